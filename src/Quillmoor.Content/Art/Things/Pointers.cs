/*
 * Builds the two pointers as sprites that receive a mesh-building delegate and a view angle. The
 * needle's outline starts at its tip and closes over the top with an arc whose ends, -25 and 205
 * degrees, lie close to the tangents from the tip, so the sides run smoothly into the curve.
 */
namespace Quillmoor.Content;

/// <summary>The pointers of the interface: a wheel's needle and a gloved hand.</summary>
public static class Pointers
{
    /// <summary>
    /// Must stay above the two sprites: static initialisers run in textual order, and a later
    /// FaceOn would still be zero when they read it.
    /// </summary>
    private static readonly Vector3 FaceOn = new(0, 180, 0);

    /// <summary>A drop that points down.</summary>
    public static Sprite Needle { get; } =
        new(() =>
            new MeshBuilder("Needle", onGround: false)
                .Extrude(default, [(0, -1.15f), .. Outlines.Arc(0.52f, -25, 205, 14)], 0.2f, Palette.Red, bevel: 0.06f)
                .Sphere((0, 0, 0.08f), 0.24f, Palette.White)
                .Build()
        )
        {
            View = FaceOn,
        };

    /// <summary>It points up and to the left.</summary>
    public static Sprite Hand { get; } = new(Glove) { View = FaceOn with { Z = -28 }, Pixels = 256 };

    private static Mesh Glove()
    {
        MeshBuilder kit = new MeshBuilder("Pointing hand", onGround: false)
            .Cylinder(default, 0.34f, 0.24f, Palette.Sunflower)
            .Ellipsoid((0, 0.58f, 0), (0.47f, 0.45f, 0.24f), Palette.White)
            .Capsule((0.26f, 0.7f, 0), (0.28f, 1.55f, 0), 0.14f, Palette.White)
            .Capsule((0.3f, 0.42f, 0.05f), (0.62f, 0.72f, 0.05f), 0.135f, Palette.White);
        for (int finger = 0; finger < 3; finger++)
        {
            // Folded fingers sit at x = 0.04, -0.16 and -0.36, each 0.06 shorter than the last.
            // Their 0.24 thickness exceeds the 0.2 pitch, so they merge into a fist.
            float x = 0.04f - finger * 0.2f;
            kit.Capsule((x, 0.7f, 0.1f), (x, 1.02f - finger * 0.06f, 0.1f), 0.12f, Palette.White);
        }
        return kit.Build();
    }
}
