/*
 * Assembles the city hall as one mesh by adding parts to a single MeshBuilder that is handed from
 * method to method. Build lays the main block, has Wing draw one side for Mirrored to repeat on
 * the other, then calls Porch and Belfry inside scopes that move the builder's origin. Positions
 * in the helpers are therefore relative to whatever scope is open at the call. GroundFloor, Eaves
 * and Front tie the parts together, so a change to one of them shifts walls, roofs and trim in
 * step.
 */
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>The outside of the city hall: two storeys between gabled wings, a porch, and a belfry under a golden star.</summary>
internal static class CityHallModel
{
    public const float Width = 15;
    public const float Depth = 7;
    public const float DoorWidth = 2.6f;
    /// <summary>
    /// Counted from the ground, while Belfry counts from the eaves: 13.6 is 6.2 + 7.4, a little
    /// under the star's centre at 6.2 + 7.7 = 13.9. It isn't derived from those numbers, so a
    /// change to the tower's height has to be repeated here.
    /// </summary>
    public static readonly Vector3 VaneAt = new(0, 13.6f, TowerZ);

    private const float Front = Depth / 2;
    private const float GroundFloor = 3.5f;
    private const float Eaves = 6.2f;
    /// <summary>
    /// With half of WingWidth this puts the wing between x = 3.85 and 7.55, so its outer wall
    /// stands 0.05 proud of the main block's 7.5. The side windows in Build use Width + 0.1 to
    /// reach the same face.
    /// </summary>
    private const float WingX = 5.7f;
    private const float WingWidth = 3.7f;
    private const float TowerZ = 1.4f;

    public static Mesh Build(RoadStyle style)
    {
        MeshBuilder kit = new MeshBuilder("City hall")
            .Walls(default, (Width, GroundFloor, Depth), style.Walls, Cream)
            .Storey((0, GroundFloor, 0), (Width, Eaves - GroundFloor, Depth), style.Walls)
            .GableRoof((0, Eaves, 0), (Width - 4, 2.2f, Depth), style.Roof, style.Walls)
            .Mirrored(side => Wing(side, style))
            .OnSides(Width + 0.1f, 0, side => side.Row(3, 2.1f, WindowPair));
        using (kit.At((0, 0, Front)))
            Porch(kit, style);
        using (kit.At((0, Eaves, TowerZ)))
            Belfry(kit, style);
        return kit.Build();
    }

    private static void WindowPair(MeshBuilder kit) =>
        kit.ArchedWindow((0, 1, 0), (1.1f, 1.9f), White).Window((0, 4.1f, 0), (1, 1.4f), White);

    private static void Wing(MeshBuilder kit, RoadStyle style)
    {
        const float Length = Depth + 0.8f;
        using (kit.At((WingX, 0, 0)))
        {
            // The roof is given Length first because its quarter turn swaps x and z, which brings
            // Length back along the wing.
            kit.Walls(default, (WingWidth, GroundFloor, Length), style.Walls, Cream)
                .Storey((0, GroundFloor, 0), (WingWidth, Eaves - GroundFloor, Length), style.Walls)
                .GableRoof((0, Eaves, 0), (Length, 2, WingWidth), style.Roof, Cream, turn: (0, 90, 0))
                .Chimney((0, Eaves + 1.5f, -2), 1.1f, style.Walls)
                .Flag((0, Eaves + 2, Front), 1.7f, Sunflower);
            using (kit.At((WingWidth / 2 - 0.5f, Eaves + 0.35f, 0), turn: (0, 90, 0)))
                kit.Row(3, 2.1f, Dormer);
            using (kit.At((0, 0, Length / 2)))
            {
                kit.Row(
                        2,
                        WingWidth - 0.3f,
                        corner => corner.Block((0, 0, -0.15f), (0.5f, Eaves - 0.2f, 0.5f), Cream, bevel: 0)
                    )
                    .Row(2, 1.45f, WindowPair)
                    .Row(2, 1.45f, sill => sill.FlowerBox((0, 4.1f, 0), 1.1f, Pink))
                    .RoundWindow((0, Eaves + 0.75f, 0.05f), 0.42f, Gold);
            }
        }
        // Drawn after the wing's scope has closed, so x counts from the middle of the building:
        // the 1.1 rod spans 2.55 to 3.65, between the porch's edge at 2.4 and the wing's inner
        // wall at 3.85.
        Banner(kit, (3.1f, 5.8f, Front + 0.12f), style.Accent);
    }

    private static void Dormer(MeshBuilder kit) =>
        kit.Extrude((0, 0, -0.2f), Outlines.Arch(1, 1.2f, 5), 1.1f, Cream)
            .Shape((0, 0.25f, 0.36f), Outlines.Arch(0.6f, 0.75f, 5), Glass);

    /// <summary>
    /// Only the band near the top takes the colour passed as cloth; the hanging itself is Teal.
    /// </summary>
    private static void Banner(MeshBuilder kit, Xyz top, Color cloth)
    {
        using MeshBuilder.Scope pole = kit.At(top);
        kit.Extrude(default, [(-0.42f, 0), (-0.42f, -3), (0, -2.6f), (0.42f, -3), (0.42f, 0)], 0.06f, Teal)
            .Box(default, (1.1f, 0.12f, 0.12f), Gold, bevel: 0)
            .Panel((0, -0.3f, 0.04f), (0.84f, 0.16f), cloth)
            .Shape((0, -1.1f, 0.04f), Outlines.Star(0.33f, 0.15f), Sunflower);
    }

    /// <summary>
    /// Heights are chained: the pillars end at GroundFloor - 0.1 = 3.4, where the 0.3 thick slab
    /// begins, and the posts start on its top at 3.7. The two door arches lie just in front of the
    /// wall face at 0.15 and 0.01 apart, because faces in one plane would flicker.
    /// </summary>
    private static void Porch(MeshBuilder kit, RoadStyle style) =>
        kit.Block((0, 0, -0.3f), (4.8f, Eaves, 0.9f), Cream, bevel: 0)
            .Shape((0, 0, 0.17f), Outlines.Arch(DoorWidth, 3.1f), Gold)
            .Shape((0, 0, 0.18f), Outlines.Arch(DoorWidth - 0.4f, 2.9f), Navy)
            .Row(2, 3.7f, pillar => pillar.Column((0, 0, 1.1f), GroundFloor - 0.1f, White, radius: 0.3f))
            .Block((0, GroundFloor - 0.1f, 0.75f), (4.8f, 0.3f, 1.6f), White)
            .Row(9, 0.54f, post => post.Block((0, GroundFloor + 0.2f, 1.4f), (0.16f, 0.55f, 0.16f), White, bevel: 0))
            .Block((0, GroundFloor + 0.72f, 1.4f), (4.7f, 0.14f, 0.24f), Gold, bevel: 0)
            .Row(3, 1.4f, pane => pane.ArchedWindow((0, GroundFloor + 0.5f, 0.15f), (1, 1.8f), White))
            .Pediment((0, Eaves, 0), (5.6f, 1.5f, 1), White, style.Accent)
            .Shape((0, Eaves + 0.6f, 0.52f), Outlines.Star(0.42f, 0.19f), Gold);

    /// <summary>
    /// One corner post and one dial are drawn per quarter turn, which completes all four sides. The
    /// 1.6 tall arches start on the storey's top at 3.6 and run 0.1 into the slab at 5.1, so no gap
    /// shows.
    /// </summary>
    private static void Belfry(MeshBuilder kit, RoadStyle style) =>
        kit.Storey(default, (3, 3.6f, 3), style.Walls)
            .Around(4, side => Dial(side.Block((1.4f, 0, 1.4f), (0.4f, 3.4f, 0.4f), Cream, bevel: 0)))
            .Around(4, side => side.Arch((0, 3.6f, 1), (2.3f, 1.6f, 0.3f), 0.35f, White))
            .Lathe((0, 3.95f, 0), [(0.58f, 0), (0.4f, 0.25f), (0.32f, 0.7f), (0, 0.9f)], Gold, sides: 10)
            .Block((0, 5.1f, 0), (2.7f, 0.2f, 2.7f), White)
            .Cupola((0, 5.3f, 0), 1.15f, Teal, Cream)
            .Extrude((0, 7.7f, 0), Outlines.Star(0.6f, 0.28f), 0.16f, Gold);

    private static void Dial(MeshBuilder kit)
    {
        using MeshBuilder.Scope face = kit.At((0, 2.45f, 1.52f));
        // Both hands overrun the centre by 0.05 so that they join there; the upright one spans y =
        // -0.05 to 0.53. The other runs towards -x, which is the right as seen from the front, so
        // the clock shows three.
        kit.Extrude(default, Outlines.Circle(0.85f), 0.14f, Gold)
            .Shape((0, 0, 0.08f), Outlines.Circle(0.7f), White)
            .Panel((0, 0.24f, 0.09f), (0.1f, 0.58f), Ink)
            .Panel((-0.17f, 0, 0.09f), (0.44f, 0.12f), Ink);
    }
}
