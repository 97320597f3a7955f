/*
 * Builds the models for money offers, each on its first read and then kept. The two coins share
 * Coin, which draws its figures with TimesTwo, and the winged money passes Wing to Mirrored for a
 * matching pair. The bank, coins and winged money turn ground shading off, while the tree stands
 * on the ground and keeps it.
 */
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>What stands for the offers of money and of doubled income.</summary>
public static class MoneyOfferModels
{
    /// <summary>The side of one square of the grid on which the figures "×2" are drawn.</summary>
    private const float Cell = 0.2f;

    public static Mesh PiggyBank => field ??= BuildPiggyBank();

    public static Mesh WingedMoney => field ??= BuildWingedMoney();

    public static Mesh DoubleCoin => field ??= Coin(Gold, Orange.Darker(0.15f));

    public static Mesh RushCoin => field ??= Coin(Money, Money.Darker(0.35f));

    public static Mesh MoneyTree => field ??= BuildMoneyTree();

    private static Mesh BuildPiggyBank()
    {
        Color snout = Pink.Darker(0.15f);
        // Parts are sunk into the body to hide their ends: the legs reach up to -0.37, inside the
        // belly. The gold rod is short and wide, so it reads as a coin on edge, with its lower
        // part below the body's top at 0.6.
        return new MeshBuilder("Piggy bank", onGround: false)
            .Ellipsoid(default, (0.66f, 0.6f, 0.76f), Pink, sides: 14)
            .Rod((0, -0.06f, 0.65f), (0, -0.06f, 0.92f), 0.23f, snout, sides: 10)
            .Torus((0, 0.12f, -0.82f), 0.11f, 0.04f, snout, sides: 8, turn: (0, 0, 90))
            .Rod((-0.05f, 0.76f, -0.05f), (0.05f, 0.76f, -0.05f), 0.3f, Gold, sides: 12)
            .Mirrored(side =>
                side.Sphere((0.27f, 0.2f, 0.62f), 0.08f, Ink, sides: 6)
                    .Sphere((0.09f, -0.06f, 0.9f), 0.05f, Brick, sides: 5)
                    .Cone((0.34f, 0.4f, 0.32f), 0.2f, 0.36f, snout, sides: 6, turn: (15, 0, -25))
                    .Cylinder((0.32f, -0.72f, 0.34f), 0.15f, 0.35f, snout, sides: 7)
                    .Cylinder((0.32f, -0.72f, -0.34f), 0.15f, 0.35f, snout, sides: 7)
            )
            .Build();
    }

    private static Mesh BuildWingedMoney()
    {
        var kit = new MeshBuilder("Winged money", onGround: false);
        // The three layers sit at heights -0.44, -0.15 and 0.14, turned by -9, 0 and 9 degrees so
        // that the pile looks uneven.
        for (int layer = -1; layer <= 1; layer++)
            kit.Add(Treasures.Money, (0, layer * 0.29f - 0.15f, 0), turn: (0, layer * 9, 0), scale: 1.35f);
        return kit.Mirrored(Wing).Build();
    }

    private static void Wing(MeshBuilder kit)
    {
        for (int feather = 0; feather < 3; feather++)
        {
            float length = 0.46f - feather * 0.08f;
            // Each feather's centre is moved out by its own half length, so its inner tip stays at
            // the scope's origin and the angles of 48, 21 and -6 degrees fan out from one root.
            using (kit.At((0.45f, 0.05f, 0), turn: (0, 0, 48 - feather * 27)))
                kit.Ellipsoid((length, 0, 0), (length, 0.14f, 0.1f), White, sides: 7);
        }
    }

    /// <summary>
    /// The rod makes a disc with faces at z = -0.09 and 0.09. Around turns the figures to the back
    /// instead of mirroring them, so they read correctly from both sides.
    /// </summary>
    private static Mesh Coin(Color rim, Color face) =>
        new MeshBuilder("Double coin", onGround: false)
            .Rod((0, 0, -0.09f), (0, 0, 0.09f), 0.8f, face, sides: 20)
            .Torus(default, 0.82f, 0.13f, rim, sides: 20, turn: (90, 0, 0))
            .Around(2, TimesTwo)
            .Build();

    // Seen from the front, x runs from right to left.
    private static void TimesTwo(MeshBuilder kit)
    {
        const float Stroke = 0.08f;
        using MeshBuilder.Scope face = kit.At((0, 0, 0.1f));
        // The cross takes positive x, which is on the left from the front, so it comes before the
        // 2.
        kit.Capsule((2.6f * Cell, -1.4f * Cell, 0), (0.9f * Cell, 0.4f * Cell, 0), Stroke * 0.85f, White, sides: 6)
            .Capsule((0.9f * Cell, -1.4f * Cell, 0), (2.6f * Cell, 0.4f * Cell, 0), Stroke * 0.85f, White, sides: 6);

        // Runs from the upper left tip of the 2, over the top, down the diagonal and along the
        // foot, in cells. Seven points make six capsules, whose round ends cover the joints.
        Vector2[] two =
        [
            new(-0.1f, 1.1f),
            new(-0.6f, 1.8f),
            new(-1.5f, 1.9f),
            new(-2.2f, 1.4f),
            new(-2.1f, 0.5f),
            new(-0.2f, -1.7f),
            new(-2.3f, -1.7f),
        ];
        for (int i = 1; i < two.Length; i++)
            kit.Capsule(new Vector3(two[i - 1] * Cell, 0), new Vector3(two[i] * Cell, 0), Stroke, White, sides: 6);
    }

    private static Mesh BuildMoneyTree()
    {
        var kit = new MeshBuilder("Money tree");
        // The profile goes up the outside, over the rim and a little way down the inside, where it
        // stays open. The soil disc closes it: at radius 0.78 it reaches past the inner wall at
        // 0.75.
        kit.Lathe(
                default,
                [(0, 0), (0.62f, 0), (0.85f, 0.7f), (0.95f, 0.72f), (0.95f, 0.9f), (0.75f, 0.9f), (0.75f, 0.8f)],
                Navy
            )
            .Torus((0, 0.4f, 0), 0.75f, 0.06f, Gold)
            .Disc((0, 0.82f, 0), 0.78f, Soil)
            .Cylinder((0, 0.8f, 0), 0.2f, 1.3f, Wood, sides: 7, top: 0.14f)
            .Sphere((0, 2.8f, 0), 1, Sunflower, sides: 10)
            .Mirrored(side => side.Sphere((0.8f, 2.35f, 0.05f), 0.68f, Gold, sides: 9))
            .Add(Treasures.Money, (1.2f, 0, 0.4f), turn: (0, 30, 0))
            .Add(Treasures.Money, (-1.2f, 0, 0.3f), turn: (0, -20, 0))
            .Add(Treasures.Money, (-1.2f, 0.22f, 0.3f), turn: (0, 5, 0));

        // These places lie close to the surface of the crown's spheres, so moving or resizing a
        // sphere means moving them too.
        Xyz[] fruit =
        [
            (0, 2.55f, 1),
            (0.55f, 3.3f, 0.68f),
            (-0.45f, 3.35f, 0.72f),
            (1, 2.4f, 0.72f),
            (-0.95f, 2.35f, 0.74f),
            (0, 3.82f, 0),
        ];
        // Turn and tilt grow with x, so money on either side leans its own way: x = 1 gives 35 and
        // 20 degrees, and x = 0 gives none.
        foreach (Xyz at in fruit)
            kit.Add(Treasures.Money, at, turn: (55, at.X * 35, at.X * 20), scale: 0.8f);
        return kit.Build();
    }
}
