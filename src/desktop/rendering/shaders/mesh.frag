in vec4 inSun;
out vec4 pixel;

#ifdef SHADOWED
in vec3 inShade;
in vec3 shadowPoint;
uniform sampler2DShadow shadowMap;

float sunlight()
{
#ifdef SOFT
    vec2 reach = vec2(1.1, 0.45) / vec2(textureSize(shadowMap, 0));
    return 0.25 * (texture(shadowMap, shadowPoint + vec3(reach.x, reach.y, 0.0))
        + texture(shadowMap, shadowPoint + vec3(-reach.y, reach.x, 0.0))
        + texture(shadowMap, shadowPoint + vec3(-reach.x, -reach.y, 0.0))
        + texture(shadowMap, shadowPoint + vec3(reach.y, -reach.x, 0.0)));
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
