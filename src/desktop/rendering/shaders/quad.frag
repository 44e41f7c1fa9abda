in vec2 point;
out vec4 pixel;

uniform sampler2D picture;

// Not given at the corners: one software driver's quick path mixes up a shader's inputs when there are two.
uniform vec4 tint;
uniform vec4 clipCentreAndReach;
uniform vec3 clipRadiusSoftnessAndSide;

void main()
{
    pixel = vec4(1.0);
#ifdef TEXTURED
    pixel *= texture(picture, point);
#endif
#ifdef TINTED
    pixel *= tint;
#endif
#ifdef GREYED
    float brightness = dot(pixel.rgb, vec3(0.3, 0.59, 0.11));
    pixel.rgb = mix(pixel.rgb, brightness * vec3(0.95, 0.93, 1.02), 0.92);
#endif
#ifdef CLIPPED
    float radius = clipRadiusSoftnessAndSide.x;
    vec2 beyond = abs(gl_FragCoord.xy - clipCentreAndReach.xy) - clipCentreAndReach.zw + radius;
    float outside = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - radius;
    pixel *= smoothstep(-0.5, 0.5, -clipRadiusSoftnessAndSide.z * outside / clipRadiusSoftnessAndSide.y);
#endif
}
