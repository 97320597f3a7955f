/*
 * Draws a prize wheel and gathers in Parts what a spinner needs to run it. The constructor stacks
 * title, rim, wheel, hub and needle in that order, later ones over earlier. Wedges and prizes are
 * children of the wheel and turn with it, while the rest stays still. When a spinner reports a win
 * through Parts.won, Celebrate pulses the prize and may show it in the flash. Callers add their
 * spin buttons with Under.
 */
namespace Quillmoor.Content;

/// <summary>A fairground wheel with its name arched over it, and room for a button beneath.</summary>
internal sealed class WheelPage : Widget
{
    private const float Diameter = 700;
    private const float FaceDiameter = 616;
    private const float Middle = 30;
    private const int Bulbs = 16;
    private const float BlinkTime = 0.45f;

    private readonly Widget wheel = new("Wheel") { Size = new(FaceDiameter), Offset = new(0, Middle) };
    private readonly Widget prizes = new("Prizes");

    public WheelPage(string titleKey, IReadOnlyList<WheelReward> rewards, Color rim, Color[] wedges, PrizeFlash flash)
        : base(titleKey)
    {
        Add(Title(titleKey, rim));
        Add(Rim(rim));
        Add(wheel);
        // The colours repeat when there are more rewards than colours. A count one above a
        // multiple of the colours, such as 5 with 4, gives the first and last wedges, which are
        // neighbours, the same colour.
        for (int i = 0; i < rewards.Count; i++)
            wheel.Add(Wedge(i, rewards.Count, wedges[i % wedges.Length]));
        wheel.Add(
            new Image
            {
                Radius = Image.Round,
                Color = Color.Clear,
                Border = 8,
                BorderColor = rim.Darker(0.35f),
                Margin = -4,
            }
        );
        // Added after the wedges and the ring, so that the prizes are not covered by them.
        wheel.Add(prizes);
        Add(Hub(rim));

        // The spinner gets Segment as a factory and the empty prizes widget as the parent for what
        // it makes.
        Parts = new WheelParts
        {
            wheelTransform = wheel,
            needleTransform = Add(Needle()),
            wheelItemParent = prizes,
            rewardItemPrefab = Segment,
            rewards = rewards,
            itemRadius = 205,
            tickSound = Sounds.WheelTick,
            won = segment => Celebrate(segment, flash),
        };
    }

    public WheelParts Parts { get; }

    /// <summary>Puts a button under the wheel. A later one covers an earlier.</summary>
    public T Under<T>(T button, string name)
        where T : Button
    {
        (button.Name, button.Size, button.Offset) = (name, new Vector2(440, 132), new Vector2(0, -416));
        // The button's centre is at -416 and half its height is 66, so its top is at -350. The rim
        // ends at 30 - 350 = -320, which leaves a gap of 30.
        return Add(button);
    }

    private static OutlinedText Title(string key, Color color) =>
        new(key, 58)
        {
            Offset = new(0, Middle + Diameter / 2 + 76),
            Size = new(700, 80),
            Wraps = false,
            Outline = Theme.OutlineOn(color),
            Components = [new CurvedText { radi = 4.3f }],
        };

    private static Image Rim(Color color)
    {
        Image rim = Disc(Diameter, color);
        (rim.Offset, rim.Shadow) = (new Vector2(0, Middle), 24);
        // The first set takes bulbs 0, 2, 4 and so on, the second 1, 3, 5. Each set has its own
        // parent, because Blinking dims a whole widget. The number of bulbs has to stay even, or
        // two neighbours from the same set would meet where the circle closes.
        for (int set = 0; set < 2; set++)
        {
            Widget bulbs = rim.Add(new Widget("Bulbs"));
            for (int i = set; i < Bulbs; i += 2)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * i / Bulbs);
                // A radius of 327 keeps the bulbs on the visible ring, between the face's edge at
                // 308 and the rim's at 350. Bulb 4 of 16 is a quarter turn on, at (0, 327).
                bulbs.Add(
                    new Image
                    {
                        Size = new(22),
                        Radius = Image.Round,
                        Color = Palette.Cream,
                        Offset = new Vector2(cos, sin) * 327,
                    }
                );
            }
            // The phases 0 and 1 make one set bright while the other is dim.
            bulbs.Attach(new Blinking(BlinkTime, phase: set));
        }
        return rim;
    }

    /// <summary>
    /// With 8 prizes a wedge fills 1/8 of the circle, and the first three stand at 22.5, 67.5 and
    /// 112.5 degrees: one wedge apart, shifted by half a wedge.
    /// </summary>
    private static Image Wedge(int index, int count, Color color) =>
        new()
        {
            Radius = Image.Round,
            Color = color,
            FillMode = FillMode.Radial,
            Fill = 1f / count,
            Angle = 360f / count * (index + 0.5f),
        };

    private static Image Hub(Color color)
    {
        Image hub = Disc(132, color);
        (hub.Offset, hub.Shadow, hub.BorderColor) = (new Vector2(0, Middle), 10, Palette.White);
        hub.Add(new Icon(Icons.Star, 92));
        return hub;
    }

    private static Image Disc(float diameter, Color color) =>
        new()
        {
            Size = new(diameter),
            Radius = Image.Round,
            Color = color,
            Gradient = 0.3f,
            Border = 7,
        };

    /// <summary>
    /// The pivot rests 8 inside the rim's top edge, at 30 + 350 - 8 = 372.
    /// </summary>
    private static Icon Needle() =>
        new(Pointers.Needle, 112) { Pivot = new(0.5f, 0.68f), Offset = new(0, Middle + Diameter / 2 - 8) };

    /// <summary>
    /// Makes a new segment on each call, with picture and amount left empty for whoever calls the
    /// factory.
    /// </summary>
    private static WheellUIItem Segment()
    {
        var icon = new Icon(null, 124) { Offset = new(0, 20) };
        var amount = new OutlinedText(size: 44) { Offset = new(0, -58), Wraps = false };
        var segment = new Widget("Segment") { Size = new(160), Children = [icon, amount] };
        return segment.Attach(new WheellUIItem { iconImage = icon, amountText = amount });
    }

    /// <summary>
    /// The segment's number is an index into both the prizes and the rewards, so the prizes widget
    /// must hold one child for each reward, in the same order and nothing else. A reward without
    /// item data gets the pulse alone.
    /// </summary>
    private void Celebrate(int segment, PrizeFlash flash)
    {
        prizes.Children[segment].Pulse(1.4f);
        if (Parts.rewards[segment].itemData is { } item)
            flash.Show(item);
    }
}
