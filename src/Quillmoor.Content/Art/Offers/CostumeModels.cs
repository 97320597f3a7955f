/*
 * Builds the pieces of the costume and the tent, each on its first read and then kept, so later
 * reads share one mesh. Bust stacks the worn pieces on a face, and BuildTent sets that bust above
 * the roof. Drapes makes both the tent's fixed wall and the separate Curtain, which is why the two
 * halves fit together.
 */
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>The owl hero's costume, and the show tent in which it is put on.</summary>
public static class CostumeModels
{
    private const float TentRadius = 1.45f;
    private const float TentHeight = 2.7f;
    private const float RoofHeight = 1.3f;
    private const int Stripes = 12;

    /// <summary>
    /// The dome is open below, but its rim, at radius 0.49 and height 0.2, lies inside the tube of
    /// the yellow ring and is hidden by it.
    /// </summary>
    public static Mesh Hood =>
        field ??= Anatomy
            .Part("Hero's hood")
            .CroppedHair(Gem)
            .Dome((0, 0.2f, 0), 0.49f, 0.38f, Gem, sides: 12)
            .Torus((0, 0.22f, 0), 0.47f, 0.06f, Sunflower, sides: 12)
            .Mirrored(side => side.Cone((0.28f, 0.42f, 0), 0.17f, 0.5f, Sunflower, sides: 6, turn: (0, 0, -26)))
            .Build();

    public static Mesh Mask =>
        field ??= Anatomy.Part("Hero's mask").Glasses(Outlines.Circle(0.18f, 12), Sunflower, Glass).Build();

    public static Mesh Moustache => field ??= Anatomy.Part("Hero's moustache").Moustache(Ink, droop: -24).Build();

    public static Mesh Suit =>
        field ??= Anatomy
            .Part("Hero's suit")
            .Shirt(Gem)
            .Cape(Sunflower)
            .Collar(Sunflower)
            .Emblem(Outlines.Star(0.18f, 0.08f), Sunflower)
            .Build();

    public static Mesh Tights => field ??= Anatomy.Part("Hero's tights").Trousers(Navy).Belt(Sunflower).Build();

    /// <summary>
    /// The head pieces are added unmoved because they share one origin, while the suit has to be
    /// lowered by 1.1 to sit beneath them. Only the face is tinted; the rest keep their own
    /// colours.
    /// </summary>
    public static Mesh Bust =>
        field ??= Anatomy
            .Part("Hero")
            .Add(Anatomy.HappyFace, tint: CitizenLooks.SkinColours[1])
            .Add(Hood)
            .Add(Mask)
            .Add(Moustache)
            .Add(Suit, (0, -1.1f, 0))
            .Build();

    /// <summary>Open at the front, so that whoever steps in can still be seen.</summary>
    public static Mesh Tent => field ??= BuildTent();

    /// <summary>
    /// Covers the six stripes from -90 to 90 degrees, which is the front half that the tent leaves
    /// open.
    /// </summary>
    public static Mesh Curtain => field ??= Drapes(new MeshBuilder("Curtain"), from: -3, to: 3).Build();

    private static Mesh BuildTent()
    {
        var kit = new MeshBuilder("Costume tent");
        // The floor, disc and star lie 0.01 apart, since surfaces at the same height would flicker
        // through each other.
        kit.Cylinder(default, TentRadius + 0.3f, 0.07f, Sunflower, sides: 20)
            .Disc((0, 0.08f, 0), TentRadius + 0.1f, Navy, sides: 20)
            .Patch((0, 0.09f, 0), Outlines.Star(1.05f, 0.48f), Sunflower);
        Drapes(kit, from: 3, to: 9);
        kit.Mirrored(side =>
            side.Cylinder((TentRadius, 0, 0), 0.13f, TentHeight + 0.3f, Gold, sides: 8)
                .Sphere((TentRadius, TentHeight + 0.4f, 0), 0.22f, Gold, sides: 8)
        );

        // Roof ends its own scope on returning, so the bust's height below is measured from the
        // ground again.
        Roof(kit);
        return kit.Add(Bust, (0, TentHeight + RoofHeight + 0.55f, 0), turn: (-15, 0, 0), scale: 0.9f).Build();
    }

    /// <summary>Half of a striped cone, closed at the front by a gable with a star and a row of bulbs.</summary>
    private static void Roof(MeshBuilder kit)
    {
        const float Reach = TentRadius + 0.25f;
        using MeshBuilder.Scope eaves = kit.At((0, TentHeight + 0.1f, 0));
        // The outline's y is used as z, and it is negative from 180 to 360 degrees, so the rim
        // runs round the back. Six steps give panels of 30 degrees, as wide as the stripes of the
        // wall.
        Xy[] rim = Outlines.Arc(Reach, 180, 360, Stripes / 2);
        for (int i = 1; i < rim.Length; i++)
        {
            (Xyz from, Xyz to) = ((rim[i - 1].X, 0, rim[i - 1].Y), (rim[i].X, 0, rim[i].Y));
            // In this order the corners run anticlockwise as seen from outside.
            kit.Triangle(to, from, (0, RoofHeight, 0), i % 2 == 0 ? Gem : White);
        }

        kit.Extrude(default, [(-Reach, 0), (Reach, 0), (0, RoofHeight)], 0.16f, Gem)
            .Extrude((0, 0.55f, 0.08f), Outlines.Star(0.36f, 0.17f), 0.1f, Sunflower)
            .Mirrored(side => side.Beam((Reach, 0, 0), (0, RoofHeight, 0), 0.2f, Gold))
            .Box(default, (2 * Reach, 0.24f, 0.26f), Gold)
            .Row(6, 0.48f, bulb => bulb.Sphere((0, 0, 0.15f), 0.1f, White, sides: 6));
    }

    /// <summary>Folds of cloth round part of the circle, counted in stripes from the middle of the front.</summary>
    private static MeshBuilder Drapes(MeshBuilder kit, int from, int to)
    {
        for (int stripe = from; stripe < to; stripe++)
        {
            // The half step centres a stripe in its 30 degrees: stripe 0 stands at 15 and stripe
            // -1 at -15, so a seam falls in the middle of the front.
            using (kit.At(default, turn: (0, (stripe + 0.5f) * 360 / Stripes, 0)))
            {
                // Neighbours overlap a little: at radius 1.4 a stripe's share of the circle is
                // about 0.72 across, and the cloth is 0.78. Odd negative stripes give a remainder
                // of -1 and so are white like the other odd ones.
                kit.Block(
                        (0, 0, TentRadius - 0.05f),
                        (0.78f, TentHeight, 0.2f),
                        stripe % 2 == 0 ? Gem : White,
                        bevel: 0.09f
                    )
                    .Box((0, TentHeight, TentRadius - 0.05f), (0.84f, 0.22f, 0.3f), Gold, bevel: 0);
            }
        }
        return kit;
    }
}
