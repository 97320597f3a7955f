using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>The town's clock tower, with a belfry and a low hall on either side.</summary>
public static class ClockTowerModel
{
    private const float Width = 3.8f;

    public static Mesh Tower => field ??= Build();

    /// <summary>The clock and the belfry alone, for a picture.</summary>
    public static Mesh Top => field ??= Head(new MeshBuilder("Clock", onGround: false)).Build();

    private static Mesh Build()
    {
        MeshBuilder kit = new MeshBuilder("Clock tower").Grounds();
        kit.Storeys((0, 0, -0.9f), (9.6f, 2.9f, 4), Sand, White)
            .GableRoof((0, 2.9f, -0.9f), (9.6f, 1.4f, 4), Brick, Sand)
            .Mirrored(_ => kit.ArchedWindow((3.4f, 0.8f, 1.1f), (1.2f, 1.7f), White).PottedBall((2.9f, 0.1f, 2.4f)))
            .OnSides(9.6f, -0.9f, _ => kit.Row(2, 1.7f, _ => kit.ArchedWindow((0, 0.8f, 0), (1, 1.7f), White)));

        using (kit.At((0, 0, 0.6f)))
        {
            kit.Storeys(default, (Width, 4.2f, Width), Brick, White)
                .OpenDoorway((0, 0, Width / 2), White)
                .Around(4, _ => kit.Block((Width / 2, 0, Width / 2), (0.5f, 4, 0.5f), Cream));
            using (kit.At((0, 4.2f, 0)))
                Head(kit);
        }
        return kit.Build();
    }

    private static MeshBuilder Head(MeshBuilder kit) =>
        kit.Block(default, (3.4f, 2.9f, 3.4f), Cream)
            .Around(4, _ => Dial(kit))
            .Block((0, 2.8f, 0), (3.9f, 0.25f, 3.9f), White)
            .Around(4, _ => kit.Arch((0, 3, 1.1f), (2.5f, 1.5f, 0.3f), 0.35f, Brick))
            .Around(4, _ => kit.Cone((1.65f, 3, 1.65f), 0.25f, 0.9f, Gold, sides: 6))
            .Lathe((0, 3.3f, 0), [(0.6f, 0), (0.42f, 0.25f), (0.34f, 0.7f), (0, 0.9f)], Gold, sides: 10)
            .HipRoof((0, 4.4f, 0), (2.5f, 2, 2.5f), Teal)
            .Flag((0, 6.4f, 0), 1.1f, Red);

    private static void Dial(MeshBuilder kit)
    {
        using MeshBuilder.Scope face = kit.At((0, 1.45f, 1.72f));
        kit.Extrude(default, Outlines.Circle(1.3f, 20), 0.16f, Gold)
            .Shape((0, 0, 0.09f), Outlines.Circle(1.12f, 20), White);
        for (int hour = 0; hour < 12; hour++)
        {
            using (kit.At(default, turn: (0, 0, hour * 30)))
                kit.Panel((0, 0.93f, 0.1f), (hour % 3 == 0 ? 0.14f : 0.07f, 0.22f), Ink);
        }
        kit.Beam((0, 0, 0.13f), (-0.72f, 0.42f, 0.13f), 0.1f, Ink)
            .Beam((0, 0, 0.13f), (0.45f, 0.32f, 0.13f), 0.14f, Ink)
            .Sphere((0, 0, 0.15f), 0.14f, Red, sides: 6);
    }
}
