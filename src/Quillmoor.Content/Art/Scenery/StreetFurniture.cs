/*
 * Builds the small objects that stand about in streets and squares. Those with fixed colours are
 * built on first read and kept in the property's backing field, while Lamp and Bench take an iron
 * colour and build a new mesh on each call. The fountain comes as two meshes, stone and water,
 * which share an origin and have to agree on levels and radii.
 */
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

public static class StreetFurniture
{
    /// <summary>
    /// The outer edge of the rim, the widest part of Fountain. The foot at 2.3 and the inner wall
    /// at 2 are plain numbers and don't follow it.
    /// </summary>
    internal const float FountainRadius = 2.4f;

    /// <summary>
    /// The slate hoops keep just outside the staves: at height 0.2 the wood has a radius of about
    /// 0.43 and the hoop 0.45.
    /// </summary>
    public static Mesh Barrel =>
        field ??= new MeshBuilder("Barrel")
            .Lathe(default, [(0.36f, 0), (0.46f, 0.3f), (0.46f, 0.7f), (0.36f, 1)], Wood, 10)
            .Disc((0, 0.96f, 0), 0.38f, Sand, 10)
            .Lathe(default, [(0.45f, 0.2f), (0.48f, 0.3f)], Slate, 10)
            .Lathe(default, [(0.48f, 0.7f), (0.45f, 0.8f)], Slate, 10)
            .Build();

    public static Mesh Bollard =>
        field ??= new MeshBuilder("Bollard")
            .Lathe(default, [(0.26f, 0), (0.18f, 0.5f), (0.3f, 0.62f), (0.24f, 0.76f), (0, 0.8f)], Navy, 8)
            .Build();

    /// <summary>
    /// The sand panels lie 0.005 in front of the faces at 0.45 and the slanting braces 0.01 in
    /// front of those, so that no two surfaces share a plane.
    /// </summary>
    public static Mesh Crate =>
        field ??= new MeshBuilder("Crate")
            .Block(default, (0.9f, 0.9f, 0.9f), Wood)
            .Rect((0, 0.91f, 0), (0.64f, 0.64f), Sand)
            .Around(
                4,
                kit =>
                    kit.Panel((0, 0.45f, 0.455f), (0.64f, 0.64f), Sand)
                        .Panel((0, 0.45f, 0.465f), (0.95f, 0.13f), Wood, (0, 0, 45))
            )
            .Build();

    /// <summary>A table and two stools under a parasol, 3 across.</summary>
    public static Mesh CafeTable => field ??= BuildCafeTable();

    internal static Mesh Fountain =>
        field ??= new MeshBuilder("Fountain")
            .Lathe(
                default,
                [(2.3f, 0), (2.3f, 0.42f), (FountainRadius, 0.46f), (FountainRadius, 0.62f), (2, 0.62f), (2, 0.3f)],
                Cream,
                20
            )
            .Lathe(
                default,
                [(0.6f, 0.3f), (0.28f, 0.7f), (0.26f, 1.2f), (1, 1.45f), (1.15f, 1.72f), (1, 1.72f), (1, 1.6f)],
                Cream,
                14
            )
            .Lathe(default, [(0.3f, 1.6f), (0.16f, 1.9f), (0.16f, 2.2f), (0.4f, 2.36f), (0, 2.4f)], Cream, 10)
            .Sphere((0, 2.6f, 0), 0.26f, Gold, 8)
            .Build();

    /// <summary>
    /// The levels fit Fountain's profiles. The lower disc at 0.46 lies between the basin's floor at
    /// 0.3 and its rim at 0.62, and its radius of 2.05 runs just past the inner wall at 2, which
    /// leaves no gap. The upper disc does the same in the bowl.
    /// </summary>
    internal static Mesh FountainWater =>
        field ??= new MeshBuilder("Fountain water", onGround: false)
            .Disc((0, 0.46f, 0), 2.05f, Water, 20)
            .Disc((0, 1.66f, 0), 1.03f, Water, 14)
            .Around(6, Spout)
            .Build();

    internal static Mesh Lamp(Color iron) =>
        new MeshBuilder("Lamp")
            .Lathe(default, [(0.26f, 0), (0.22f, 0.4f), (0.09f, 0.6f), (0.07f, 2.7f), (0.2f, 2.86f)], iron, 7)
            .Sphere((0, 3.14f, 0), 0.38f, Color.Hex(0xFFE680), 10)
            .Lathe((0, 3.44f, 0), [(0.22f, 0), (0.07f, 0.14f), (0, 0.36f)], iron, 7)
            .Build();

    /// <summary>
    /// The planks are 0.1 thick and start 0.1 below Person.SeatHeight, so their tops lie exactly at
    /// it. The back and the arms have fixed heights and would not move with it.
    /// </summary>
    internal static Mesh Bench(Color iron) =>
        new MeshBuilder("Bench")
            .Block((0, Person.SeatHeight - 0.1f, 0.18f), (2, 0.1f, 0.3f), Wood, bevel: 0)
            .Block((0, Person.SeatHeight - 0.1f, -0.16f), (2, 0.1f, 0.3f), Wood, bevel: 0)
            .Box((0, 0.72f, -0.38f), (2, 0.2f, 0.08f), Wood, bevel: 0, turn: (-10, 0, 0))
            .Box((0, 0.98f, -0.43f), (2, 0.2f, 0.08f), Wood, bevel: 0, turn: (-10, 0, 0))
            .Mirrored(kit =>
                kit.Beam((0.85f, 0, -0.34f), (0.85f, 1.05f, -0.52f), 0.11f, iron)
                    .Beam((0.85f, 0, 0.28f), (0.85f, 0.72f, 0.28f), 0.11f, iron)
                    .Beam((0.85f, 0.72f, 0.34f), (0.85f, 0.72f, -0.44f), 0.11f, iron)
            )
            .Build();

    private static void Spout(MeshBuilder kit)
    {
        // Out along the larger arc and back along the smaller, so the points go once round a strip
        // 0.08 thick without crossing.
        Xy[] arc = [.. Outlines.Arc(0.62f, 0, 100, 4), .. Outlines.Arc(0.54f, 100, 0, 4)];
        // The turn points the arc outwards from the bowl, and the scale doubles its height from
        // 0.62 to 1.24. The splash is added after the scope, at 1.68, which is 1.1 plus the
        // strip's middle radius of 0.58.
        using (kit.At((0, 0.46f, 1.1f), turn: (0, -90, 0), scale: (1, 2, 1)))
            kit.Extrude(default, arc, 0.13f, Water.Lighter(0.6f));
        kit.Disc((0, 0.48f, 1.68f), 0.24f, Water.Lighter(0.75f), 8);
    }

    private static Mesh BuildCafeTable()
    {
        const int Panels = 8;
        MeshBuilder kit = new MeshBuilder("Cafe table")
            .Cylinder(default, 0.05f, 2.9f, White, 5)
            .Cylinder((0, 0.85f, 0), 0.65f, 0.08f, White)
            .Row(2, 2.1f, row => row.Cylinder(default, 0.2f, Person.SeatHeight, Wood, 8, top: 0.32f));
        // Eight panels of 45 degrees each. At 1.3 from the pole, neighbours meet at a half width
        // of 1.3 * tan(22.5°), about 0.54, so another count needs other widths, and an even one to
        // keep the colours alternating.
        for (int i = 0; i < Panels; i++)
        {
            Color cloth = i % 2 == 0 ? Red : White;
            using (kit.At(default, turn: (0, 360f * i / Panels, 0)))
                kit.Triangle((0, 2.85f, 0), (-0.54f, 2.3f, 1.3f), (0.54f, 2.3f, 1.3f), cloth)
                    .Panel((0, 2.22f, 1.3f), (1.08f, 0.16f), cloth);
        }
        return kit.Build();
    }
}
