namespace Quillmoor.Content;

/// <summary>A picture in front of slowly turning rays, on a panel of sky.</summary>
public sealed class PrizeStage : Image
{
    private const float TurnSpeed = 12;

    public PrizeStage(float height, Sprite? picture = null, Color? sky = null)
    {
        (Height, Radius, Gradient, Color) = (height, 40, 0.35f, sky ?? Palette.Glass);
        var rays = new Icon(Shapes.Rays, 1300)
        {
            Color = Color.White.WithAlpha(0.3f),
            Components = [new RotateControl { rotate = new(0, 0, -TurnSpeed) }],
        };

        // Clipping is square, so it keeps clear of the round corners.
        Add(
            new Widget("Rays")
            {
                Clips = true,
                Margin = 12,
                Children = [rays],
            }
        );
        Picture = Add(new Icon(picture, height * 0.96f));
    }

    public Icon Picture { get; }
}
