namespace Quillmoor.Content;

/// <summary>Dims whatever is behind a window, and keeps presses from it.</summary>
public sealed class Backdrop : Button
{
    public Backdrop()
        : base("Backdrop") => (Anchor, Color, Reacts) = (Anchor.Fill, Color.Hex(0x1A1856).WithAlpha(0.66f), false);
}
