using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>The attributes of Widget.vert, in their order.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
internal readonly record struct WidgetVertex(
    Vector4 Clip,
    Vector2 Point,
    Vector4 Shape,
    Vector2 Style,
    Color Color,
    Color Border
);
