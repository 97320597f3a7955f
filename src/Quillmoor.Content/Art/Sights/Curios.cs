/*
 * Builds two decorative models with MeshBuilder. MoneyBag is built on first use and then shared,
 * while Balloon makes a new mesh at each call because its colour is a parameter. Balloon stacks
 * the basket and the narrow neck first, then calls Gore for the segments that make up the
 * envelope.
 */
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>Small sights that are there only to be looked at.</summary>
public static class Curios
{
    public static Mesh MoneyBag => field ??= BuildMoneyBag();

    /// <summary>A hot-air balloon, 4.4 wide and 7 tall, with its origin under the basket.</summary>
    public static Mesh Balloon(Color cloth)
    {
        var kit = new MeshBuilder("Balloon", onGround: false);
        kit.Taper(default, (0.9f, 0.9f), (1.1f, 1.1f), 0.7f, Wood)
            .Block((0, 0.65f, 0), (1.22f, 0.16f, 1.22f), DarkWood)
            .Cylinder((0, 1.8f, 0), 0.5f, 0.35f, Sunflower, 12, top: 0.68f)
            .Cylinder((0, 2.15f, 0), 0.66f, 1.6f, cloth, 12, top: 1.75f)
            .Dome((0, 6.35f, 0), 0.75f, 0.35f, Sunflower, 12)
            .Around(
                4,
                side =>
                    side.Beam((0.5f, 0.7f, 0.5f), (0.38f, 1.9f, 0.38f), 0.05f, Cream)
                        .Sphere((0.62f, 0.3f, 0), 0.17f, Sand, 5)
            );
        // Five coloured gores stand 72 degrees apart, and five white ones turned by 36 fill the
        // places between them, so the colours alternate round the balloon.
        kit.Around(5, side => Gore(side, 0, cloth)).Around(5, side => Gore(side, 36, White));
        return kit.Build();
    }

    private static void Gore(MeshBuilder kit, float degrees, Color cloth)
    {
        using MeshBuilder.Scope turned = kit.At(default, turn: (0, degrees, 0));
        // The values are a centre and radii: 0.8 + 1.4 = 2.2 from the axis gives the width of 4.4.
        // Inwards the gore reaches 0.6 past the axis, so the ten overlap and leave no hole in the
        // middle.
        kit.Ellipsoid((0, 4.6f, 0.8f), (1.1f, 1.95f, 1.4f), cloth, 12);
    }

    private static Mesh BuildMoneyBag()
    {
        Color sacking = Sand.Darker(0.08f);
        // Pairs of radius and height, from the bottom up. The neck of 0.3 at 1.45 is where the red
        // cord goes, and the last point closes the mouth slightly below its 1.8 rim.
        Xy[] sack =
        [
            (0, 0),
            (0.65f, 0),
            (0.88f, 0.3f),
            (0.9f, 0.7f),
            (0.68f, 1.15f),
            (0.3f, 1.45f),
            (0.55f, 1.8f),
            (0, 1.7f),
        ];
        return new MeshBuilder("Money bag")
            .Lathe(default, sack, sacking, 12)
            .Torus((0, 1.45f, 0), 0.34f, 0.09f, Red, 10)
            .Add(Treasures.Money, (0.12f, 1.9f, -0.1f), (0, 20, 70), 0.75f)
            .Add(Treasures.Money, (-0.1f, 1.85f, 0.1f), (0, -30, 115), 0.75f)
            .Around(
                4,
                side =>
                    side.Extrude((0, 0.65f, 0.86f), Outlines.Circle(0.33f, 12), 0.14f, Gold)
                        .Shape((0, 0.65f, 0.935f), Outlines.Star(0.23f, 0.11f), White)
            )
            .Build();
    }
}
