using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>A hotel suite, cut away on the camera's two sides. It is never turned, so its x and z are the world's.</summary>
public static class HotelRoomModel
{
    public const float Width = 15;
    public const float Depth = 12;

    private const float WallHeight = 4.2f;
    private static readonly Color Wallpaper = Mint.Lighter(0.25f);

    public static Mesh Shell => field ??= BuildShell();

    public static Mesh Bed => field ??= BuildBed();

    public static Mesh Sofa => field ??= BuildSofa();

    public static Mesh Table => field ??= BuildTable();

    /// <summary>The dark that the room floats in, wide enough to fill any window.</summary>
    public static Mesh Surround =>
        field ??= new MeshBuilder("Surround", onGround: false).Rect((0, -0.04f, 0), (130, 130), Navy).Build();

    private static Mesh BuildShell()
    {
        var kit = new MeshBuilder("Hotel room");
        kit.Box((0, -0.11f, 0), (Width + 1.6f, 0.2f, Depth + 1.6f), DarkWood);
        int board = 0;
        kit.Row(15, 1, _ => kit.Rect(default, (0.96f, Depth), Wood.Lighter(0.22f + board++ % 3 * 0.05f)))
            .Patch((-0.5f, 0.015f, -1), Outlines.RoundedRect(7.4f, 5.4f, 1), Cream)
            .Patch((-0.5f, 0.025f, -1), Outlines.RoundedRect(6.8f, 4.8f, 0.8f), Lilac)
            .Block((0, 0, -Depth / 2 - 0.2f), (Width + 0.8f, 0.6f, 0.4f), White)
            .Block((-Width / 2 - 0.2f, 0, 0), (0.4f, 0.6f, Depth + 0.8f), White);

        using (kit.At((0, 0, Depth / 2), turn: (0, 180, 0)))
            BedWall(kit);
        using (kit.At((Width / 2, 0, 0), turn: (0, 270, 0)))
            DoorWall(kit);
        return kit.PottedBall((-6.7f, 0, -5.2f)).PottedBall((6.7f, 0, 5.2f)).Build();
    }

    private static void Papered(MeshBuilder kit, float length) =>
        kit.Block((0, 0, -0.2f), (length + 0.8f, WallHeight, 0.4f), Wallpaper, bevel: 0)
            .Row((int)length, 1, _ => kit.Panel((0, WallHeight / 2, 0.01f), (0.35f, WallHeight), Mint))
            .Block(default, (length, 1.1f, 0.12f), White, bevel: 0)
            .Block((0, WallHeight, -0.15f), (length + 0.8f, 0.2f, 0.6f), White);

    private static void BedWall(MeshBuilder kit)
    {
        Papered(kit, Width);
        kit.Row(3, 5.6f, _ => CurtainedWindow(kit))
            .Block((1, 0, 0.55f), (1.1f, 0.9f, 0.9f), Wood)
            .Cylinder((1, 0.9f, 0.55f), 0.2f, 0.45f, Gold, sides: 8, top: 0.05f)
            .Cylinder((1, 1.3f, 0.55f), 0.42f, 0.5f, Sunflower, sides: 10, top: 0.25f);
    }

    private static void CurtainedWindow(MeshBuilder kit) =>
        kit.ArchedWindow((0, 1.6f, 0.03f), (1.7f, 2.2f), White)
            .Mirrored(_ => kit.Taper((1.1f, 1.2f, 0.12f), (0.35f, 0.2f), (0.75f, 0.2f), 2.6f, Pink))
            .Rod((-1.6f, 3.85f, 0.15f), (1.6f, 3.85f, 0.15f), 0.06f, Gold, sides: 6);

    private static void DoorWall(MeshBuilder kit)
    {
        Papered(kit, Depth);
        kit.Block((-4.2f, 0, 0.05f), (2, 3.1f, 0.2f), White)
            .Block((-4.2f, 0, 0.12f), (1.6f, 2.9f, 0.2f), Wood)
            .Sphere((-3.65f, 1.4f, 0.3f), 0.1f, Gold, sides: 6);

        using MeshBuilder.Scope picture = kit.At((0.5f, 2.8f, 0.05f));
        kit.Box(default, (2.6f, 1.7f, 0.12f), Gold)
            .Panel((0, 0.2f, 0.07f), (2.3f, 1), Glass)
            .Panel((0, -0.5f, 0.07f), (2.3f, 0.4f), Blue)
            .Shape((0, -0.2f, 0.08f), [(-0.4f, 0), (0.4f, 0), (0.1f, 0.75f)], White)
            .Panel((0, -0.32f, 0.08f), (0.9f, 0.16f), Red);
    }

    private static Mesh BuildBed()
    {
        var kit = new MeshBuilder("Bed");
        return kit.Block(default, (2.8f, 0.5f, 3.4f), Wood)
            .Extrude((0, 0.9f, -1.65f), Outlines.RoundedRect(2.9f, 1.8f, 0.5f), 0.2f, DarkWood)
            .Block((0, 0.45f, 0), (2.6f, 0.4f, 3.2f), White, bevel: 0.15f)
            .Block((0, 0.4f, 0.55f), (2.75f, 0.52f, 2.25f), Teal, bevel: 0.16f)
            .Row(2, 1.2f, _ => kit.Block((0, 0.85f, -1.1f), (1, 0.25f, 0.65f), Cream, bevel: 0.12f))
            .Build();
    }

    private static Mesh BuildSofa()
    {
        var kit = new MeshBuilder("Sofa");
        return kit.Block(default, (3.2f, 0.5f, 1.4f), Brick, bevel: 0.12f)
            .Block((0, 0, -0.55f), (3.2f, 1.5f, 0.4f), Brick, bevel: 0.16f)
            .Mirrored(_ => kit.Block((1.6f, 0, 0), (0.42f, 1, 1.45f), Brick, bevel: 0.16f))
            .Row(2, 1.38f, _ => kit.Block((0, 0.48f, 0.15f), (1.34f, 0.24f, 1.1f), Brick.Lighter(0.2f), bevel: 0.1f))
            .Build();
    }

    private static Mesh BuildTable() =>
        new MeshBuilder("Table")
            .Cylinder(default, 0.5f, 0.9f, DarkWood, sides: 8, top: 0.12f)
            .Cylinder((0, 0.9f, 0), 1.1f, 0.12f, White, sides: 16)
            .Cylinder((0, 1, 0), 0.12f, 0.4f, Blue, sides: 6)
            .Sphere((0, 1.55f, 0), 0.24f, Pink, sides: 6)
            .Build();
}
