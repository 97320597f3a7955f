// Compiled once for each kind of brush, since a software renderer pays for every branch, taken or not.
// What shape and style hold for each kind is told in Brush.cs.
in vec4 color;
in vec2 point;
flat in vec4 shape;
flat in vec2 style;
flat in vec4 borderColor;

uniform sampler2D atlas;

out vec4 pixel;

float pixelSize()
{
    vec2 across = dFdx(point);
    vec2 down = dFdy(point);
    return sqrt((dot(across, across) + dot(down, down)) / 2.0);
}

// How far the nearest point of a box's edge is from the middle of its top or bottom side, measured along the edge.
float alongEdge(vec2 corner)
{
    vec2 bend = max(corner, 0.0);
    float turned = bend.x + bend.y > 0.0 ? bend.x / (bend.x + bend.y) : step(corner.y, corner.x);
    return shape.x - shape.z + min(corner.x, 0.0) + turned * shape.z * 1.5708 - min(corner.y, 0.0);
}

void main()
{
#if defined(PLAIN)
    pixel = color;
#elif defined(GLYPH)
    float inside = (texture(atlas, point).r - 0.5) * shape.x + shape.y;
    pixel = vec4(color.rgb, color.a * clamp(0.5 + inside / pixelSize(), 0.0, 1.0));
#elif defined(SPRITE)
    // Half a level finer than is strictly due keeps small icons crisp.
    vec4 texel = texture(atlas, point, -0.5);
    float grey = dot(texel.rgb, vec3(0.3, 0.55, 0.15));
    pixel = vec4(mix(texel.rgb, vec3(grey), style.x), texel.a) * color;
#else
    const float DashShare = 0.62;
    float size = pixelSize();
    vec2 corner = abs(point) - shape.xy + shape.z;
    float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - shape.z;

    float inBorder = shape.w > 0.0 ? clamp(0.5 + (outside + shape.w) / size, 0.0, 1.0) : 0.0;
    if (style.y > 0.0)
    {
        float fromMiddle = abs(fract(alongEdge(corner) / style.y + 0.5) - 0.5) * style.y;
        inBorder *= clamp(0.5 + (style.y * DashShare / 2.0 - fromMiddle) / size, 0.0, 1.0);
    }
    float alpha = mix(color.a, borderColor.a, inBorder);
    vec3 mixed = mix(color.rgb, borderColor.rgb, borderColor.a * inBorder / max(alpha, 0.001));

    float cover = clamp(0.5 - outside / max(size, style.x), 0.0, 1.0);
    pixel = vec4(mixed, alpha * (style.x > 0.0 ? cover * cover * (3.0 - 2.0 * cover) : cover));
#endif
}
