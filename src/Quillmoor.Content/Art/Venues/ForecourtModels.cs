using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>What stands in front of every museum and lodging, whatever the building.</summary>
public static class ForecourtModels
{
    /// <summary>How far from the middle of a gateway its leaves are hinged.</summary>
    public const float Hinge = 1.15f;

    public static Mesh Court => field ??= BuildCourt();

    /// <summary>White, to be tinted.</summary>
    public static Mesh Carpet =>
        field ??= new MeshBuilder("Carpet", onGround: false)
            .Rect((0, 0.05f, 0), (2, 9.6f), Stone)
            .Rect((0, 0.06f, 0), (1.7f, 9.3f), White)
            .Build();

    public static Mesh GatePosts => field ??= new MeshBuilder("Gate posts").Mirrored(GatePost).Build();

    /// <summary>Hinged at its origin, and reaching along -x to the middle of the gateway.</summary>
    public static Mesh GateLeaf => field ??= BuildGateLeaf();

    public static Mesh TicketDesk => field ??= BuildTicketDesk();

    public static Mesh ReceptionDesk => field ??= BuildReceptionDesk();

    public static Mesh Stool =>
        field ??= new MeshBuilder("Stool")
            .Cylinder(default, 0.3f, 0.4f, Steel, sides: 8, top: 0.08f)
            .Cylinder((0, 0.38f, 0), 0.42f, 0.14f, Red)
            .Build();

    private static Mesh BuildCourt()
    {
        const float tile = 1.3f;
        var kit = new MeshBuilder("Forecourt", onGround: false);
        kit.Patch((0, 0.02f, 0), Outlines.RoundedRect(14, 18, 0.8f), Brick.Lighter(0.4f))
            .Patch((0, 0.03f, 0), Outlines.RoundedRect(13.4f, 17.4f, 0.5f), Paving.Lighter(0.25f));

        Xy[] diamond = Outlines.Circle(tile / 2, sides: 4);
        for (int row = 0; row < 7; row++)
            kit.Row(10, tile, _ => kit.Patch((0, 0.04f, 0.05f + row * tile), diamond, PavingDark.Lighter(0.2f)));
        return kit.Build();
    }

    private static void GatePost(MeshBuilder kit) =>
        kit.Block((Hinge + 0.2f, 0, 0), (0.42f, 1.35f, 0.42f), White).Sphere((Hinge + 0.2f, 1.55f, 0), 0.24f, Gold, 8);

    private static Mesh BuildGateLeaf()
    {
        var kit = new MeshBuilder("Gate leaf");
        using (kit.At((-Hinge / 2, 0, 0)))
        {
            kit.Box((0, 0.35f, 0), (Hinge, 0.1f, 0.1f), Navy, bevel: 0)
                .Box((0, 0.95f, 0), (Hinge, 0.1f, 0.1f), Navy, bevel: 0)
                .Row(
                    4,
                    0.28f,
                    _ => kit.Beam((0, 0.15f, 0), (0, 1.1f, 0), 0.08f, Navy).Cone((0, 1.1f, 0), 0.09f, 0.2f, Gold, 4)
                );
        }
        return kit.Build();
    }

    private static MeshBuilder Counter(string name, Color paint, Color top) =>
        new MeshBuilder(name)
            .Block(default, (2, 0.95f, 0.75f), paint)
            .Block((0, 0.95f, 0), (2.2f, 0.13f, 0.95f), top)
            .Shape((0, 0.5f, 0.385f), Outlines.Star(0.3f, 0.14f), Sunflower);

    private static Mesh BuildTicketDesk() =>
        Counter("Ticket desk", Teal, White)
            .Block((0.6f, 1.08f, 0), (0.6f, 0.22f, 0.5f), Slate)
            .Box((0.6f, 1.45f, 0.12f), (0.52f, 0.34f, 0.08f), Glass, turn: (15, 0, 0))
            .Rod((-0.75f, 1.3f, 0), (-0.45f, 1.3f, 0), 0.22f, Pink)
            .Rect((-0.6f, 1.1f, 0.25f), (0.28f, 0.4f), Pink)
            .Build();

    private static Mesh BuildReceptionDesk() =>
        Counter("Reception desk", Wood, Cream)
            .Dome((0.7f, 1.08f, 0.1f), 0.2f, 0.2f, Gold, sides: 8)
            .Sphere((0.7f, 1.31f, 0.1f), 0.05f, Gold, sides: 5)
            .Block((0, 1.08f, 0), (0.7f, 0.05f, 0.48f), Red, bevel: 0)
            .Block((0, 1.1f, 0), (0.62f, 0.06f, 0.42f), White, bevel: 0)
            .Cylinder((-0.78f, 1.08f, 0), 0.1f, 0.3f, Blue, sides: 6)
            .Sphere((-0.78f, 1.52f, 0), 0.2f, Pink, sides: 6)
            .Build();
}
