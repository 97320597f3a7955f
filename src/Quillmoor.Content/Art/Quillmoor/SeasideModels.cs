/*
 * Builds the sights of the seafront, each on the first read of its property, and keeps them.
 * Private methods make what is repeated with changes: huts and seals by colour, masts by place and
 * height. The seals are finished meshes that SealRock adds at different sizes, while Mast draws
 * straight into the ship's own builder. Coordinate changes last only as long as their using block,
 * so what is drawn inside or after it matters.
 */
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>What there is to see from Quillmoor's promenade. Whatever floats has its waterline at y = 0.</summary>
public static class SeasideModels
{
    /// <summary>Each 2.2 square and 3 tall.</summary>
    public static Mesh[] BeachHuts => field ??= [BeachHut(Teal), BeachHut(Pink), BeachHut(Sunflower), BeachHut(Blue)];

    /// <summary>
    /// Each section starts where the one below ends, at 0.3 and 0.75, and about as wide as its top
    /// or narrower; the ball sinks 0.05 into the last.
    /// </summary>
    public static Mesh Buoy =>
        field ??= new MeshBuilder("Buoy", onGround: false)
            .Disc((0, 0.04f, 0), 0.75f, Water.Lighter(0.65f), 10)
            .Cylinder((0, -0.2f, 0), 0.6f, 0.5f, Red, 10)
            .Cylinder((0, 0.3f, 0), 0.4f, 0.45f, White, 8, top: 0.28f)
            .Cylinder((0, 0.75f, 0), 0.28f, 0.45f, Red, 8, top: 0.15f)
            .Sphere((0, 1.35f, 0), 0.2f, Sunflower, 6)
            .Build();

    /// <summary>
    /// The foam lies at -0.76 here, not near 0, as the rock's foot is at -0.9. The seals are placed
    /// at -0.15, close to the rock's gently sloping top.
    /// </summary>
    public static Mesh SealRock =>
        field ??= new MeshBuilder("Seal rock", onGround: false)
            .Disc((0, -0.76f, 0), 2.1f, Water.Lighter(0.65f), 9)
            .Lathe((0, -0.9f, 0), [(1.9f, 0), (1.5f, 0.7f), (0, 0.8f)], Sand, 7, faceted: true)
            .Lathe((1.7f, -0.9f, -0.9f), [(0.9f, 0), (0.6f, 0.6f), (0, 0.8f)], Stone, 5, faceted: true)
            .Add(Seal(Slate), (0.5f, -0.15f, -0.3f), turn: (0, -15, 0), scale: 1.25f)
            .Add(Seal(White), (-0.8f, -0.15f, 0.5f), turn: (0, 80, 0), scale: 0.75f)
            .Build();

    /// <summary>4 by 12 and 9 tall.</summary>
    public static Mesh TallShip => field ??= BuildTallShip();

    /// <summary>Two shafts of light, back to back along z, for the lighthouse's lamp.</summary>
    public static Mesh Beams =>
        field ??= new MeshBuilder("Beams", onGround: false)
            .Around(
                2,
                kit =>
                    kit.Rod((0, 0, 0.8f), (0, 0, 4.2f), 0.25f, Sunflower.Lighter(0.5f).WithAlpha(0.35f), 10, end: 0.8f)
            )
            .Build();

    private static Mesh BeachHut(Color paint)
    {
        var kit = new MeshBuilder("Beach hut");
        // Three painted and two white boards, each 0.38 wide and offset by half a step, alternate
        // without gaps to a width of 1.9. They end at 2.05, where the roof begins.
        kit.Block((0, 0, 0.2f), (2.2f, 0.15f, 2.4f), Wood, bevel: 0)
            .Row(3, 0.76f, _ => kit.Block((0, 0.15f, 0), (0.38f, 1.9f, 1.9f), paint, bevel: 0))
            .Row(2, 0.76f, _ => kit.Block((0, 0.15f, 0), (0.38f, 1.9f, 1.9f), White, bevel: 0))
            .Panel((0, 0.9f, 0.97f), (0.8f, 1.5f), Navy);
        return kit.GableRoof((0, 2.05f, 0), (1.9f, 0.8f, 1.9f), paint, gable: White, overhang: 0.18f, turn: (0, 90, 0))
            .Build();
    }

    /// <summary>
    /// The nose is centred on the surface of the head, 0.55 + 0.38 = 0.93. Eyes and flippers are
    /// given for one side and mirrored.
    /// </summary>
    private static Mesh Seal(Color fur) =>
        new MeshBuilder("Seal", onGround: false)
            .Ellipsoid((0, 0.35f, 0), (0.45f, 0.4f, 0.85f), fur, 8)
            .Sphere((0, 0.85f, 0.55f), 0.38f, fur, 8)
            .Sphere((0, 0.85f, 0.93f), 0.08f, Ink, 4)
            .Mirrored(kit =>
                kit.Sphere((0.17f, 1, 0.85f), 0.06f, Ink, 4)
                    .Ellipsoid((0.5f, 0.1f, 0.35f), (0.3f, 0.07f, 0.16f), fur, 5)
                    .Ellipsoid((0.18f, 0.3f, -0.95f), (0.18f, 0.07f, 0.28f), fur, 5)
            )
            .Build();

    private static Mesh BuildTallShip()
    {
        var kit = new MeshBuilder("Tall ship", onGround: false);
        // Doubles the height of the hull alone; anything else drawn inside this block would be
        // stretched as well.
        using (kit.At(default, default, (1, 2, 1)))
            kit.Hull(3.8f, 12, DarkWood);
        kit.Block((0, 1.2f, -4.2f), (2.7f, 1, 2.4f), Red)
            .Block((0, 2.2f, -4.2f), (2.9f, 0.14f, 2.6f), Gold)
            .Rod((0, 1.2f, 5.2f), (0, 2.1f, 7.8f), 0.09f, Wood, 6);
        Mast(kit, z: -1.4f, height: 7.5f);
        Mast(kit, z: 2.4f, height: 6.3f);
        return kit.Build();
    }

    private static void Mast(MeshBuilder kit, float z, float height)
    {
        using (kit.At((0, 1.2f, z)))
        {
            kit.Cylinder(default, 0.13f, height, Wood, 6).Flag((0, height - 0.6f, 0), 1.2f, Red);
            // Sails are placed by share of the mast, so a shorter mast keeps the spacing, but
            // their widths are fixed. At a height of 7.5 the lower sail spans 1.5 to 3.975 and the
            // upper 4.35 to 6.825.
            foreach ((float share, float width) in ((float, float)[])[(0.2f, 4.2f), (0.58f, 3.1f)])
            {
                (float foot, float drop) = (share * height, 0.33f * height);
                // The lower edge rises in the middle, and the top is 84% of the width. The yard
                // above keeps the full width.
                Xy[] sail =
                [
                    (-width / 2, 0),
                    (0, 0.25f),
                    (width / 2, 0),
                    (width * 0.42f, drop),
                    (-width * 0.42f, drop),
                ];
                kit.Extrude((0, foot, 0.25f), sail, 0.08f, Cream)
                    .Beam((-width / 2, foot + drop, 0.2f), (width / 2, foot + drop, 0.2f), 0.12f, Wood);
            }
        }
    }
}
