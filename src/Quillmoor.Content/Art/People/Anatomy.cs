/*
 * Builds the face, arm and leg meshes that people are put together from, and the helpers that
 * other looks draw with. Each mesh is built on first read and kept, so every reader gets the same
 * instance. Face joins a white head to an eye and a mouth passed in as methods, which is how three
 * expressions share one head. Part opens the builder that hair, hats and clothes chain onto, and
 * OnHead places things on the head's surface.
 */
namespace Quillmoor.Content;

/// <summary>The white body parts that every person shares and tints. Each has its origin at its joint.</summary>
internal static class Anatomy
{
    /// <summary>
    /// OnHead follows this value, but CroppedHair's 0.5 arc and the beards' positions are fixed
    /// numbers fitted round 0.45, so they would not follow a change.
    /// </summary>
    public const float HeadRadius = 0.45f;

    private static readonly Color Blush = Color.Hex(0xFFB4B4);
    private static readonly Color Lips = Color.Hex(0x9C3848);

    public static Mesh HappyFace => field ??= Face("Happy face", OpenEye, Smile);

    public static Mesh SleepingFace => field ??= Face("Sleeping face", ShutEye, Smile);

    public static Mesh AngryFace => field ??= Face("Angry face", GlaringEye, Frown);

    public static Mesh Sleeve =>
        field ??= Part("Sleeve")
            .Lathe(default, [(0, -0.4f), (0.115f, -0.4f), (0.13f, 0), (0, 0.11f)], Color.White, 7)
            .Build();

    /// <summary>
    /// The origin is the shoulder, not the wrist, because Person hangs hand and sleeve on one arm
    /// node; the centre at -0.48 lies just below the sleeve's end at -0.4.
    /// </summary>
    public static Mesh Hand => field ??= Part("Hand").Sphere((0, -0.48f, 0), 0.14f, Color.White, 6).Build();

    public static Mesh Leg =>
        field ??= Part("Leg").Lathe(default, [(0.125f, -0.54f), (0.155f, 0.04f)], Color.White, 7).Build();

    public static MeshBuilder Part(string name) => new(name, onGround: false);

    /// <summary>Moves to a spot on the head, so many degrees round from the nose and up from the eye line.</summary>
    public static MeshBuilder.Scope OnHead(this MeshBuilder kit, float round, float up, float lift = 0)
    {
        // Up is negated so that a positive angle raises the spot: the blush, at -14, gets a turn
        // of 14 and lands below the eyes.
        var turn = new Vector3(-up, round, 0);
        // The same turn places and tilts the spot, so local z points straight out of the head and
        // shapes lie flat on it.
        return kit.At(Vector3.Transform(new Vector3(0, 0, HeadRadius + lift), Rotations.Euler(turn)), turn);
    }

    private static Mesh Face(string name, Action<MeshBuilder> eye, Action<MeshBuilder> mouth)
    {
        MeshBuilder kit = Part(name).Sphere(default, HeadRadius, Color.White, 14);
        kit.Mirrored(_ =>
        {
            using (kit.OnHead(22, 3))
                eye(kit);
            using (kit.OnHead(40, -14))
                kit.Shape(default, Outlines.Circle(0.07f, 8), Blush);
            kit.Ellipsoid((0.44f, -0.04f, 0), (0.07f, 0.1f, 0.07f), Color.White, 5);
        });
        using (kit.OnHead(0, -17))
            mouth(kit);
        return kit.Build();
    }

    private static void OpenEye(MeshBuilder kit)
    {
        // The squash covers only the pupil, 0.066 half-width instead of 0.092; the glint comes
        // after the scope closes and stays round.
        using (kit.At(default, default, (0.72f, 1, 1)))
            kit.Shape((0, 0, 0.004f), Outlines.Circle(0.092f, 10), Palette.Ink);
        kit.Shape((0.012f, 0.035f, 0.01f), Outlines.Circle(0.026f, 6), Color.White);
    }

    private static void ShutEye(MeshBuilder kit) => kit.Shape((0, 0.02f, 0.004f), Crescent(0.085f, 0.05f), Palette.Ink);

    private static void GlaringEye(MeshBuilder kit) =>
        kit.Shape((0, -0.01f, 0.004f), Outlines.Circle(0.06f, 8), Palette.Ink)
            .Panel((0, 0.075f, 0.01f), (0.22f, 0.055f), Palette.Ink, turn: (0, 0, 28));

    private static void Smile(MeshBuilder kit) => kit.Shape((0, 0, 0.004f), Outlines.Arc(0.085f, 180, 360, 5), Lips);

    private static void Frown(MeshBuilder kit) => kit.Shape((0, -0.07f, 0.006f), Outlines.Arc(0.1f, 0, 180, 5), Lips);

    /// <summary>
    /// The inner arc runs backwards, 350 to 190, so the two arcs join end to end as one closed
    /// outline that does not cross itself.
    /// </summary>
    private static Xy[] Crescent(float outer, float inner) =>
        [.. Outlines.Arc(outer, 190, 350, 4), .. Outlines.Arc(inner, 350, 190, 4)];
}
