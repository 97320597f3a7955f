/*
 * Builds three waterside buildings, each larger than the one before, as meshes made on first read
 * and then kept. A build starts with GroundFloor, which creates the builder and lays the plot,
 * docks and ground storey; House and Mansion hand that same builder to UpperFloor, and Mansion
 * adds a Turret on either side. Ground and Upper are the storey heights on which the later pieces
 * stack, so roofs, chimneys and flag move with them.
 */
using static Quillmoor.Content.Glazes;
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>The wooden waterside mansion: a boathouse, a house with a bay, and a mansion with two turrets.</summary>
public static class MansionModels
{
    private const float Ground = 3.1f;
    private const float Upper = 2.5f;

    public static Mesh Boathouse => field ??= BuildBoathouse();

    public static Mesh House => field ??= BuildHouse();

    public static Mesh Mansion => field ??= BuildMansion();

    private static Mesh BuildBoathouse()
    {
        MeshBuilder kit = GroundFloor("Boathouse", width: 7);
        // The chimney starts 0.6 above the walls, where the tiles around it are already about 1.4
        // up, so its foot is buried in the roof.
        return kit.HipRoof((0, Ground, -1.1f), (7, 1.6f, 4.8f), Terracotta, overhang: 0.55f)
            .Chimney((1.8f, Ground + 0.6f, -1.6f), 1.3f, Cream)
            .Mirrored(_ => kit.Cypress((4.9f, 0.1f, -2.6f), 4).PottedBall((4.8f, 0.1f, 0.2f)))
            .Build();
    }

    private static Mesh BuildHouse()
    {
        MeshBuilder kit = UpperFloor(GroundFloor("Waterside house", width: 8.2f), width: 8.6f);
        return kit.Mirrored(_ => kit.Cypress((5.2f, 0.1f, -3), 4)).Build();
    }

    private static Mesh BuildMansion()
    {
        MeshBuilder kit = UpperFloor(GroundFloor("Waterside mansion", width: 10.4f), width: 8.6f);
        return kit.Mirrored(_ => Turret(kit, (4.3f, Ground, 0.2f)))
            .Flag((0, Ground + Upper + 1.6f, -1.1f), 1.6f, Red)
            .Build();
    }

    private static MeshBuilder GroundFloor(string name, float width)
    {
        var kit = new MeshBuilder(name);
        // The storey's front wall is at z = -1.1 + 2.4 = 1.3, and the doorway sits 0.05 ahead of
        // it. The flat terracotta sheet matters where the upper floor is narrower: in the mansion,
        // (10.4 - 8.6) / 2 = 0.9 on either side.
        return kit.Prism(default, Outlines.RoundedRect(12, 8, 0.3f), 0.1f, Cream)
            .Mirrored(Dock)
            .Block((0, 0.1f, 2.7f), (2.4f, 0.04f, 2.6f), Wood.Lighter(0.2f), bevel: 0)
            .TimberStorey((0, 0, -1.1f), (width, Ground, 4.8f), Oxblood)
            .Rect((0, Ground + 0.03f, -1.1f), (width, 4.8f), Terracotta)
            .OpenDoorway((0, 0, 1.35f), White);
    }

    /// <summary>The water comes right up to the walls, on either side of the way in.</summary>
    private static void Dock(MeshBuilder kit)
    {
        // Water at 0.11 clears the paving, whose top is at 0.1; at equal heights the two surfaces
        // would flicker.
        kit.Rect((3.55f, 0.11f, 2.7f), (4.4f, 2.1f), Water)
            .Cylinder((1.35f, 0, 3.7f), 0.11f, 1, DarkWood, 6)
            .Add(StraitBoats.Caique, (3.6f, 0.1f, 2.8f), turn: (0, 90, 0), scale: 0.62f);
    }

    private static MeshBuilder UpperFloor(MeshBuilder kit, float width) =>
        kit.TimberStorey((0, Ground, -1.1f), (width, Upper, 5), Oxblood.Lighter(0.08f))
            .HipRoof((0, Ground + Upper, -1.1f), (width, 1.6f, 5), Terracotta, overhang: 0.55f)
            .Bay((0, Ground + 0.1f, 1.4f), 3.6f, Oxblood.Lighter(0.15f))
            .Mirrored(_ => kit.Chimney((2.4f, Ground + Upper + 0.6f, -2), 1.3f, Cream));

    /// <summary>
    /// The two storeys add up to 4.3, where the turned roof begins. Its profile rises 2.3 more, to
    /// 6.6, so the finial at 6.55 is sunk slightly into the tip.
    /// </summary>
    private static void Turret(MeshBuilder kit, Xyz at) =>
        kit.TimberStorey(at, (2.7f, 2.2f, 2.7f), Oxblood)
            .TimberStorey(at.Up(2.2f), (2.7f, 2.1f, 2.7f), Oxblood)
            .Lathe(at.Up(4.3f), [(0, 0), (2, 0), (1.1f, 0.4f), (1.25f, 1), (0.8f, 1.7f), (0.1f, 2.3f)], Turquoise, 8)
            .Finial(at.Up(6.55f), 0.8f);
}
