namespace Quillmoor.Content;

/// <summary>A little factory with a saw-tooth roof and a striped chimney. Its door is toward -x, clear of the machine.</summary>
public static class WorkshopModel
{
    public const float Width = 8.4f;
    public const float Depth = 3.2f;

    private const float Eaves = 3.9f;
    private const int Bays = 3;
    private const float Bay = Width / Bays;

    public static readonly Vector3 ChimneyTop = new(-3.2f, 7.3f, -0.7f);

    public static Mesh Build(Color walls, Color roof)
    {
        var kit = new MeshBuilder("Workshop");
        kit.Block(default, (Width + 0.3f, 0.4f, Depth + 0.3f), Palette.Stone)
            .Block(default, (Width, Eaves, Depth), walls)
            .Box((0, Eaves, 0), (Width + 0.3f, 0.22f, Depth + 0.3f), Palette.Cream)
            .Row(Bays, Bay, bay => Tooth(bay, walls, roof));
        Chimney(kit, walls);
        RollerDoor(kit, roof);
        foreach (float x in new[] { -0.2f, 1.4f, 3 })
            kit.SashWindow((x, 2.5f, Depth / 2), height: 1);
        kit.OnSides(
            Width,
            0,
            side => side.Row(2, 1.4f, bay => bay.ArchedWindow((0, 1.3f, 0), (1.1f, 1.9f), Palette.Cream))
        );
        return kit.Build();
    }

    private static void Tooth(MeshBuilder kit, Color walls, Color roof)
    {
        const float Rise = 1.3f;
        const float Half = Bay / 2;
        float pitch = float.RadiansToDegrees(MathF.Atan2(Rise, Bay));
        using MeshBuilder.Scope top = kit.At((0, Eaves + 0.1f, 0));
        kit.Extrude(default, [(-Half, 0), (Half, 0), (Half, Rise)], Depth, walls)
            .Box(
                (0, Rise / 2 + 0.08f, 0),
                (float.Hypot(Bay, Rise) + 0.25f, 0.18f, Depth + 0.5f),
                roof,
                turn: (0, 0, pitch)
            )
            .Panel((Half + 0.02f, Rise / 2, 0), (Depth - 0.5f, Rise - 0.4f), Palette.Glass, turn: (0, 90, 0))
            .Shape((0.7f, 0.42f, Depth / 2 + 0.02f), Outlines.Circle(0.3f), Palette.Cream)
            .Shape((0.7f, 0.42f, Depth / 2 + 0.04f), Outlines.Circle(0.2f), Palette.Glass);
    }

    private static void Chimney(MeshBuilder kit, Color walls) =>
        kit.Cylinder(ChimneyTop.WithY(Eaves), 0.55f, 3.1f, walls.Darker(0.1f), top: 0.42f)
            .Cylinder(ChimneyTop.WithY(6), 0.5f, 0.35f, Palette.Cream, top: 0.48f)
            .Cylinder(ChimneyTop.WithY(6.95f), 0.55f, 0.3f, Palette.Cream)
            .Disc(ChimneyTop.WithY(7.26f), 0.38f, Palette.Ink);

    private static void RollerDoor(MeshBuilder kit, Color trim)
    {
        using MeshBuilder.Scope door = kit.At((-Bay + 0.2f, 0, Depth / 2));
        kit.Block(default, (2.4f, 2.7f, 0.36f), Palette.Cream);
        for (float y = 0.3f; y < 2.4f; y += 0.4f)
            kit.Box((0, y, 0.18f), (2, 0.36f, 0.08f), trim.Lighter(0.25f), bevel: 0);

        // The sign: a cog on a round board.
        kit.Cylinder((0, 3.25f, 0), 0.58f, 0.24f, Palette.Cream, sides: 16, turn: (90, 0, 0))
            .Extrude((0, 3.25f, 0.26f), Outlines.Star(0.48f, 0.33f, points: 8), 0.08f, Palette.Orange)
            .Shape((0, 3.25f, 0.31f), Outlines.Circle(0.15f), Palette.Cream);
    }
}
