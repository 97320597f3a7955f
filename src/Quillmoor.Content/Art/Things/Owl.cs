/*
 * Builds the mascot and its portrait. Model is made once and kept, and Portrait's delegate reads
 * Model, so the picture and the figure share one mesh. Build adds the body first, mirrors one eye,
 * foot and ear tuft to the other side, and then adds the beak and the wings. Quill is an extension
 * on MeshBuilder, so other models can hold the same pen.
 */
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>The mascot: a round owl, 2.2 tall, with a quill in its raised wing.</summary>
public static class Owl
{
    private static readonly Color Feathers = Color.Hex(0xCC8443);

    public static Mesh Model => field ??= Build();

    /// <summary>Large enough for the splash and the tutorial's pop-ups.</summary>
    public static Sprite Portrait => field ??= new Sprite(() => Model) { View = new(8, 190, 0), Pixels = 512 };

    /// <summary>A feather pen 1.6 long, standing on its nib.</summary>
    public static MeshBuilder Quill(this MeshBuilder kit, Color color)
    {
        // The outline climbs the +x edge and comes down the other, as one loop. The step back from
        // 0.24 to 0.13 cuts a notch in the feather, and the unequal sides keep it from looking
        // stiff.
        Xy[] vane =
        [
            (0, 0.3f),
            (0.17f, 0.55f),
            (0.24f, 0.86f),
            (0.13f, 0.82f),
            (0.25f, 1.06f),
            (0.19f, 1.36f),
            (0, 1.62f),
            (-0.16f, 1.3f),
            (-0.21f, 0.96f),
            (-0.15f, 0.58f),
        ];
        // The shaft's radius, 0.055 narrowing to 0.04, exceeds half the vane's thickness of 0.035,
        // so it shows on both faces. The cone is turned upside down, which puts the nib's tip at
        // 0.18 - 0.2 = -0.02.
        return kit.Extrude(default, vane, 0.07f, color)
            .Rod((0, 0.16f, 0), (0, 1.3f, 0), 0.055f, White, 6, end: 0.04f)
            .Cone((0, 0.18f, 0), 0.07f, 0.2f, Gold, 6, turn: (180, 0, 0));
    }

    private static Mesh Build()
    {
        var kit = new MeshBuilder("Owl", onGround: false);
        Body(kit);
        kit.Mirrored(Eye).Mirrored(Foot).Mirrored(EarTuft);
        // A sphere of the cone's own radius rounds off the beak's base.
        kit.Cone((0, 1.3f, 0.87f), 0.15f, 0.34f, Orange, 12, turn: (150, 0, 0)).Sphere((0, 1.3f, 0.87f), 0.15f, Orange);
        Wings(kit);
        return kit.Build();
    }

    private static void Body(MeshBuilder kit)
    {
        // The cream belly reaches z = 0.36 + 0.56 = 0.92, just past the body's 0.9, and so shows
        // only in front.
        kit.Ellipsoid((0, 1.08f, 0), (1, 1.02f, 0.9f), Feathers, 64)
            .Ellipsoid((0, 0.76f, 0.36f), (0.7f, 0.6f, 0.56f), Cream, 64);
        // The depths follow the curve of the belly, so they have to be worked out again if it
        // moves or changes size.
        Xyz[] speckles =
        [
            (-0.24f, 0.84f, 0.885f),
            (0, 0.8f, 0.92f),
            (0.24f, 0.84f, 0.885f),
            (-0.13f, 0.6f, 0.89f),
            (0.13f, 0.6f, 0.89f),
        ];
        foreach (Xyz at in speckles)
            kit.Ellipsoid(at, (0.075f, 0.055f, 0.025f), Sand.Darker(0.08f), 8);
    }

    private static void Eye(MeshBuilder kit)
    {
        using (kit.At((0.38f, 1.47f, 0.7f), turn: (-12, 16, 0)))
        {
            // The layers reach further forward in turn, at 0.16, 0.21, 0.245 and 0.27, so none
            // hides the next. The pupil is shifted towards the beak, and mirroring keeps that true
            // of the other eye.
            kit.Ellipsoid(default, (0.46f, 0.46f, 0.16f), Sand, 24)
                .Ellipsoid((0, 0, 0.08f), (0.34f, 0.34f, 0.13f), White, 24)
                .Ellipsoid((-0.04f, -0.01f, 0.16f), (0.23f, 0.24f, 0.085f), Ink, 20)
                .Sphere((0.02f, 0.08f, 0.21f), 0.06f, White, 10)
                .Ellipsoid((0.25f, -0.33f, 0.1f), (0.15f, 0.1f, 0.05f), Pink, 16);
        }
    }

    private static void EarTuft(MeshBuilder kit) =>
        kit.Lathe(
            (0.52f, 1.76f, 0.1f),
            [(0.3f, 0), (0.22f, 0.28f), (0, 0.6f)],
            Feathers.Darker(0.18f),
            14,
            turn: (0, 0, -32)
        );

    private static void Foot(MeshBuilder kit)
    {
        using (kit.At((0.34f, 0.09f, 0.42f)))
            kit.Row(3, 0.13f, _ => kit.Ellipsoid(default, (0.085f, 0.09f, 0.2f), Orange, 10));
    }

    private static void Wings(MeshBuilder kit)
    {
        Color wing = Feathers.Darker(0.18f);
        // The wings are written out separately, not mirrored, because the one at -x is raised by a
        // turn of 62 degrees to hold the quill. Moving it means moving the quill's scope below as
        // well.
        kit.Ellipsoid((0.96f, 0.88f, 0.05f), (0.2f, 0.54f, 0.4f), wing, 16, turn: (0, 0, 14))
            .Ellipsoid((-1.06f, 1.0f, 0.24f), (0.22f, 0.48f, 0.32f), wing, 16, turn: (0, 0, 62));
        using (kit.At((-1.26f, 0.66f, 0.52f), turn: (0, 0, 10)))
            kit.Quill(Teal);
    }
}
