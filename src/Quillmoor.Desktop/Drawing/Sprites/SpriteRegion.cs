namespace Quillmoor.Desktop;

/// <summary>Where a sprite lies in the atlas: a texture, and the coordinates of its top left and bottom right corners.</summary>
public readonly record struct SpriteRegion(uint Texture, Vector2 Min, Vector2 Max);
