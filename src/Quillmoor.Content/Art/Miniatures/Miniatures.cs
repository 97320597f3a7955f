/*
 * Describes three cities as ordered lists of sights and strings their stages into one list of
 * level pictures. Each sight is a method or lambda that draws on the builder it is handed, using
 * the pieces of Miniature and SmallSights. A Spot gives x and z on the ground, with positive z to
 * the front. Static initialisers run from top to bottom, so Levels has to stay below the cities it
 * reads.
 */
using static Quillmoor.Content.Miniature;

namespace Quillmoor.Content;

/// <summary>The three cities in small, for the world map, the level pictures and the postcard.</summary>
public static class Miniatures
{
    private static readonly Color Cypress = Palette.Leaf.Darker(0.2f);

    /// <summary>
    /// Sights appear in this order as the city grows. Cottage comes first and brings its trees
    /// along, so the first stage already looks settled.
    /// </summary>
    public static Miniature Quillmoor { get; } =
        new(
            Palette.Grass,
            Cottage,
            kit => SmallSights.Museum(kit, (2.3f, -1.2f)),
            kit => House(kit, (-2.3f, -1.9f), 2.4f, Palette.Sunflower, Palette.Slate),
            kit => Boat(kit, (1.4f, 5.1f), Palette.Red),
            kit => SmallSights.ClockTower(kit, (-0.2f, -2.6f)),
            kit => SmallSights.Fountain(kit, (0, 1.6f)),
            kit => House(kit, (3.1f, 1.6f), 1.5f, Palette.Pink, Palette.Slate)
        );

    public static Miniature Paris { get; } =
        new(Palette.Grass.Lighter(0.15f), IronTowerGardens, Boulevard, GlassPyramidAndRiverBoat);

    public static Miniature Istanbul { get; } =
        new(Palette.Sand.Lighter(0.2f), DomeAmongCypresses, WaterfrontHouses, WatchTowerAndFerry);

    /// <summary>One picture for each level of the player: the cities growing, one after the other.</summary>
    public static IReadOnlyList<Sprite> Levels { get; } =
    [.. Quillmoor.LastStages(7), .. Paris.LastStages(3), .. Istanbul.LastStages(3)];

    private static void Cottage(MeshBuilder kit)
    {
        House(kit, (-3, 0.6f), 1.7f, Palette.Brick, Palette.Slate);
        Tree(kit, (-2.4f, 2.7f), Palette.Leaf);
        Tree(kit, (1.8f, -3.9f), Palette.Leaf);
        Tree(kit, (2, 3.2f), Palette.Pink);
    }

    private static void IronTowerGardens(MeshBuilder kit)
    {
        SmallSights.IronTower(kit, (0, -1.6f));
        Tree(kit, (-2.6f, 2.6f), Palette.Pink);
        Tree(kit, (2.5f, 2.7f), Palette.Leaf);
    }

    /// <summary>
    /// Two houses are drawn on one side and mirrored, which makes four along the street.
    /// </summary>
    private static void Boulevard(MeshBuilder kit) =>
        kit.Mirrored(side =>
        {
            SmallSights.TownHouse(side, (3.2f, 0.5f), 1.9f);
            SmallSights.TownHouse(side, (2.9f, -2), 2.6f);
        });

    private static void GlassPyramidAndRiverBoat(MeshBuilder kit)
    {
        // The tip is 0.02 wide rather than a true point, so each side keeps two triangles with an
        // area.
        kit.Taper((0, 0, 2), (2, 2), (0.02f, 0.02f), 1.4f, Palette.Glass, turn: (0, -20, 0));
        Boat(kit, (-1, 5.2f), Palette.Navy);
    }

    private static void DomeAmongCypresses(MeshBuilder kit)
    {
        SmallSights.GreatDome(kit, (0, -1.6f));
        kit.Mirrored(side => side.Ellipsoid((2.1f, 0.9f, 3), (0.38f, 0.95f, 0.38f), Cypress));
    }

    private static void WaterfrontHouses(MeshBuilder kit)
    {
        House(kit, (3.3f, 1.2f), 1.6f, Palette.Pink, Palette.Brick);
        // The basin reaches 0.95 from z = 2, well within the paved disc, which runs from -0.3 to
        // 3.5.
        SmallSights.Fountain(kit, (0, 2));
    }

    private static void WatchTowerAndFerry(MeshBuilder kit)
    {
        SmallSights.WatchTower(kit, (-3.5f, 1));
        Boat(kit, (1.2f, 5.2f), Palette.Teal);
    }
}
