namespace Quillmoor.Desktop;

/// <summary>The forms of the widget shader. Each name, in capitals, is the switch that selects it.</summary>
internal enum BrushKind
{
    Plain,
    Box,
    Glyph,
    Sprite,
}
