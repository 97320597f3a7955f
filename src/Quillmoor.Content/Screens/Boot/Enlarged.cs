namespace Quillmoor.Content;

/// <summary>Holds a piece that is laid out for an upright screen, and draws it larger where a wide one has room.</summary>
public sealed class Enlarged : Widget
{
    private const float LargestZoom = 1.4f;

    private readonly Widget piece;

    public Enlarged(Widget piece) =>
        (Anchor, this.piece) = (
            Anchor.Fill,
            Add(
                new Widget
                {
                    Anchor = piece.Anchor,
                    Pivot = piece.Anchor,
                    Fit = Axes.Both,
                    Children = [piece],
                }
            )
        );

    protected override void OnArranged() =>
        piece.LocalScale = new Vector3(Math.Min(LargestZoom, Area.Size.X / ScreenCanvas.ReferenceSize.X));
}
