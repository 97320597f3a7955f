namespace Quillmoor.Content;

/// <summary>The city square: patterned paving round a fountain.</summary>
internal static class SquareModels
{
    public const float BasinRadius = 1.7f;
    public const float SpoutHeight = 2.1f;

    private const float TileSide = 1.25f;

    public static Mesh Fountain(RoadStyle style) =>
        new MeshBuilder("Fountain")
            .Cylinder(default, BasinRadius + 0.15f, 0.14f, Palette.Stone, sides: 20)
            .Lathe(default, [(1.6f, 0), (1.6f, 0.5f), (1.35f, 0.5f), (1.35f, 0.2f)], style.Walls, sides: 20)
            .Torus((0, 0.52f, 0), 1.5f, 0.19f, Palette.Cream, sides: 20)
            .Lathe(
                default,
                [(0.45f, 0.3f), (0.22f, 0.7f), (0.22f, 1f), (0.75f, 1.28f), (0.8f, 1.42f), (0.66f, 1.42f)],
                Palette.Cream
            )
            .Disc((0, 1.4f, 0), 0.7f, Palette.Water)
            .Cylinder((0, 1.4f, 0), 0.16f, 0.4f, Palette.Cream, sides: 8, top: 0.09f)
            .Sphere((0, 1.92f, 0), 0.2f, Palette.Gold)
            .Build();

    public static Mesh Water => field ??= new MeshBuilder("Basin").Disc((0, 0.42f, 0), 1.4f, Palette.Water).Build();

    public static ParticleStyle Spray =>
        field ??= new(new MeshBuilder("Drop", onGround: false).Sphere(default, 0.5f, Color.White, sides: 6).Build())
        {
            Colors = [Palette.White, Palette.Glass, Palette.Water.Lighter(0.3f)],
            Count = 28,
            Loops = true,
            Lifetime = 1.05f,
            Spread = (14, 22),
            Speed = (3.2f, 3.6f),
            Gravity = 9,
            Size = (0.12f, 0.2f),
        };

    public static Mesh Paving(Vector2 size, RoadStyle style)
    {
        var kit = new MeshBuilder("Square");
        kit.Prism(default, Outlines.RoundedRect(size.X + 0.9f, size.Y + 0.9f, 0.7f), 0.03f, style.Mood.Inlay);
        Tiles(kit, size, style.Mood);
        kit.Disc((0, 0.05f, 0), 3.35f, style.Mood.Inlay, sides: 32)
            .Disc((0, 0.06f, 0), 3.05f, Palette.Cream, sides: 32)
            .Patch((0, 0.07f, 0), Outlines.Star(3, 1.9f, points: 12), style.Mood.Inlay);
        return kit.Build();
    }

    private static void Tiles(MeshBuilder kit, Vector2 size, Mood mood)
    {
        Vector2 count = Vector2.Round(size / TileSide);
        Vector2 tile = size / count;
        for (int x = 0; x < count.X; x++)
        {
            for (int z = 0; z < count.Y; z++)
            {
                Vector2 centre = new Vector2(x + 0.5f, z + 0.5f) * tile - size / 2;
                kit.Rect(centre.AtHeight(0.04f), tile, (x + z) % 2 == 0 ? mood.Chequers.Light : mood.Chequers.Dark);
            }
        }
    }
}
