namespace Quillmoor.Content;

/// <summary>The game's name and its thanks, laid over the last fireworks. It starts scaled to nothing.</summary>
public sealed class EndTitle : Column
{
    public EndTitle()
        : base(nameof(EndTitle))
    {
        (Anchor, Offset, LocalScale) = (Anchor.Bottom, new Vector2(0, 140), Vector3.Zero);
        Add(new Logo());
        Add(new OutlinedText("key_istanbul_thanks", 84) { Width = 1000 });
    }
}
