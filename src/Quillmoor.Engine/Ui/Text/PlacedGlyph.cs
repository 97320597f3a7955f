namespace Quillmoor.Engine;

/// <summary>A character of a laid-out text.</summary>
/// <param name="Color">The colour that a tag gave it, if any.</param>
/// <param name="Advance">Its width as a share of the font size.</param>
/// <param name="Pen">The left end of its baseline, counted from the top left of the text with y up.</param>
public readonly record struct PlacedGlyph(char Character, Color? Color, float Advance, Vector2 Pen = default);
