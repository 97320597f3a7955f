/*
 * Builds a machine as one static mesh, with a separate mesh for its gears. Build passes a single
 * builder through the part methods, which add to it in fixed machine coordinates; none reads where
 * another ended, so moving one part means checking its neighbours by hand. The public heights and
 * points are in the same coordinates, for placing things on the finished machine.
 */
namespace Quillmoor.Content;

/// <summary>A producing machine: a round-shouldered body with a belt in front and a plinth for a giant sample on top.</summary>
public static class MachineModel
{
    /// <summary>
    /// The belt's top surface: its box is 0.3 thick and centred 0.15 below this. The mouth's lower
    /// edge is also at 0.8 but is written as its own number.
    /// </summary>
    public const float BeltHeight = 0.8f;
    /// <summary>
    /// Leaves 0.13 above the plinth, whose top is at 2.92 + 0.1 = 3.02.
    /// </summary>
    public const float SampleHeight = 3.15f;

    /// <summary>
    /// Build does not add the gears. They are modelled round the origin, so they can be placed here
    /// and spun about x.
    /// </summary>
    public static readonly Vector3 GearAxle = new(0, 1.5f, -0.1f);
    /// <summary>
    /// Just above the chimney's dark disc at 4.06. Stack takes x and z from this point but sets its
    /// own heights, so a change of Y alone does not move the chimney.
    /// </summary>
    public static readonly Vector3 StackTop = new(-1.3f, 4.1f, -0.45f);

    /// <summary>The cogs of both sides, on one axle along x.</summary>
    public static Mesh Gears => field ??= new MeshBuilder("Gears", onGround: false).Mirrored(Gear).Build();

    /// <summary>Each kind of goods has a colour, shared by the machine that makes it and the shop that sells it.</summary>
    public static Color PaintOf(CollectibleType goods) =>
        goods switch
        {
            CollectibleType.Macbook => Palette.Blue,
            CollectibleType.Iphone => Color.Hex(0xF2648B),
            CollectibleType.VisionPro => Color.Hex(0x9470E8),
            _ => Palette.Teal,
        };

    public static Mesh Build(Color paint)
    {
        var kit = new MeshBuilder("Machine");
        Body(kit, paint);
        Mouth(kit);
        Dials(kit);
        Hopper(kit);
        Stack(kit, paint);
        Belt(kit);
        return kit.Build();
    }

    /// <summary>
    /// Each layer up to the steel drum starts a little below the top of the one beneath, for
    /// example 2.45 against 2.6, so the bevelled edges leave no gap.
    /// </summary>
    private static void Body(MeshBuilder kit, Color paint) =>
        kit.Block(default, (4.2f, 0.25f, 2.5f), Palette.Slate)
            .Block((0, 0.2f, 0), (3.7f, 2.4f, 2.1f), paint, bevel: 0.28f)
            .Block((0, 2.45f, 0), (3.4f, 0.28f, 1.85f), Palette.Cream, bevel: 0.12f)
            .Cylinder((0, 2.7f, 0.1f), 0.8f, 0.22f, Palette.Steel, sides: 16)
            .Cylinder((0, 2.92f, 0.1f), 0.68f, 0.1f, Palette.Sunflower, sides: 16);

    private static void Mouth(MeshBuilder kit)
    {
        // Six flaps at 0.45 span 2.63, inside the 2.75 opening. They hang from its top at 1.6 down
        // to 1.06, which leaves a gap above the belt.
        kit.Box((0, 1.25f, 1.05f), (3.1f, 1.05f, 0.24f), Palette.Cream, bevel: 0.1f)
            .Panel((0, 1.2f, 1.18f), (2.75f, 0.8f), Palette.Ink)
            .Row(6, 0.45f, flap => flap.Panel((0, 1.33f, 1.2f), (0.38f, 0.54f), Palette.Slate));
    }

    private static void Dials(MeshBuilder kit)
    {
        kit.Cylinder((1, 2.1f, 1.02f), 0.29f, 0.1f, Palette.Steel, turn: (90, 0, 0))
            .Shape((1, 2.1f, 1.13f), Outlines.Circle(0.22f), Palette.White)
            .Beam((1, 2.1f, 1.15f), (0.88f, 2.24f, 1.15f), 0.05f, Palette.Red);
        Color[] lamps = [Palette.Money, Palette.Sunflower, Palette.Red];
        for (int i = 0; i < lamps.Length; i++)
            kit.Sphere((-0.2f - 0.45f * i, 2.1f, 1.05f), 0.15f, lamps[i], sides: 8);
    }

    /// <summary>
    /// The disc lies 0.02 below the rim, at 2.7 + 1 = 3.7, and closes the funnel so that it looks
    /// deep.
    /// </summary>
    private static void Hopper(MeshBuilder kit) =>
        kit.Lathe((1.3f, 2.7f, -0.45f), [(0.2f, 0), (0.2f, 0.3f), (0.55f, 0.85f), (0.55f, 1)], Palette.Steel)
            .Disc((1.3f, 3.68f, -0.45f), 0.54f, Palette.Navy, sides: 12);

    private static void Stack(MeshBuilder kit, Color paint) =>
        kit.Cylinder(StackTop.WithY(2.7f), 0.24f, 1.2f, Palette.Steel)
            .Cylinder(StackTop.WithY(3.75f), 0.33f, 0.3f, paint.Darker(0.2f))
            .Disc(StackTop.WithY(4.06f), 0.22f, Palette.Ink, sides: 8);

    private static void Belt(MeshBuilder kit)
    {
        kit.Box((0, BeltHeight - 0.15f, 2.1f), (3.5f, 0.3f, 2.1f), Palette.Road, bevel: 0.12f);
        // Slats fall at z = 1.35, 1.73, 2.11, 2.49 and 2.87. The next would be 3.25, past the
        // belt's end at 3.15.
        for (float z = 1.35f; z < 3; z += 0.38f)
            kit.Rect((0, BeltHeight + 0.01f, z), (3.3f, 0.07f), Palette.Road.Darker(0.25f));
        kit.Mirrored(side =>
            side.Box((1.82f, BeltHeight - 0.08f, 2.1f), (0.2f, 0.42f, 2.2f), Palette.Sunflower, bevel: 0.08f)
                .Cylinder((1.6f, 0, 2.8f), 0.14f, 0.55f, Palette.Slate, sides: 8)
        );
    }

    private static void Gear(MeshBuilder kit)
    {
        using MeshBuilder.Scope axle = kit.At((1.85f, 0, 0), turn: (0, 0, -90));
        // Teeth start at radius 0.53, inside the 0.58 wheel, so they stay joined to it. They are
        // 0.01 thinner than the wheel, which keeps their faces off its plane.
        kit.Cylinder(default, 0.58f, 0.16f, Palette.Sunflower)
            .Around(8, tooth => tooth.Block((0, 0, 0.66f), (0.26f, 0.15f, 0.26f), Palette.Sunflower, bevel: 0))
            .Cylinder(default, 0.22f, 0.26f, Palette.Slate, sides: 6);
    }
}
