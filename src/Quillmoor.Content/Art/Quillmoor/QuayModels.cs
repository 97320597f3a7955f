/*
 * Models harbour props from simple solids, each built on the first read of its property and then
 * kept. Short recipes stand in the property itself; longer ones have a Build method, which opens a
 * MeshBuilder, adds parts and closes it with Build. Finished meshes can be parts too: LobsterPots
 * adds three pots, and the crane adds a crate. Positions are plain numbers that depend on each
 * other, so a part that moves must take along whatever rests on it or hangs from it.
 */
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>The working gear of a fishing harbour.</summary>
public static class QuayModels
{
    /// <summary>A ship's anchor on a plinth, 2.2 square and 3 tall.</summary>
    public static Mesh Anchor => field ??= BuildAnchor();

    /// <summary>Its jib reaches 4.5 forward, over the water.</summary>
    public static Mesh Crane => field ??= BuildCrane();

    /// <summary>3.4 wide and 2.2 tall.</summary>
    public static Mesh NetRack => field ??= BuildNetRack();

    /// <summary>
    /// The hoops are 0.63 tall, so the third pot, at 0.62, rests on the lower two without a gap.
    /// </summary>
    public static Mesh LobsterPots =>
        field ??= new MeshBuilder("Lobster pots")
            .Add(LobsterPot(Teal), (-0.45f, 0, 0))
            .Add(LobsterPot(Orange), (0.45f, 0, 0.1f))
            .Add(LobsterPot(Blue), (0, 0.62f, 0), turn: (0, 70, 0))
            .Build();

    public static Mesh Catch => field ??= BuildCatch();

    public static Mesh Lifebelt =>
        field ??= new MeshBuilder("Lifebelt")
            .Block(default, (0.16f, 1.2f, 0.16f), White, bevel: 0)
            .Block((0, 0.7f, 0), (1, 1, 0.12f), Navy)
            .Torus((0, 1.2f, 0.14f), 0.3f, 0.11f, Orange, 12, turn: (90, 0, 0))
            .Build();

    /// <summary>
    /// The profile closes at radius 0 on top. The tube passes over the post at a height of about
    /// 1.39 and is about 0.15 thick in radius there, so it sinks into the tip instead of hovering.
    /// </summary>
    public static Mesh Telescope =>
        field ??= new MeshBuilder("Telescope")
            .Lathe(default, [(0.35f, 0), (0.1f, 0.25f), (0.08f, 1.2f), (0, 1.3f)], Navy, 8)
            .Rod((0, 1.25f, -0.45f), (0, 1.55f, 0.55f), 0.11f, Gold, end: 0.2f)
            .Build();

    /// <summary>Held out to the front by somebody who sits on the crate at its origin.</summary>
    public static Mesh FishingRod =>
        field ??= new MeshBuilder("Fishing rod")
            .Block(default, (0.8f, Person.SeatHeight, 0.6f), Wood)
            .Cylinder((0.9f, 0, 0), 0.24f, 0.45f, Steel, 8, top: 0.3f)
            .Rod((0.1f, 0.85f, 0.35f), (0.1f, 2.2f, 2.8f), 0.05f, DarkWood, 5, end: 0.025f)
            .Beam((0.1f, 2.2f, 2.8f), (0.1f, -0.7f, 2.8f), 0.025f, White)
            .Sphere((0.1f, -0.72f, 2.8f), 0.15f, Red, 6)
            .Build();

    private static Mesh BuildAnchor()
    {
        MeshBuilder kit = new MeshBuilder("Anchor")
            .Cylinder(default, 1.1f, 0.25f, Cream, 14)
            .Cylinder((0, 0.25f, 0), 0.85f, 0.3f, Brick, 14);
        // The two steps of the plinth add up to 0.55, where the anchor's own origin is set.
        using (kit.At((0, 0.55f, 0), turn: (0, 45, 0)))
        {
            // The outer arc runs one way and the inner one back, which closes them into a single
            // band 0.26 wide. The cones sit at 0.87, halfway between the two radii.
            Xy[] arms = [.. Outlines.Arc(1, 180, 360, 8), .. Outlines.Arc(0.74f, 360, 180, 8)];
            kit.Extrude((0, 1, 0), arms, 0.26f, Navy)
                .Block(default, (0.26f, 2, 0.28f), Navy)
                .Capsule((-0.6f, 1.65f, 0), (0.6f, 1.65f, 0), 0.12f, Gold, 6)
                .Torus((0, 2.2f, 0), 0.24f, 0.08f, Gold, 10, turn: (90, 0, 0))
                .Mirrored(_ => kit.Cone((0.87f, 0.9f, 0), 0.3f, 0.5f, Navy, 4));
        }
        return kit.Build();
    }

    private static Mesh BuildCrane()
    {
        // Jib, stay, pulley and hoisting line share this point, so the crane's reach changes here;
        // the line's lower end and the crate must then be moved to match.
        Xyz tip = (0, 5, 4.5f);
        // The tip lies on the mirror plane at x = 0, so the jib's two beams meet there.
        return new MeshBuilder("Quay crane")
            .Cylinder(default, 1, 0.4f, Stone)
            .Cylinder((0, 0.4f, 0), 0.5f, 0.6f, Navy)
            .Block((0, 1, -0.2f), (1.6f, 1.4f, 1.9f), Red, bevel: 0.15f)
            .Block((0, 1.65f, 0.1f), (1.63f, 0.5f, 0.9f), Glass, bevel: 0)
            .Block((0, 2.4f, -0.2f), (1.8f, 0.15f, 2.1f), Slate)
            .Mirrored(kit => kit.Beam((0.5f, 1.2f, 0.7f), tip, 0.2f, Sunflower))
            .Beam((0, 2.5f, -0.6f), (0, 3.7f, -0.4f), 0.16f, Sunflower)
            .Beam((0, 3.7f, -0.4f), tip, 0.05f, Ink)
            .Sphere(tip, 0.24f, Navy, 6)
            .Beam(tip, (0, 2.3f, 4.5f), 0.05f, Ink)
            .Add(StreetFurniture.Crate, (0, 1.5f, 4.5f), turn: (0, 25, 0))
            .Build();
    }

    private static Mesh BuildNetRack()
    {
        var kit = new MeshBuilder("Net rack");
        kit.Row(2, 3.2f, _ => kit.Cylinder(default, 0.1f, 2.2f, Wood, 6))
            .Beam((-1.75f, 2.05f, 0), (1.75f, 2.05f, 0), 0.13f, Wood)
            .Row(8, 0.38f, _ => kit.Beam((0, 2, 0), (0, 0.4f, 0.3f), 0.06f, Teal))
            .Row(4, 0.76f, _ => kit.Sphere((0, 0.38f, 0.32f), 0.15f, Orange, 6));
        // Four cross strands follow the slant of the hanging ones, from (2, 0) to (0.4, 0.3) in y
        // and z. At 0.2 down, for instance, y is 1.68 and z is 0.06.
        for (float down = 0.2f; down < 1; down += 0.2f)
            kit.Box((0, 2 - 1.6f * down, 0.3f * down), (2.7f, 0.06f, 0.06f), Teal, bevel: 0);
        return kit.Build();
    }

    private static Mesh BuildCatch()
    {
        var kit = new MeshBuilder("Catch of the day");
        // The white sheet lies 0.01 above the box to stay visible. Each tail starts inside its
        // fish, at z = -0.15 where the body reaches -0.24, so no gap shows.
        return kit.Block(default, (1.7f, 0.5f, 1.1f), Blue)
            .Rect((0, 0.51f, 0), (1.5f, 0.9f), White)
            .Row(
                3,
                0.46f,
                _ =>
                    kit.Ellipsoid((0, 0.58f, 0.1f), (0.17f, 0.1f, 0.34f), Steel.Darker(0.15f), 6)
                        .Patch((0, 0.58f, -0.15f), [(0, 0), (-0.18f, -0.28f), (0.18f, -0.28f)], Slate)
            )
            .Build();
    }

    private static Mesh LobsterPot(Color netting)
    {
        var kit = new MeshBuilder("Lobster pot");
        // The netting is smaller than the hoops and a little longer than their spread, so they
        // stand out as ribs around it.
        kit.Extrude(default, Outlines.Arch(0.7f, 0.58f, 5), 1, netting);
        foreach (float z in (float[])[-0.42f, 0, 0.42f])
            kit.Extrude((0, 0, z), Outlines.Arch(0.78f, 0.63f, 5), 0.1f, Wood);
        return kit.Build();
    }
}
