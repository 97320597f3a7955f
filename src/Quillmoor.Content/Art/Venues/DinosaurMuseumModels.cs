using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>The dinosaur museum: a small hall, a hall with wings, and a domed palace.</summary>
public static class DinosaurMuseumModels
{
    private static readonly Color Hide = Color.Hex(0x4CC08A);

    public static Mesh Dinosaur => field ??= BuildDinosaur(Hide, Sunflower);

    public static Mesh Hall => field ??= BuildHall();

    public static Mesh Gallery => field ??= BuildGallery();

    public static Mesh Palace => field ??= BuildPalace();

    private static Mesh BuildHall()
    {
        MeshBuilder kit = new MeshBuilder("Dinosaur hall").Grounds();
        kit.Storeys((0, 0, -0.7f), (5.4f, 3.7f, 5.2f), Brick, Cream)
            .GableRoof((0, 3.7f, -0.7f), (5.2f, 1.5f, 5.4f), Slate, turn: (0, 90, 0))
            .OpenDoorway((0, 0, 1.9f), Cream)
            .OnSides(5.4f, -0.7f, _ => kit.Row(2, 2.2f, _ => kit.ArchedWindow((0, 1.1f, 0), (1.1f, 1.9f), Cream)));
        Portico(kit, pillars: 2, spacing: 3.6f, height: 3.2f);
        kit.Add(Dinosaur, (4.4f, 0.1f, 0.3f), turn: (0, -4, 0), scale: 1.15f);
        Nest(kit, (-4.3f, 0.1f, 1.7f));
        return kit.GardenTree((-4.5f, 0.1f, -2), Leaf).Build();
    }

    private static Mesh BuildGallery()
    {
        MeshBuilder kit = new MeshBuilder("Dinosaur gallery").Grounds();
        Wings(kit, height: 3.3f);
        kit.Mirrored(_ => kit.HipRoof((4.2f, 3.3f, -1), (3, 1.1f, 4.8f), Slate));
        kit.Storeys((0, 0, -0.8f), (6, 4.9f, 5.4f), Brick, Cream)
            .Block((0, 4.9f, -0.8f), (5.5f, 0.15f, 4.9f), Sand)
            .OpenDoorway((0, 0, 1.9f), Cream);
        Portico(kit, pillars: 4, spacing: 1.1f, height: 3.4f);
        kit.Add(Dinosaur, (0, 5, -0.7f), scale: 1.05f);
        Nest(kit, (-4.4f, 0.1f, 2.4f));
        return kit.PottedBall((4.4f, 0.1f, 2.4f)).Build();
    }

    private static Mesh BuildPalace()
    {
        MeshBuilder kit = new MeshBuilder("Dinosaur palace").Grounds();
        Wings(kit, height: 4.6f);
        kit.Mirrored(_ => kit.Block((4.2f, 4.6f, -1), (2.7f, 0.15f, 4.4f), Sand).Flag((2.7f, 6, 1.5f), 2, Red));
        kit.Storeys((0, 0, -0.8f), (6, 6, 5.4f), Cream, Gold)
            .Block((0, 6, -0.8f), (5.9f, 0.1f, 5.3f), Slate)
            .OpenDoorway((0, 0, 1.9f), Gold);
        Portico(kit, pillars: 4, spacing: 1.1f, height: 4.2f);
        kit.Mirrored(_ => Banner(kit, (2.05f, 4.1f, 3.45f)));
        Rotunda(kit);
        kit.Add(Dinosaur, (4.3f, 4.7f, -0.6f), turn: (0, 8, 0), scale: 0.9f)
            .Add(BuildDinosaur(Orange, Red), (-4.3f, 4.7f, -0.6f), turn: (0, -8, 0), scale: 0.9f)
            .Rect((0, 0.14f, 3), (1.7f, 2), Red);
        return kit.Mirrored(_ => kit.PottedBall((4.4f, 0.1f, 2.4f))).Build();
    }

    private static void Wings(MeshBuilder kit, float height)
    {
        var window = new Xy(1, height - 1.6f);
        kit.Storeys((0, 0, -1), (11.4f, height, 4.8f), Brick, Cream)
            .Mirrored(_ => kit.ArchedWindow((4.4f, 0.9f, 1.4f), (1.5f, window.Y), Cream))
            .OnSides(11.4f, -1, _ => kit.Row(3, 1.45f, _ => kit.ArchedWindow((0, 0.9f, 0), window, Cream)));
    }

    /// <summary>Pillars on either side of the way in, under a pediment with a bone on it.</summary>
    private static void Portico(MeshBuilder kit, int pillars, float spacing, float height)
    {
        const float innermost = 1.5f;
        float width = pillars == 2 ? spacing + 0.4f : 2 * (innermost + spacing) + 0.8f;
        for (int i = 0; i < pillars / 2; i++)
            kit.Mirrored(_ => kit.Column((innermost + i * spacing, 0.1f, 3), height, White));

        kit.Block((0, height + 0.1f, 2.6f), (width, 0.4f, 1.6f), White)
            .GableRoof((0, height + 0.5f, 2.6f), (1.5f, width * 0.23f, width), Teal, White, 0.15f, turn: (0, 90, 0));
        using MeshBuilder.Scope pediment = kit.At((0, height + 0.9f, 3.42f));
        kit.Rod((-0.5f, 0, 0), (0.5f, 0, 0), 0.1f, Gold, sides: 6)
            .Mirrored(_ => kit.Sphere((0.55f, 0.11f, 0), 0.15f, Gold, 6).Sphere((0.55f, -0.11f, 0), 0.15f, Gold, 6));
    }

    private static void Rotunda(MeshBuilder kit)
    {
        using MeshBuilder.Scope scope = kit.At((0, 6, -1));
        kit.Cylinder(default, 2.1f, 1, Cream, sides: 16)
            .Around(8, _ => kit.Shape((0, 0.2f, 2.11f), Outlines.Arch(0.55f, 0.65f, steps: 3), Glass))
            .Cylinder((0, 0.95f, 0), 2.3f, 0.16f, Gold, sides: 16)
            .Dome((0, 1.1f, 0), 2.1f, 1.8f, Teal)
            .Cone((0, 2.8f, 0), 0.3f, 0.9f, Gold, sides: 8);
    }

    private static void Banner(MeshBuilder kit, Xyz top) =>
        kit.Extrude(top, [(-0.33f, 0), (-0.33f, -1.9f), (0, -1.6f), (0.33f, -1.9f), (0.33f, 0)], 0.05f, Red)
            .Shape((top.X, top.Y - 0.7f, top.Z + 0.04f), Outlines.Star(0.25f, 0.11f), Sunflower);

    private static void Nest(MeshBuilder kit, Xyz at)
    {
        using MeshBuilder.Scope scope = kit.At(at);
        kit.Torus((0, 0.15f, 0), 0.7f, 0.2f, Wood, sides: 10)
            .Around(3, _ => kit.Ellipsoid((0, 0.5f, 0.32f), (0.32f, 0.45f, 0.32f), Mint, sides: 7, turn: (14, 0, 0)));
    }

    private static Mesh BuildDinosaur(Color hide, Color plates)
    {
        var kit = new MeshBuilder("Dinosaur", onGround: false);
        kit.Ellipsoid((0, 1.5f, 0), (0.95f, 0.9f, 1.4f), hide, sides: 10)
            .Rod((0, 1.7f, 0.8f), (0, 3.7f, 1.5f), 0.55f, hide, end: 0.33f)
            .Rod((0, 1.5f, -1), (0, 1, -2.1f), 0.58f, hide, end: 0.3f)
            .Rod((0, 1.02f, -2.02f), (0, 1.35f, -3), 0.3f, hide, end: 0.04f)
            .Ellipsoid((0, 3.9f, 1.8f), (0.52f, 0.47f, 0.78f), hide, sides: 10)
            .Ellipsoid((0, 3.66f, 1.95f), (0.42f, 0.22f, 0.6f), Cream, sides: 8);
        kit.Mirrored(_ =>
            kit.Cylinder((0.55f, 0, 0.7f), 0.36f, 1.2f, hide.Darker(0.1f), sides: 7)
                .Cylinder((0.55f, 0, -0.7f), 0.38f, 1.2f, hide.Darker(0.1f), sides: 7)
                .Sphere((0.34f, 4.18f, 1.9f), 0.21f, White, sides: 6)
                .Sphere((0.43f, 4.22f, 2.02f), 0.11f, Ink, sides: 5)
        );
        foreach (Xy plate in (Xy[])[(0.3f, 2.3f), (-0.3f, 2.3f), (-0.9f, 2.1f), (-1.5f, 1.7f), (-2.05f, 1.25f)])
            kit.Cone((0, plate.Y, plate.X), 0.26f, 0.55f, plates, sides: 5);
        return kit.Build();
    }
}
