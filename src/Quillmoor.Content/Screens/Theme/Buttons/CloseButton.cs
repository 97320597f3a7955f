namespace Quillmoor.Content;

/// <summary>The red round button on the top right corner of whatever it closes.</summary>
public sealed class CloseButton : RoundButton
{
    public CloseButton()
        : base(Shapes.Cross, Theme.Danger, size: 124) =>
        (Name, IsFloating, Anchor, Offset) = ("Close", true, Anchor.TopRight, new Vector2(30, 44));
}
