using static Quillmoor.Content.Glazes;
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>What closes the city's edges: wooden houses, the land walls and the halls of the covered bazaar.</summary>
public static class OldTown
{
    public const float WallLength = 8;

    private static readonly Color[] Paints =
    [
        Oxblood,
        Sunflower,
        Turquoise.Lighter(0.2f),
        Rose,
        Lead,
        Mint.Darker(0.1f),
    ];

    /// <summary>Each is 6 by 6 and 7 tall.</summary>
    public static Mesh[] Houses => field ??= [.. Paints.Select(House)];

    /// <summary>A stretch of low, banded wall along x, with a stump of a tower.</summary>
    public static Mesh LandWall => field ??= BuildLandWall();

    /// <summary>16 by 9 under ten little domes, with a gateway in its front.</summary>
    public static Mesh BazaarHall => field ??= BuildBazaarHall();

    private static Mesh House(Color paint) =>
        new MeshBuilder("Wooden house")
            .TimberStorey(default, (5.2f, 2.9f, 4.6f), Cream)
            .Door((0, 0, 2.35f), (1.5f, 2.3f), paint.Darker(0.2f))
            .TimberStorey((0, 2.9f, 0), (5.5f, 2.6f, 4.9f), paint)
            .Bay((0, 3, 2.4f), 2.6f, paint)
            .HipRoof((0, 5.5f, 0), (5.5f, 1.4f, 4.9f), Terracotta, overhang: 0.3f)
            .Build();

    private static Mesh BuildLandWall()
    {
        MeshBuilder kit = new MeshBuilder("Land wall")
            .Banded(default, (WallLength, 1.7f, 1.2f))
            .Banded(default, (2.2f, 2.5f, 2));
        return kit.Around(
                2,
                _ =>
                    kit.Battlements((0, 1.7f, 0.45f), WallLength, Sandstone)
                        .Battlements((0, 2.5f, 0.85f), 2.2f, Sandstone)
            )
            .Build();
    }

    private static Mesh BuildBazaarHall()
    {
        const float Height = 3.9f;
        var kit = new MeshBuilder("Covered bazaar");
        return kit.Banded(default, (16, Height, 8))
            .Rect((0, Height + 0.03f, 0), (15.6f, 7.6f), Terracotta)
            .OnEachWall(
                (16, 8),
                width => kit.Niches((0, 0.2f, 0), (int)(width / 2.5f), 2.5f, (1.8f, 2.9f), Shade, Cream)
            )
            .Portal((0, 0, 4), 5, Sandstone)
            .Around(2, _ => kit.Row(5, 3.1f, _ => kit.SmallDome((0, Height, 1.9f), 1.3f, Lead)))
            .Build();
    }
}
