/*
 * Draws a building site to fit a given size, whatever stands inside it. Build works out how many
 * scaffold levels fit, then runs Scaffold along the walls, Hoarding along a wider rectangle and
 * Wrapping in the middle. The level count drives both the scaffold and the height at which the
 * wrapping starts to narrow. The plan has to be larger than 1.6 both ways, or nothing is left for
 * the wrapping.
 */
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>A building site: something wrapped up like a present, inside scaffolding and a striped hoarding.</summary>
internal static class ScaffoldingModel
{
    public const float Margin = 0.9f;

    private const float LiftHeight = 2.4f;
    private const float BayWidth = 2.6f;

    public static Mesh Build(Xyz size, Color cloth)
    {
        var kit = new MeshBuilder("Scaffolding");
        // Levels fill about three quarters of the height, rounded down, with at least one: a
        // height of 8 gives 6 / 2.4 = 2.5, so 2.
        int lifts = Math.Max(1, (int)(size.Y * 0.75f / LiftHeight));
        kit.Rect((0, 0.04f, 0), (size.X + 2 * Margin, size.Z + 2 * Margin), Sand)
            .OnEachWall((size.X, size.Z), width => Scaffold(kit, width, lifts))
            .OnEachWall((size.X + 2 * Margin, size.Z + 2 * Margin), width => Hoarding(kit, width));
        // Taking off 1.6 insets the wrapping by 0.8 on each side, which clears the 0.7 deep
        // platforms.
        Wrapping(kit, (size.X - 1.6f, size.Z - 1.6f), lifts * LiftHeight + 0.6f, size.Y - 0.8f, cloth);
        return kit.Build();
    }

    private static void Wrapping(MeshBuilder kit, Xy plan, float shoulder, float top, Color cloth)
    {
        const float Ribbon = 0.7f;
        Xy crown = (plan.X * 0.3f, plan.Y * 0.3f);
        // On a low building the shoulder can be above the top: a height of 3 gives 3.0 against
        // 2.2. The minimum of 0.5 keeps the taper pointing upwards.
        float rise = MathF.Max(top - shoulder, 0.5f);
        Drape(plan, crown, cloth, rise);
        // The ribbons are 0.1 larger than the cloth to show outside it, and their rises differ by
        // 0.01 so that their tops don't coincide where they cross.
        Drape((Ribbon, plan.Y + 0.1f), (Ribbon, crown.Y + 0.1f), Sunflower, rise + 0.04f);
        Drape((plan.X + 0.1f, Ribbon), (crown.X + 0.1f, Ribbon), Sunflower, rise + 0.05f);

        using MeshBuilder.Scope knot = kit.At((0, shoulder + rise + 0.2f, 0));
        kit.Sphere(default, 0.42f, Gold, 8)
            .Around(4, bow => bow.Torus((0.8f, 0.35f, 0), 0.5f, 0.2f, Sunflower, 10, turn: (90, 0, 0)));

        void Drape(Xy below, Xy above, Color color, float height) =>
            kit.Block(default, (below.X, shoulder, below.Y), color, bevel: 0)
                .Taper((0, shoulder, 0), below, above, height, color);
    }

    private static void Scaffold(MeshBuilder kit, float width, int lifts)
    {
        // Bays stretch or shrink to fill the wall exactly: a width of 10 gives 4 bays of 2.5.
        int bays = Math.Max(1, (int)MathF.Round(width / BayWidth));
        float bay = width / bays;
        for (int i = 0; i < bays; i++)
        {
            float x = i * bay - width / 2;
            // Only the start of a bay gets an upright; the one at the wall's far end comes from
            // the next wall round. It rises 1 above the top platform to carry the rail at 0.8.
            kit.Beam((x, 0, 0), (x, lifts * LiftHeight + 1, 0), 0.16f, Steel);
            // Starting at i % 2 staggers the braces like a chequerboard: even bays brace levels 0,
            // 2 and so on, odd bays 1, 3 and so on.
            for (int lift = i % 2; lift < lifts; lift += 2)
                kit.Beam((x, lift * LiftHeight, 0), (x + bay, (lift + 1) * LiftHeight, 0), 0.1f, Steel);
        }
        for (int lift = 1; lift <= lifts; lift++)
        {
            // The platform stops 0.7 short at one end, leaving that corner to the platform of the
            // neighbouring wall.
            kit.Box((0.35f, lift * LiftHeight, -0.35f), (width - 0.7f, 0.14f, 0.7f), Wood.Lighter(0.2f), bevel: 0)
                .Box((0, lift * LiftHeight + 0.8f, 0), (width, 0.1f, 0.1f), Orange, bevel: 0);
        }
    }

    private static void Hoarding(MeshBuilder kit, float width)
    {
        // The margin alone makes the width 1.8, so there are at least two boards to divide by.
        int boards = (int)MathF.Round(width / 0.9f);
        float board = width / boards;
        for (int i = 0; i < boards; i++)
            kit.Block(
                ((i + 0.5f) * board - width / 2, 0, 0),
                (board, 1.1f, 0.12f),
                i % 2 == 0 ? Orange : White,
                bevel: 0
            );
    }
}
