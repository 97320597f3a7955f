/*
 * Models a round tower in two versions, each made on first read and then kept: Tower on a plot
 * with houses and tulips, Alone with nothing around it. Both go through Keep, which raises the
 * shaft, studs it with Stones and then hands over to Gallery for everything above. Keep works
 * about the origin, and its callers or scopes move it. Wall details are placed from Radius and
 * stacked on ShaftHeight, so these two can change without loosening the parts.
 */
using static Quillmoor.Content.Glazes;
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>The round stone watchtower, with its gallery and pointed cap, between two wooden houses.</summary>
public static class StoneTowerModel
{
    private const int Sides = 16;
    private const float Radius = 2.3f;
    private const float ShaftHeight = 5.2f;
    private static readonly Color Masonry = Color.Hex(0xD9BF9A);

    public static Mesh Tower => field ??= Build();

    /// <summary>The tower without its neighbours, for a picture.</summary>
    public static Mesh Alone => field ??= Keep(new MeshBuilder("Tower")).Build();

    private static Mesh Build()
    {
        var kit = new MeshBuilder("Stone tower");
        kit.Prism(default, Outlines.RoundedRect(12, 8, 0.5f), 0.1f, Stone)
            .Mirrored(_ => kit.Tulips((4.2f, 0.1f, 3.4f), 6, Sunflower).Tulips((4.2f, 0.1f, 2.8f), 6, Red));
        // The houses are placed one by one because their paints differ, which a mirrored call
        // could not give.
        Neighbour(kit, (4.2f, 0, -1.2f), Turquoise.Lighter(0.25f));
        Neighbour(kit, (-4.2f, 0, -1.2f), Rose);
        // Only what Keep adds is moved 0.4 forward; the plot and the houses are already in place.
        using (kit.At((0, 0, 0.4f)))
            return Keep(kit).Build();
    }

    private static void Neighbour(MeshBuilder kit, Xyz at, Color paint) =>
        kit.TimberStorey(at, (2.7f, 2.6f, 4.6f), paint).HipRoof(at.Up(2.6f), (2.7f, 1, 4.6f), Terracotta);

    private static MeshBuilder Keep(MeshBuilder kit)
    {
        // A 16-sided shaft of radius 2.3 has flat sides about 2.256 out, so windows at 2.26 lie
        // just proud of them. The door block's front is at Radius + 0.25, and its niche 0.01
        // beyond.
        kit.Cylinder(default, Radius + 0.25f, 0.7f, Stone, Sides, top: Radius + 0.1f)
            .Cylinder(default, Radius, ShaftHeight, Masonry, Sides)
            .Block((0, 0, Radius - 0.3f), (2.9f, 3.2f, 1.1f), Sandstone)
            .Niche((0, 0, Radius + 0.26f), (2.3f, 2.95f), Shade)
            .Around(8, _ => kit.Niche((0, 3.7f, Radius - 0.04f), (0.55f, 1), Navy, Cream));
        Stones(kit);
        using (kit.At((0, ShaftHeight, 0)))
            return Gallery(kit);
    }

    private static void Stones(MeshBuilder kit)
    {
        for (int course = 0; course < 6; course++)
        {
            // A turn of 67.5° is three of the shaft's 22.5° sides, so the stones stay lined up
            // with the flats while each course shifts against the last. With four stones a course,
            // the pattern repeats after four: 4 × 67.5 = 270, a multiple of 90.
            using (kit.At((0, 1.1f + 0.45f * course, 0), turn: (0, course * 67.5f, 0)))
                kit.Around(
                    4,
                    _ => kit.Box((0, 0, Radius - 0.04f), (0.7f, 0.3f, 0.1f), Masonry.Darker(0.14f), bevel: 0)
                );
        }
    }

    /// <summary>
    /// Heights count from the top of the shaft, since Keep has moved the origin there. The flared
    /// deck ends at 1.45 + 0.35 = 1.8, where the railing posts and the inner drum start; the posts
    /// end at 2.3, at the handrail ring.
    /// </summary>
    private static MeshBuilder Gallery(MeshBuilder kit) =>
        kit.Cylinder(default, Radius + 0.15f, 0.2f, Cream, Sides)
            .Cylinder(default, Radius + 0.03f, 1.6f, Sandstone, Sides)
            .Around(Sides, _ => kit.Shape((0, 0.35f, Radius), Outlines.Arch(0.62f, 1, 5), Navy))
            .Cylinder((0, 1.45f, 0), Radius, 0.35f, Cream, Sides, top: Radius + 0.5f)
            .Around(Sides, _ => kit.Block((0, 1.8f, Radius + 0.35f), (0.07f, 0.5f, 0.07f), Ink, bevel: 0))
            .Torus((0, 2.3f, 0), Radius + 0.36f, 0.05f, Ink)
            .Cylinder((0, 1.8f, 0), 1.75f, 1, Sandstone, Sides)
            .Around(8, _ => kit.Shape((0, 1.9f, 1.73f), Outlines.Arch(0.5f, 0.7f, 5), Navy))
            .Cone((0, 2.75f, 0), 2.05f, 3, Lead.Darker(0.12f), Sides)
            .Finial((0, 5.6f, 0), 1.1f);
}
