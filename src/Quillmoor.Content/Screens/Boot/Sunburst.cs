namespace Quillmoor.Content;

/// <summary>A glow with slowly turning beams, to stand behind whatever should be looked at.</summary>
public sealed class Sunburst : Widget
{
    public Sunburst(float size)
    {
        Size = new Vector2(size);
        Add(
            new Icon(Shapes.Rays, size)
            {
                Color = Color.White.WithAlpha(0.1f),
                Components = [new Drift { DegreesPerSecond = 5 }],
            }
        );
        Add(
            new Image
            {
                Size = new(1100),
                Radius = Image.Round,
                Softness = 420,
                Color = Color.White.WithAlpha(0.5f),
            }
        );
    }
}
