namespace Quillmoor.Engine;

public static class Navigation
{
    private static readonly List<Vector2> planned = [];

    /// <summary>
    /// Fills in the corners of a walk on the ground, from its start to its end. Where there is no way it returns
    /// false and leaves them as they were.
    /// </summary>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        if (!World.Current.Crowd.Map.Plan(from.XZ(), to.XZ(), planned))
            return false;

        corners.Clear();
        corners.Add(from.Flat());
        foreach (Vector2 corner in planned)
            corners.Add(corner.AtHeight());
        return true;
    }

    /// <summary>
    /// Where a walk from a point could go on ground that is only planned: floors less walls, all standing at once,
    /// judged as <see cref="CanReach"/> judges the live ground.
    /// </summary>
    public static Func<Vector2, bool> ReachableOn(
        IReadOnlyCollection<Footprint> floors,
        IEnumerable<Footprint> walls,
        Vector2 from
    )
    {
        var grid = new WalkGrid();
        grid.Lay(floors, walls);
        int? start = grid.Width > 0 ? grid.Nearest(from) : null;
        return to => start is { } cell && grid.IsOpen(to) && grid.AreConnected(cell, grid.CellAt(to));
    }

    /// <summary>Whether a point is open ground to which there is a way. Much cheaper than finding that way.</summary>
    public static bool CanReach(Vector3 from, Vector3 to)
    {
        WalkMap map = World.Current.Crowd.Map;
        map.Survey();
        return map.Grid.IsOpen(to.XZ())
            && map.Grid.Nearest(from.XZ()) is { } start
            && map.Grid.AreConnected(start, map.Grid.CellAt(to.XZ()));
    }
}
