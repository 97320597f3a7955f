in vec4 inShade;
out vec4 pixel;

#ifndef UNLIT
uniform sampler2DShadow shadowMap;
in vec3 fromSun;
in vec3 shadowPoint;

float tap(float x, float y)
{
    return textureLod(shadowMap, shadowPoint + vec3(x, y, 0.0) / SHADOW_SIDE, 0.0);
}

float sunlight()
{
#ifdef SOFT_SHADOWS
    float light = 0.0;
    for (int x = -1; x <= 1; x++)
        for (int y = -1; y <= 1; y++)
            light += tap(float(x), float(y)) / 9.0;
#else
    float light = tap(0.0, 0.0);
#endif
    // Shadows fade out toward the edge of the map rather than end in a line.
    vec2 fromCentre = abs(shadowPoint.xy - 0.5);
    return max(light, clamp((max(fromCentre.x, fromCentre.y) - 0.48) * 50.0, 0.0, 1.0));
}
#endif

#ifdef WATER
uniform float seconds;
in vec2 mapPoint;

// Close to a sine of period one, and far cheaper.
vec4 waves(vec4 phase)
{
    vec4 saw = fract(phase) * 2.0 - 1.0;
    return 4.0 * saw * (1.0 - abs(saw));
}

vec3 ripple(vec3 color)
{
    // Crests lie across the usual line of sight.
    vec2 p = vec2(mapPoint.x - mapPoint.y, mapPoint.x + mapPoint.y);
    vec4 swell = waves(p.x * vec4(0.071, -0.113, 0.19, 0.029) + p.y * vec4(0.043, 0.059, -0.083, -0.037)
        + seconds * vec4(0.06, 0.08, -0.11, 0.03));
    p += swell.yx * vec2(0.6, 0.45) + swell.wz * vec2(0.9, 0.16);
    vec4 chop = waves(p.x * vec4(0.02, 0.17, -0.11, 0.37) + p.y * vec4(0.36, 0.12, 0.23, 0.47)
        + seconds * vec4(0.16, -0.09, 0.12, 0.3));

    float crest = chop.x + 0.55 * chop.y + 0.45 * chop.z;
    color *= 1.0 + vec3(0.09, 0.04, 0.015) * (0.6 * (swell.x + swell.w) - smoothstep(-0.55, -0.7, crest));
    float foam = 0.2 * smoothstep(0.95, 1.05, crest) + 0.6 * smoothstep(1.78, 1.88, crest + 0.2 * chop.w);
    return mix(color, vec3(1.0), foam);
}
#endif

void main()
{
    pixel = inShade;
#ifndef UNLIT
    pixel.rgb += fromSun * sunlight();
#endif
#ifdef WATER
    pixel.rgb = ripple(pixel.rgb);
#endif
}
