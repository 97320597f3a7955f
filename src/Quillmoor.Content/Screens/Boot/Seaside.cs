/*
 * Paints the backdrop in layers from back to front, so the order of the Add calls in the
 * constructor decides what covers what. The farthest and tallest sea goes behind the islands, and
 * the two lower bands go in front and hide their feet. Clouds, islands and wave crests each carry
 * a Drift with its own phase, which keeps them from moving in step.
 */
namespace Quillmoor.Content;

/// <summary>Sky, clouds and a rolling sea with the three cities in it, for a screen of any shape.</summary>
public sealed class Seaside : Image
{
    private const float Horizon = 830;
    private const float WaveLength = 200;
    private const int WavesAcross = 28;

    public Seaside()
        : base(nameof(Seaside))
    {
        (Anchor, Color, Gradient) = (Anchor.Fill, Color.Hex(0x4DB4F5), 0.25f);
        Add(new Sunburst(5200) { Offset = new(0, 120) });
        Add(Cloud(new(-1180, 640), 1.25f));
        Add(Cloud(new(-520, 250), 0.8f));
        Add(Cloud(new(470, 330), 0.7f));
        Add(Cloud(new(1120, 520), 1.1f));
        Add(Cloud(new(-1950, 330), 0.9f));
        Add(Cloud(new(1900, 700), 1));

        Add(Sea(Horizon, Palette.Water.Lighter(0.25f), phase: 0));
        Add(Island(Miniatures.Paris.Scenery, new(-1020, -130), 700));
        Add(Island(Miniatures.Istanbul.Scenery, new(1020, -130), 700));
        Add(Island(Miniatures.Quillmoor.Scenery, new(70, 40), 880));
        Add(Sea(440, Color.Hex(0x35A9E0), phase: 0.3f));
        Add(Sea(250, Color.Hex(0x2B8FD4), phase: 0.65f));
    }

    private static Icon Island(Sprite picture, Vector2 at, float size) =>
        new(picture, size)
        {
            Offset = at,
            Components =
            [
                new Drift
                {
                    // The phase follows the place: x = -1020 gives -0.34 and x = 1020 gives 0.34,
                    // so the outer islands bob at different moments.
                    Reach = new(0, 9),
                    Period = 4,
                    Phase = at.X / 3000,
                },
            ],
        };

    private static Widget Cloud(Vector2 at, float scale) =>
        new("Cloud")
        {
            Size = new(420, 120),
            Offset = at,
            LocalScale = new(scale),
            Components =
            [
                new Drift
                {
                    // Whole turns of phase make no difference: scale 1 starts like phase 0, and
                    // 1.25 a quarter period, 3.5 seconds, ahead. Two clouds of equal scale would
                    // sway together.
                    Reach = new(60, 0),
                    Period = 14,
                    Phase = scale,
                },
            ],
            Children = [Puff(new(420, 120), default), Puff(new(200), new(-40, 55)), Puff(new(140), new(85, 45))],
        };

    private static Image Puff(Vector2 size, Vector2 at) =>
        new()
        {
            Size = size,
            Offset = at,
            Radius = Round,
            Color = Palette.White,
        };

    /// <summary>A band of water up from the bottom edge, with a row of round crests along its top.</summary>
    private static Image Sea(float height, Color color, float phase)
    {
        // The crests hang on a widget of their own so that Drift moves them alone, while the band
        // stays fixed to the bottom edge.
        var crests = new Widget("Crests")
        {
            Anchor = Anchor.Top,
            Size = new(1),
            Components =
            [
                new Drift
                {
                    Reach = new(70, 6),
                    Period = 6,
                    Phase = phase,
                },
            ],
        };
        // This makes 29 circles, 300 across and 200 apart, with centres 100 below the band's top.
        // Neighbours meet about 12 above that top, so a dip of 6 opens no gap.
        for (int i = -WavesAcross / 2; i <= WavesAcross / 2; i++)
            crests.Add(
                new Image
                {
                    Size = new(WaveLength * 1.5f),
                    Offset = new(i * WaveLength, -100),
                    Radius = Round,
                    Color = color,
                }
            );
        return new Image("Sea")
        {
            Anchor = Anchor.BottomEdge,
            Height = height,
            Color = color,
            Children = [crests],
        };
    }
}
