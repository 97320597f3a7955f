using static Quillmoor.Content.Palette;
using static Quillmoor.Content.ParisKit;

namespace Quillmoor.Content;

/// <summary>The floors of the forecourts, each 14 by 18. All of it is flat and lies under the pads and marks.</summary>
public static class ParisCourts
{
    private const float Pattern = 0.04f;

    /// <summary>Sandstone with a lattice of blue diamonds, like the panes of the pyramid.</summary>
    public static Mesh Lattice => field ??= BuildLattice();

    /// <summary>Gravel, with a lawn on each side of the queue.</summary>
    public static Mesh Lawns => field ??= BuildLawns();

    /// <summary>Rose and white marble.</summary>
    public static Mesh Marble => field ??= BuildMarble();

    /// <summary>Planks over the front half alone, since the back half is river.</summary>
    public static Mesh Jetty => field ??= BuildJetty();

    private static MeshBuilder Floor(string name, Color rim, Color inside) =>
        new MeshBuilder(name, onGround: false)
            .Patch((0, 0.02f, 0), Outlines.RoundedRect(14, 18, 0.8f), rim)
            .Patch((0, 0.03f, 0), Outlines.RoundedRect(13.4f, 17.4f, 0.5f), inside);

    private static Mesh BuildLattice()
    {
        MeshBuilder kit = Floor("Latticed court", Zinc, Limestone);
        for (int row = 0; row < 7; row++)
            kit.Row(
                5 - row % 2,
                2.5f,
                _ => kit.Patch((0, Pattern, 0.5f + 1.2f * row), Outlines.Circle(0.6f, 4), Glass.Lighter(0.15f))
            );
        return kit.Build();
    }

    private static Mesh BuildLawns()
    {
        MeshBuilder kit = Floor("Court with lawns", Carving.Darker(0.1f), Sand.Lighter(0.35f));
        return kit.Mirrored(_ => kit.FlowerLawn((3.9f, 0.02f, 6.2f), (4.6f, 4), Pink)).Build();
    }

    private static Mesh BuildMarble()
    {
        const float Tile = 1.1f;
        MeshBuilder kit = Floor("Marble court", Gold, Cream);
        for (int row = 0; row < 8; row++)
            kit.Row(
                6 - row % 2,
                2 * Tile,
                _ => kit.Rect((0, Pattern, 0.1f + Tile * row), (Tile, Tile), Pink.Lighter(0.55f))
            );
        return kit.Build();
    }

    private static Mesh BuildJetty()
    {
        const int Planks = 18;
        const float Plank = 0.514f;
        MeshBuilder kit = new MeshBuilder("Jetty", onGround: false).Patch(
            (0, 0.02f, 4.15f),
            Outlines.RoundedRect(14, 9.7f, 0.4f),
            Navy
        );
        for (int i = 0; i < Planks; i++)
            kit.Rect((0, 0.03f, Plank * i - 0.22f), (13.5f, Plank), Wood.Lighter(0.38f + 0.07f * (i % 3)));
        return kit.Mirrored(_ =>
                kit.Disc((4.2f, 0.036f, 6.3f), 1.7f, White, 20)
                    .Disc((4.2f, 0.042f, 6.3f), 1.5f, Zinc, 20)
                    .Patch((4.2f, 0.048f, 6.3f), Outlines.Star(1.4f, 0.5f, points: 8), White)
            )
            .Build();
    }
}
