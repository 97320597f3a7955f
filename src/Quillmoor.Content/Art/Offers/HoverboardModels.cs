/*
 * Builds the hoverboards from one shared design in two colours, and a dock that displays the owned
 * ones. Meshes are made on first read and kept; building the dock reads Owned and so builds those
 * boards too.
 */
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>The boards that the player rides, and the dock at which one is lent.</summary>
public static class HoverboardModels
{
    /// <summary>The height of a board's deck, on which the rider stands.</summary>
    private const float DeckHeight = 0.4f;

    public static Mesh Lent => field ??= Board(Pink, Sunflower);

    /// <summary>
    /// The same array is returned each time, so writing into it would change what later readers
    /// get.
    /// </summary>
    public static Mesh[] Owned => field ??= [Board(Blue, White), Board(Teal, Orange), Board(Gem, Gold)];

    public static Mesh Dock => field ??= BuildDock();

    /// <summary>
    /// The coloured layer starts at 0.32 and is 0.08 thick, which puts its top exactly at
    /// DeckHeight; change the offsets and thicknesses together. Around repeats the pads at both
    /// ends, whereas Mirrored keeps the jets at the back, on the left and right.
    /// </summary>
    private static Mesh Board(Color deck, Color trim) =>
        new MeshBuilder("Hoverboard", onGround: false)
            .Prism((0, DeckHeight - 0.17f, 0), Outlines.RoundedRect(1.1f, 2.3f, 0.54f, steps: 5), 0.12f, White)
            .Prism((0, DeckHeight - 0.08f, 0), Outlines.RoundedRect(0.96f, 2.16f, 0.47f, steps: 5), 0.08f, deck)
            .Patch((0, DeckHeight + 0.01f, 0), Outlines.Star(0.3f, 0.14f), trim)
            .Around(
                2,
                end =>
                    end.Rect((0, DeckHeight + 0.01f, 0.72f), (0.74f, 0.16f), trim)
                        .Cylinder((0, 0.1f, 0.62f), 0.3f, 0.14f, Navy, top: 0.38f)
                        .Torus((0, 0.08f, 0.62f), 0.38f, 0.06f, Water, sides: 12)
            )
            .Mirrored(side =>
                side.Rod((0.52f, 0.3f, -0.55f), (0.52f, 0.3f, -1.05f), 0.14f, trim)
                    .Rod((0.52f, 0.3f, -1.05f), (0.52f, 0.3f, -1.55f), 0.12f, Water, end: 0.01f)
            )
            .Build();

    private static Mesh BuildDock()
    {
        var kit = new MeshBuilder("Hoverboard dock");
        kit.Block(default, (3.3f, 0.22f, 1.6f), White, bevel: 0.1f)
            .Block((0, 0.2f, -0.45f), (2.9f, 2.2f, 0.3f), Navy)
            .Mirrored(side => side.Column((1.42f, 0.2f, -0.3f), 2.4f, Water, radius: 0.15f))
            .Block((0, 2.5f, -0.35f), (3.3f, 0.26f, 0.8f), Pink, bevel: 0.1f)
            .Block((0, 0.2f, 0.1f), (2.6f, 0.25f, 0.6f), Steel);
        // The offset i - 1 centres exactly three boards, at x = -0.88, 0 and 0.88. Turning them by
        // 78 degrees makes their decks face the front. Add applies no ground shading, so they keep
        // their own colours.
        for (int i = 0; i < Owned.Length; i++)
            kit.Add(Owned[i], (0.88f * (i - 1), 1.3f, -0.25f), turn: (78, 0, 0), scale: 0.72f);

        return kit.Cylinder((0, 3.25f, -0.45f), 0.66f, 0.2f, Water, sides: 16, turn: (90, 0, 0))
            .Torus((0, 3.25f, -0.3f), 0.66f, 0.09f, White, turn: (90, 0, 0))
            .Add(Emblems.Bolt(), (0, 3.25f, -0.18f), scale: 0.9f)
            .Build();
    }
}
