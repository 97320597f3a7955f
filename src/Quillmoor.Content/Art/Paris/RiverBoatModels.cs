/*
 * Builds the river boat, its landing stage and three barges, each on first use and then kept. Boat
 * and barges share Hull, which draws around the waterline with the bow at +z, and then stack
 * cabins and fittings by height on its deck at about 0.7. Only the boat is lowered to the river
 * inside its own mesh; the barges keep the hull's own level.
 */
using static Quillmoor.Content.Palette;
using static Quillmoor.Content.ParisKit;

namespace Quillmoor.Content;

/// <summary>The river boat and its landing stage, and the barges that pass them.</summary>
public static class RiverBoatModels
{
    /// <summary>A ride's vehicle is carried just above the street, and the river lies well below that.</summary>
    private const float Sinking = GroundLayer.WaterLevel - 0.1f;

    public static Mesh Boat => field ??= BuildBoat();

    /// <summary>Its plot is open water: everything stands on the quay along the front edge.</summary>
    public static Mesh Landing => field ??= BuildLanding();

    public static Mesh[] Barges => field ??= [Barge(CastIron, Cream), Barge(Wine, Limestone), Barge(Navy, Sunflower)];

    private static Mesh BuildBoat()
    {
        var kit = new MeshBuilder("River boat", onGround: false);
        using (kit.At((0, Sinking, 0)))
        {
            Hull(kit, beam: 2.4f, length: 6, Navy, White);
            // Heights stack up: the cabin ends at 0.7 + 0.85 = 1.55, its roof at 1.69, and the
            // wheelhouse at 2.24, so changing one means moving those above.
            kit.Block((0, 0.7f, -0.4f), (1.9f, 0.85f, 3.9f), Pane, bevel: 0.15f)
                .OnSides(
                    1.9f,
                    -0.4f,
                    _ => kit.Row(6, 0.7f, _ => kit.Block((0, 0.7f, 0), (0.12f, 0.85f, 0.08f), White, bevel: 0))
                )
                .Block((0, 1.55f, -0.4f), (2.15f, 0.14f, 4.2f), White)
                .Block((0, 1.69f, 1.1f), (1.2f, 0.55f, 0.8f), Pane)
                .Block((0, 2.24f, 1.1f), (1.4f, 0.12f, 1), Red)
                .Tricolour((0, 0.7f, -2.75f), 1.9f)
                .Mirrored(_ => kit.Torus((1.22f, 0.5f, 0.6f), 0.22f, 0.08f, Orange, 8, turn: (0, 0, 90)));
            // Gives four rows, at -2.1, -1.4, -0.7 and about 0. The limit lies well between steps,
            // so rounding cannot add or lose a row. The callback reads z itself, so it counts on
            // Row calling it before the loop moves on.
            for (float z = -2.1f; z < 0.4f; z += 0.7f)
                kit.Row(
                    2,
                    1,
                    _ =>
                        kit.Block((0, 1.69f, z), (0.7f, 0.14f, 0.4f), Red, 0)
                            .Block((0, 1.69f, z - 0.2f), (0.7f, 0.4f, 0.08f), Red, 0)
                );
        }
        return kit.Build();
    }

    private static Mesh Barge(Color hull, Color cabin)
    {
        var kit = new MeshBuilder("Barge", onGround: false);
        Hull(kit, beam: 2.3f, length: 7, hull, Wood.Lighter(0.25f));
        return kit.Block((0, 0.7f, -0.7f), (1.6f, 0.8f, 3.8f), cabin)
            .Block((0, 1.5f, -0.7f), (1.85f, 0.12f, 4.1f), hull)
            .OnSides(1.6f, -0.7f, _ => kit.Row(4, 0.85f, _ => kit.RoundWindow((0, 1.1f, 0), 0.26f)))
            .Cylinder((0.3f, 1.6f, -2.1f), 0.14f, 0.6f, Ink, 6)
            .FlowerBox((0, 1.92f, 0), 1.3f, Pink)
            .FlowerBox((0, 1.92f, -1.2f), 1.3f, Sunflower)
            .PottedBall((0, 0.6f, 2.1f))
            .Build();
    }

    private static void Hull(MeshBuilder kit, float beam, float length, Color color, Color deck)
    {
        (float side, float end) = (beam / 2, length / 2);
        // Goes once round the hull from the stern, with the bow's point at +z. The length must be
        // more than 2.1, or the long sides would run backwards.
        Xy[] plan =
        [
            (-0.7f * side, -end),
            (0.7f * side, -end),
            (side, 0.6f - end),
            (side, end - 1.5f),
            (0.65f * side, end - 0.55f),
            (0, end),
            (-0.65f * side, end - 0.55f),
            (-side, end - 1.5f),
            (-side, 0.6f - end),
        ];
        // The negative inset makes the white band stand out by 0.06, and the deck lies 0.01 above
        // the band's top at 0.7.
        kit.Prism((0, -0.2f, 0), plan, 0.7f, color)
            .Prism((0, 0.5f, 0), Outlines.Inset(plan, -0.06f), 0.2f, White)
            .Patch((0, 0.71f, 0), Outlines.Inset(plan, 0.16f), deck);
    }

    private static Mesh BuildLanding()
    {
        var kit = new MeshBuilder("Landing stage");
        kit.Block((0, 0, 3.7f), (2.6f, 0.2f, 0.9f), Wood);
        // Rails run from 2.1 to 6.1 on each side, between lamp and flagpole, which leaves the
        // middle open for the wooden stage.
        return kit.Mirrored(_ =>
                kit.Tricolour((6.2f, 0, 4.4f), 3.4f)
                    .GlobeLamp((2.1f, 0, 4.3f), 2.2f)
                    .Box((4.1f, 0.9f, 4.2f), (4, 0.1f, 0.1f), White, bevel: 0)
                    .Box((4.1f, 0.5f, 4.2f), (4, 0.1f, 0.1f), White, bevel: 0)
                    .Torus((4.1f, 0.7f, 4.32f), 0.36f, 0.12f, Red, 10, turn: (90, 0, 0))
                    .Cylinder((4.1f, 0, 4.15f), 0.1f, 1.1f, Navy, 6)
            )
            .Build();
    }
}
