/*
 * Builds the bus, its circuit, a gate leaf and a mirror ball as separate meshes, each made on
 * first read and then kept. Every mesh has its own origin, so whoever places them must line them
 * up, with DeckHeight and BallHeight giving two of the heights. Lights colours the balloons,
 * bulbs, lamp posts and floor tiles. BuildCircuit lays the road, has DanceFloor fill the middle,
 * then sets the posts and the rails between them.
 */
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>An open-topped bus, and the ring road round a dance floor on which it rides.</summary>
public static class PartyBusModels
{
    /// <summary>The height of the floor of the open deck.</summary>
    public const float DeckHeight = 1.85f;
    /// <summary>
    /// The rod in DanceFloor ends here, 0.9 below the beam at 4.2, and the ball's mesh is centred
    /// on its own origin.
    /// </summary>
    public const float BallHeight = 3.3f;

    /// <summary>
    /// BusSide centres its windows on index 2, so the row sits evenly only with five colours, and
    /// the balloons take the first three.
    /// </summary>
    private static readonly Color[] Lights = [Pink, Sunflower, Water, Gem, Mint];

    public static Mesh Bus => field ??= BuildBus();

    public static Mesh Circuit => field ??= BuildCircuit();

    /// <summary>Hinged at its origin, and reaching toward +x.</summary>
    public static Mesh GateLeaf =>
        field ??= new MeshBuilder("Party gate")
            .Block((0.55f, 0.25f, 0), (1.05f, 0.7f, 0.12f), Pink)
            .Extrude((0.55f, 0.6f, 0), Outlines.Star(0.26f, 0.12f), 0.18f, Sunflower)
            .Build();

    public static Mesh MirrorBall => field ??= BuildMirrorBall();

    private static Mesh BuildBus()
    {
        var kit = new MeshBuilder("Party bus", onGround: false);
        kit.Block((0, 0.3f, 0), (1.9f, DeckHeight - 0.3f, 4), Gem, bevel: 0.2f)
            .Box((0, 0.42f, 0), (1.8f, 0.2f, 4.2f), Steel)
            .Box((0, 0.88f, 0), (1.94f, 0.14f, 4.04f), Sunflower, bevel: 0)
            .Rect((0, DeckHeight + 0.01f, 0), (1.6f, 3.7f), Cream)
            .Around(
                2,
                end =>
                    end.Panel((0, 1.35f, 2.01f), (1.4f, 0.55f), Glass)
                        .Block((0, DeckHeight - 0.05f, 1.85f), (1.8f, 0.42f, 0.14f), Pink)
            )
            .Mirrored(BusSide);

        // The middle balloon floats at 3.3 and the outer two, at x of -0.5 and 0.5, at 3.0. Adding
        // 1 to i turns -1..1 into the indices 0..2.
        for (int i = -1; i <= 1; i++)
        {
            Xyz balloon = (i * 0.5f, 3.3f - Math.Abs(i) * 0.3f, -1.95f);
            kit.Rod((0, DeckHeight + 0.3f, -1.85f), balloon, 0.02f, White, sides: 3)
                .Ellipsoid(balloon, (0.28f, 0.34f, 0.28f), Lights[i + 1], sides: 8);
        }
        return kit.Build();
    }

    private static void BusSide(MeshBuilder kit)
    {
        kit.Sphere((0.6f, 0.68f, 1.95f), 0.17f, White, sides: 6)
            .Block((0.86f, DeckHeight - 0.05f, 0), (0.14f, 0.42f, 3.8f), Pink)
            .Block((0.5f, DeckHeight, 1.5f), (0.5f, 0.75f, 0.42f), Ink, bevel: 0)
            .Shape((0.5f, DeckHeight + 0.55f, 1.72f), Outlines.Circle(0.16f, 8), Steel);
        for (int i = 0; i < Lights.Length; i++)
        {
            // Gives -1.44, -0.72, 0, 0.72 and 1.44, so windows 0.56 wide leave gaps of 0.16.
            float z = (i - 2) * 0.72f;
            kit.Panel((0.96f, 1.35f, z), (0.56f, 0.52f), Glass, turn: (0, 90, 0))
                .Sphere((0.9f, DeckHeight + 0.42f, z), 0.11f, Lights[i], sides: 5);
        }
        foreach (float z in (float[])[-1.25f, 1.25f])
            kit.Rod((0.7f, 0.4f, z), (1.02f, 0.4f, z), 0.4f, Ink, 10).Sphere((0.95f, 0.4f, z), 0.19f, Sunflower, 6);
    }

    private static Mesh BuildCircuit()
    {
        var kit = new MeshBuilder("Party circuit");
        kit.Prism(default, Outlines.RoundedRect(12, 8, 1.2f), 0.08f, Lilac)
            .Patch((0, 0.09f, 0), Outlines.RoundedRect(11.5f, 7.5f, 1), Road)
            .Around(2, _ => kit.Row(6, 1.4f, _ => kit.Rect((0, 0.1f, 2.6f), (0.7f, 0.13f), White)));
        DanceFloor(kit);

        // Shared by both loops and advanced at each call of LightPost, so the colours carry on
        // from one row to the next instead of starting again at Pink.
        int post = 0;
        foreach (float z in (float[])[-3.9f, 3.9f])
        {
            foreach (float x in (float[])[1.2f, 3.2f, 5.2f])
                kit.Mirrored(side => LightPost(side, (x, 0, z), Lights[post++ % Lights.Length]));
        }
        foreach (float z in (float[])[-2, 0, 2])
            kit.Mirrored(side => LightPost(side, (5.9f, 0, z), Lights[post++ % Lights.Length]));

        // The rail at z = -3.9 is one unbroken beam, while the one at z = 3.9 begins at 1.2 on
        // each side, which leaves an opening 2.4 wide. The slanting beams close the corners
        // between the posts at 5.2 and 5.9.
        return kit.Beam((-5.2f, 0.55f, -3.9f), (5.2f, 0.55f, -3.9f), 0.1f, White)
            .Mirrored(side =>
                side.Beam((1.2f, 0.55f, 3.9f), (5.2f, 0.55f, 3.9f), 0.1f, White)
                    .Beam((5.9f, 0.55f, -2), (5.9f, 0.55f, 2), 0.1f, White)
                    .Beam((5.9f, 0.55f, 2), (5.2f, 0.55f, 3.9f), 0.1f, White)
                    .Beam((5.9f, 0.55f, -2), (5.2f, 0.55f, -3.9f), 0.1f, White)
            )
            .Build();
    }

    /// <summary>
    /// The lamp's height is fixed at 0.95 and takes no account of at.Y, so the post must stand at
    /// height zero.
    /// </summary>
    private static void LightPost(MeshBuilder kit, Xyz at, Color light) =>
        kit.Cylinder(at, 0.09f, 0.85f, White, sides: 5).Sphere((at.X, 0.95f, at.Z), 0.19f, light, sides: 6);

    private static void DanceFloor(MeshBuilder kit)
    {
        const float Tile = 0.66f;
        kit.Block(default, (5, 0.3f, 2.3f), Ink);
        for (int column = 0; column < 7; column++)
        {
            for (int row = 0; row < 3; row++)
            {
                // Each row starts two colours further on, at 0, 2 and 4. Neighbours therefore
                // differ by one across and two down, and never match.
                Color light = Lights[(column + 2 * row) % Lights.Length];
                // Tiles are drawn 0.08 short of their pitch, so the dark block shows as grout, and
                // 0.01 above its top at 0.3, so the two surfaces do not coincide.
                kit.Rect(((column - 3) * Tile, 0.31f, (row - 1) * Tile), (Tile - 0.08f, Tile - 0.08f), light);
            }
        }

        kit.Mirrored(side =>
                side.Cylinder((2.1f, 0.3f, -0.6f), 0.1f, 4, Steel, sides: 6)
                    .Block((2, 0.3f, -0.5f), (0.85f, 1.5f, 0.75f), Navy)
                    .Shape((2, 0.75f, -0.11f), Outlines.Circle(0.3f, 10), Steel)
                    .Shape((2, 1.4f, -0.11f), Outlines.Circle(0.17f, 10), Sunflower)
                    .Sphere((2.1f, 4.35f, -0.6f), 0.24f, Pink, sides: 8)
            )
            .Beam((-2.1f, 4.2f, -0.6f), (2.1f, 4.2f, -0.6f), 0.16f, Steel)
            .Rod((0, BallHeight, -0.6f), (0, 4.2f, -0.6f), 0.04f, Steel, sides: 4);
    }

    private static Mesh BuildMirrorBall()
    {
        const float Radius = 0.62f;
        var kit = new MeshBuilder("Mirror ball", onGround: false).Sphere(default, Radius - 0.02f, Slate, sides: 10);
        Color[] glints = [White, Glass, White, Lilac];
        int tile = 0;
        // The rings shrink with the cosine of the latitude to keep the tiles about evenly spaced:
        // 12 at the equator, and 10 at 30 degrees, where the cast cuts 10.39.
        for (int latitude = -60; latitude <= 60; latitude += 30)
        {
            kit.Around(
                (int)(12 * MathF.Cos(float.DegreesToRadians(latitude))),
                _ =>
                {
                    // Tilts about the ball's centre, so a panel pushed out by Radius lands on its
                    // ring, just clear of the core at 0.6. The scope ends with each tile, so tilts
                    // do not add up.
                    using (kit.At(default, turn: (latitude, 0, 0)))
                        kit.Panel((0, 0, Radius), (0.29f, 0.29f), glints[tile++ % glints.Length]);
                }
            );
        }
        return kit.Build();
    }
}
