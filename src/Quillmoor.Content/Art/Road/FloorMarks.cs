namespace Quillmoor.Content;

/// <summary>What is laid on the ground at every venue: where to stand, where to queue and where the money goes.</summary>
public static class FloorMarks
{
    public const float PadSide = 1.9f;
    public const float PileSide = 2.3f;

    /// <summary>Clear of any paving, deck or rug that a mark may lie on.</summary>
    public const float Height = 0.08f;

    public static Mesh StandingPad =>
        field ??= Plate("Standing pad", PadSide, Palette.Teal)
            .Mirrored(side =>
            {
                using (side.At((0.3f, Height + 0.01f, 0), turn: (0, 9, 0)))
                {
                    side.Patch((0, 0, 0.17f), Outlines.RoundedRect(0.38f, 0.62f, 0.18f), Palette.White)
                        .Patch((0, 0, -0.37f), Outlines.RoundedRect(0.3f, 0.3f, 0.13f), Palette.White);
                }
            })
            .Build();

    /// <summary>Bears the outline of a bill, so that it says what it is for while it is empty.</summary>
    public static Mesh PileSpot =>
        field ??= Plate("Pile spot", PileSide, Palette.Money.Darker(0.3f))
            .Patch((0, Height + 0.01f, 0), Outlines.RoundedRect(1.35f, 0.8f, 0.12f), Palette.Money.Darker(0.08f))
            .Disc((0, Height + 0.02f, 0), 0.25f, Palette.Money.Darker(0.3f))
            .Mirrored(side => side.Disc((0.46f, Height + 0.02f, 0), 0.08f, Palette.Money.Darker(0.3f), sides: 8))
            .Build();

    public static Mesh QueueSlot =>
        field ??= new MeshBuilder("Queue slot")
            .Disc((0, Height, 0), 0.42f, Palette.Cream)
            .Disc((0, Height + 0.01f, 0), 0.31f, Palette.Sunflower)
            .Build();

    /// <summary>White, to be tinted, and one unit long, to be stretched.</summary>
    public static Mesh Carpet =>
        field ??= new MeshBuilder("Carpet")
            .Rect((0, Height - 0.025f, 0), (1.5f, 1), Color.White.Darker(0.18f))
            .Rect((0, Height - 0.015f, 0), (1.26f, 1), Color.White)
            .Build();

    public static Mesh RopePost =>
        field ??= new MeshBuilder("Rope post")
            .Cylinder(default, 0.19f, 0.12f, Palette.Gold, sides: 8, top: 0.12f)
            .Cylinder(default, 0.05f, 0.85f, Palette.Gold, sides: 6)
            .Sphere((0, 0.9f, 0), 0.11f, Palette.Gold, sides: 8)
            .Build();

    /// <summary>White, to be tinted; it hangs from the origin to one unit along z.</summary>
    public static Mesh Rope => field ??= BuildRope();

    private static MeshBuilder Plate(string name, float side, Color color) =>
        new MeshBuilder(name, onGround: false)
            .Prism(default, Outlines.RoundedRect(side, side, 0.42f, steps: 4), Height - 0.01f, Palette.White)
            .Patch((0, Height, 0), Outlines.RoundedRect(side - 0.24f, side - 0.24f, 0.32f, steps: 4), color);

    private static Mesh BuildRope()
    {
        const int Links = 5;
        var kit = new MeshBuilder("Rope", onGround: false);
        for (int i = 0; i < Links; i++)
            kit.Rod(Hanging((float)i / Links), Hanging((i + 1f) / Links), 0.045f, Color.White, sides: 5);
        return kit.Build();

        static Xyz Hanging(float along) => (0, 0.78f - along * (1 - along), along);
    }
}
