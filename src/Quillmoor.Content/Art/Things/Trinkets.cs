/*
 * Builds small props as chains of primitives on a builder from Trinket. Each property keeps its
 * mesh after the first read, so repeated reads return the same object. Blocks are placed by their
 * base and boxes by their centre, which matters when heights are changed. Parts overlap slightly
 * or differ by a few thousandths to avoid gaps and surfaces that share a plane.
 */
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>Small props about a unit across, standing on their origin.</summary>
public static class Trinkets
{
    /// <summary>
    /// The 0.22 lift equals Treasures.MoneySize.Y and must follow it if the bundle's height
    /// changes.
    /// </summary>
    public static Mesh MoneyStack =>
        field ??= Trinket("Money stack")
            .Add(Treasures.Money)
            .Add(Treasures.Money, (0, 0.22f, 0), turn: (0, -16, 0))
            .Build();

    /// <summary>
    /// The ribbons rise just past the lid's top at 0.78. Their heights differ, 0.8 and 0.795, so
    /// the crossing tops do not share a plane.
    /// </summary>
    public static Mesh Gift =>
        field ??= Trinket("Gift")
            .Block(default, (0.84f, 0.62f, 0.84f), Red)
            .Block((0, 0.56f, 0), (0.96f, 0.22f, 0.96f), Red.Lighter(0.15f))
            .Around(2, kit => kit.Ellipsoid((0.22f, 0.92f, 0), (0.24f, 0.14f, 0.12f), Sunflower, 10, turn: (0, 0, 30)))
            .Block(default, (0.2f, 0.8f, 0.98f), Sunflower, bevel: 0)
            .Block(default, (0.98f, 0.795f, 0.2f), Sunflower, bevel: 0)
            .Build();

    /// <summary>
    /// The arch is extruded along z, so a quarter turn about y lays the chest along x. The gold
    /// bands are 0.06 wider and 0.03 taller than the wood, which keeps them proud of it.
    /// </summary>
    public static Mesh Chest =>
        field ??= Trinket("Chest")
            .Extrude(default, Outlines.Arch(0.7f, 0.8f), 1, Wood, turn: (0, 90, 0))
            .Row(2, 0.76f, kit => kit.Extrude(default, Outlines.Arch(0.76f, 0.83f), 0.14f, Gold, turn: (0, 90, 0)))
            .Box((0, 0.42f, 0), (1.02f, 0.05f, 0.72f), DarkWood, bevel: 0)
            .Box((0, 0.42f, 0.37f), (0.22f, 0.26f, 0.08f), Gold, bevel: 0.03f)
            .Build();

    /// <summary>
    /// The profile lists radius and height. It climbs the outside from the plinth's top at 0.16 to
    /// the lip at 1, steps inwards, then drops to the axis at 0.8, which hollows the cup. The star
    /// at z = 0.37 just clears the bowl, whose radius there is about 0.35.
    /// </summary>
    public static Mesh Trophy =>
        field ??= Trinket("Trophy")
            .Block(default, (0.54f, 0.16f, 0.4f), DarkWood, bevel: 0.04f)
            .Lathe(
                default,
                [
                    (0.2f, 0.16f),
                    (0.07f, 0.26f),
                    (0.07f, 0.38f),
                    (0.26f, 0.52f),
                    (0.35f, 0.74f),
                    (0.37f, 1),
                    (0.3f, 1),
                    (0, 0.8f),
                ],
                Gold,
                18
            )
            .Mirrored(kit => kit.Torus((0.38f, 0.76f, 0), 0.15f, 0.045f, Gold, 12, turn: (90, 0, 0)))
            .Shape((0, 0.76f, 0.37f), Outlines.Star(0.15f, 0.07f), White)
            .Build();

    public static Mesh Backpack =>
        field ??= Trinket("Backpack")
            .Torus((0, 0.94f, 0), 0.14f, 0.04f, DarkWood, 12, turn: (90, 0, 0))
            .Block(default, (0.8f, 0.92f, 0.5f), Orange, bevel: 0.18f)
            .Block((0, 0.58f, 0.04f), (0.84f, 0.38f, 0.52f), Brick, bevel: 0.14f)
            .Block((0, 0.1f, 0.26f), (0.52f, 0.32f, 0.16f), Sunflower)
            .Box((0, 0.6f, 0.31f), (0.15f, 0.2f, 0.06f), Cream, bevel: 0.02f)
            .Mirrored(kit => kit.Block((0.43f, 0.08f, 0), (0.16f, 0.36f, 0.3f), Brick))
            .Build();

    /// <summary>
    /// The mattress reaches z = 0.53 and the end boards begin at 0.51, so they join without a gap.
    /// The blanket stops at z = -0.16, short of the pillow's edge at -0.21.
    /// </summary>
    public static Mesh Bed =>
        field ??= Trinket("Bed")
            .Block((0, 0, -0.56f), (0.8f, 0.72f, 0.1f), Wood, bevel: 0.04f)
            .Block((0, 0, 0.56f), (0.8f, 0.44f, 0.1f), Wood, bevel: 0.04f)
            .Block((0, 0.14f, 0), (0.72f, 0.24f, 1.06f), White)
            .Block((0, 0.16f, 0.18f), (0.78f, 0.28f, 0.68f), Blue)
            .Block((0, 0.36f, -0.34f), (0.52f, 0.14f, 0.26f), White)
            .Build();

    public static Mesh Stall => field ??= BuildStall();

    private static Mesh BuildStall()
    {
        MeshBuilder kit = Trinket("Stall")
            .Block(default, (0.92f, 0.8f, 0.5f), Cream)
            .Panel((0.16f, 0.36f, 0.255f), (0.4f, 0.3f), Water)
            .Panel((-0.25f, 0.26f, 0.255f), (0.24f, 0.5f), Teal);
        // The five awning rolls fan out from a 0.18 pitch at the top to 0.22 at the bottom. Both
        // are below the 0.23 thickness, so no daylight shows between them, and the odd count makes
        // both ends red.
        for (int i = 0; i < 5; i++)
            kit.Capsule(
                (0.18f * (i - 2), 0.92f, 0.12f),
                (0.22f * (i - 2), 0.68f, 0.34f),
                0.115f,
                i % 2 == 0 ? Red : White,
                10
            );
        return kit.Build();
    }

    private static MeshBuilder Trinket(string name) => new(name, onGround: false);
}
