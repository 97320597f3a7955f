namespace Quillmoor.Content;

/// <summary>The street artist's corner: a rug, an easel, a rack of finished pictures and a parasol.</summary>
internal static class StudioModel
{
    public static readonly Vector3 EaselAt = new(-0.55f, 0, -0.3f);

    public static Mesh Build(RoadStyle style)
    {
        var kit = new MeshBuilder("Artist's corner");
        Rug(kit, style);
        using (kit.At(EaselAt, turn: (0, 12, 0)))
            Easel(kit);
        using (kit.At((0, 0, -1.75f)))
            Gallery(kit);
        using (kit.At((-1.95f, 0, -1.5f)))
            Parasol(kit, style);
        using (kit.At((-1.65f, 0, 0.6f)))
            Paints(kit);
        return kit.Build();
    }

    public static Mesh Picture()
    {
        var kit = new MeshBuilder("Easel");
        Easel(kit);
        using (kit.At((1.1f, 0, 0.4f)))
            Paints(kit);
        return kit.Build();
    }

    private static void Rug(MeshBuilder kit, RoadStyle style) =>
        kit.Prism((0, 0, -0.2f), Outlines.RoundedRect(4.8f, 4, 0.6f), 0.03f, style.Accent)
            .Patch((0, 0.04f, -0.2f), Outlines.RoundedRect(4.4f, 3.6f, 0.45f), Palette.Cream)
            .Patch((0, 0.05f, -0.2f), Outlines.RoundedRect(4.1f, 3.3f, 0.35f), style.Mood.Inlay)
            .Disc((-0.6f, 0.06f, 0.7f), 0.17f, Palette.Blue, sides: 8)
            .Disc((-0.2f, 0.06f, 0.95f), 0.1f, Palette.Sunflower, sides: 8);

    private static void Easel(MeshBuilder kit)
    {
        kit.Mirrored(side => side.Beam((0.55f, 0, 0.3f), (0.1f, 2.45f, -0.15f), 0.1f, Palette.Wood))
            .Beam((0, 0, -0.8f), (0, 2.3f, -0.15f), 0.1f, Palette.Wood)
            .Box((0, 0.92f, 0.26f), (1.5f, 0.09f, 0.24f), Palette.DarkWood, 0.02f);
        using (kit.At((0, 1.55f, 0.12f), turn: (-11, 0, 0)))
            Painting(kit, Palette.White, Palette.Glass, Palette.Leaf);
    }

    private static void Gallery(MeshBuilder kit)
    {
        kit.Mirrored(side => side.Block((1.55f, 0, 0), (0.12f, 1.7f, 0.12f), Palette.DarkWood, bevel: 0))
            .Box((0, 1.55f, 0), (3.2f, 0.1f, 0.1f), Palette.DarkWood, bevel: 0)
            .Box((0, 0.7f, 0), (3.2f, 0.1f, 0.1f), Palette.DarkWood, bevel: 0);
        (Color Sky, Color Land)[] views =
        [
            (Palette.Pink, Palette.Lilac),
            (Palette.Navy, Palette.Teal),
            (Palette.Orange, Palette.Brick),
        ];
        for (int i = 0; i < views.Length; i++)
        {
            using (kit.At((1.02f - i * 1.02f, 1.15f, 0.12f), turn: (-6, 0, 4 - 4 * i), scale: 0.66f))
                Painting(kit, Palette.Gold, views[i].Sky, views[i].Land);
        }
    }

    private static void Painting(MeshBuilder kit, Color frame, Color sky, Color land) =>
        kit.Box(default, (1.4f, 1.15f, 0.08f), frame, 0.03f)
            .Panel((0, 0, 0.045f), (1.2f, 0.95f), sky)
            .Shape((-0.3f, 0.22f, 0.055f), Outlines.Circle(0.16f, 10), Palette.Sunflower)
            .Shape(
                (0, 0, 0.06f),
                [(-0.6f, -0.475f), (0.6f, -0.475f), (0.6f, -0.1f), (0.25f, 0.2f), (-0.1f, -0.2f), (-0.6f, -0.05f)],
                land
            );

    private static void Parasol(MeshBuilder kit, RoadStyle style)
    {
        const int Panels = 10;
        const float Radius = 1.35f;
        Xyz tip = (0, 3.5f, 0);
        kit.Cylinder(default, 0.3f, 0.16f, Palette.Stone)
            .Rod(default, tip, 0.05f, Palette.White, sides: 6)
            .Sphere(tip, 0.11f, Palette.Gold, sides: 6);
        for (int i = 0; i < Panels; i++)
        {
            Color cloth = i % 2 == 0 ? Palette.Sunflower : Palette.White;
            Xyz from = Xy.Polar(Radius, 360f * i / Panels).Vector.AtHeight(2.9f);
            Xyz to = Xy.Polar(Radius, 360f * (i + 1) / Panels).Vector.AtHeight(2.9f);
            kit.Triangle(tip, to, from, cloth).Quad(from, to, to.Up(-0.18f), from.Up(-0.18f), style.Accent);
        }
    }

    private static void Paints(MeshBuilder kit)
    {
        kit.Block(default, (0.85f, 0.45f, 0.6f), Palette.Wood);
        Color[] pots = [Palette.Red, Palette.Sunflower, Palette.Blue];
        for (int i = 0; i < pots.Length; i++)
        {
            Xyz at = (0.26f - i * 0.26f, 0.45f, i % 2 * 0.16f - 0.08f);
            kit.Cylinder(at, 0.12f, 0.2f, Palette.Steel, sides: 8).Disc(at.Up(0.21f), 0.1f, pots[i], sides: 8);
        }
    }
}
