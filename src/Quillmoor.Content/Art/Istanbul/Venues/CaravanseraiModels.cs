/*
 * Builds the caravanserai in three stages that share their lower parts. Walls makes the base, yard
 * and walls; BuildYard puts tents on the roof, while Galleried puts a domed storey there, to which
 * BuildGreatInn adds a great dome and two towers. The stage meshes are made on first use and kept,
 * as is the camel that Walls adds to each. Banded is also the masonry of the land wall and the
 * bazaar hall in OldTown.
 */
using static Quillmoor.Content.Glazes;
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>The caravanserai: striped walls round a yard, which gain a domed gallery and then corner towers.</summary>
public static class CaravanseraiModels
{
    /// <summary>
    /// Both the top of the walls and the floor for the tents, carpet and gallery, so these rise
    /// with it.
    /// </summary>
    private const float WallHeight = 3;
    private const float GalleryHeight = 2.3f;

    public static Mesh Yard => field ??= BuildYard();

    public static Mesh Inn => field ??= Galleried("Caravanserai", portal: 4.6f).Build();

    public static Mesh GreatInn => field ??= BuildGreatInn();

    private static Mesh Camel => field ??= BuildCamel();

    /// <summary>Stone banded with brick, under a pale cornice.</summary>
    public static MeshBuilder Banded(this MeshBuilder kit, Xyz at, Xyz size)
    {
        kit.Storey(at, size, Sandstone, Cream);
        // Brick courses start at 0.55 and stop short of the cornice: a wall 3 high gets them at
        // 0.55, 1.3 and 2.05. They are 0.04 larger than the wall, so they stand out 0.02 on each
        // side.
        for (float band = 0.55f; band < size.Y - 0.4f; band += 0.75f)
            kit.Block(at.Up(band), (size.X + 0.04f, 0.24f, size.Z + 0.04f), Brick, bevel: 0);
        return kit;
    }

    private static Mesh BuildYard()
    {
        MeshBuilder kit = Walls("Caravan yard", portal: 3.9f);
        using (kit.At((0, WallHeight, -1.9f)))
            return kit.Row(4, 2.5f, _ => Tent(kit)).Build();
    }

    private static void Tent(MeshBuilder kit) =>
        kit.Cylinder(default, 1, 0.7f, Cream, 8).Cone((0, 0.7f, 0), 1.2f, 1, Oxblood, 8).Finial((0, 1.6f, 0), 0.5f);

    private static Mesh BuildGreatInn()
    {
        MeshBuilder kit = Galleried("Great caravanserai", portal: 5.4f);
        // The dome's foot is at 3 + 2.3 + 0.3 = 5.6, just above the gallery roof. The tower niches
        // at z = 1.97 stand just before the face, which is at 0.9 + 1.05 = 1.95.
        return kit.GreatDome((0, WallHeight + GalleryHeight + 0.3f, -2.2f), 1.9f, Turquoise, Sandstone, Gold)
            .Mirrored(_ =>
                kit.Banded((4.7f, 0, 0.9f), (2.1f, 6, 2.1f))
                    .Niche((4.7f, 3.9f, 1.97f), (1, 1.5f), Navy)
                    .SmallDome((4.7f, 6, 0.9f), 1, Gold)
            )
            .Build();
    }

    private static MeshBuilder Walls(string name, float portal)
    {
        var kit = new MeshBuilder(name);
        // The camel and the sacks stand at 0.1, on top of the base slab. The portal's z = 1.7 is
        // the front of the walls, -1 + 5.4 / 2, so it has to follow any change to their place or
        // depth.
        kit.Prism(default, Outlines.RoundedRect(12, 8, 0.5f), 0.1f, Sand)
            .Add(Camel, (3.9f, 0.1f, 3.05f), turn: (0, -80, 0))
            .Add(BazaarWares.Spices, (-3.8f, 0.1f, 3.1f))
            .Portal((0, 0, 1.7f), portal, Sandstone);
        // The shift ends on return, so callers place their additions from the middle of the base
        // slab and not of the walls.
        using (kit.At((0, 0, -1)))
            return kit.Banded(default, (10.8f, WallHeight, 5.4f))
                .Rect((0, WallHeight + 0.03f, 0), (10, 4.6f), Rose)
                .OnEachWall(
                    (10.8f, 5.4f),
                    width =>
                        kit.Battlements((0, WallHeight, -0.1f), width, Cream)
                            .Niches((0, 0.3f, 0), (int)(width / 1.7f), 1.7f, (1.2f, 2.1f), Shade, Cream)
                );
    }

    private static MeshBuilder Galleried(string name, float portal)
    {
        MeshBuilder kit = Walls(name, portal)
            .Add(BazaarWares.Carpet(0), (0, WallHeight + 0.04f, 0.3f), turn: (0, 90, 0), scale: 0.6f);
        // The gallery covers only the back of the roof, from z = -3.45 to -0.75. That leaves a
        // terrace in front, where the carpet reaches back to z = -0.42.
        using (kit.At((0, WallHeight, -2.1f)))
            return kit.Storey(default, (10.2f, GalleryHeight, 2.7f), Cream)
                .OnEachWall(
                    (10.2f, 2.7f),
                    width => kit.Niches((0, 0.3f, 0), (int)(width / 1.25f), 1.25f, (1, 1.6f), Cobalt, Sandstone)
                )
                .Row(4, 2.5f, _ => kit.SmallDome((0, GalleryHeight, 0), 1.05f, Lead));
    }

    private static Mesh BuildCamel()
    {
        Color hide = Color.Hex(0xD9A05B);
        var kit = new MeshBuilder("Camel");
        // The camel faces +z, and Walls turns it when adding it to the yard.
        return kit.Ellipsoid((0, 1.25f, 0), (0.45f, 0.45f, 0.85f), hide, 8)
            .Ellipsoid((0, 1.6f, -0.05f), (0.48f, 0.5f, 0.48f), Oxblood, 8)
            .Torus((0, 1.5f, -0.05f), 0.47f, 0.06f, Gold, 8)
            .Capsule((0, 1.3f, 0.7f), (0, 2.1f, 1.1f), 0.19f, hide, 6)
            .Ellipsoid((0, 2.2f, 1.3f), (0.22f, 0.22f, 0.42f), hide, 7)
            .Mirrored(_ =>
                kit.Rod((0.25f, 0, 0.5f), (0.25f, 1.1f, 0.45f), 0.11f, hide, 5)
                    .Rod((0.25f, 0, -0.55f), (0.25f, 1.1f, -0.45f), 0.11f, hide, 5)
                    .Sphere((0.18f, 2.3f, 1.35f), 0.05f, Ink, 4)
            )
            .Build();
    }
}
