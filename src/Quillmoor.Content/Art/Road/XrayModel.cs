namespace Quillmoor.Content;

/// <summary>A security lane: the arch at the origin, the belt on one side of it and the guard's desk on the other.</summary>
internal static class XrayModel
{
    public const float BeltX = -1.85f;
    public const float BeltHeight = 0.72f;
    public const float BeltLength = 4.4f;
    public const float PostX = 1;

    public static readonly Vector3 Seat = new(2.5f, 0, -0.3f);
    public static readonly Vector3 Desk = new(2.5f, 0, 1.05f);

    public static Mesh Build(RoadStyle style)
    {
        var kit = new MeshBuilder("X-ray lane");
        Floor(kit, style);
        Arch(kit, style);
        using (kit.At((BeltX, 0, 0)))
        {
            Belt(kit);
            Scanner(kit, style);
        }
        using (kit.At(Desk))
            Console(kit, style);
        using (kit.At(Seat))
            Stool(kit, style);
        return kit.Build();
    }

    public static Mesh Picture(RoadStyle style)
    {
        var kit = new MeshBuilder("X-ray picture");
        Arch(kit, style);
        using (kit.At((BeltX, 0, 0)))
            Scanner(kit, style);
        return kit.Build();
    }

    private static void Floor(MeshBuilder kit, RoadStyle style)
    {
        kit.Prism((0.45f, 0, 0), Outlines.RoundedRect(6.7f, 4.9f, 0.5f), 0.025f, style.Security.Lighter(0.45f))
            .Patch((0.45f, 0.035f, 0), Outlines.RoundedRect(6.4f, 4.6f, 0.4f), Color.Hex(0xE8EEF6));
        Xy[] chevron = [(0, -0.3f), (0.5f, 0.1f), (0.5f, 0.36f), (0, -0.04f), (-0.5f, 0.36f), (-0.5f, 0.1f)];
        for (int i = 0; i < 3; i++)
            kit.Patch((0, 0.045f, -0.4f - i * 0.65f), chevron, Palette.Sunflower);
    }

    private static void Arch(MeshBuilder kit, RoadStyle style)
    {
        kit.Mirrored(side =>
                side.Block((PostX, 0, 0), (0.3f, 2.7f, 0.75f), Palette.White, 0.09f)
                    .Block((PostX, 0, 0), (0.38f, 0.4f, 0.85f), style.Security)
                    .Box((PostX, 1.55f, 0), (0.12f, 1.7f, 0.8f), Palette.Mint, 0.03f)
                    .Box((PostX, 1.55f, 0), (0.34f, 1.7f, 0.2f), style.Security, 0.03f)
            )
            .Block((0, 2.6f, 0), (2.5f, 0.5f, 0.9f), style.Security, 0.14f)
            .Cylinder((0, 3.1f, 0), 0.24f, 0.08f, Palette.White)
            .Dome((0, 3.18f, 0), 0.19f, 0.3f, Palette.Red, sides: 10);

        Color[] lamps = [Palette.Money, Palette.Sunflower, Palette.Red];
        for (int i = 0; i < lamps.Length; i++)
            kit.Ellipsoid((0.45f - i * 0.45f, 2.85f, 0.45f), (0.13f, 0.13f, 0.06f), lamps[i], sides: 8);
    }

    private static void Belt(MeshBuilder kit)
    {
        kit.Block((0, 0.45f, 0), (1.15f, 0.22f, BeltLength), Palette.Steel)
            .Block((0, 0.62f, 0), (0.92f, BeltHeight - 0.62f, BeltLength - 0.12f), Palette.Ink.Lighter(0.12f), 0.04f);
        for (int slat = -5; slat <= 5; slat++)
            kit.Rect((0, BeltHeight + 0.01f, slat * 0.39f), (0.84f, 0.07f), Palette.Road);
        foreach (float z in (float[])[-1.85f, 1.85f])
            kit.Mirrored(side => side.Block((0.42f, 0, z), (0.16f, 0.5f, 0.16f), Palette.Slate, bevel: 0));
    }

    private static void Scanner(MeshBuilder kit, RoadStyle style)
    {
        kit.Block(default, (1.3f, 1.8f, 1.3f), Palette.White, 0.16f)
            .Block(default, (1.36f, 0.5f, 1.36f), style.Security)
            .Block((0, 1.76f, 0), (1f, 0.12f, 1f), style.Security)
            .Cylinder((0, 1.88f, 0), 0.36f, 0.02f, Palette.Sunflower)
            .Around(3, blade => blade.Patch((0, 1.91f, 0), [(0, 0.04f), (0.15f, 0.28f), (-0.15f, 0.28f)], Palette.Ink))
            .Around(
                2,
                end =>
                    end.Box((0, 1.15f, 0.63f), (1.06f, 0.98f, 0.08f), Palette.Sunflower, 0.03f)
                        .Row(4, 0.22f, flap => flap.Panel((0, 1.12f, 0.68f), (0.2f, 0.82f), Palette.Ink))
            );
    }

    private static void Console(MeshBuilder kit, RoadStyle style)
    {
        kit.Block(default, (1.7f, 0.72f, 0.55f), style.Security)
            .Block((0, 0.7f, 0), (1.9f, 0.1f, 0.72f), Palette.White)
            .Extrude((0, 0.38f, 0.28f), Outlines.Star(0.24f, 0.11f), 0.05f, Palette.Sunflower)
            .Cylinder((-0.62f, 0.8f, 0), 0.1f, 0.2f, Palette.Red, sides: 8);

        // The screen leans back so far that the camera can read it over the guard's desk.
        using (kit.At((0.3f, 1.02f, 0.02f), turn: (-42, 0, 0)))
        {
            kit.Box(default, (0.95f, 0.62f, 0.09f), Palette.Ink, 0.04f)
                .Panel((0, 0, 0.05f), (0.8f, 0.48f), Palette.Teal)
                .Shape((0, -0.04f, 0.06f), Outlines.RoundedRect(0.42f, 0.26f, 0.05f), Palette.Mint)
                .Panel((0, 0.12f, 0.06f), (0.18f, 0.06f), Palette.Mint);
        }
    }

    private static void Stool(MeshBuilder kit, RoadStyle style) =>
        kit.Cylinder(default, 0.3f, 0.09f, Palette.Slate)
            .Cylinder(default, 0.07f, 0.4f, Palette.Steel, sides: 6)
            .Cylinder((0, Person.SeatHeight - 0.14f, 0), 0.42f, 0.14f, style.Security);
}
