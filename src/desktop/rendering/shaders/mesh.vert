// All the lighting is done here, twice over: as the corner looks in the sun and as it looks in the shade.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in mat3x4 toWorld;
layout(location = 6) in vec4 tint;
layout(location = 7) in vec4 normalScaleAndGlow;

uniform mat4 worldToClip;
uniform mat4 worldToShadow;
uniform float shadowOffset;
uniform vec3 toSun;
uniform vec3 halfway;
uniform vec3 sun;
uniform vec3 sky;
uniform vec3 ground;

out vec4 inSun;
#ifdef SHADOWED
out vec3 inShade;
out vec3 shadowPoint;
#endif

const float SunStrength = 0.62;
const float AmbientStrength = 0.86;
const float Gloss = 0.16;
const float ShadeSaturation = 0.55;

// Light is summed in linear space, and its square root is near enough to what it does to an sRGB colour.
vec3 lit(vec3 paint, vec3 light, float glow)
{
    // Shade deepens a colour instead of greying it.
    vec3 hue = paint / max(max(paint.r, paint.g), max(paint.b, 0.01));
    float dimness = clamp(1.0 - light.g, 0.0, 1.0);
    return paint * (sqrt(light) * mix(vec3(1.0), hue, ShadeSaturation * dimness) + glow);
}

void main()
{
    vec3 world = vec4(position, 1.0) * toWorld;
    gl_Position = worldToClip * vec4(world, 1.0);

    vec4 paint = color * tint;
    vec3 facing = normalize(vec4(normal * normalScaleAndGlow.xyz, 0.0) * toWorld);
    float sunward = max(dot(facing, toSun), 0.0);
    vec3 ambient = mix(ground, sky, facing.y * 0.5 + 0.5) * AmbientStrength;

    // Bevels and slopes glint; level ground does not, or a whole field would flash at once.
    float glint = max(dot(facing, halfway), 0.0);
    glint *= glint;
    glint *= glint;
    glint *= glint * Gloss * min(sunward * 4.0, 1.0) * min((1.0 - facing.y) * 6.0, 1.0);

    // A negative glow marks a material that takes no light.
    float glow = normalScaleAndGlow.w;
    vec3 sunny = lit(paint.rgb, ambient + sun * sunward * SunStrength, glow) + sun * glint;
    inSun = vec4(min(glow < 0.0 ? paint.rgb : sunny, 1.0), 1.0) * paint.a;
#ifdef SHADOWED
    inShade = min(glow < 0.0 ? paint.rgb : lit(paint.rgb, ambient, glow), 1.0) * paint.a;

    // Looked up a little off the surface, and further where the sun grazes it, so that it never shades itself.
    shadowPoint = (worldToShadow * vec4(world + facing * shadowOffset * (1.3 - sunward), 1.0)).xyz;
#endif
}
