/*
 * Builds the ferry's mesh on the first read of Ferry and keeps it for later reads. Build passes
 * one MeshBuilder through the part methods, and each adds its shapes to it. The parts are stacked
 * by the shared heights: hull up to Deck, saloon up to SunDeck, then bridge, funnel and mast on
 * top. Surfaces that would coincide are set about 0.01 apart so that they don't flicker through
 * each other.
 */
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>The ferry to Paris, 5 by 15, with its bow toward +z and its waterline at y = 0.</summary>
public static class FerryModel
{
    public static readonly Vector3 FunnelMouth = new(0, 6.3f, -1.9f);

    private const float Deck = 1.5f;
    private const float SaloonHeight = 1.7f;
    /// <summary>
    /// The top of the saloon's roof, 1.5 + 1.7 + 0.15 = 3.35; the 0.15 must match the roof's
    /// thickness in Saloon.
    /// </summary>
    private const float SunDeck = Deck + SaloonHeight + 0.15f;

    public static Mesh Ferry => field ??= Build();

    public static Sprite Picture => field ??= new Sprite(() => Ferry) { View = new(18, 235, 0) };

    private static Mesh Build()
    {
        var kit = new MeshBuilder("Ferry", onGround: false);
        Hull(kit);
        Saloon(kit);
        Bridge(kit);
        Funnel(kit);
        DressedOverall(kit);
        return kit.Build();
    }

    private static void Hull(MeshBuilder kit)
    {
        Xy[] side = [(1.6f, -7.5f), (2.3f, -6.6f), (2.5f, -4), (2.5f, 2.5f), (2.1f, 4.8f), (1.2f, 6.5f)];
        // Runs up one side, round the bow and back down the other. The mirrored half is reversed
        // to keep the 13 points in order round the hull; without that the outline would cross
        // itself.
        Xy[] plan = [.. side, (0, 7.5f), .. Enumerable.Reverse(side).Select(point => point with { X = -point.X })];
        // The bands meet at 0.35 and 1.25, and the white one stops at 1.49, just under the deck.
        // Smaller insets higher up make the hull flare.
        kit.Patch((0, 0.04f, 0), Outlines.Inset(plan, -0.15f), Water.Lighter(0.65f))
            .Prism((0, -0.3f, 0), Outlines.Inset(plan, 0.16f), 0.65f, Red)
            .Prism((0, 0.35f, 0), Outlines.Inset(plan, 0.08f), 0.9f, Navy)
            .Prism((0, 1.25f, 0), plan, Deck - 1.26f, White)
            .Patch((0, Deck, 0), Outlines.Inset(plan, 0.22f), Wood.Lighter(0.25f));

        Xy[] rail = Outlines.Inset(plan, 0.12f);
        // Each pass sets one post and the handrail to the next; the remainder leads the last post
        // back to the first.
        for (int i = 0; i < rail.Length; i++)
        {
            (Xy post, Xy next) = (rail[i], rail[(i + 1) % rail.Length]);
            kit.Beam((post.X, Deck, post.Y), (post.X, Deck + 0.6f, post.Y), 0.1f, White)
                .Beam((post.X, Deck + 0.6f, post.Y), (next.X, Deck + 0.6f, next.Y), 0.1f, White);
        }
        // The navy band is 2.42 from the middle, so 2.43 puts the windows just proud of it. The
        // row stays within the straight part of the side.
        OnBothSides(kit, 2.43f, () => kit.Row(5, 1.2f, _ => kit.RoundWindow((0, 0.82f, 0), 0.22f, Gold)));
    }

    private static void Saloon(MeshBuilder kit)
    {
        kit.Block((0, Deck, -0.8f), (3.6f, SaloonHeight, 8.6f), White, bevel: 0.2f)
            .Block((0, Deck + SaloonHeight, -1.2f), (4.1f, 0.15f, 9.8f), Teal)
            .Row(2, 1.7f, _ => kit.Panel((0, Deck + 1, 3.51f), (1.2f, 0.7f), Blue))
            .Row(2, 1.7f, _ => kit.Block((0, SunDeck, -4.6f), (0.6f, 0.35f, 1.8f), Wood));
        // The walls are at 1.8. The rings hang 0.68 further out, against the outside of the rail
        // rather than on the saloon.
        OnBothSides(
            kit,
            1.81f,
            () =>
                kit.Row(5, 1.5f, _ => kit.Shape((0, Deck + 1.05f, 0), Outlines.RoundedRect(1.05f, 0.7f, 0.2f), Blue))
                    .Row(2, 4.6f, _ => kit.Torus((0, Deck + 0.4f, 0.68f), 0.3f, 0.11f, Orange, 10, turn: (90, 0, 0)))
        );
    }

    /// <summary>
    /// One blue block is slightly too wide and the other slightly too long, so glass shows on all
    /// four sides while the corners stay white.
    /// </summary>
    private static void Bridge(MeshBuilder kit) =>
        kit.Block((0, SunDeck, 1.6f), (2.8f, 1.4f, 2.6f), White, bevel: 0.15f)
            .Block((0, SunDeck + 0.6f, 1.6f), (2.83f, 0.5f, 2), Blue, bevel: 0)
            .Block((0, SunDeck + 0.6f, 1.6f), (2.2f, 0.5f, 2.63f), Blue, bevel: 0)
            .Block((0, SunDeck + 1.4f, 1.7f), (3.2f, 0.18f, 3.1f), Red);

    private static void Funnel(MeshBuilder kit)
    {
        float height = FunnelMouth.Y - SunDeck;
        using (kit.At((0, SunDeck, FunnelMouth.Z)))
        {
            // The three sections end 0.1 below FunnelMouth, so moving the mouth stretches the
            // lowest section.
            kit.Cylinder(default, 0.95f, height - 1, Sunflower, top: 0.85f)
                .Cylinder((0, height - 1, 0), 0.86f, 0.5f, Red)
                .Cylinder((0, height - 0.5f, 0), 0.85f, 0.4f, Ink);
        }
    }

    /// <summary>A mast, and a string of signal flags from it down to the bow.</summary>
    private static void DressedOverall(MeshBuilder kit)
    {
        Color[] flags = [Red, Sunflower, Blue, White, Teal, Pink];
        (Vector3 masthead, Vector3 bow) = (new(0, SunDeck + 3.8f, 1.6f), new(0, Deck + 0.8f, 7.3f));
        kit.Rod((0, SunDeck + 1.5f, 1.6f), masthead, 0.07f, White, 6).Beam(masthead, bow, 0.04f, White);
        for (int i = 0; i < flags.Length; i++)
        {
            (Vector3 near, Vector3 far) = (Knot(i + 0.2f), Knot(i + 1));
            Vector3 tip = (near + far) / 2 - new Vector3(0, 0.7f, 0.2f);
            // The second triangle has the opposite winding, so the flag is seen from both sides.
            kit.Triangle(near, far, tip, flags[i]).Triangle(far, near, tip, flags[i]);
        }

        Vector3 Knot(float at) => Vector3.Lerp(masthead, bow, at / (flags.Length + 1));
    }

    /// <summary>Draws as on a wall, once to port and once to starboard.</summary>
    private static void OnBothSides(MeshBuilder kit, float halfBeam, Action draw)
    {
        foreach (int side in (int[])[-1, 1])
        {
            // The turn points local z outward and local x along the ship. Local x runs opposite
            // ways on the two sides, so only symmetrical drawings match.
            using (kit.At((side * halfBeam, 0, -0.8f), turn: (0, side * 90, 0)))
                draw();
        }
    }
}
