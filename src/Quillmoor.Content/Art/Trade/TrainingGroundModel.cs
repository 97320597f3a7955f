/*
 * Builds the gym as one mesh, with the punch bag and the dumbbell icon apart. Build lays the track
 * first, then adds the gantry, the bench and a mirrored pair of hurdles in their own scopes.
 * Dumbbell draws round the origin of the current frame, so the gantry, the bench and the icon can
 * each set its place and size.
 */
namespace Quillmoor.Content;

/// <summary>An open-air gym: a running track round a lawn, under a gantry with a giant dumbbell.</summary>
public static class TrainingGroundModel
{
    public const float GantryZ = -2.7f;
    public const float GantryWidth = 7;

    private const float GantryHeight = 3.3f;
    /// <summary>
    /// The height on which the bench and hurdles stand. The lawn lies at 0.055, so their feet are
    /// sunk slightly and show no gap.
    /// </summary>
    private const float Floor = 0.05f;

    /// <summary>
    /// The beam's underside is at 3.1, so this point is 0.05 inside it and hides the top of the
    /// rod. A bag hung here ends 2.32 lower, about 0.83 above the ground.
    /// </summary>
    public static readonly Vector3 BagHook = new(1.9f, GantryHeight - 0.15f, GantryZ);

    /// <summary>Hangs from its origin, so that it can swing.</summary>
    public static Mesh PunchBag =>
        field ??= new MeshBuilder("Punch bag", onGround: false)
            .Rod(default, (0, -0.6f, 0), 0.04f, Palette.Steel, sides: 5)
            .Capsule((0, -1.9f, 0), (0, -0.95f, 0), 0.42f, Palette.Red, sides: 12)
            .Cylinder((0, -1.55f, 0), 0.435f, 0.25f, Palette.White)
            .Build();

    public static Sprite Icon =>
        field ??= new Sprite(() => Dumbbell(new MeshBuilder(onGround: false), Palette.Blue).Build())
        {
            View = new(20, 200, 25),
        };

    public static Mesh Build(Color paint)
    {
        var kit = new MeshBuilder("Training ground");
        Track(kit);
        Gantry(kit, paint);
        WeightBench(kit, paint);
        // At x = 3.05 a hurdle covers about 2.5 to 3.6, across both brick lanes. Its z of 0.6
        // keeps it on the straight, which ends at 0.8.
        kit.Mirrored(side => Hurdle(side, (3.05f, Floor, 0.6f)));
        return kit.Build();
    }

    private static void Track(MeshBuilder kit)
    {
        kit.Prism(default, Oval(0), Floor - 0.02f, Palette.White);
        (float Inset, Color Color)[] rings =
        [
            (0.12f, Palette.Brick),
            (0.62f, Palette.White),
            (0.7f, Palette.Brick),
            (1.2f, Palette.White),
            (1.3f, Palette.Grass.Darker(0.08f)),
        ];
        // Each patch fills its whole oval, and the next, smaller one covers its middle, leaving a
        // band. Insets must grow along the list, because each entry is 0.005 higher and a larger
        // oval placed later would hide those before it.
        for (int i = 0; i < rings.Length; i++)
            kit.Patch((0, Floor - 0.015f + 0.005f * i, 0), Oval(rings[i].Inset), rings[i].Color);

        // Taking the inset from each side and from the corner radius keeps bands equally wide
        // round the bends. At 1.3 the lawn is 5 by 3.8 with a radius of 1.1; the inset must stay
        // below 2.4.
        static Xy[] Oval(float inset) =>
            Outlines.RoundedRect(7.6f - 2 * inset, 6.4f - 2 * inset, 2.4f - inset, steps: 6);
    }

    private static void Gantry(MeshBuilder kit, Color paint)
    {
        using MeshBuilder.Scope back = kit.At((0, 0, GantryZ));
        // The pennants point to -x from the right-hand post, so once mirrored both fly inwards
        // over the beam.
        kit.Mirrored(side =>
                side.Block((GantryWidth / 2, 0, 0), (0.7f, 0.3f, 0.7f), Palette.Stone)
                    .Cylinder((GantryWidth / 2, 0, 0), 0.18f, GantryHeight + 1.3f, Palette.White)
                    .Sphere((GantryWidth / 2, GantryHeight + 1.35f, 0), 0.22f, Palette.Gold, sides: 8)
                    .Extrude(
                        (GantryWidth / 2, GantryHeight + 0.8f, 0),
                        [(0, 0.35f), (-1, 0), (0, -0.35f)],
                        0.05f,
                        Palette.Sunflower
                    )
            )
            .Box((0, GantryHeight, 0), (GantryWidth + 0.5f, 0.4f, 0.4f), paint, bevel: 0.1f);
        // At this scale the large plates have a radius of about 0.85, so from a centre at 4.35
        // they just touch the beam's top at 3.5.
        using (kit.At((0, GantryHeight + 1.05f, 0), scale: 1.55f))
            Dumbbell(kit, paint);

        // Gymnast's rings.
        foreach (float x in new[] { -0.1f, 0.6f })
        {
            // The rope ends at 2.3, the top of the ring's centre circle, so it finishes inside the
            // ring's thickness.
            kit.Rod((x, GantryHeight, 0), (x, 2.3f, 0), 0.03f, Palette.Ink, sides: 4)
                .Torus((x, 2.1f, 0), 0.2f, 0.05f, Palette.Sunflower, sides: 10, turn: (90, 0, 0));
        }
    }

    private static void WeightBench(MeshBuilder kit, Color paint)
    {
        using MeshBuilder.Scope place = kit.At((-1.9f, Floor, GantryZ + 0.2f));
        kit.Block((0, 0, 0.3f), (0.35f, 0.45f, 1), Palette.Steel)
            .Block((0, 0.45f, 0.35f), (0.7f, 0.2f, 1.5f), paint, bevel: 0.08f)
            .Mirrored(side => side.Rod((0.5f, 0, -0.2f), (0.5f, 1.35f, -0.2f), 0.06f, Palette.Steel));
        // The bar is about 0.09 in radius here, so its underside at 1.31 rests in the uprights,
        // which end at 1.35.
        using (kit.At((0, 1.4f, -0.2f), scale: 0.85f))
            Dumbbell(kit, Palette.Navy);
    }

    private static void Hurdle(MeshBuilder kit, Xyz at)
    {
        using MeshBuilder.Scope place = kit.At(at);
        kit.Mirrored(side => side.Block((0.45f, 0, 0), (0.08f, 0.6f, 0.08f), Palette.White, bevel: 0))
            .Box((0, 0.6f, 0), (1.05f, 0.2f, 0.08f), Palette.Sunflower, bevel: 0);
    }

    /// <summary>
    /// The bar reaches 1.25 while the outer plates stop at 1.1, so 0.15 shows at each end. One
    /// side's plates are written and then mirrored.
    /// </summary>
    private static MeshBuilder Dumbbell(MeshBuilder kit, Color plates) =>
        kit.Rod((-1.25f, 0, 0), (1.25f, 0, 0), 0.11f, Palette.Steel)
            .Mirrored(side =>
                side.Rod((0.55f, 0, 0), (0.85f, 0, 0), 0.55f, plates, sides: 14)
                    .Rod((0.87f, 0, 0), (1.1f, 0, 0), 0.4f, plates.Lighter(0.25f), sides: 14)
            );
}
