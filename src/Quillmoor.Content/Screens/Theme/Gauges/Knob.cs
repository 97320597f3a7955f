namespace Quillmoor.Content;

/// <summary>The white handle of a slider or a switch.</summary>
public sealed class Knob : Image
{
    public Knob(float size) => (Size, Color, Radius, Lip, Shadow) = (new Vector2(size), Palette.White, Round, 6, 10);
}
