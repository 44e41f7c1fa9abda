layout(location = 0) in vec2 position;
layout(location = 1) in vec2 texturePoint;

out vec2 point;

void main()
{
    gl_Position = vec4(position, 0.0, 1.0);
    point = texturePoint;
}
