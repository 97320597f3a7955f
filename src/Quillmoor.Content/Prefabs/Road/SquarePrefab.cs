/*
 * Builds a paved square round a fountain and moves the city's waiting area onto it. InstallRoad
 * must have run first, as the corners are written to the WaitAreaManager it made.
 */
namespace Quillmoor.Content;

public static class SquarePrefab
{
    private const float KeptClear = SquareModels.BasinRadius + 0.9f;

    /// <summary>The paved square on which visitors wait, round a fountain. Keep it free of walls, and 10 or more a side.</summary>
    public static Venue Square(this CityBuilder city, Spot at, float width = 14, float depth = 12)
    {
        RoadStyle style = city.RoadStyle;
        Node square = city.Root.FlatModel(SquareModels.Paving(new Vector2(width, depth), style), at);
        square
            .Model(style.Fountain)
            .Obstacle(default, 1.7f * SquareModels.BasinRadius, 1.7f * SquareModels.BasinRadius);
        square.Point("Water").Attach(new MeshRenderer(SquareModels.Water) { Material = Material.Water });
        square
            .Point("Spout", Vector3.UnitY * SquareModels.SpoutHeight)
            .Attach(new ParticleEffect(SquareModels.Spray) { PlaysWhenShown = true });

        // The waiting area ends half a unit inside the paving: at 14 by 12 its corners lie 6.5 and
        // 5.5 from the middle.
        city.WaitArea.areaBorders = Corners(square, width / 2 - 0.5f, depth / 2 - 0.5f);
        city.WaitArea.areaObstacleBorders = Corners(square, KeptClear, KeptClear);
        return new Venue { Root = square };
    }

    /// <summary>
    /// The lower corner comes first, as in InstallRoad.
    /// </summary>
    private static Node[] Corners(Node square, float x, float z) =>
        [square.Point("Corner", new Spot(-x, -z)), square.Point("Corner", new Spot(x, z))];
}
