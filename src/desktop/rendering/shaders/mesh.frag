in vec4 inSun;
out vec4 pixel;

#ifdef SHADOWED
in vec3 inShade;
in vec3 shadowPoint;
uniform sampler2DShadow shadowMap;

float sunlight()
{
#ifdef SOFT
    vec2 texel = 1.0 / vec2(textureSize(shadowMap, 0));
    float sum = 0.0;
    for (int y = -1; y <= 1; y++)
    {
        for (int x = -1; x <= 1; x++)
        {
            sum += texture(shadowMap, shadowPoint + vec3(vec2(x, y) * texel * 1.25, 0.0));
        }
    }

    return sum / 9.0;
#else
    return texture(shadowMap, shadowPoint);
#endif
}
#endif

void main()
{
#ifdef SHADOWED
    pixel = vec4(mix(inShade, inSun.rgb, sunlight()), inSun.a);
#else
    pixel = inSun;
#endif
}
