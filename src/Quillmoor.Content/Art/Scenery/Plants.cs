/*
 * Builds bushes, trees and flowers out of simple solids. Bush and Planter are built on first read
 * and kept in the property's backing field, whereas a tree method takes a leaf colour and builds a
 * new mesh on each call, so its caller has to keep the result to reuse it. Each tree starts from
 * Trunk, which hands back an open builder for the crown to be added to before Build. Flower adds
 * to a builder that the caller owns and leaves the building to it.
 */
namespace Quillmoor.Content;

public static class Plants
{
    internal static readonly Color[] Blooms =
    [
        Palette.Pink,
        Palette.Sunflower,
        Palette.White,
        Palette.Red,
        Palette.Lilac,
    ];

    public static Mesh Bush =>
        field ??= new MeshBuilder("Bush")
            .Sphere((0, 0.4f, 0), 0.62f, Palette.Leaf, 8)
            .Sphere((0.55f, 0.26f, 0.15f), 0.42f, Palette.Leaf.Lighter(0.12f), 7)
            .Sphere((-0.45f, 0.24f, -0.25f), 0.4f, Palette.Leaf.Lighter(0.12f), 7)
            .Around(3, kit => kit.Sphere((0, 0.8f, 0.4f), 0.11f, Palette.Pink, 4))
            .Build();

    /// <summary>A clipped ball in a pot.</summary>
    public static Mesh Planter =>
        field ??= new MeshBuilder("Planter")
            .Lathe(default, [(0.34f, 0), (0.46f, 0.5f), (0.53f, 0.5f), (0.53f, 0.64f), (0, 0.6f)], Palette.Brick, 10)
            .Sphere((0, 1.05f, 0), 0.56f, Palette.Leaf, 10)
            .Around(5, kit => kit.Sphere((0, 1.36f, 0.42f), 0.11f, Palette.Sunflower, 4))
            .Build();

    /// <summary>A tuft of leaves with one open bloom, 0.45 tall.</summary>
    public static MeshBuilder Flower(this MeshBuilder kit, Xyz at, Color bloom)
    {
        // The scope ends as the method returns, so what the caller chains on is no longer placed
        // relative to this flower. The centre turns orange on a sunflower-coloured bloom, where
        // the usual colour would vanish.
        using (kit.At(at))
            return kit.Lathe(default, [(0.3f, 0), (0.22f, 0.2f), (0, 0.28f)], Palette.Leaf, 5)
                .Patch((0, 0.38f, 0), Outlines.Star(0.25f, 0.17f), bloom)
                .Disc((0, 0.395f, 0), 0.08f, bloom == Palette.Sunflower ? Palette.Orange : Palette.Sunflower, 5);
    }

    internal static Mesh RoundTree(Color leaves) =>
        Trunk("Round tree", 1.8f)
            .Ellipsoid((0, 2.7f, 0), (1.3f, 1.15f, 1.3f), leaves, 11)
            .Sphere((-0.85f, 2.15f, -0.45f), 0.76f, leaves.Lighter(0.08f), 8)
            .Sphere((0.9f, 2.25f, 0.2f), 0.8f, leaves.Darker(0.06f), 8)
            .Sphere((0.1f, 3.5f, -0.3f), 0.72f, leaves.Lighter(0.16f), 8)
            .Build();

    internal static Mesh TallTree(Color leaves) =>
        Trunk("Tall tree", 1.5f)
            .Lathe(
                default,
                [(0, 1.15f), (0.8f, 1.35f), (1.15f, 2.05f), (1.05f, 2.9f), (0.6f, 3.75f), (0, 4.1f)],
                leaves,
                11
            )
            .Sphere((-0.7f, 1.9f, -0.5f), 0.6f, leaves.Lighter(0.14f), 8)
            .Sphere((0.7f, 2.7f, 0), 0.55f, leaves.Lighter(0.1f), 8)
            .Build();

    internal static Mesh PointedTree(Color leaves)
    {
        MeshBuilder kit = Trunk("Pointed tree", 1.1f);
        for (int tier = 0; tier < 3; tier++)
        {
            // Tiers have radii 1.3, 1 and 0.7 and start at 0.9, 1.85 and 2.8. Each is 1.7 tall, so
            // the first ends at 2.6, well inside the second.
            float radius = 1.3f - 0.3f * tier;
            kit.Lathe(
                (0, 0.9f + tier * 0.95f, 0),
                [(radius - 0.2f, 0), (radius, 0.18f), (0, 1.7f)],
                leaves.Lighter(0.07f * tier),
                10
            );
        }
        return kit.Build();
    }

    /// <summary>
    /// The profile stops at radius 0.18 instead of closing at zero, so the height must reach into
    /// the crown: RoundTree passes 1.8, and its main ball begins at 2.7 - 1.15 = 1.55.
    /// </summary>
    private static MeshBuilder Trunk(string name, float height) =>
        new MeshBuilder(name).Lathe(default, [(0.36f, 0), (0.23f, 0.3f), (0.18f, height)], Palette.Wood, 7);
}
