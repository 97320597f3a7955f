namespace Quillmoor.Content;

/// <summary>A square picture.</summary>
public sealed class Icon : Image
{
    public Icon(Sprite? sprite, float size = 110) => (Sprite, Size) = (sprite, new Vector2(size));

    // Until it is given a picture it shows nothing, rather than a white square.
    public override bool HasGround => false;
}
