layout(location = 0) in vec3 position;
layout(location = 3) in mat3x4 toWorld;

uniform mat4 worldToClip;

void main()
{
    gl_Position = worldToClip * vec4(vec4(position, 1.0) * toWorld, 1.0);
}
