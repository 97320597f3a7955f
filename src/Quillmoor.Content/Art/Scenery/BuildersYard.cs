using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>What stands on the plot of a large building: its first courses of brick, the builder's gear, and a hoarding.</summary>
internal static class BuildersYard
{
    public const float PosterHeight = 2.5f;
    public const float PosterSide = 2.3f;

    private const float Course = 0.32f;

    public static Mesh Hoarding =>
        field ??= new MeshBuilder("Hoarding")
            .Mirrored(kit => kit.Block((0.95f, 0, -0.2f), (0.2f, 2.4f, 0.2f), Wood, bevel: 0))
            .Box((0, PosterHeight, -0.12f), (PosterSide + 0.7f, PosterSide + 0.5f, 0.2f), Teal)
            .Panel((0, PosterHeight, -0.01f), (PosterSide + 0.35f, PosterSide + 0.15f), White)
            .Build();

    public static Mesh Of(Xy size)
    {
        var kit = new MeshBuilder("Builder's yard");
        (float east, float north) = (size.X / 2 - 1.8f, size.Y / 2 - 1.6f);
        using (kit.At((east, 0, north)))
        {
            using (kit.At(default, turn: (0, 180, 0)))
                RisingWall(kit, 2 * east);
            using (kit.At(default, turn: (0, 90, 0)))
                RisingWall(kit, 2 * north);
        }
        using (kit.At((east - 1.2f, 0, -north + 0.3f), turn: (0, -60, 0)))
            Mixer(kit);
        using (kit.At((-east + 0.2f, 0, north - 1.4f)))
            Pallet(kit);
        return kit.Lathe(
                (east - 1.6f, 0, north - 1.6f),
                [(1.1f, 0), (0.5f, 0.6f), (0, 0.8f)],
                Sunflower.Lighter(0.3f),
                8
            )
            .Build();
    }

    /// <summary>Runs along x from a corner, where it is highest.</summary>
    private static void RisingWall(MeshBuilder kit, float length)
    {
        const int Courses = 4;
        for (int i = 0; i < Courses; i++)
        {
            float laid = length * (Courses - i) / Courses;
            Color brick = i % 2 == 0 ? Brick : Brick.Lighter(0.15f);
            kit.Block((laid / 2 - 0.25f, i * Course, 0), (laid, Course, 0.5f), brick, bevel: 0);
        }
    }

    private static void Mixer(MeshBuilder kit) =>
        kit.Taper(default, (1, 0.8f), (0.5f, 0.3f), 0.7f, Slate)
            .Mirrored(_ => kit.Cylinder((0.5f, 0.25f, 0), 0.25f, 0.14f, Ink, 8, turn: (0, 0, -90)))
            .Lathe(
                (0, 0.7f, -0.3f),
                [(0, 0), (0.45f, 0.1f), (0.6f, 0.55f), (0.32f, 1.15f), (0, 0.9f)],
                Orange,
                8,
                (45, 0, 0)
            );

    private static void Pallet(MeshBuilder kit) =>
        kit.Block(default, (1.4f, 0.15f, 1.2f), Wood, bevel: 0)
            .Row(3, 0.42f, _ => kit.Block((0, 0.15f, 0), (0.36f, 0.3f, 1), Brick, bevel: 0))
            .Row(2, 0.42f, _ => kit.Block((0, 0.45f, 0), (0.36f, 0.3f, 1), Brick.Lighter(0.15f), bevel: 0));
}
