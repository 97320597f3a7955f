/*
 * Builds a cat in one fur colour, as a body and a separate tail. The meshes are made on first use
 * and kept by their instance, so users of the shared cats in Coats also share their meshes.
 */
using static Quillmoor.Content.Glazes;
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>A sitting cat. Its tail is a mesh of its own, to be swished.</summary>
public sealed class CatModel(Color fur)
{
    /// <summary>
    /// Where the tail's origin belongs on the body. It lies just inside the fur at the back, so no
    /// gap opens there when the tail turns.
    /// </summary>
    public static readonly Vector3 TailRoot = new(0, 0.1f, -0.28f);

    public static CatModel[] Coats { get; } = [new(Orange), new(White), new(Color.Hex(0x5C6178))];

    public Mesh Body => field ??= BuildBody();

    /// <summary>
    /// Modelled from its own root at the origin, so that turning the mesh swings it about that
    /// point.
    /// </summary>
    public Mesh Tail =>
        field ??= new MeshBuilder("Tail", onGround: false)
            .Capsule(default, (0, 0.15f, -0.35f), 0.07f, fur, 5)
            .Capsule((0, 0.15f, -0.35f), (0, 0.6f, -0.42f), 0.07f, fur.Darker(0.15f), 5)
            .Build();

    private Mesh BuildBody()
    {
        var kit = new MeshBuilder("Cat", onGround: false);
        // The white chest reaches z = 0.3, just beyond the body's 0.28, and so shows as a patch.
        return kit.Ellipsoid((0, 0.32f, -0.04f), (0.29f, 0.38f, 0.32f), fur, 8)
            .Ellipsoid((0, 0.38f, 0.16f), (0.17f, 0.24f, 0.14f), White, 6)
            .Ellipsoid((0, 0.8f, 0.1f), (0.31f, 0.26f, 0.27f), fur, 8)
            .Sphere((0, 0.79f, 0.37f), 0.04f, Pink, 4)
            .Mirrored(_ =>
                kit.Cone((0.17f, 0.95f, 0.08f), 0.12f, 0.26f, fur.Darker(0.15f), 4, turn: (0, 0, -18))
                    .Sphere((0.13f, 0.87f, 0.32f), 0.05f, Ink, 4)
                    .Sphere((0.12f, 0.07f, 0.26f), 0.1f, White, 5)
            )
            .Build();
    }
}
