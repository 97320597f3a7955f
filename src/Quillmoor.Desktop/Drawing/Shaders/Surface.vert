#include "Instance.glsl"

// Light is worked out per vertex, both in sun and in shade; a pixel only has to choose between the two.
uniform mat4 worldToShadow;
uniform float shadowTexel;
uniform vec3 toSun;
uniform float night;
uniform vec3 floodlight;

out vec4 inShade;
#ifndef UNLIT
out vec3 fromSun;
out vec3 shadowPoint;
#endif
#ifdef WATER
out vec2 mapPoint;
#endif

// Sky and sun add up to a touch over white on level ground, so the palette shows there as it is written.
const vec3 SKY = vec3(0.635, 0.70, 0.82);
const vec3 BOUNCE = vec3(0.64, 0.60, 0.62);
// Added to the shade and taken out of the sunlight, so that shade is bluish even on colours with little blue.
const vec3 HAZE = vec3(0.0, 0.012, 0.07);
const vec3 SUN = vec3(0.38, 0.305, 0.17);

// A weak second light from the side the sun misses, where half of the town's fronts face.
const vec3 TO_FILL = vec3(-0.96, 0.0, -0.28);
const vec3 FILL = vec3(0.2, 0.175, 0.11);

const vec3 MOONLIGHT = vec3(0.36, 0.37, 0.64);
const vec2 FLOODLIGHT_REACH = vec2(5.0, 11.0);

vec3 worldNormal()
{
    vec3 x = cross(toY.xyz, toZ.xyz), y = cross(toZ.xyz, toX.xyz), z = cross(toX.xyz, toY.xyz);
    vec3 turned = vec3(dot(x, meshNormal), dot(y, meshNormal), dot(z, meshNormal));
    return normalize(turned) * sign(dot(x, toX.xyz));
}

void main()
{
    vec3 position = worldPosition();
    vec4 color = meshColor * tint;
    gl_Position = worldToClip * vec4(position, 1.0);

#ifdef UNLIT
    inShade = color;
#else
#ifdef GREY
    color.rgb = vec3(0.18 + 0.7 * dot(color.rgb, vec3(0.3, 0.55, 0.15)));
#endif
#ifdef WATER
    float darkness = night; // Its corners lie too far apart to carry a pool of light.
#else
    float darkness = night * smoothstep(FLOODLIGHT_REACH.x, FLOODLIGHT_REACH.y, distance(position.xz, floodlight.xz));
#endif
    color.rgb *= mix(vec3(1.0), MOONLIGHT, darkness);
    vec3 normal = worldNormal();
    vec3 ambient = mix(BOUNCE, SKY, normal.y * 0.5 + 0.5) + FILL * max(dot(normal, TO_FILL), 0.0);
    float sun = sqrt(max(dot(normal, toSun), 0.0) / toSun.y);

    inShade = vec4(color.rgb * ambient + HAZE, color.a);
    fromSun = (color.rgb * SUN - HAZE) * sun;
    // Looking the shadow up a little off the surface keeps the surface from shading itself.
    shadowPoint = (worldToShadow * vec4(position + (normal * 1.6 + toSun) * shadowTexel, 1.0)).xyz * 0.5 + 0.5;
#endif
#ifdef WATER
    mapPoint = position.xz;
#endif
}
