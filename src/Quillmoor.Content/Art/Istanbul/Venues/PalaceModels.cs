/*
 * Builds the stages of a palace around one shared centre, each mesh made on first read and then
 * kept. Terrace creates the builder and the plot, Middle adds the hall, dome and portal to it, and
 * the larger stages then add a mirrored Wing, with a second dome or a GateTower in front. Heart
 * skips the terrace and gives Middle a bare builder. The helpers add to the builder they are
 * given, so a change to Middle shows in all four meshes.
 */
using static Quillmoor.Content.Glazes;
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>The palace museum: a tiled pavilion, which gains domed wings, and then towers and a golden dome.</summary>
public static class PalaceModels
{
    public static Mesh Pavilion => field ??= BuildPavilion();

    public static Mesh Court => field ??= BuildCourt();

    public static Mesh Palace => field ??= BuildPalace();

    /// <summary>The middle alone, for a picture.</summary>
    public static Mesh Heart => field ??= Middle(new MeshBuilder("Pavilion"), height: 3.4f, Turquoise).Build();

    private static Mesh BuildPavilion()
    {
        MeshBuilder kit = Middle(Terrace("Tiled pavilion"), height: 3.4f, Turquoise);
        // The lawn spans x from 3.2 to 5.6, ground that the wings cover in the later stages, so it
        // belongs to this stage alone.
        return kit.Mirrored(_ =>
                kit.Rect((4.4f, 0.13f, -0.6f), (2.4f, 6), Grass)
                    .Cypress((4.5f, 0.1f, -2.6f), 4.2f)
                    .Cypress((4.5f, 0.1f, -0.6f), 3.4f)
                    .Tulips((4.4f, 0.1f, 1), 4, Sunflower)
                    .Tulips((4.4f, 0.1f, 1.7f), 4, Pink)
            )
            .Build();
    }

    private static Mesh BuildCourt()
    {
        MeshBuilder kit = Middle(Terrace("Palace court"), height: 4, Turquoise);
        return kit.Mirrored(_ => Wing(kit).SmallDome((4.2f, 3.05f, 0.5f), 1.15f, Cobalt.Lighter(0.15f))).Build();
    }

    private static Mesh BuildPalace()
    {
        MeshBuilder kit = Middle(Terrace("Palace"), height: 4.6f, Gold);
        // Wing runs first, as the argument, and GateTower then adds to the same builder at the
        // front of the wing, where the court has its second small dome.
        return kit.Mirrored(_ => GateTower(Wing(kit), (4.3f, 0, 1.2f))).Build();
    }

    private static MeshBuilder Terrace(string name)
    {
        var kit = new MeshBuilder(name);
        // Layers are stacked by height: paving to 0.1, carpet at 0.12, flower boxes to 0.32. The
        // tulips start at 0.3, just inside the box.
        return kit.Prism(default, Outlines.RoundedRect(12, 8, 0.5f), 0.1f, Cream)
            .Rect((0, 0.12f, 3), (2.2f, 2), Oxblood)
            .Mirrored(_ =>
                kit.Block((3.8f, 0.1f, 3.45f), (3.9f, 0.22f, 0.75f), Turquoise).Tulips((3.8f, 0.3f, 3.45f), 7, Red)
            );
    }

    /// <summary>
    /// The dome stands on the hall's top and the portal rises 0.4 above it, so height is the one
    /// number that makes the centre grow.
    /// </summary>
    private static MeshBuilder Middle(MeshBuilder kit, float height, Color dome) =>
        kit.TiledHall((0, 0, -0.9f), (5.6f, height, 5.4f), Cream)
            .GreatDome((0, height, -1), 2.2f, dome, Sandstone)
            .Portal((0, 0, 2), height + 0.4f, Sandstone);

    /// <summary>
    /// The inner wall is at x = 4.2 - 1.5 = 2.7, which is 0.1 inside the middle hall's side at 2.8,
    /// so no gap shows between them.
    /// </summary>
    private static MeshBuilder Wing(MeshBuilder kit) =>
        kit.TiledHall((4.2f, 0, -0.9f), (3, 3, 5.2f), Sandstone)
            .SmallDome((4.2f, 3.05f, -2.1f), 1.15f, Cobalt.Lighter(0.15f));

    private static void GateTower(MeshBuilder kit, Xyz at)
    {
        const float Height = 5.6f;
        using MeshBuilder.Scope scope = kit.At(at);
        // An octagon with corners 1.3 out has its flat sides 1.3 × cos 22.5° ≈ 1.2 out, which is
        // where the niches and tile bands go. The flared top ends at 5.7, where the cone starts.
        kit.Cylinder(default, 1.45f, 0.6f, Stone, 8)
            .Cylinder(default, 1.3f, Height, Cream, 8)
            .Around(8, _ => kit.Niche((0, 3.3f, 1.2f), (0.62f, 1.2f), Navy).TileBand((0, 2.6f, 1.2f), 1))
            .Cylinder((0, Height - 0.5f, 0), 1.3f, 0.6f, Sandstone, 8, top: 1.6f)
            .Cone((0, Height + 0.1f, 0), 1.4f, 2.8f, Turquoise, 8)
            .Flag((0, Height + 2.6f, 0), 1.2f, Red);
    }
}
