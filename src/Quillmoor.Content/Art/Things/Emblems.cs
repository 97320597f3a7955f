/*
 * Builds the symbols that Icons turns into sprites, with a new mesh at each call. Emblem starts
 * the builder for them, and Solid covers those that are one outline in one colour. Outlines lie in
 * the x-y plane and are extruded along z, so details are placed at a slightly higher z to show on
 * the front. Because +x is on the viewer's left, anything that should point right goes towards -x.
 */
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>Chunky symbols about a unit across, centred on the origin. Seen from the front, +x is on the left.</summary>
public static class Emblems
{
    /// <summary>
    /// Tori and lathed shapes are made round the y axis; this quarter turn about x makes them face
    /// the front.
    /// </summary>
    private static readonly Xyz FaceFront = (90, 0, 0);

    public static Mesh Gear()
    {
        MeshBuilder kit = Emblem("Gear");
        using (kit.At(default, FaceFront))
        {
            // The teeth start at radius 0.31, well inside the rim's 0.4, so they look joined to
            // it. The profile ends on its first point, which closes it into a ring with a hole of
            // radius 0.16.
            kit.Around(8, _ => kit.Box((0, 0, 0.42f), (0.21f, 0.2f, 0.22f), Steel, bevel: 0.04f))
                .Lathe(
                    default,
                    [(0.16f, -0.1f), (0.4f, -0.1f), (0.4f, 0.11f), (0.16f, 0.11f), (0.16f, -0.1f)],
                    Steel,
                    24
                );
        }
        return kit.Build();
    }

    /// <summary>
    /// The long hand points up and the short one to -x and slightly down, which reads as four
    /// o'clock from the front.
    /// </summary>
    public static Mesh Clock() =>
        Emblem("Clock")
            .Torus(default, 0.42f, 0.08f, Red, 24, FaceFront)
            .Extrude(default, Outlines.Circle(0.42f, 24), 0.06f, White)
            .Mirrored(kit => kit.Dome((0.28f, 0.4f, 0), 0.19f, 0.16f, Gold, turn: (0, 0, -35)))
            .Capsule((0, 0, 0.05f), (0, 0.25f, 0.05f), 0.035f, Ink)
            .Capsule((0, 0, 0.05f), (-0.17f, -0.09f, 0.05f), 0.035f, Ink)
            .Build();

    public static Mesh Advert() =>
        Emblem("Advert")
            .Extrude(default, Outlines.RoundedRect(1, 0.74f, 0.16f, 5), 0.2f, White, bevel: 0.04f)
            .Extrude((0, 0, 0.1f), [(0.15f, -0.22f), (0.15f, 0.22f), (-0.24f, 0)], 0.06f, Blue)
            .Build();

    /// <summary>
    /// The shackle's feet at 0.05 are sunk into the body, whose top is at 0.11. The keyhole lies
    /// 0.005 in front of the body's face at 0.15.
    /// </summary>
    public static Mesh Lock() =>
        Emblem("Lock")
            .Arch((0, 0.05f, 0), (0.58f, 0.5f, 0.14f), 0.13f, Steel)
            .Box((0, -0.2f, 0), (0.8f, 0.62f, 0.3f), Gold, bevel: 0.1f)
            .Shape((0, -0.14f, 0.155f), Outlines.Circle(0.09f), Ink)
            .Panel((0, -0.26f, 0.155f), (0.08f, 0.2f), Ink)
            .Build();

    public static Mesh Bolt() =>
        Solid(
            "Bolt",
            [
                (-0.2f, 0.55f),
                (0.14f, 0.55f),
                (0.34f, -0.08f),
                (0.06f, -0.08f),
                (0.18f, -0.6f),
                (-0.36f, 0.16f),
                (-0.06f, 0.16f),
            ],
            Sunflower
        );

    public static Mesh Heart() => Solid("Heart", Outlines.Heart(1), Red);

    public static Mesh Upgrade() =>
        Solid(
            "Upgrade",
            [(0, 0.52f), (0.48f, 0), (0.2f, 0), (0.2f, -0.46f), (-0.2f, -0.46f), (-0.2f, 0), (-0.48f, 0)],
            Money
        );

    public static Mesh Wheel()
    {
        Color[] slices = [Red, Sunflower, Teal, Gem, Orange, Blue, Pink, Money];
        MeshBuilder kit = Emblem("Wheel")
            .Torus(default, 0.48f, 0.06f, Gold, 24, FaceFront)
            .Sphere(default, 0.11f, White);
        // A slice is the centre plus an arc of 45 degrees, and eight colours make the full 360.
        // Adding or removing a colour means changing the angle as well.
        for (int i = 0; i < slices.Length; i++)
            kit.Extrude(default, [(0, 0), .. Outlines.Arc(0.47f, 45 * i, 45 * i + 45, 3)], 0.06f, slices[i]);
        return kit.Extrude((0, 0.5f, 0.08f), [(0, -0.17f), (0.12f, 0.1f), (-0.12f, 0.1f)], 0.06f, White).Build();
    }

    /// <summary>
    /// The stems end up at x = -0.28 and 0.22, and the crossbar, from -0.34 to 0.28, is shifted by
    /// the same -0.03 to cover both.
    /// </summary>
    public static Mesh Music() =>
        Emblem("Music")
            .Row(
                2,
                0.5f,
                kit =>
                    kit.Ellipsoid((0.11f, -0.3f, 0), (0.19f, 0.15f, 0.12f), Gem, 16)
                        .Beam((-0.03f, -0.3f, 0), (-0.03f, 0.4f, 0), 0.09f, Gem)
            )
            .Box((-0.03f, 0.38f, 0), (0.62f, 0.2f, 0.12f), Gem, bevel: 0.03f)
            .Build();

    public static Mesh Speaker() =>
        Emblem("Speaker")
            .Extrude(
                default,
                [(0.5f, -0.16f), (0.5f, 0.16f), (0.28f, 0.16f), (0, 0.42f), (0, -0.42f), (0.28f, -0.16f)],
                0.2f,
                Blue,
                bevel: 0.03f
            )
            .Extrude(default, Wave(0.26f), 0.12f, Sunflower)
            .Extrude(default, Wave(0.48f), 0.12f, Sunflower)
            .Build();

    /// <summary>
    /// Goes out along the outer arc and back along the inner one with its angles reversed, so the
    /// outline is a single loop that doesn't cross itself. The arc is centred on 180 degrees,
    /// towards -x, where the speaker opens.
    /// </summary>
    private static Xy[] Wave(float radius) =>
        [.. Outlines.Arc(radius, 130, 230, 6), .. Outlines.Arc(radius - 0.11f, 230, 130, 6)];

    private static Mesh Solid(string name, Xy[] outline, Color color) =>
        Emblem(name).Extrude(default, outline, 0.22f, color, bevel: 0.045f).Build();

    private static MeshBuilder Emblem(string name) => new(name, onGround: false);
}
