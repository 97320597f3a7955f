/*
 * Builds the outfitter's shop and its forecourt as one cached mesh. Build draws the walls, roof
 * and door first, then hands the same builder to a method for each feature. Those methods open a
 * scope at their own spot where they need one, so their numbers are local to it, and closing it
 * puts the builder back for the next.
 */
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>A pink outfitter's with a giant top hat on its roof, a rail of clothes and a looking glass.</summary>
public static class WardrobeModel
{
    public const float Width = 5.6f;
    public const float Depth = 3.2f;

    private const float Eaves = 3.7f;
    /// <summary>
    /// The front wall's plane, at Z 1.6. What hangs on the front is placed from it, so it follows a
    /// change of Depth.
    /// </summary>
    private const float Front = Depth / 2;

    /// <summary>
    /// The centre of the round mat, which Forecourt draws from this same value.
    /// </summary>
    public static readonly Spot Mat = (0, 4.3f);

    private static readonly Color Plum = Color.Hex(0x8A4FB8);

    public static Mesh Shop => field ??= Build();

    private static Mesh Build()
    {
        var kit = new MeshBuilder("Wardrobe");
        kit.Walls(default, (Width, Eaves, Depth), Pink.Lighter(0.3f), White)
            .HipRoof((0, Eaves, 0), (Width, 0.9f, Depth), Plum)
            .Door((0, 0, Front), (1.3f, 2.4f), Teal, White)
            .Signboard(
                (0, 3.25f, Front + 0.1f),
                (1.3f, 0.85f),
                Cream,
                PlayerLooks.WithSleeves(PlayerLooks.Chests[0]).Model
            )
            .Mirrored(side => side.Awning((1.8f, 3.1f, Front), 1.9f, Plum, reach: 0.6f))
            .OnEachWall((Width, Depth), _ => kit.Window((0, 2, 0), (1.1f, 1.3f), shutters: Teal), front: false);
        // Two calls rather than Mirrored, because each window shows a different outfit.
        ShopWindow(kit, x: -1.8f, look: 5);
        ShopWindow(kit, x: 1.8f, look: 2);
        TopHat(kit);
        Forecourt(kit);
        ClothesRail(kit);
        LookingGlass(kit);
        return kit.Build();
    }

    /// <summary>
    /// The look picks both trousers and top, so it must be a valid index in both of those
    /// PlayerLooks lists.
    /// </summary>
    private static void ShopWindow(MeshBuilder kit, float x, int look)
    {
        using MeshBuilder.Scope place = kit.At((x, 0, Front));
        kit.Block(default, (1.7f, 2.7f, 0.16f), White)
            .Panel((0, 1.55f, 0.09f), (1.45f, 2.05f), Glass)
            .Block((0, 0, 0.3f), (1.7f, 0.5f, 0.7f), White)
            .Cylinder((0, 0.5f, 0.36f), 0.05f, 0.4f, Gold, 6);
        // Only the dummy is scaled, so its head, at 1 in here, ends up at 0.95 + 0.8 = 1.75 above
        // the ground.
        using (kit.At((0, 0.95f, 0.36f), scale: 0.8f))
        {
            kit.Add(PlayerLooks.Pants[look])
                .Add(PlayerLooks.Chests[look])
                .Sphere((0, 1, 0), 0.3f, Cream, 8)
                .Cylinder((0, 1.16f, 0), 0.44f, 0.06f, Sunflower)
                .Dome((0, 1.2f, 0), 0.27f, 0.24f, Sunflower, 10);
        }
    }

    /// <summary>
    /// The brim starts at 4.45, a little under the roof's peak at 3.7 + 0.9 = 4.6, so the peak
    /// pokes into the hat and no gap shows under the tilt. The band is about 0.04 wider than the
    /// crown all the way up.
    /// </summary>
    private static void TopHat(MeshBuilder kit)
    {
        using MeshBuilder.Scope place = kit.At((0, Eaves + 0.75f, 0), turn: (6, 0, -10));
        kit.Cylinder(default, 1.35f, 0.14f, Navy, 20)
            .Cylinder(default, 0.78f, 1.5f, Navy, 20, top: 0.92f)
            .Cylinder((0, 0.14f, 0), 0.83f, 0.4f, Pink, 20, top: 0.87f)
            .Extrude((0, 0.38f, 0.88f), Outlines.Star(0.34f, 0.16f), 0.1f, Gold);
    }

    /// <summary>
    /// The layers rise in small steps, 0.03, 0.04, 0.045 and 0.055, so that none flickers through
    /// another. The red disc is 0.1 smaller than the gold one, which leaves a gold rim. The carpet
    /// runs to Z 3.5 and so passes under the mat, which begins at 2.75.
    /// </summary>
    private static void Forecourt(MeshBuilder kit) =>
        kit.Prism((0, 0, 3.7f), Outlines.RoundedRect(6.4f, 4.6f, 0.8f), 0.03f, Lilac.Lighter(0.5f))
            .Rect((0, 0.04f, 2.6f), (1.4f, 1.8f), Red)
            .Disc(Mat.Up(0.045f), 1.55f, Gold, 28)
            .Disc(Mat.Up(0.055f), 1.45f, Red, 28);

    private static void ClothesRail(MeshBuilder kit)
    {
        using MeshBuilder.Scope place = kit.At((2.3f, 0, 3.1f));
        kit.Rod((-0.75f, 1.5f, 0), (0.75f, 1.5f, 0), 0.04f, Gold)
            .Mirrored(side =>
                side.Rod((0.75f, 0, 0), (0.75f, 1.55f, 0), 0.04f, Gold).Cylinder((0.75f, 0, 0), 0.18f, 0.08f, Gold, 8)
            );
        Color[] colors = [Teal, Sunflower, Red, Blue];
        // Places the clothes at -0.48, -0.16, 0.16 and 0.48. The start is centred for four
        // colours, so another colour needs a new start. The scope closes at the end of each turn
        // of the loop, so the offsets don't add up.
        for (int i = 0; i < colors.Length; i++)
        {
            using MeshBuilder.Scope hanger = kit.At((-0.48f + i * 0.32f, 0.62f, 0), turn: (0, 20, 0));
            kit.Block(default, (0.5f, 0.78f, 0.1f), colors[i], bevel: 0)
                .Block((0, 0.52f, 0), (0.86f, 0.26f, 0.09f), colors[i], bevel: 0);
        }
    }

    /// <summary>
    /// The glass is 0.22 narrower than its frame, which leaves 0.11 of gold on either side. The
    /// streak of light stands 0.01 in front of the glass.
    /// </summary>
    private static void LookingGlass(MeshBuilder kit)
    {
        using MeshBuilder.Scope place = kit.At((-2.5f, 0, 3.1f));
        kit.Block(default, (0.9f, 0.14f, 0.5f), DarkWood)
            .Extrude((0, 0.14f, 0), Outlines.Arch(0.95f, 1.8f), 0.1f, Gold)
            .Shape((0, 0.26f, 0.06f), Outlines.Arch(0.73f, 1.56f), Glass.Lighter(0.4f))
            .Panel((0, 1.15f, 0.07f), (0.09f, 0.7f), White, turn: (0, 0, 30));
    }
}
