namespace Quillmoor.Engine;

/// <summary>Plans walks on a grid that it keeps in step with the floors and walls of the scene.</summary>
internal sealed class WalkMap
{
    /// <summary>A goal this close to open ground counts as reachable: a queue slot may hug its counter.</summary>
    private const float LastStride = 1.2f;
    private const float SurveyInterval = 0.4f;

    private readonly PathFinder finder;
    private double nextSurvey;
    private (int Floors, int Walls) counts;
    private int layout;

    public WalkMap() => finder = new PathFinder(Grid);

    public WalkGrid Grid { get; } = new();

    /// <summary>Rises whenever the ground has changed.</summary>
    public int Version { get; private set; }

    /// <summary>Fills in the corners toward the goal, or toward the nearest reachable point if it returns false.</summary>
    public bool Plan(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        Survey();
        corners.Clear();
        bool isOffTheGrid = !Grid.IsOpen(from);
        if (StartOf(from, isOffTheGrid) is not { } start || Grid.Nearest(to, reachableFrom: start) is not { } goal)
            return false;

        if (isOffTheGrid)
            corners.Add(Grid.CentreOf(start));
        finder.AddCorners(start, goal, corners);
        if (Vector2.Distance(to, corners[^1]) > LastStride)
            return false;

        if (Grid.IsOpen(to))
            corners.RemoveAt(corners.Count - 1);
        corners.Add(to);
        return true;
    }

    /// <summary>From a nook too narrow for the grid, the way out must not go through the wall that makes it.</summary>
    private int? StartOf(Vector2 from, bool isOffTheGrid) =>
        isOffTheGrid ? Grid.Nearest(from, inSight: true) ?? Grid.Nearest(from) : Grid.CellAt(from);

    /// <summary>Notices a new wall at once, and one that grows or moves within a moment.</summary>
    public void Survey()
    {
        if (Time.UnscaledNow < nextSurvey && counts == (Floor.Live.Length, Wall.Live.Length))
            return;

        nextSurvey = Time.UnscaledNow + SurveyInterval;
        counts = (Floor.Live.Length, Wall.Live.Length);
        int now = HashCode.Combine(Fingerprint(Floor.Live), Fingerprint(Wall.Live), Fingerprint(Detour.Live));
        if (now == layout && Version > 0)
            return;

        layout = now;
        Version++;
        Grid.Rebuild();
    }

    private static int Fingerprint<T>(ReadOnlySpan<T> volumes)
        where T : Volume<T>
    {
        int sum = 0;
        foreach (T volume in volumes)
        {
            // Left off the grid, so it may move without the grid being drawn anew.
            if (volume is not Wall { LetsAgentsThrough: true })
                sum += HashCode.Combine(volume.Footprint.Centre, volume.Footprint.Reach);
        }
        return sum;
    }
}
