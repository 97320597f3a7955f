using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>The harbour inn: a cottage, a timbered house of two floors, and a hotel with turrets.</summary>
public static class InnModels
{
    private const float Front = 2.2f;

    public static Mesh Cottage => field ??= BuildCottage();

    public static Mesh House => field ??= BuildHouse();

    public static Mesh Hotel => field ??= BuildHotel();

    private static Mesh BuildCottage()
    {
        MeshBuilder kit = new MeshBuilder("Inn").Grounds();
        GroundFloor(kit, width: 7.4f, Cream, Teal);
        kit.GableRoof((0, 3.5f, -0.3f), (7.4f, 2.1f, 5), Brick).Awning((0, 3.45f, Front), 2.9f, Teal, reach: 1.1f);
        kit.Chimney((2.3f, 4.2f, -1), 2, Brick);
        Signboard(kit, (0, 4.7f, 1.9f), stars: 1);
        return kit.Mirrored(_ => kit.GardenTree((4.9f, 0.1f, -1.6f), Leaf).PottedBall((4.7f, 0.1f, 2))).Build();
    }

    private static Mesh BuildHouse()
    {
        const float width = 9.6f;
        MeshBuilder kit = new MeshBuilder("Large inn").Grounds();
        GroundFloor(kit, width, Brick, Cream);
        kit.Block((0, 3.5f, -0.3f), (width + 0.4f, 2.3f, 5.4f), Cream)
            .Row(6, 1.97f, _ => kit.Block((0, 3.5f, Front + 0.2f), (0.2f, 2.3f, 0.14f), DarkWood, bevel: 0))
            .Row(5, 1.97f, _ => kit.BloomingWindow((0, 4.1f, Front + 0.2f), Red))
            .OnSides(width + 0.4f, -0.3f, _ => kit.Row(2, 2.3f, _ => kit.SashWindow((0, 4.1f, 0), Teal)))
            .GableRoof((0, 5.8f, -0.3f), (width + 0.4f, 2.1f, 5.4f), Slate)
            .Awning((0, 3.45f, Front), 2.9f, Teal, reach: 1.3f)
            .Mirrored(_ => kit.Chimney((3.6f, 6.6f, -1), 2, Brick));
        Signboard(kit, (0, 6.8f, 2.2f), stars: 2);
        return kit.Mirrored(_ => kit.PottedBall((5.3f, 0.1f, 2.6f))).Build();
    }

    private static Mesh BuildHotel()
    {
        const float width = 10.6f;
        Color plaster = Pink.Lighter(0.4f);
        MeshBuilder kit = new MeshBuilder("Hotel").Grounds();
        GroundFloor(kit, width, White, Gold);
        kit.Block((0, 3.5f, -0.3f), (width, 3.9f, 5), plaster)
            .Block((0, 7.2f, -0.3f), (width + 0.4f, 0.25f, 5.4f), White);
        foreach (float sill in (float[])[3.95f, 5.7f])
        {
            kit.Row(4, 1.8f, _ => kit.BloomingWindow((0, sill, Front), Sunflower))
                .OnSides(width, -1, _ => kit.Row(2, 1.6f, _ => kit.SashWindow((0, sill, 0))));
        }

        kit.HipRoof((0, 7.45f, -0.3f), (width, 1.5f, 5), Teal)
            .Mirrored(_ => Turret(kit, plaster))
            .Awning((0, 3.6f, Front), 3.8f, Red, reach: 1.6f)
            .Mirrored(_ => kit.Cylinder((1.75f, 0.1f, 3.65f), 0.07f, 2.8f, Gold, sides: 6))
            .Rect((0, 0.14f, 3), (1.7f, 2), Red);
        Signboard(kit, (0, 8.2f, 2.2f), stars: 3);
        return kit.Build();
    }

    private static void GroundFloor(MeshBuilder kit, float width, Color wall, Color paint)
    {
        float windowX = 1.3f + (width / 2 - 1.3f) / 2;
        kit.Storeys((0, 0, -0.3f), (width, 3.5f, 5), wall, Wood)
            .OpenDoorway((0, 0, Front), Wood)
            .Mirrored(_ => kit.BloomingWindow((windowX, 1.3f, Front), Pink, paint))
            .OnSides(width, -0.3f, _ => kit.Row(2, 2.3f, _ => kit.SashWindow((0, 1.3f, 0), paint)));
    }

    private static void Turret(MeshBuilder kit, Color plaster)
    {
        using MeshBuilder.Scope scope = kit.At((4.7f, 3.3f, 1.7f));
        kit.Lathe(default, [(0, -0.5f), (1.05f, 0.2f), (1.05f, 4.4f)], plaster)
            .Cylinder((0, 4.3f, 0), 1.25f, 0.2f, White)
            .Cone((0, 4.5f, 0), 1.25f, 1.7f, Teal)
            .Flag((0, 6.1f, 0), 0.9f, Red);
        foreach (float sill in (float[])[0.7f, 2.5f])
            kit.Around(4, _ => kit.Shape((0, sill, 1.07f), Outlines.Arch(0.6f, 1.2f, steps: 4), Glass));
    }

    /// <summary>A bed under as many stars as the house has earned.</summary>
    private static void Signboard(MeshBuilder kit, Xyz at, int stars)
    {
        using MeshBuilder.Scope scope = kit.At(at);
        kit.Extrude(default, Outlines.RoundedRect(2.9f, 1.8f, 0.35f), 0.2f, Gold)
            .Shape((0, 0, 0.11f), Outlines.RoundedRect(2.66f, 1.56f, 0.25f), Navy)
            .Row(stars, 0.65f, _ => kit.Shape((0, 0.42f, 0.12f), Outlines.Star(0.3f, 0.14f), Sunflower))
            .Panel((0, -0.4f, 0.12f), (1.6f, 0.16f), White)
            .Panel((0.8f, -0.3f, 0.12f), (0.13f, 0.65f), White)
            .Panel((-0.8f, -0.43f, 0.12f), (0.13f, 0.4f), White)
            .Shape((0.5f, -0.14f, 0.12f), Outlines.Circle(0.15f, 8), White)
            .Panel((-0.25f, -0.17f, 0.12f), (1, 0.24f), Pink);
    }
}
