/*
 * Builds a set of house meshes for a mood, one for each accent colour. House stacks a ground
 * floor, any upper storeys and a roof in one MeshBuilder, moving the origin up before it calls
 * UpperStorey and Roof, so those two draw from height zero. The variant number alone decides
 * colours, shop or home, and the roof's shape, so the same mood gives the same houses. Wall pieces
 * come from Structures and Facades, and OnEachWall turns the builder so that a window is described
 * once, as if on the front.
 */
namespace Quillmoor.Content;

/// <summary>The houses that close a city's edges. All have one plan, and windows on every side, to stand any way round.</summary>
public static class TownHouses
{
    public const float Width = 6;
    public const float Depth = 6;

    private const float StoreyHeight = 2.7f;
    /// <summary>
    /// Narrower than the plot by 0.15 on a side, which leaves room for the plinth's 0.08 and the
    /// cornice's 0.1.
    /// </summary>
    private const float WallWidth = Width - 0.3f;

    private static readonly Xy WindowSize = (1.05f, 1.4f);
    /// <summary>
    /// The length of this array is also the number of houses built, since House indexes it by
    /// variant without wrapping.
    /// </summary>
    private static readonly Color[] Accents =
    [
        Palette.Teal,
        Palette.Red,
        Palette.Blue,
        Palette.Sunflower,
        Palette.Navy,
        Palette.Pink,
    ];

    /// <summary>Low houses suit the near side of the town, where tall ones would hide the player.</summary>
    internal static Mesh[] Of(Mood mood, bool low) =>
        [.. Enumerable.Range(0, Accents.Length).Select(i => House(mood, i, storeys: low ? 1 : 2 + i % 3 / 2))];

    /// <summary>
    /// For tall houses the integer sum 2 + i % 3 / 2 passes 2, 2, 3, 2, 2, 3 storeys for variants 0
    /// to 5.
    /// </summary>
    private static Mesh House(Mood mood, int variant, int storeys)
    {
        var kit = new MeshBuilder("Town house");
        // Wall and roof colours wrap round, so a mood may list fewer than there are variants, but
        // neither list may be empty, as the remainder by zero would throw.
        Color wall = mood.Walls[variant % mood.Walls.Length];
        Color roof = mood.Roofs[variant % mood.Roofs.Length];
        Color accent = Accents[variant];

        kit.Walls(default, (WallWidth, StoreyHeight + 0.3f, WallWidth), wall);
        using (kit.At((0, 0, WallWidth / 2)))
            StreetFront(kit, accent, isShop: variant % 2 == 1);
        // The front is left out because StreetFront has already filled it with a door and a
        // window.
        kit.OnEachWall(
            (WallWidth, WallWidth),
            _ => kit.Row(2, 2.6f, _ => kit.Window((0, 1, 0), WindowSize, shutters: accent)),
            front: false
        );

        // The ground floor is 0.3 taller than the others, hence the same 0.3 here and under the
        // roof: storeys start at 3.0 and 5.7, and the roof of a three-storey house at 8.4.
        for (int storey = 1; storey < storeys; storey++)
        {
            using (kit.At((0, storey * StoreyHeight + 0.3f, 0)))
                UpperStorey(kit, mood.Style, wall, accent);
        }

        using (kit.At((0, storeys * StoreyHeight + 0.3f, 0)))
            Roof(kit, mood.Style, variant, roof, wall);
        return kit.Build();
    }

    private static void StreetFront(MeshBuilder kit, Color accent, bool isShop)
    {
        // The door's step spans x from 0.7 to 2.5, and the shop's awning ends at -1 + 1.6 = 0.6,
        // so widening either makes them meet.
        kit.Door((1.6f, 0, 0), (1.4f, 2.4f), accent);
        if (isShop)
            kit.Window((-1, 0.7f, 0), (2.7f, 1.5f)).Awning((-1, 2.75f, 0), 3.2f, accent, reach: 0.9f);
        else
            kit.Window((-1.1f, 1, 0), (1.5f, 1.4f), shutters: accent).FlowerBox((-1.1f, 0.95f, 0), 1.6f, Palette.Pink);
    }

    private static void UpperStorey(MeshBuilder kit, HouseStyle style, Color wall, Color accent)
    {
        kit.Storey(
            default,
            (WallWidth, StoreyHeight, WallWidth),
            style == HouseStyle.Domed ? wall.Lighter(0.25f) : wall
        );
        kit.OnEachWall(
            (WallWidth, WallWidth),
            _ =>
            {
                if (style == HouseStyle.Gabled)
                    kit.Row(2, 2.6f, _ => kit.Window((0, 0.6f, 0), WindowSize, shutters: accent));
                else if (style == HouseStyle.Mansard)
                    kit.Row(3, 1.7f, _ => kit.Window((0, 0.3f, 0), (1, 1.8f)));
                else
                    kit.Row(3, 1.6f, _ => kit.ArchedWindow((0, 0.55f, 0), (1.05f, 1.65f), accent.Lighter(0.2f)));
            }
        );

        // On a side wall a balcony would run into the neighbour.
        if (style == HouseStyle.Mansard)
            kit.Around(2, _ => kit.Balcony((0, 0.2f, WallWidth / 2), 4.8f, Palette.Ink));
    }

    private static void Roof(MeshBuilder kit, HouseStyle style, int variant, Color roof, Color wall)
    {
        // Cases are tried by style and then by variant. Domed houses 1 and 4 get a cupola and
        // gabled houses 0, 2, 3 and 5 a gable roof; the other domed and gabled ones fall through
        // to the hipped roof.
        switch (style)
        {
            case HouseStyle.Mansard:
                MansardRoof(kit, roof, wall);
                break;
            case HouseStyle.Domed when variant % 3 == 1:
                kit.Block(default, (WallWidth - 0.3f, 0.2f, WallWidth - 0.3f), Palette.Sand)
                    .Cupola((0, 0.2f, 0), 2.2f, Palette.Teal, Palette.White);
                break;
            case HouseStyle.Gabled when variant % 3 != 1:
                bool showsGable = variant % 2 == 0;
                kit.GableRoof(
                        default,
                        (WallWidth, 2.3f, WallWidth),
                        roof,
                        wall,
                        overhang: 0.3f,
                        turn: (0, showsGable ? 90 : 0, 0)
                    )
                    .Chimney((1.5f, 0.6f, -1.2f), 2, Palette.Brick);
                // Turned the opposite way to the roof, so that the round windows land on the two
                // gable ends: front and back for variants 0 and 2, the sides for 3 and 5.
                using (kit.At(default, turn: (0, showsGable ? 0 : 90, 0)))
                    kit.Around(2, _ => kit.RoundWindow((0, 0.9f, WallWidth / 2), 0.5f));
                break;
            default:
                kit.HipRoof(default, (WallWidth, 1.7f, WallWidth), roof, overhang: 0.3f)
                    .Chimney((-1.4f, 0.4f, -1.2f), 1.5f, wall);
                break;
        }
    }

    private static void MansardRoof(MeshBuilder kit, Color roof, Color wall)
    {
        const float Top = WallWidth - 1.3f;
        // The slope runs in from 3 to 2.2 over a height of 1.8, while the dormers' fronts stand
        // upright at 2.75. At a dormer window's lower edge, 0.6 up, the slope is at about 2.73, so
        // the window just clears it; lowering the window or moving the dormer inward would bury
        // it.
        kit.Taper(default, (Width, Width), (Top, Top), 1.8f, roof)
            .HipRoof((0, 1.8f, 0), (Top, 0.6f, Top), roof.Lighter(0.14f), overhang: 0.08f)
            .Chimney((1.5f, 1.8f, -1), 0.9f, wall)
            .OnEachWall(
                (WallWidth - 0.2f, WallWidth - 0.2f),
                _ =>
                    kit.Row(
                        2,
                        2.2f,
                        _ =>
                            kit.Extrude((0, 0.2f, -0.4f), Outlines.Arch(1.1f, 1.35f, 6), 0.8f, wall)
                                .RoundWindow((0, 0.98f, 0), 0.38f)
                    )
            );
    }
}
