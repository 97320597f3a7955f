/*
 * Builds the train, its track, its station and the buffers, each on first use and then kept.
 * BuildExpress puts the finished Engine mesh and a SleepingCar into one kit, both raised by
 * RailHeight because their wheels are drawn to stand at y = 0. Wheel draws one side only, so its
 * callers run it inside Mirrored. The same RailHeight shapes the rails in BuildTrack, which keeps
 * train and track in step.
 */
using static Quillmoor.Content.Palette;
using static Quillmoor.Content.ParisKit;

namespace Quillmoor.Content;

/// <summary>The night express to Istanbul, its track and its station.</summary>
public static class TrainModels
{
    /// <summary>
    /// Sleepers are 1 apart and their number is this value cut to a whole one, so a whole length
    /// keeps the spacing even where two tracks meet.
    /// </summary>
    public const float TrackLength = 12;

    private const float RailHeight = 0.22f;

    /// <summary>An engine and a sleeping car, 14 long, with the engine at +z.</summary>
    public static Mesh Express => field ??= BuildExpress();
    public static Mesh Engine => field ??= BuildEngine();

    /// <summary>One length, along z.</summary>
    public static Mesh Track => field ??= BuildTrack();

    /// <summary>13 wide, 5 deep and 8 tall.</summary>
    public static Mesh Station => field ??= BuildStation();
    public static Mesh Buffers =>
        field ??= new MeshBuilder("Buffers")
            .Block(default, (2.4f, 0.8f, 0.7f), Carving)
            .Box((0, 0.95f, 0.2f), (2.4f, 0.4f, 0.5f), Red)
            .Row(3, 0.8f, kit => kit.Box((0, 0.95f, 0.2f), (0.35f, 0.42f, 0.52f), White, bevel: 0))
            .Build();

    /// <summary>
    /// Follows from the engine's place in the express: the funnel ends at 2.5 + 1 + 0.22, about
    /// 3.7, and stands at 1.7 + 3.9 = 5.6. Moving the engine or its funnel means changing this too.
    /// </summary>
    public static Vector3 FunnelTop => new(0, 3.7f, 5.6f);

    private static Mesh BuildExpress()
    {
        // The engine's frame starts at z = 0.9 and the car's body ends at 0.5. The dark block on
        // the car's front reaches across that gap.
        MeshBuilder kit = new MeshBuilder("Express").Add(Engine, (0, RailHeight, 3.9f));
        using (kit.At((0, RailHeight, -3.2f)))
            SleepingCar(kit);
        return kit.Build();
    }

    private static Mesh BuildEngine()
    {
        var kit = new MeshBuilder("Engine");
        kit.Block((0, 0.6f, 0), (2, 0.35f, 6), Red)
            .Rod((0, 1.8f, -1), (0, 1.8f, 2.3f), 0.88f, CastIron, 14)
            .Rod((0, 1.8f, 2.3f), (0, 1.8f, 2.7f), 0.9f, Ink, 14, end: 0.7f)
            .Sphere((0, 1.8f, 2.7f), 0.3f, Lamplight, 8)
            .Lathe((0, 2.5f, 1.7f), [(0.26f, 0), (0.28f, 0.5f), (0.5f, 0.85f), (0.42f, 1), (0, 1)], Ink)
            .Dome((0, 2.6f, 0.2f), 0.42f, 0.55f, Gold, 10)
            .Block((0, 0.9f, -1.9f), (2.1f, 2.1f, 2), CastIron)
            .Block((0, 3, -1.9f), (2.45f, 0.25f, 2.4f), Ink, bevel: 0.12f)
            .OnSides(2.1f, -1.9f, _ => kit.Window((0, 1.9f, 0), (1.2f, 0.85f), Gold))
            .Taper((0, 0.1f, 3), (2, 1.1f), (1.6f, 0.2f), 0.8f, Red);
        // The bands have a radius of 0.92 against the boiler's 0.88, so they stand out from it.
        // The cast is needed because a bare list in brackets has no type that foreach could use.
        foreach (float z in (float[])[-0.4f, 0.8f, 2])
            kit.Rod((0, 1.8f, z), (0, 1.8f, z + 0.12f), 0.92f, Gold, 14);
        return kit.Mirrored(_ =>
            {
                foreach (float z in (float[])[-1.9f, -0.4f, 1.1f])
                    Wheel(kit, z, radius: 0.68f, Red);
                // The rod lies at x = 1.2, just outside the hubs, which end at 1.13.
                kit.Beam((1.2f, 0.5f, -1.9f), (1.2f, 0.5f, 2), 0.13f, Steel)
                    .Rod((1, 0.55f, 1.9f), (1, 0.55f, 2.7f), 0.3f, Ink);
            })
            .Build();
    }

    private static void SleepingCar(MeshBuilder kit)
    {
        const float Length = 7.4f;
        // The cream upper half is a little narrower and shorter than the navy one, so their faces
        // do not fall together, and the gold strip covers the joint.
        kit.Block((0, 0.6f, 0), (2.2f, 1.05f, Length), Navy)
            .Block((0, 1.65f, 0), (2.16f, 1.1f, Length - 0.04f), Cream)
            .Block((0, 1.55f, 0), (2.26f, 0.12f, Length + 0.06f), Gold, bevel: 0)
            .Block((0, 2.7f, 0), (2.4f, 0.45f, Length + 0.2f), Navy.Lighter(0.2f), bevel: 0.22f)
            .Block((0, 3.1f, 0), (1, 0.2f, Length - 1), White)
            .Block((0, 0.8f, Length / 2), (1.2f, 1.7f, 1), Ink)
            .Extrude((0, 0.8f, -Length / 2), Outlines.Arch(1, 1.8f), 0.1f, Wine)
            .OnSides(
                2.2f,
                0,
                _ =>
                    kit.Row(5, 1.35f, _ => kit.Window((0, 1.8f, 0), (1, 0.8f), Gold))
                        .Row(3, 2.2f, _ => kit.Shape((0, 1.08f, 0.02f), Outlines.Star(0.3f, 0.13f), Gold))
            )
            .Mirrored(_ =>
            {
                foreach (float z in (float[])[-2.8f, -1.8f, 1.8f, 2.8f])
                    Wheel(kit, z, radius: 0.42f, Steel);
            });
    }

    /// <summary>
    /// The centre is one radius up, so the wheel touches y = 0. It spans x from 0.75 to 1.08, over
    /// a rail at 0.9, and the hub sticks out 0.05 further.
    /// </summary>
    private static void Wheel(MeshBuilder kit, float z, float radius, Color hub) =>
        kit.Rod((0.75f, radius, z), (1.08f, radius, z), radius, Ink, 12)
            .Rod((1, radius, z), (1.13f, radius, z), radius * 0.7f, hub, 10);

    private static Mesh BuildTrack()
    {
        MeshBuilder kit = new MeshBuilder("Track").Block(
            default,
            (3.4f, 0.05f, TrackLength),
            Stone.Darker(0.15f),
            bevel: 0
        );
        // Row spaces things along x, so a quarter turn makes it run along the track and lays the
        // sleepers' 2.7 across it. The scope ends before the rails, which are already given along
        // z.
        using (kit.At(default, turn: (0, 90, 0)))
            kit.Row((int)TrackLength, 1, _ => kit.Block(default, (0.4f, 0.12f, 2.7f), DarkWood, bevel: 0));
        return kit.Row(2, 1.8f, _ => kit.Block(default, (0.14f, RailHeight, TrackLength), Steel, bevel: 0)).Build();
    }

    private static Mesh BuildStation()
    {
        const float Eaves = 3.8f;
        var kit = new MeshBuilder("Station");
        kit.Mirrored(_ =>
        {
            using MeshBuilder.Scope wing = kit.At((4.7f, 0, 0));
            // Wings 3.6 wide at 4.7 from the middle reach from 2.9 to 6.5, which makes the 13 of
            // the whole front. The flagpole starts 1.8 above the eaves, inside the roof's cap,
            // which ends at 1.95.
            kit.Walls(default, (3.6f, Eaves, 5), Limestone)
                .OnEachWall(
                    (3.6f, 5),
                    width => kit.Row((int)(width / 1.5f), 1.5f, _ => kit.ArchedWindow((0, 0.8f, 0), (1.1f, 2.4f)))
                )
                .Mansard((0, Eaves, 0), (3.6f, 1.4f, 5))
                .Tricolour((0, Eaves + 1.8f, 0), 1.6f);
        });
        kit.Extrude(default, Outlines.Arch(6, 6.4f, 12), 4.6f, Glass);
        // Ribs are slightly larger than the glass, so they show outside it. They are 1.5 apart,
        // and the stone front at 2.3 takes the place of the next one.
        foreach (float z in (float[])[-2.2f, -0.7f, 0.8f])
            kit.Arch((0, 0, z), (6.2f, 6.5f, 0.2f), 0.3f, CastIron);

        using (kit.At((0, 0, 2.3f)))
        {
            // The clock's disc is centred at 0.1 and 0.3 thick, so its front is at 0.25, with the
            // face and then the hands beyond it. The long hand points up and the short one left,
            // for nine o'clock.
            kit.Arch(default, (6.6f, 6.8f, 0.7f), 0.65f, Limestone)
                .Block(default, (5.6f, 3.1f, 0.3f), Limestone, bevel: 0)
                .Row(3, 1.7f, _ => kit.Door((0, 0, 0.15f), (1.4f, 2.5f), CastIron))
                .Extrude((0, 4.2f, 0.1f), Outlines.Circle(1), 0.3f, Gold)
                .Shape((0, 4.2f, 0.26f), Outlines.Circle(0.82f), White)
                .Panel((0, 4.48f, 0.28f), (0.12f, 0.68f), Ink)
                .Panel((-0.2f, 4.2f, 0.28f), (0.52f, 0.12f), Ink);
            // The arc is centred on zero, so 3.3 is added to set the fan above the 3.1 wall. Its
            // bars reach no higher than 6.1, inside the stone arch.
            foreach (Xy ray in Outlines.Arc(2.8f, 22.5f, 157.5f, 6))
                kit.Beam((0, 3.3f, 0.04f), (ray.X, 3.3f + ray.Y, 0.04f), 0.1f, CastIron);
        }
        return kit.Build();
    }
}
