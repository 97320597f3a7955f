/*
 * Builds the monument, its water and a lone tulip as three meshes, made on first use and then
 * kept. Build passes one builder through Basin and Column, moves up to the column's top, and there
 * adds Petals and the owl. Bloom reuses Petals with a closed spread. Pool shares the monument's
 * origin, so the two belong at the same position.
 */
using static Quillmoor.Content.Glazes;
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>The last thing that the player builds: the owl, in a golden tulip, on a tiled column in a fountain.</summary>
public static class MonumentModel
{
    public const float Radius = 3.9f;
    public const float Height = 11.5f;

    private const float BloomHeight = 6;
    private const float OwlHeight = 3.7f;

    public static Mesh Monument => field ??= Build();

    /// <summary>
    /// The disc is 0.05 wider than the basin's inner radius of 3.45, so its edge is hidden in the
    /// rim.
    /// </summary>
    public static Mesh Pool => field ??= new MeshBuilder("Pool").Disc((0, 0.5f, 0), Radius - 0.4f, Water).Build();

    /// <summary>The tulip alone, for a picture.</summary>
    public static Mesh Bloom =>
        field ??= Petals(
                new MeshBuilder("Golden tulip", onGround: false).Cylinder((0, -2, 0), 0.25f, 2.2f, Leaf),
                spread: 0
            )
            .Build();

    private static Mesh Build()
    {
        MeshBuilder kit = Column(Basin(new MeshBuilder("Monument")));
        using MeshBuilder.Scope scope = kit.At((0, BloomHeight, 0));
        Bounds owl = Owl.Model.Bounds;
        // The owl is scaled to OwlHeight whatever its model's size, then lifted by its scaled
        // lowest point to stand on the gold seat at 1.6. With Min.Y = -1 and a height of 2, the
        // scale is 1.85 and the offset 1.6 + 1.85 = 3.45.
        float scale = OwlHeight / owl.Size.Y;
        return Petals(kit, spread: 24)
            .Cylinder(default, 0.8f, 1.6f, Gold, top: 1.3f)
            .Add(Owl.Model, (0, 1.6f - owl.Min.Y * scale, 0), turn: (-12, 0, 0), scale: scale)
            .Build();
    }

    private static MeshBuilder Basin(MeshBuilder kit) =>
        kit.Lathe(default, [(Radius, 0), (Radius, 0.75f), (Radius - 0.45f, 0.75f), (Radius - 0.45f, 0.3f)], White, 16)
            .Around(16, _ => kit.TileBand((0, 0.38f, Radius - 0.07f), 1.5f));

    private static MeshBuilder Column(MeshBuilder kit)
    {
        // Decoration on an eight-sided cylinder has to clear its flats, not its corners: 2 × cos
        // 22.5° = 1.85, hence niches at 1.86.
        kit.Cylinder(default, 2, 2.5f, Cream, 8)
            .Around(8, _ => kit.Niche((0, 0.7f, 1.86f), (1.15f, 1.6f), Turquoise, Gold))
            .Cylinder((0, 2.5f, 0), 2.25f, 0.25f, White, 8)
            .Around(8, _ => kit.Finial((0, 2.75f, 1.8f), 0.8f))
            .Cylinder((0, 2.7f, 0), 1.05f, BloomHeight - 2.7f, White, 8);
        // Bands come at 3.3, 4.25 and 5.2; the limit of 5.5 stops the next, which would lie above
        // the column.
        for (float band = 3.3f; band < BloomHeight - 0.5f; band += 0.95f)
            kit.Around(8, _ => kit.TileBand((0, band, 0.97f), 0.8f, 0.75f));
        return kit.Cylinder((0, BloomHeight - 0.4f, 0), 1.05f, 0.4f, Gold, 8, top: 1.4f);
    }

    private static MeshBuilder Petals(MeshBuilder kit, float spread)
    {
        Xy[] petal = [(0.45f, 0), (0.95f, 0.7f), (0.85f, 1.5f), (0, 2.5f), (-0.85f, 1.5f), (-0.95f, 0.7f), (-0.45f, 0)];
        return kit.Around(
            6,
            _ =>
            {
                // The scope closes after each petal, so the tilt does not carry over to the next.
                // The red inset is thicker than the gold, 0.36 against 0.3, so it shows through
                // the surface.
                using (kit.At((0, 0, 0.75f), turn: (12 + spread, 0, 0)))
                    kit.Extrude(default, petal, 0.3f, Gold, bevel: 0.1f)
                        .Extrude(default, Outlines.Inset(petal, 0.3f), 0.36f, Red);
            }
        );
    }
}
