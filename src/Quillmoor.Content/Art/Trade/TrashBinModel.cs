namespace Quillmoor.Content;

/// <summary>A green wheelie bin with its lid thrown back.</summary>
public static class TrashBinModel
{
    private const float Height = 1.45f;

    private static readonly Color Green = Color.Hex(0x3FAE6A);

    public static Mesh Mesh => field ??= Build();

    public static Sprite Icon => field ??= new Sprite(() => Mesh);

    private static Mesh Build()
    {
        var kit = new MeshBuilder("Trash bin");
        kit.Taper((0, 0.1f, 0), (1, 0.9f), (1.3f, 1.15f), Height - 0.2f, Green)
            .Box((0, Height - 0.08f, 0), (1.46f, 0.2f, 1.3f), Green.Lighter(0.15f))
            .Rect((0, Height + 0.03f, 0), (1.16f, 1), Palette.Ink)
            .Block((0, Height, -0.62f), (1.42f, 1.15f, 0.14f), Green.Darker(0.2f), turn: (-20, 0, 0))
            .Sphere((0.2f, Height, 0.1f), 0.24f, Palette.White, sides: 6)
            .Box((-0.25f, Height + 0.05f, -0.1f), (0.4f, 0.3f, 0.4f), Palette.Sand, bevel: 0, turn: (20, 30, 10))
            .Mirrored(side => side.Cylinder((0.52f, 0.24f, -0.35f), 0.24f, 0.16f, Palette.Ink, 8, turn: (0, 0, -90)));
        RecyclingMark(kit);
        return kit.Build();
    }

    private static void RecyclingMark(MeshBuilder kit)
    {
        for (int arrow = 0; arrow < 3; arrow++)
        {
            using (kit.At((0, 0.8f, 0.57f), turn: (0, 0, 120 * arrow)))
                kit.Shape((0, 0.2f, 0), [(-0.14f, -0.12f), (0.18f, 0), (-0.14f, 0.14f)], Palette.White);
        }
    }
}
