// What every vertex shader for meshes starts with: the mesh's attributes, then those of one instance.
layout(location = 0) in vec3 restPosition;
layout(location = 1) in vec3 blendPosition;
layout(location = 2) in vec3 meshNormal;
layout(location = 3) in vec4 meshColor;
layout(location = 4) in vec4 toX;
layout(location = 5) in vec4 toY;
layout(location = 6) in vec4 toZ;
layout(location = 7) in vec4 tint;
layout(location = 8) in float blend;

uniform mat4 worldToClip;

vec3 worldPosition()
{
    vec4 local = vec4(mix(restPosition, blendPosition, blend), 1.0);
    return vec3(dot(toX, local), dot(toY, local), dot(toZ, local));
}
