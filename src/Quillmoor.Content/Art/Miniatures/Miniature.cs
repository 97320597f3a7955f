/*
 * Turns a ground colour and an ordered list of drawing actions into pictures of a small island.
 * PictureWith wraps Build in a sprite, and Build makes sea, sand and ground before it runs the
 * first count sights on the same builder. The order of the sights is therefore the order in which
 * the city grows. House, Tree and Boat are shared pieces for such sights, placed on ground whose
 * top is y = 0.
 */
namespace Quillmoor.Content;

/// <summary>A city on a round island, small enough to be a picture. It can be shown with only its first few sights.</summary>
public sealed class Miniature(Color ground, params Action<MeshBuilder>[] sights)
{
    private const int PicturePixels = 512;
    private const float Radius = 5;

    public Sprite Picture => field ??= PictureWith(sights.Length);

    /// <summary>The picture without its outline, to stand in a landscape.</summary>
    public Sprite Scenery =>
        field ??= new(() => Picture.Model)
        {
            Pixels = PicturePixels,
            View = Picture.View,
            IsOutlined = false,
        };

    /// <summary>The island after each of its last sights has gone up, ending with the whole of it.</summary>
    public IEnumerable<Sprite> LastStages(int count) =>
        Enumerable.Range(sights.Length - count + 1, count - 1).Select(PictureWith).Append(Picture);

    public static void House(MeshBuilder kit, Spot at, float height, Color walls, Color roof)
    {
        using MeshBuilder.Scope place = kit.At(at);
        // The roof is turned a quarter, so its size is given as depth, rise, width.
        kit.Block(default, (1.5f, height, 1.4f), walls)
            .GableRoof((0, height, 0), (1.4f, 0.8f, 1.5f), roof, walls, overhang: 0.15f, turn: (0, 90, 0))
            .Shape((0, 0, 0.72f), Outlines.Arch(0.45f, 0.75f), Palette.DarkWood);
        // Rows start at 1.15 and stop 0.2 short of the wall top: a height of 1.7 gets one row, 2.4
        // gets two, and 1.35 or less gets none.
        for (float y = 1.15f; y < height - 0.2f; y += 0.7f)
            kit.Mirrored(side => side.Panel((0.36f, y, 0.72f), (0.36f, 0.42f), Palette.Glass));
    }

    public static void Tree(MeshBuilder kit, Spot at, Color leaves) =>
        kit.Cylinder(at, 0.12f, 0.6f, Palette.Wood, sides: 6).Sphere(at.Up(1), 0.58f, leaves);

    public static void Boat(MeshBuilder kit, Spot at, Color hull)
    {
        using MeshBuilder.Scope place = kit.At(at.Up(-0.45f));
        kit.Taper(default, (1.5f, 0.5f), (2.1f, 0.8f), 0.45f, hull)
            .Block((0, 0.45f, 0), (1.1f, 0.4f, 0.55f), Palette.White)
            .Panel((0, 0.67f, 0.29f), (0.85f, 0.18f), Palette.Navy)
            .Cylinder((0.15f, 0.85f, 0), 0.15f, 0.4f, Palette.Sunflower);
    }

    private Sprite PictureWith(int count) =>
        new(() => Build(count))
        {
            Pixels = PicturePixels,
            IsOutlined = false,
            View = new(24, 200, 0),
        };

    private Mesh Build(int count)
    {
        var kit = new MeshBuilder("Miniature", onGround: false);
        // The land is centred 0.4 back from the sea, which leaves more open water in front for
        // boats.
        kit.Cylinder((0, -0.9f, 0), Radius + 1.1f, 0.45f, Palette.Water, sides: 40, top: Radius + 1.3f)
            .Cylinder((0, -0.5f, -0.4f), Radius + 0.2f, 0.35f, Palette.Sand, sides: 40, top: Radius)
            .Cylinder((0, -0.2f, -0.4f), Radius - 0.15f, 0.2f, ground, sides: 40)
            .Disc((0, 0.02f, 1.6f), 1.9f, Palette.Paving, sides: 24);
        foreach (Action<MeshBuilder> sight in sights.Take(count))
            sight(kit);
        return kit.Build();
    }
}
