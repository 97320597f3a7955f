/*
 * Builds the strait's two boats, each a single mesh made on first use and then kept. The caique is
 * one chain of shapes, while the ferry is a hull on which Deck is called twice before the funnel,
 * lifebelts and flag are added.
 */
using static Quillmoor.Content.Glazes;
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>The boats of the strait, with their bow toward +z and their waterline at y = 0.</summary>
public static class StraitBoats
{
    /// <summary>The white steamer with the yellow funnel, 4 by 11.</summary>
    public static Mesh Ferry => field ??= BuildFerry();

    /// <summary>A slender rowing boat with a golden prow and a canopy.</summary>
    public static Mesh Caique =>
        field ??= new MeshBuilder("Caique")
            .Hull(1.6f, 5.4f, Cobalt)
            .Rod((0, 0.5f, 2.4f), (0, 1.4f, 3), 0.16f, Gold, 5, end: 0.04f)
            .Mirrored(kit =>
                kit.Beam((0.5f, 0.6f, -0.6f), (0.5f, 1.6f, -0.6f), 0.08f, Gold)
                    .Beam((0.5f, 0.6f, -1.8f), (0.5f, 1.6f, -1.8f), 0.08f, Gold)
            )
            .Taper((0, 1.6f, -1.2f), (1.4f, 1.7f), (0.3f, 0.5f), 0.45f, Red)
            .Build();

    private static Mesh BuildFerry()
    {
        var kit = new MeshBuilder("Ferry");
        kit.Hull(4, 11, Leaf.Darker(0.35f));
        // The lower deck ends at 0.6 + 1.3 + 0.12 = 2.02 with its lid, so the upper one at 2 sinks
        // in slightly and leaves no slit. The funnel at 3.2 meets the upper lid at 3.22 in the
        // same way.
        Deck(kit, (0, 0.6f, -0.6f), (3, 1.3f, 7), windows: 7);
        Deck(kit, (0, 2, -0.3f), (2.3f, 1.1f, 4.8f), windows: 5);
        return kit.Cylinder((0, 3.2f, -0.6f), 0.62f, 1.3f, Sunflower)
            .Cylinder((0, 4.5f, -0.6f), 0.64f, 0.35f, Ink)
            .OnSides(
                3.3f,
                -0.6f,
                _ => kit.Row(3, 2, _ => kit.Torus((0, 2, 0.05f), 0.24f, 0.09f, Orange, 8, turn: (90, 0, 0)))
            )
            .Flag((0, 0.6f, 4.4f), 2.2f, Red)
            .Build();
    }

    /// <summary>
    /// Works from the middle of the deck's floor, and the shift ends with the method, so the
    /// caller's next shapes are unaffected. The side windows have to fit the length: 7 take 6 × 0.9
    /// + 0.6 = 6 of the lower deck's 7.
    /// </summary>
    private static void Deck(MeshBuilder kit, Xyz at, Xyz size, int windows)
    {
        using MeshBuilder.Scope scope = kit.At(at);
        kit.Block(default, size, White, bevel: 0.12f)
            .Prism((0, size.Y, 0), Outlines.RoundedRect(size.X + 0.4f, size.Z + 0.7f, 0.7f), 0.12f, Cream)
            .OnSides(size.X, 0, _ => kit.Row(windows, 0.9f, _ => kit.Panel((0, 0.65f, 0.01f), (0.6f, 0.5f), Navy)))
            .Around(2, _ => kit.Row(2, 0.9f, _ => kit.Panel((0, 0.65f, size.Z / 2 + 0.01f), (0.7f, 0.5f), Navy)));
    }
}
