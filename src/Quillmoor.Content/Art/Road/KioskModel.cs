namespace Quillmoor.Content;

/// <summary>The ticket register: a counter at the origin and, behind the clerk's place, a kiosk under a giant ticket.</summary>
internal static class KioskModel
{
    public const float KioskZ = -3.5f;

    public static readonly Vector3 KioskSize = new(3.8f, 2.9f, 1.6f);
    public static readonly Vector3 CounterSize = new(2.9f, 0.95f, 0.8f);

    public static Mesh Build(RoadStyle style)
    {
        var kit = new MeshBuilder("Ticket kiosk");
        Deck(kit);
        Counter(kit, style);
        using (kit.At((0, 0, KioskZ)))
            Kiosk(kit, style);
        return kit.Build();
    }

    /// <summary>The kiosk alone, which is all that can be made out on a pad.</summary>
    public static Mesh Picture(RoadStyle style)
    {
        var kit = new MeshBuilder("Kiosk picture");
        Kiosk(kit, style);
        return kit.Build();
    }

    private static void Kiosk(MeshBuilder kit, RoadStyle style)
    {
        Booth(kit, style);
        Awning(kit, style);
        using (kit.At((0, 4.55f, 0.35f), turn: (-18, 0, 7)))
            Ticket(kit, Palette.Sunflower, style.Accent);
    }

    private static void Deck(MeshBuilder kit)
    {
        const int Planks = 7;
        for (int i = 0; i < Planks; i++)
        {
            Color wood = Palette.Wood.Lighter(i % 2 == 0 ? 0.42f : 0.32f);
            kit.Block((0, 0, 0.3f - i * 0.5f), (4.2f, 0.04f, 0.5f), wood, bevel: 0);
        }
    }

    private static void Counter(MeshBuilder kit, RoadStyle style)
    {
        kit.Block(default, (2.7f, 0.85f, 0.66f), Palette.Cream)
            .Block(default, (2.8f, 0.16f, 0.76f), style.Accent.Darker(0.15f))
            .Block((0, 0.83f, 0), (CounterSize.X, 0.13f, 0.9f), Palette.Wood)
            .Row(3, 0.85f, panel => panel.Box((0, 0.5f, 0.33f), (0.66f, 0.44f, 0.06f), style.Accent, 0.03f));

        using (kit.At((-0.92f, CounterSize.Y, 0)))
        {
            kit.Block(default, (0.7f, 0.16f, 0.6f), Palette.Slate)
                .Taper((0, 0.16f, 0.02f), (0.62f, 0.52f), (0.56f, 0.24f), 0.26f, Palette.Teal)
                .Box((0, 0.54f, 0.1f), (0.48f, 0.26f, 0.1f), Palette.Ink, 0.03f)
                .Panel((0, 0.54f, 0.16f), (0.36f, 0.15f), Palette.Mint);
        }

        kit.Cylinder((0.98f, CounterSize.Y, 0.05f), 0.2f, 0.04f, Palette.Ink)
            .Dome((0.98f, 0.99f, 0.05f), 0.17f, 0.17f, Palette.Gold, sides: 10)
            .Sphere((0.98f, 1.18f, 0.05f), 0.045f, Palette.Gold, sides: 6);
    }

    private static void Booth(MeshBuilder kit, RoadStyle style)
    {
        float front = KioskSize.Z / 2;
        kit.Block(default, (4f, 0.3f, 1.8f), Palette.Stone)
            .Block(default, KioskSize, Palette.Cream)
            .Block((0, 0.3f, 0), (3.86f, 0.7f, 1.66f), style.Walls)
            .HipRoof((0, KioskSize.Y, 0), (KioskSize.X, 0.95f, KioskSize.Z), style.Roof, overhang: 0.25f)
            .Box((0, 1.72f, front), (2.9f, 1.3f, 0.14f), Palette.Wood)
            .Panel((0, 1.72f, front + 0.08f), (2.66f, 1.08f), Palette.Navy);

        Color[] tickets = [Palette.Sunflower, Palette.Pink, Palette.Mint];
        for (int i = 0; i < 2 * tickets.Length; i++)
        {
            using (kit.At((i % 3 * 0.85f - 0.85f, 1.46f + i / 3 * 0.5f, front + 0.1f), scale: 0.26f))
                kit.Shape(default, Stub, tickets[(i + i / 3) % 3]);
        }

        kit.Mirrored(side =>
        {
            side.Block((1.85f, 0.3f, front - 0.05f), (0.24f, 2.6f, 0.24f), style.Walls)
                .Rod((0.7f, 3.3f, 0.1f), (0.7f, 4.2f, 0.3f), 0.06f, Palette.Ink, sides: 6);
            using (side.At((KioskSize.X / 2, 1.85f, -0.05f), turn: (0, 90, 0)))
            {
                side.Torus(default, 0.38f, 0.08f, style.Accent, sides: 12, turn: (90, 0, 0))
                    .Shape((0, 0, 0.02f), Outlines.Circle(0.38f, 12), Palette.Glass);
            }
        });
    }

    private static void Awning(MeshBuilder kit, RoadStyle style)
    {
        const int Stripes = 9;
        const float Width = 0.47f;
        for (int i = 0; i < Stripes; i++)
        {
            Color cloth = i % 2 == 0 ? style.Accent : Palette.White;
            float x = (i - (Stripes - 1) / 2f) * Width;
            kit.Box((x, 2.88f, 1.28f), (Width, 0.07f, 0.8f), cloth, bevel: 0, turn: (26, 0, 0))
                .Extrude((x, 2.72f, 1.63f), Outlines.Arc(Width / 2, 180, 360, 5), 0.05f, cloth);
        }
    }

    private static void Ticket(MeshBuilder kit, Color paper, Color print)
    {
        kit.Extrude(default, Stub, 0.18f, paper, bevel: 0.04f)
            .Extrude((0.28f, 0, 0.08f), Outlines.Star(0.48f, 0.22f), 0.08f, print);
        for (int dot = -2; dot <= 2; dot++)
            kit.Panel((-0.55f, dot * 0.25f, 0.1f), (0.08f, 0.14f), print);
    }

    /// <summary>A ticket with a bite out of each end.</summary>
    private static Xy[] Stub =>
        [
            (-1.3f, -0.68f),
            (1.3f, -0.68f),
            .. Outlines.Arc(0.24f, 270, 90, 4).Moved((1.3f, 0)),
            (1.3f, 0.68f),
            (-1.3f, 0.68f),
            .. Outlines.Arc(0.24f, 90, -90, 4).Moved((-1.3f, 0)),
        ];
}
