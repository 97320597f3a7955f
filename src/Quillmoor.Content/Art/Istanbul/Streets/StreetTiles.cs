/*
 * Builds the flat street medallion and the drinking fountain, both made on first use and then
 * kept. The medallion is a stack of flat outlines, and the kiosk is one wall design repeated on
 * four sides under a roof.
 */
using static Quillmoor.Content.Glazes;
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>The tilework of the streets.</summary>
public static class StreetTiles
{
    /// <summary>Lies flat, 6 across.</summary>
    public static Mesh Medallion => field ??= BuildMedallion();

    /// <summary>A marble drinking fountain under wide eaves, 2.4 square.</summary>
    public static Mesh WaterKiosk => field ??= BuildWaterKiosk();

    private static Mesh BuildMedallion()
    {
        // Drawn off-centre, with y as the distance from the medallion's middle, so that turning it
        // about the origin spreads eight tulips in a ring.
        Xy[] tulip =
        [
            (0, 1.35f),
            (0.3f, 1.6f),
            (0.32f, 2.2f),
            (0.12f, 1.98f),
            (0, 2.3f),
            (-0.12f, 1.98f),
            (-0.32f, 2.2f),
            (-0.3f, 1.6f),
        ];
        var kit = new MeshBuilder("Medallion", onGround: false);
        // Overlapping layers are 0.004 apart to prevent flicker. The tulips can share 0.019 with
        // the turquoise star, because they start at 1.35, outside its points at 1.3. Their tips at
        // 2.3 stay within the white star's notches at 2.35.
        return kit.Disc((0, 0.011f, 0), 3, Cobalt.Lighter(0.2f), 24)
            .Patch((0, 0.015f, 0), Outlines.Star(2.85f, 2.35f, 16), White)
            .Patch((0, 0.019f, 0), Outlines.Star(1.3f, 0.95f, 8), Turquoise)
            .Patch((0, 0.023f, 0), Outlines.Star(0.65f, 0.45f, 8), Sunflower)
            .Around(8, _ => kit.Patch((0, 0.019f, 0), tulip, Red))
            .Build();
    }

    private static Mesh BuildWaterKiosk()
    {
        var kit = new MeshBuilder("Water kiosk");
        // On each wall z = 0 is the wall's face, so the trough sinks in by 0.05 and stands out by
        // 0.35. Its water lies 0.01 above the stone to stay visible.
        return kit.Walls(default, (1.9f, 2.5f, 1.9f), White)
            .OnEachWall(
                (1.9f, 1.9f),
                width =>
                    kit.Niche((0, 0.5f, 0), (1.1f, 1.3f), Turquoise, Gold)
                        .TileBand((0, 2.05f, 0), width, 0.4f)
                        .Block((0, 0, 0.15f), (1, 0.5f, 0.4f), Stone, bevel: 0)
                        .Rect((0, 0.51f, 0.18f), (0.8f, 0.24f), Water)
            )
            .Taper((0, 2.5f, 0), (3, 3), (1.5f, 1.5f), 0.45f, Lead)
            .SmallDome((0, 2.9f, 0), 0.7f, Lead)
            .Build();
    }
}
