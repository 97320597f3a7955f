/*
 * Builds a bridge's two sides from a width and a length, making a new mesh at each call. Stone
 * draws one side in a frame whose x runs along the bridge, and OnSides repeats it on the other.
 * Arches fills the wall down to the water, Balustrade tops it, and lamps and Pylon mark the piers
 * and the ends.
 */
using static Quillmoor.Content.Palette;
using static Quillmoor.Content.ParisKit;

namespace Quillmoor.Content;

/// <summary>The two sides of a bridge that runs along z. Its deck is part of the ground.</summary>
public static class BridgeModels
{
    /// <summary>
    /// Three spans have two piers between them. The lamp row in Stone has its own literal 2 to
    /// match, so change both together.
    /// </summary>
    private const int Spans = 3;

    /// <summary>White balustrades over stone arches, with a gilded statue at each corner if it is the grand one.</summary>
    public static Mesh Stone(float width, float length, bool isGrand)
    {
        var kit = new MeshBuilder("Bridge", onGround: false);
        return kit.OnSides(
                width,
                0,
                _ =>
                {
                    Arches(kit, length);
                    Balustrade(kit, length);
                    kit.Row(
                            2,
                            length / Spans,
                            _ => kit.Block((0, 0, 0.1f), (0.55f, 1, 0.6f), Limestone).GlobeLamp((0, 1, 0.1f), 1.4f)
                        )
                        .Row(2, length, _ => Pylon(kit, isGrand));
                }
            )
            .Build();
    }

    private static void Arches(MeshBuilder kit, float length)
    {
        // The wall's height is measured from the water, so its top stays at 0.2 whatever the water
        // level.
        const float Foot = GroundLayer.WaterLevel;
        float span = length / Spans;
        kit.Block((0, Foot, 0.25f), (length, 0.2f - Foot, 0.6f), Limestone, bevel: 0)
            .Row(
                Spans - 1,
                span,
                _ =>
                    kit.Cylinder((0, Foot, 0.55f), 0.42f, 0.6f, Carving, 6)
                        .Cone((0, Foot + 0.6f, 0.55f), 0.42f, 0.35f, White, 6)
            )
            .Row(
                Spans,
                span,
                _ =>
                {
                    using MeshBuilder.Scope flattened = kit.At((0, Foot, 0.56f), default, (span / 2 - 0.45f, 0.8f, 1));
                    // The opening is a coloured half circle laid 0.01 before the wall's face at
                    // 0.55, not a hole. A length of 12 gives spans of 4 and a half-width of 1.55;
                    // the length must exceed 2.7 to keep that above zero.
                    kit.Shape(default, Outlines.Arc(1, 0, 180, 8), Color.Hex(0x2C6E9E));
                }
            );
    }

    /// <summary>
    /// The cast drops a part post, so a length of 10.3 gets 20. Posts end at 0.8, inside the rail
    /// that starts at 0.75.
    /// </summary>
    private static void Balustrade(MeshBuilder kit, float length) =>
        kit.Box((0, 0.82f, 0.1f), (length, 0.14f, 0.36f), White, bevel: 0)
            .Row(
                (int)(length / 0.5f),
                0.5f,
                _ => kit.Block((0, 0.2f, 0.1f), (0.18f, 0.6f, 0.18f), Limestone, bevel: 0)
            );

    private static void Pylon(MeshBuilder kit, bool isGrand)
    {
        float height = isGrand ? 1.9f : 1.1f;
        kit.Storey((0, 0, 0.1f), (0.8f, height, 0.8f), Limestone);
        if (isGrand)
            kit.Add(ParisStreetModels.WingedStatue, (0, height, 0.1f), turn: (0, 90, 0), scale: 0.85f);
        else
            kit.Sphere((0, height + 0.25f, 0.1f), 0.3f, Gold, 7);
    }
}
