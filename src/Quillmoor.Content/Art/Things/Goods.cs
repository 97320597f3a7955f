/*
 * Models the four products and maps collectible types to their meshes. The product properties
 * build their mesh on first use and return that same instance afterwards, so callers share it. Of
 * picks from these and from Treasures. The builders lay the phone and the watch almost flat by
 * drawing them upright inside a tilted scope, which keeps their details in simple front-facing
 * coordinates.
 */
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>What the workshops make. Each is about 0.9 wide, lies on its origin and stacks at <see cref="Height"/>.</summary>
public static class Goods
{
    public const float Height = 0.42f;

    public static Mesh Laptop => field ??= BuildLaptop();

    public static Mesh Phone => field ??= BuildPhone();

    public static Mesh Headset => field ??= BuildHeadset();

    public static Mesh Watch => field ??= BuildWatch();

    /// <summary>The model of anything that can be collected, the currencies included.</summary>
    public static Mesh Of(CollectibleType type) =>
        type switch
        {
            CollectibleType.Macbook => Laptop,
            CollectibleType.Iphone => Phone,
            CollectibleType.VisionPro => Headset,
            CollectibleType.Watch => Watch,
            CollectibleType.Ticket => Treasures.Gem,
            CollectibleType.Key => Treasures.Key,
            _ => Treasures.Money,
        };

    private static Mesh BuildLaptop()
    {
        MeshBuilder kit = new MeshBuilder("Laptop", onGround: false)
            .Block((0, 0, 0.1f), (0.9f, 0.09f, 0.56f), Steel, bevel: 0.03f)
            .Rect((0, 0.095f, 0.04f), (0.74f, 0.26f), Slate)
            .Rect((0, 0.095f, 0.28f), (0.26f, 0.12f), White);
        // The scope's origin is the hinge at the back edge of the base, so changing the angle
        // swings the lid without detaching it. Negative turns about x lean it backwards.
        using (kit.At((0, 0.06f, -0.17f), turn: (-32, 0, 0)))
        {
            kit.Block(default, (0.9f, 0.52f, 0.06f), Steel, bevel: 0.025f)
                .Panel((0, 0.27f, 0.035f), (0.78f, 0.4f), Blue)
                .Shape((0, 0.27f, 0.04f), Outlines.Star(0.13f, 0.06f), Sunflower);
        }
        return kit.Build();
    }

    private static Mesh BuildPhone()
    {
        var kit = new MeshBuilder("Phone", onGround: false);
        Color[] apps = [Sunflower, Red, Money, White, Orange, Gem];
        using (kit.At((0, 0.21f, 0), turn: (-68, 0, 0)))
        {
            kit.Extrude(default, Outlines.RoundedRect(0.58f, 0.95f, 0.12f), 0.13f, Pink, bevel: 0.03f)
                .Shape((0, 0.02f, 0.07f), Outlines.RoundedRect(0.46f, 0.76f, 0.06f), Navy);
            // Fills two columns row by row. The integer division i / 2 gives the row: i = 3 lands
            // at x = 0.1, y = 0.24 - 0.21 = 0.03. The icons sit at 0.076, just above the screen at
            // 0.07.
            for (int i = 0; i < apps.Length; i++)
                kit.Panel((i % 2 * 0.2f - 0.1f, 0.24f - i / 2 * 0.21f, 0.076f), (0.14f, 0.14f), apps[i]);
        }
        return kit.Build();
    }

    private static Mesh BuildHeadset() =>
        new MeshBuilder("Headset", onGround: false)
            .Block((0, 0, 0.2f), (0.88f, 0.42f, 0.36f), White, bevel: 0.13f)
            .Extrude((0, 0.21f, 0.37f), Outlines.RoundedRect(0.74f, 0.28f, 0.13f), 0.08f, Gem)
            .Mirrored(kit => kit.Shape((0.17f, 0.21f, 0.415f), Outlines.Circle(0.08f, 8), Glass))
            .Lathe(
                (0, 0.13f, -0.1f),
                [(0.32f, 0.17f), (0.32f, 0), (0.4f, 0), (0.4f, 0.17f), (0.32f, 0.17f)],
                Orange,
                10
            )
            .Build();

    private static Mesh BuildWatch()
    {
        var kit = new MeshBuilder("Watch", onGround: false);
        using (kit.At((0, 0.2f, 0), turn: (-70, 0, 0)))
        {
            // The case passes through the strap and ends at z = 0.14; the dial at 0.146 and the
            // hands at 0.152 are stacked just above it.
            kit.Extrude(default, Outlines.RoundedRect(0.32f, 1.05f, 0.12f, 2), 0.08f, Teal)
                .Rod((0, 0, -0.06f), (0, 0, 0.14f), 0.31f, Gold, 12)
                .Shape((0, 0, 0.146f), Outlines.Circle(0.24f, 12), White)
                .Panel((0, 0.08f, 0.152f), (0.05f, 0.2f), Ink)
                .Panel((-0.06f, 0, 0.152f), (0.16f, 0.05f), Ink);
        }
        return kit.Build();
    }
}
