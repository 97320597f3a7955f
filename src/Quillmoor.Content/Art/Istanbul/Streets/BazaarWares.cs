/*
 * Builds the street's goods and furniture. The properties make their mesh on first use and keep
 * it, while Carpet makes a new one at each call, so callers that want to share a carpet have to
 * hold on to it. BuildCarpetRack hangs two carpets from Carpet on its board, and Jars threads one
 * builder through three calls of Jar.
 */
using static Quillmoor.Content.Glazes;
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>What is sold and served in the street.</summary>
public static class BazaarWares
{
    /// <summary>Two rows of open sacks, 2.6 by 1.5.</summary>
    public static Mesh Spices => field ??= BuildSpices();

    /// <summary>Carpets over a rail, 3.6 by 0.8.</summary>
    public static Mesh CarpetRack => field ??= BuildCarpetRack();

    /// <summary>A red barrow of sesame rings, 2.2 by 1.2.</summary>
    public static Mesh RingCart => field ??= BuildRingCart();

    /// <summary>A brass tray of tea glasses among stools, 2.4 across.</summary>
    public static Mesh TeaTable => field ??= BuildTeaTable();

    public static Mesh Jars =>
        field ??= Jar(
                Jar(Jar(new MeshBuilder("Jars"), (0, 0, 0.3f), 1.1f, Cobalt), (0.65f, 0, -0.2f), 0.8f, Turquoise),
                (-0.6f, 0, -0.2f),
                0.85f,
                Terracotta
            )
            .Build();

    /// <summary>Lies flat, 2.4 by 3.6, in either of two colourings.</summary>
    public static Mesh Carpet(int colouring)
    {
        // Even numbers give Oxblood with Jewels[1], positive odd ones Cobalt with Jewels[2], so 2
        // looks the same as 0.
        Color field = colouring % 2 == 0 ? Oxblood : Cobalt;
        Color figure = Jewels[1 + colouring % 2];
        var kit = new MeshBuilder("Carpet", onGround: false);
        // Each overlapping layer lies 0.004 above the last, because surfaces at one height would
        // flicker. New layers need a height of their own.
        kit.Rect((0, 0.012f, 0), (2.4f, 3.6f), field.Darker(0.25f))
            .Rect((0, 0.016f, 0), (2.1f, 3.3f), Cream)
            .Rect((0, 0.02f, 0), (1.9f, 3.1f), field)
            .Around(2, _ => kit.Row(8, 0.3f, _ => kit.Rect((0, 0.012f, 1.9f), (0.14f, 0.22f), White)))
            .Patch((0, 0.024f, 0), Outlines.Star(0.75f, 0.52f, 8), Gold)
            .Disc((0, 0.028f, 0), 0.38f, figure, 4);
        return kit.Around(2, _ => kit.Row(3, 0.58f, _ => kit.Disc((0, 0.024f, 1.15f), 0.25f, figure, 4))).Build();
    }

    private static MeshBuilder Jar(MeshBuilder kit, Xyz at, float height, Color glaze)
    {
        // The profile is drawn for a jar 1 tall, so scaling by height also sets the width: a jar
        // of 1.1 is 0.44 in radius. The white band bulges to 0.41, just outside the body's 0.4.
        using (kit.At(at, scale: height))
            return kit.Lathe(default, [(0.2f, 0), (0.4f, 0.5f), (0.14f, 0.85f), (0.22f, 1), (0, 0.95f)], glaze, 8)
                .Lathe(default, [(0.39f, 0.4f), (0.41f, 0.55f)], White, 8);
    }

    private static Mesh BuildSpices()
    {
        Color[] powders = [Red, Sunflower, Leaf, Orange, Oxblood, Gold];
        var kit = new MeshBuilder("Spices");
        for (int i = 0; i < powders.Length; i++)
        {
            // The whole-number division picks the row and the remainder the column. Sack 4 is in
            // column 1 of row 1, so it stands at x = 0, z = -0.4.
            Xyz at = ((i % 3 - 1) * 0.88f, 0, 0.4f - i / 3 * 0.8f);
            // The back row is 0.75 high against 0.45 in front, so it shows over it. The powder's
            // cone, 0.35 in radius, covers the mouth of 0.3.
            float height = 0.45f + i / 3 * 0.3f;
            kit.Lathe(at, [(0.34f, 0), (0.4f, height - 0.1f), (0.44f, height), (0.3f, height)], Cream.Darker(0.1f), 7)
                .Cone(at.Up(height), 0.35f, 0.42f, powders[i], 7);
        }
        return kit.Build();
    }

    private static Mesh BuildCarpetRack()
    {
        var kit = new MeshBuilder("Carpet rack");
        int colouring = 0;
        // The counter moves on each time Row runs the callback, so the two carpets get colourings
        // 0 and 1. At 0.62 a carpet is 1.49 wide, which fits the pitch of 1.65.
        return kit.Mirrored(_ => kit.Beam((1.75f, 0, -0.3f), (1.75f, 2.5f, -0.3f), 0.14f, DarkWood))
            .Block((0, 0, -0.38f), (3.4f, 2.35f, 0.08f), Wood, bevel: 0)
            .Row(2, 1.65f, _ => kit.Add(Carpet(colouring++), (0, 1.2f, -0.05f), turn: (76, 0, 0), scale: 0.62f))
            .Build();
    }

    private static Mesh BuildRingCart()
    {
        var kit = new MeshBuilder("Ring cart");
        // The wheels touch the ground because their centre height of 0.42 equals ring plus tube,
        // 0.36 + 0.06. The flat sesame rings rest on the barrow's top in the same way: 1.05 + 0.09
        // = 1.14.
        return kit.Block((0, 0.45f, 0), (1.9f, 0.6f, 1), Red)
            .Panel((0, 0.75f, 0.51f), (1.5f, 0.14f), Gold)
            .Around(2, _ => kit.Torus((0.4f, 0.42f, 0.56f), 0.36f, 0.06f, Gold, 8, turn: (90, 0, 0)))
            .Row(
                3,
                0.58f,
                _ =>
                    kit.Torus((0, 1.14f, 0.2f), 0.19f, 0.09f, Wood, 7)
                        .Torus((0, 1.35f, -0.2f), 0.19f, 0.09f, Wood.Lighter(0.15f), 7, turn: (65, 0, 0))
            )
            .Mirrored(_ => kit.Block((0.88f, 1, -0.42f), (0.07f, 1.5f, 0.07f), Gold, bevel: 0))
            .Awning((0, 2.55f, -0.5f), 2.2f, Red, reach: 0.8f)
            .Build();
    }

    private static Mesh BuildTeaTable()
    {
        var kit = new MeshBuilder("Tea table");
        // The tray's top at 0.62 carries both the pot and the glasses, so these have to move with
        // it. Each of the three turns adds a glass and the stool behind it.
        return kit.Cylinder(default, 0.3f, 0.55f, DarkWood, 6)
            .Cylinder((0, 0.55f, 0), 0.6f, 0.07f, Gold)
            .Lathe((0, 0.62f, 0), [(0.16f, 0), (0.2f, 0.2f), (0.08f, 0.3f), (0.14f, 0.42f), (0, 0.55f)], Steel, 6)
            .Around(
                3,
                _ =>
                    kit.Cylinder((0, 0.62f, 0.4f), 0.06f, 0.18f, Oxblood, 5)
                        .Cylinder((0, 0, 1), 0.32f, 0.36f, Oxblood, 7)
                        .Disc((0, 0.37f, 1), 0.18f, Gold, 4)
            )
            .Build();
    }
}
