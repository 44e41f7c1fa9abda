layout(location = 0) in vec2 position;
layout(location = 1) in vec2 texturePoint;
layout(location = 2) in vec4 premultipliedTint;

out vec2 point;
out vec4 tint;

void main()
{
    gl_Position = vec4(position, 0.0, 1.0);
    point = texturePoint;
    tint = premultipliedTint;
}
