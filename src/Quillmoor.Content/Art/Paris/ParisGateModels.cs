/*
 * Builds the arch and the underground station, each on first read and then kept. Both take their
 * depth, sign height and, for the station, passage width from GateModels, so they keep to the same
 * measures. Each draws the body first, then repeats its face on front and back with Around, inside
 * a frame moved out to Depth / 2. Signboard is shared by both faces and counts on that frame.
 */
using static Quillmoor.Content.Palette;
using static Quillmoor.Content.ParisKit;

namespace Quillmoor.Content;

/// <summary>The triumphal arch by which visitors come, and the underground station by which they go.</summary>
public static class ParisGateModels
{
    private const float Depth = GateModels.Depth;

    public static Mesh TriumphalArch => field ??= BuildArch();
    public static Mesh Underground => field ??= BuildUnderground();

    private static Mesh BuildArch()
    {
        const float Width = 8.2f;
        const float Cornice = 5.6f;
        // One closed path: up the right side, across the cornice, down the left, then back through
        // the passage to the start. The passage is thus a notch in the outline and needs no
        // separate hole. The arch's points are reversed so that they go on from the left foot; in
        // their own order the edges would cross. Enumerable.Reverse yields a new sequence and
        // leaves the array as it was.
        Xy[] outline =
        [
            (Width / 2, 0),
            (Width / 2, Cornice),
            (-Width / 2, Cornice),
            (-Width / 2, 0),
            .. Enumerable.Reverse(Outlines.Arch(3, 4.9f)),
        ];
        var kit = new MeshBuilder("Triumphal arch");
        // Each course starts where the last one ends: cornice 5.6 to 5.9, attic to 6.9, upper
        // moulding to 7.12. The roof starts at 7.05, sunk a little into the moulding, so no gap
        // shows.
        return kit.Extrude(default, outline, Depth, Sand)
            .Block((0, Cornice, 0), (Width + 0.6f, 0.3f, Depth + 0.6f), White)
            .Block((0, Cornice + 0.3f, 0), (Width - 0.1f, 1, Depth - 0.1f), Sand)
            .Block((0, Cornice + 1.3f, 0), (Width + 0.3f, 0.22f, Depth + 0.3f), White)
            .HipRoof((0, Cornice + 1.45f, 0), (Width - 0.9f, 0.45f, Depth - 0.9f), Zinc, overhang: 0)
            .Tricolour((0, Cornice + 2, 0), 1.6f)
            .Mirrored(_ =>
                kit.Plinth((2.85f, 0, 0), (2.8f, 0.7f, Depth + 0.3f))
                    .Block((2.8f, 3.2f, 0), (2.75f, 0.2f, Depth + 0.2f), White)
            )
            .OnEachWall(
                (Width, Depth),
                width =>
                    kit.Row(
                            (int)(width / 0.85f),
                            0.85f,
                            _ => kit.Shape((0, Cornice + 0.8f, 0), Outlines.Circle(0.26f, 8), Gold)
                        )
                        .Row(
                            (int)(width / 0.45f),
                            0.45f,
                            _ => kit.Panel((0, Cornice - 0.2f, 0.02f), (0.22f, 0.3f), Carving)
                        )
            )
            .OnSides(
                Width,
                0,
                _ =>
                    kit.Arch((0, 0.7f, 0), (2, 2.3f, 0.2f), 0.22f, White)
                        .Shape((0, 0.7f, 0.02f), Outlines.Arch(1.8f, 2.2f), Zinc)
                        .Box((0, 4.25f, 0), (2.4f, 1, 0.16f), Carving)
            )
            .Around(2, ArchFace)
            .Build();
    }

    /// <summary>
    /// Runs once for the front and once for the back. The scope lasts until the method returns, so
    /// z here is the distance out from the wall.
    /// </summary>
    private static void ArchFace(MeshBuilder kit)
    {
        using MeshBuilder.Scope face = kit.At((0, 0, Depth / 2));
        Signboard(kit, Navy);
        // Half of the decoration is written for the right pier and mirrored. The pedestal starts
        // at 0.7, level with the plinth's top, and its 0.4 sets the statue's feet at 1.1.
        kit.Arch(default, (3.5f, 5.15f, 0.2f), 0.3f, White)
            .Mirrored(_ =>
                kit.Box((2.95f, 4.25f, 0), (1.7f, 1, 0.16f), Carving)
                    .Extrude((2.95f, 4.25f, 0.1f), Outlines.Star(0.38f, 0.17f), 0.1f, Gold)
                    .Shape((2.85f, 0.7f, 0.02f), Outlines.Arch(2, 2.4f), Zinc)
                    .Block((2.85f, 0.7f, 0.1f), (1.5f, 0.4f, 0.5f), White)
                    .Add(ParisStreetModels.WingedStatue, (2.85f, 1.1f, 0.2f), scale: 1.15f)
            );
    }

    private static Mesh BuildUnderground()
    {
        // The walls, the glass roof and the lower iron frame all hang on this height, but the 3.1
        // of the face arch below is written out and must be changed with it.
        const float Eaves = 3.1f;
        var kit = new MeshBuilder("Underground");
        // The floor lies just above the ground. The glass roof narrows from 4.6 to 1.6 over a
        // height of 1, with an iron frame at its foot and another at its top.
        kit.Rect((0, 0.04f, 0), (GateModels.Passage, Depth + 0.6f), Stone)
            .Taper((0, Eaves, 0), (4.6f, Depth + 0.5f), (1.6f, 1), 1, Glass)
            .Block((0, Eaves - 0.1f, 0), (4.75f, 0.14f, Depth + 0.65f), CastIron)
            .Block((0, Eaves + 1, 0), (1.8f, 0.14f, 1.2f), CastIron)
            .OnSides(
                3.4f,
                0,
                _ =>
                    kit.Block(default, (Depth, 0.4f, 0.7f), Carving)
                        .Block(default, (Depth - 0.2f, Eaves, 0.3f), CastIron, bevel: 0)
                        .Row(
                            3,
                            1.08f,
                            _ =>
                                kit.Shape((0, 1.4f, 0.17f), Outlines.Arch(0.85f, 1.45f, 5), Glass)
                                    .Panel((0, 0.87f, 0.17f), (0.85f, 0.7f), Sunflower.Lighter(0.3f))
                        )
            );
        // The faces come in a second pass because each needs its own frame; the scope closes at
        // the end of the lambda, before the next turn.
        return kit.Around(
                2,
                _ =>
                {
                    using MeshBuilder.Scope face = kit.At((0, 0, Depth / 2));
                    Signboard(kit, CastIron);
                    kit.Arch(default, (3.4f, 3.1f, 0.2f), 0.25f, CastIron).Mirrored(FlowerLamp);
                }
            )
            .Build();
    }

    /// <summary>An iron stalk that bows under an amber bud.</summary>
    private static void FlowerLamp(MeshBuilder kit)
    {
        // Points on the stalk from foot to tip: it swings out to 2.05, then bends back over the
        // entrance to 1.3.
        Xyz[] stalk = [(1.75f, 0, 0.3f), (2.05f, 2, 0.35f), (1.9f, 3.9f, 0.35f), (1.75f, 4.7f, 0.4f), (1.3f, 5, 0.5f)];
        // Joins each point to the next, so five points make four rods.
        for (int i = 0; i + 1 < stalk.Length; i++)
            kit.Rod(stalk[i], stalk[i + 1], 0.1f, CastIron, 5);
        // Centred 0.15 beyond the tip and 0.15 below it, so the bud hangs from the stalk and still
        // touches it.
        kit.Ellipsoid((1.15f, 4.85f, 0.5f), (0.24f, 0.3f, 0.24f), Orange, 7);
    }

    /// <summary>
    /// The gold box is larger by 0.2 across and 0.18 in height, so it shows as a frame. The
    /// coloured board's front is at 0.37 against 0.35 for the gold, which keeps it visible.
    /// </summary>
    private static void Signboard(MeshBuilder kit, Color color) =>
        kit.Box((0, GateModels.SignHeight, 0.2f), (3.6f, 0.92f, 0.3f), Gold, 0.1f)
            .Box((0, GateModels.SignHeight, 0.3f), (3.4f, 0.74f, 0.14f), color, 0.05f);
}
