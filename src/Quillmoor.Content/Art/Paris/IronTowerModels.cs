/*
 * Builds the finished tower, the unfinished one and a small version for pictures, each on first
 * read and then kept. The first two start from Base, which lays the plot, the lower legs, the
 * first deck and the arches, and hands back the open builder. BuildTower then has Top carry the
 * frame up to the summit, while BuildUnfinished adds one more section of leg and a crane. Joints
 * sets the frame's shape for Legs, Deck and Top, and Girder draws each lattice section between two
 * joints.
 */
using static Quillmoor.Content.Palette;
using static Quillmoor.Content.ParisKit;

namespace Quillmoor.Content;

/// <summary>The iron tower, and the stump of it that stands on its plot until it is paid for.</summary>
public static class IronTowerModels
{
    /// <summary>
    /// Decks are indices into Joints, so this one lies at height 3.4 and the next at 6.4. Inserting
    /// a joint below a deck means moving its index.
    /// </summary>
    private const int FirstDeck = 2;
    /// <summary>
    /// The four legs merge here. Legs reads leg widths no higher than this joint, which is why the
    /// later entries can leave them at 0.
    /// </summary>
    private const int SecondDeck = 4;

    private static readonly Color Iron = Color.Hex(0xB9794A);
    private static readonly Color Bracing = Color.Hex(0xDDA468);

    /// <summary>The joints of the frame: their height, how far out they reach, and how thick a leg is there.</summary>
    private static readonly (float Y, float Reach, float Leg)[] Joints =
    [
        (0.4f, 3.6f, 1.4f),
        (1.9f, 2.75f, 1.2f),
        (3.4f, 2.1f, 1.05f),
        (4.9f, 1.55f, 0.9f),
        (6.4f, 1.12f, 0.8f),
        (7.8f, 0.82f, 0),
        (9.1f, 0.6f, 0),
        (10.3f, 0.45f, 0),
        (11.4f, 0.35f, 0),
        (12.4f, 0.28f, 0),
    ];

    public static Mesh Tower => field ??= BuildTower();
    public static Mesh Unfinished => field ??= BuildUnfinished();
    public static Mesh Picture => field ??= BuildPicture();

    private static Mesh BuildTower()
    {
        MeshBuilder kit = Base("Iron tower");
        Top(kit);
        return kit.Walls(default, (2.9f, 2.5f, 3.4f), Limestone)
            .Shape((0, 0, 1.8f), Outlines.Arch(1.8f, 2.2f), Navy)
            .Block((0, 2.5f, 0), (0.8f, 0.9f, 0.8f), Wine, bevel: 0)
            .Mirrored(_ => kit.Tricolour((2.3f, 3.8f, 2.3f), 1.6f))
            .Build();
    }

    private static Mesh BuildUnfinished()
    {
        MeshBuilder kit = Base("Unfinished tower");
        // One section only, from 3.4 to 4.9, so the legs break off above the first deck.
        Legs(kit, FirstDeck, FirstDeck + 1);
        // The crane's mast keeps the same half-width at both ends, so it does not taper. The jib,
        // counterweight, cable and hanging girder that follow are placed to meet its top at 7.
        Girder(kit, (0, 3.6f, 0), 0.25f, (0, 7, 0), 0.25f, Sunflower, Sunflower);
        return kit.Beam((-1.2f, 7, 0), (3.6f, 7, 0), 0.28f, Sunflower)
            .Block((-1, 6.4f, 0), (0.7f, 0.6f, 0.5f), Slate)
            .Beam((3.4f, 7, 0), (3.4f, 5.4f, 0), 0.05f, Ink)
            .Beam((3.4f, 5.3f, -1), (3.4f, 5.3f, 1), 0.22f, Iron)
            .Build();
    }

    private static Mesh BuildPicture()
    {
        var kit = new MeshBuilder("Little tower");
        SmallSights.IronTower(kit, default);
        return kit.Build();
    }

    private static MeshBuilder Base(string name)
    {
        MeshBuilder kit = new MeshBuilder(name).Prism(default, Outlines.RoundedRect(12, 8, 0.6f), 0.1f, Carving);
        kit.Mirrored(_ =>
            kit.Patch((4.9f, 0.11f, 0), Outlines.RoundedRect(1.8f, 7.4f, 0.4f), Grass)
                .Topiary((4.9f, 0.1f, 2.8f))
                .Topiary((4.9f, 0.1f, 0))
                .Topiary((4.9f, 0.1f, -2.8f))
        );
        Legs(kit, 0, FirstDeck);
        Deck(kit, FirstDeck);
        // The footings are centred at 2.9, where the lowest joint puts the middle of a leg: 3.6 -
        // 1.4 / 2. They rise to 0.5 and so cover the legs' lower ends at 0.4.
        return kit.Around(4, _ => kit.Block((2.9f, 0, 2.9f), (1.8f, 0.5f, 1.8f), Limestone)).Around(4, Span);
    }

    private static void Top(MeshBuilder kit)
    {
        // Takes up at the joint where Base stopped, so the legs run on without a gap.
        Legs(kit, FirstDeck, SecondDeck);
        Deck(kit, SecondDeck);
        // Above the second deck a single girder on the axis replaces the four legs. It uses the
        // whole Reach as its half-width, which meets the legs' outer edges. The condition stops
        // one short because each pass also reads the next joint.
        for (int joint = SecondDeck; joint + 1 < Joints.Length; joint++)
        {
            var (low, high) = (Joints[joint], Joints[joint + 1]);
            Girder(kit, (0, low.Y, 0), low.Reach, (0, high.Y, 0), high.Reach, Iron, Bracing);
        }
        using MeshBuilder.Scope summit = kit.At((0, Joints[^1].Y, 0));
        // Heights from here on are counted from the last joint, at 12.4.
        kit.Taper(default, (0.6f, 0.6f), (1.2f, 1.2f), 0.3f, Iron)
            .Block((0, 0.3f, 0), (0.9f, 0.45f, 0.9f), Lamplight, bevel: 0)
            .Dome((0, 0.75f, 0), 0.62f, 0.5f, Iron, 8)
            .Cone((0, 1.2f, 0), 0.12f, 1.1f, Gold, 6);
    }

    /// <summary>
    /// Draws the sections between joint from and joint to on all four corners. Joint to is read as
    /// the upper end, so it must be a valid index.
    /// </summary>
    private static void Legs(MeshBuilder kit, int from, int to)
    {
        for (int joint = from; joint < to; joint++)
        {
            // A leg's middle lies half its thickness inside Reach, so its outer edge follows
            // Reach: from 2.9 at the first joint to 2.15 at the second.
            var (low, high) = (Joints[joint], Joints[joint + 1]);
            (float lowOut, float highOut) = (low.Reach - low.Leg / 2, high.Reach - high.Leg / 2);
            kit.Around(
                4,
                _ =>
                    Girder(
                        kit,
                        (lowOut, low.Y, lowOut),
                        low.Leg / 2,
                        (highOut, high.Y, highOut),
                        high.Leg / 2,
                        Iron,
                        Bracing
                    )
            );
        }
    }

    /// <summary>Four chords between two level squares, with a cross on each side.</summary>
    private static void Girder(
        MeshBuilder kit,
        Xyz low,
        float lowHalf,
        Xyz high,
        float highHalf,
        Color chords,
        Color crosses
    )
    {
        // A square of side 2 has its corners at 1 and -1, so multiplying them by a half-width
        // gives the real corners.
        Xy[] corners = Outlines.Rect(2, 2);
        // Each pass draws the chord at one corner and the two diagonals of the side that leads to
        // the next. The remainder brings the last side back to the first corner.
        for (int i = 0; i < corners.Length; i++)
        {
            (Vector3 one, Vector3 next) = (corners[i].Vector.AtHeight(), corners[(i + 1) % 4].Vector.AtHeight());
            kit.Beam(low.Vector + one * lowHalf, high.Vector + one * highHalf, 0.2f, chords)
                .Beam(low.Vector + one * lowHalf, high.Vector + next * highHalf, 0.1f, crosses)
                .Beam(low.Vector + next * lowHalf, high.Vector + one * highHalf, 0.1f, crosses);
        }
    }

    /// <summary>The round arch between two legs, which leans inward as they do.</summary>
    private static void Span(MeshBuilder kit)
    {
        Xy[] curve = Outlines.Arc(2.2f, 0, 180, 8);
        for (int i = 0; i + 1 < curve.Length; i++)
            kit.Beam(Leaning(curve[i]), Leaning(curve[i + 1]), 0.22f, Iron);

        // Flattens the half circle and tips it inward. The feet stay at height 0.6 and z 3.45, and
        // the crown, where point.Y is 2.2, comes to 3.02 and about 2.26, just under the deck. The
        // lean of 0.54 in 1.1 nearly matches the legs.
        static Xyz Leaning(Xy point) => (point.X, 0.6f + 1.1f * point.Y, 3.45f - 0.54f * point.Y);
    }

    private static void Deck(MeshBuilder kit, int joint)
    {
        // Overhangs the frame by 0.35 on each side: 4.9 wide at the first deck and 2.94 at the
        // second.
        float side = 2 * Joints[joint].Reach + 0.7f;
        using MeshBuilder.Scope scope = kit.At((0, Joints[joint].Y - 0.25f, 0));
        // Starts 0.25 below the joint and ends 0.3 above it, which hides the place where the leg
        // sections meet.
        kit.Block(default, (side, 0.55f, side), Iron.Darker(0.12f), bevel: 0)
            .Block((0, 0.55f, 0), (side + 0.2f, 0.1f, side + 0.2f), Bracing, bevel: 0)
            .OnEachWall(
                (side, side),
                width => kit.Row((int)(width / 0.5f), 0.5f, _ => kit.Panel((0, 0.28f, 0.02f), (0.26f, 0.3f), Lamplight))
            );
    }
}
