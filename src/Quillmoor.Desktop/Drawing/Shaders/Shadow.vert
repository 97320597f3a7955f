#include "Instance.glsl"

void main()
{
    gl_Position = worldToClip * vec4(worldPosition(), 1.0);
}
