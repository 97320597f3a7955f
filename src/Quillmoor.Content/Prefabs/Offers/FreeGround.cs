namespace Quillmoor.Content;

/// <summary>The ground of a planned city that stays free however far it is built: what is hidden counts as standing.</summary>
internal sealed class FreeGround
{
    private const float Step = 1.5f;
    private const float Apart = 6.5f;
    private const float Clearance = 1.6f;

    /// <summary>How far beyond its pads and posts the town is taken to reach.</summary>
    private const float Outskirts = 10;

    /// <summary>Toward the camera: a wall that stands there hides a spot.</summary>
    private static readonly Vector2 LineOfSight = new(-2, -2);
    private static readonly Xy[] Corners = Outlines.Rect(2 * Clearance, 2 * Clearance);

    private readonly Footprint[] floors;
    private readonly Footprint[] walls;
    private readonly Footprint[] zones;
    private readonly Vector2[] props;
    private readonly Vector2 start;

    /// <summary>On foot from the start: a spot beyond a hedge or across the water would never be reached.</summary>
    private readonly Func<Vector2, bool> isReachable;

    public FreeGround(CityBuilder city, Node ignored)
    {
        // The hotel rooms lie far out of town, and nobody wants offers while making the beds.
        IEnumerable<Node> rooms = city
            .Root.GetAllInChildren<CleanAreaController>()
            .SelectMany(room => room.Node.Subtree());
        Node[] town = [.. city.Root.Subtree().Except(ignored.Subtree()).Except(rooms)];
        floors = FootprintsOf<Floor>(town);
        Wall[] standing = [.. town.SelectMany(node => node.Components.OfType<Wall>())];
        walls = [.. standing.Select(wall => wall.Footprint)];
        zones = FootprintsOf<Trigger>(town);
        props =
        [
            .. town.Where(node => node.Get<MeshRenderer>() is not null).Select(node => node.Position.XZ()).Distinct(),
        ];
        start = city.Player.Node.Position.XZ();
        isReachable = Navigation.ReachableOn(
            floors,
            [.. standing.Where(wall => !wall.LetsAgentsThrough).Select(wall => wall.Footprint)],
            start
        );
    }

    /// <summary>Places for something the size of a pad, spread evenly over the town.</summary>
    public List<Vector2> Spots()
    {
        Vector2[] haunts = [start, .. zones.Select(zone => zone.Centre)];
        Vector2 first = haunts.Aggregate(Vector2.Min) - new Vector2(Outskirts);
        Vector2 last = haunts.Aggregate(Vector2.Max) + new Vector2(Outskirts);

        List<Vector2> spots = [];
        for (Vector2 spot = first; spot.X <= last.X; spot.X += Step)
        {
            for (spot.Y = first.Y; spot.Y <= last.Y; spot.Y += Step)
            {
                if (!IsNear(spot, spots, Apart) && IsNear(spot, haunts, Outskirts) && IsClear(spot))
                    spots.Add(spot);
            }
        }
        return spots;
    }

    private static bool IsNear(Vector2 spot, IEnumerable<Vector2> places, float distance) =>
        places.Any(place => Vector2.DistanceSquared(place, spot) < distance * distance);

    private static Footprint[] FootprintsOf<T>(Node[] nodes)
        where T : Volume<T> =>
        [.. nodes.SelectMany(node => node.Components.OfType<T>()).Select(volume => volume.Footprint)];

    private bool IsClear(Vector2 spot) =>
        zones.All(zone => zone.DistanceTo(spot) > Clearance)
        && walls.All(wall => wall.DistanceTo(spot) > Clearance && wall.DistanceTo(spot + LineOfSight) > 0)
        && Corners.All(corner => floors.Any(floor => floor.DistanceTo(spot + corner) <= 0))
        && !IsNear(spot, props, Clearance)
        && isReachable(spot);
}
