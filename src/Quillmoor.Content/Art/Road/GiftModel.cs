namespace Quillmoor.Content;

/// <summary>The welcome gift's wrapping: an opened present round the pile, its lid thrown aside, and balloons.</summary>
internal static class GiftModel
{
    private const float Side = 2.3f;

    public static Mesh Box => field ??= BuildBox();

    public static Mesh Balloons => field ??= BuildBalloons();

    private static Mesh BuildBox()
    {
        var kit = new MeshBuilder("Gift");
        kit.Block(default, (Side, 0.08f, Side), Palette.Pink.Darker(0.2f), bevel: 0)
            .Around(
                4,
                wall =>
                    wall.Block((0, 0, Side / 2), (Side + 0.12f, 0.5f, 0.12f), Palette.Pink, 0.04f)
                        .Block((0, 0, Side / 2), (0.45f, 0.52f, 0.16f), Palette.Sunflower, 0.03f)
            );
        using (kit.At((0, 1.2f, 1.65f), turn: (-72, 0, 0)))
            Lid(kit);
        return kit.Build();
    }

    private static void Lid(MeshBuilder kit) =>
        kit.Box(default, (Side + 0.2f, 0.26f, Side + 0.2f), Palette.Pink)
            .Box(default, (0.45f, 0.3f, Side + 0.24f), Palette.Sunflower, 0.03f)
            .Box(default, (Side + 0.24f, 0.3f, 0.45f), Palette.Sunflower, 0.03f)
            .Sphere((0, 0.28f, 0), 0.22f, Palette.Gold)
            .Mirrored(side => side.Torus((0.45f, 0.28f, 0.1f), 0.3f, 0.13f, Palette.Gold, sides: 10, turn: (0, 0, 18)));

    private static Mesh BuildBalloons()
    {
        var kit = new MeshBuilder("Balloons", onGround: false);
        (Xyz At, Color Color)[] balloons =
        [
            ((0, 3.3f, 0), Palette.Red),
            ((0.6f, 2.7f, -0.3f), Palette.Sunflower),
            ((-0.5f, 2.6f, 0.35f), Palette.Blue),
        ];
        foreach ((Xyz at, Color color) in balloons)
            kit.Rod(default, at, 0.015f, Palette.White, sides: 4).Ellipsoid(at, (0.42f, 0.52f, 0.42f), color);
        return kit.Build();
    }
}
