namespace Quillmoor.Engine;

/// <summary>A* over the walk grid, with the result pulled straight.</summary>
internal sealed class PathFinder(WalkGrid grid)
{
    /// <summary>Overrating the way left makes the search far narrower; pulling the path straight repays the loss.</summary>
    private const float Eagerness = 1.3f;

    private const float ShunnedCost = 6;

    private readonly PriorityQueue<int, float> open = new();
    private readonly List<int> trail = [];
    private Visit[] visits = [];
    private int search;

    /// <summary>Adds the corners after the start, up to and including the goal. The two cells must be connected.</summary>
    public void AddCorners(int start, int goal, List<Vector2> corners)
    {
        Vector2 corner = grid.CentreOf(start);
        if (!grid.IsClear(corner, grid.CentreOf(goal)))
        {
            Search(start, goal);
            trail.Clear();
            for (int cell = goal; cell != start; cell = visits[cell].Previous)
                trail.Add(cell);

            for (int i = trail.Count - 1; i > 0; i--)
            {
                if (!grid.IsClear(corner, grid.CentreOf(trail[i - 1])))
                    corners.Add(corner = grid.CentreOf(trail[i]));
            }
        }
        corners.Add(grid.CentreOf(goal));
    }

    private void Search(int start, int goal)
    {
        if (visits.Length != grid.Width * grid.Depth)
            visits = new Visit[grid.Width * grid.Depth];

        Vector2 target = grid.CentreOf(goal);
        visits[start] = new Visit(++search, start, 0);
        open.Clear();
        open.Enqueue(start, 0);
        while (open.TryDequeue(out int cell, out _) && cell != goal)
        {
            if (visits[cell].IsSettled)
                continue;
            visits[cell].IsSettled = true;
            for (int row = -grid.Width; row <= grid.Width; row += grid.Width)
            {
                for (int column = -1; column <= 1; column++)
                {
                    // A diagonal step needs both cells beside it free, or it would clip a corner.
                    if (grid.IsOpen(cell + row + column) && grid.IsOpen(cell + row) && grid.IsOpen(cell + column))
                        Reach(cell + row + column, cell, row != 0 && column != 0 ? MathF.Sqrt(2) : 1, target);
                }
            }
        }
    }

    private void Reach(int cell, int from, float stride, Vector2 target)
    {
        float cost = visits[from].Cost + stride * WalkGrid.CellSize * (grid.IsShunned(cell) ? ShunnedCost : 1);
        ref Visit visit = ref visits[cell];
        if (visit.Search == search && (visit.IsSettled || visit.Cost <= cost))
            return;
        visit = new Visit(search, from, cost);
        open.Enqueue(cell, cost + Eagerness * Vector2.Distance(grid.CentreOf(cell), target));
    }

    /// <summary>Stamped with its search, so that the array never needs clearing.</summary>
    private record struct Visit(int Search, int Previous, float Cost, bool IsSettled = false);
}
