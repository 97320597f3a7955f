namespace Quillmoor.Engine;

/// <summary>Where a person fits: the floors less the walls and the edges, in cells numbered by connected region.</summary>
internal sealed class WalkGrid
{
    public const float CellSize = 0.5f;

    /// <summary>How far the middle of a walkable cell keeps from any wall.</summary>
    private const float Clearance = 0.5f;

    /// <summary>How far off open ground a walk may start and still head straight for it, clear of the walls.</summary>
    private const float SightReach = 5;
    private const ushort Blocked = 0;
    private const ushort Unnumbered = ushort.MaxValue;

    private readonly List<int> work = [];
    private ushort[] regions = [];
    private bool[] shunned = [];
    private Vector2 origin;

    public int Width { get; private set; }

    public int Depth { get; private set; }

    public bool IsOpen(int cell) => regions[cell] != Blocked;

    public bool IsOpen(Vector2 point) => Width > 0 && IsOpen(CellAt(point));

    public bool IsShunned(int cell) => shunned[cell];

    public bool AreConnected(int from, int to) => regions[from] == regions[to];

    /// <summary>A point off the grid falls into its border, which is always blocked.</summary>
    public int CellAt(Vector2 point)
    {
        Vector2 cell = (point - origin) / CellSize;
        return Math.Clamp((int)cell.Y, 0, Depth - 1) * Width + Math.Clamp((int)cell.X, 0, Width - 1);
    }

    public Vector2 CentreOf(int cell) => origin + new Vector2(cell % Width + 0.5f, cell / Width + 0.5f) * CellSize;

    /// <summary>Whether one may walk straight there: over shunned ground only to get onto or off it.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        bool mayTrespass = IsShunned(CellAt(from)) || IsShunned(CellAt(to));
        int samples = 1 + (int)(Vector2.Distance(from, to) / (CellSize / 2));
        for (int i = 0; i <= samples; i++)
        {
            int cell = CellAt(Vector2.Lerp(from, to, (float)i / samples));
            if (!IsOpen(cell) || (IsShunned(cell) && !mayTrespass))
                return false;
        }
        return true;
    }

    /// <summary>
    /// The open cell nearest to a point, among those that can be reached from a cell if one is given. In sight, it is
    /// the nearest one not far off to which no wall bars the straight way, if there is one.
    /// </summary>
    public int? Nearest(Vector2 point, int? reachableFrom = null, bool inSight = false)
    {
        (int centreY, int centreX) = Math.DivRem(CellAt(point), Width);
        (int? best, float bestDistance) = (null, float.MaxValue);
        int rings = inSight ? (int)(SightReach / CellSize) : Math.Max(Width, Depth);
        for (int ring = 0; ring < rings && (ring - 1) * CellSize < bestDistance; ring++)
        {
            for (int y = Math.Max(centreY - ring, 0); y <= Math.Min(centreY + ring, Depth - 1); y++)
            {
                int stride = Math.Abs(y - centreY) == ring ? 1 : 2 * ring;
                for (int x = centreX - ring; x <= centreX + ring; x += stride)
                {
                    int cell = y * Width + x;
                    if (x < 0 || x >= Width || !IsOpen(cell) || !AreConnected(reachableFrom ?? cell, cell))
                        continue;
                    float distance = Vector2.Distance(point, CentreOf(cell));
                    if (distance < bestDistance && (!inSight || IsInSight(point, CentreOf(cell))))
                        (best, bestDistance) = (cell, distance);
                }
            }
        }
        return best;
    }

    private static bool IsInSight(Vector2 from, Vector2 to)
    {
        foreach (Wall wall in Wall.Live)
        {
            ref readonly Footprint box = ref wall.Footprint;
            var sightLine = new Ray(from.AtHeight((box.Bottom + box.Top) / 2), (to - from).AtHeight());
            if (box.IsHitBy(sightLine) <= 1)
                return false;
        }
        return true;
    }

    public void Rebuild()
    {
        List<Footprint> floors = [];
        foreach (Floor floor in Floor.Live)
            floors.Add(floor.Footprint);
        List<Footprint> walls = [];
        foreach (Wall wall in Wall.Live)
        {
            if (!wall.LetsAgentsThrough)
                walls.Add(wall.Footprint);
        }
        Lay(floors, walls);

        foreach (Detour detour in Detour.Live)
            Paint(shunned, detour.Footprint, Clearance, true);
    }

    /// <summary>Lays the grid on floors less walls, whether they are live or only planned.</summary>
    public void Lay(IReadOnlyCollection<Footprint> floors, IEnumerable<Footprint> walls)
    {
        FitTo(floors);
        foreach (Footprint floor in floors)
            Paint(regions, floor, margin: 1e-3f, Unnumbered);
        TrimEdges();
        foreach (Footprint wall in walls)
            Paint(regions, wall, Clearance, Blocked);

        ushort region = 0;
        while (regions.AsSpan().IndexOf(Unnumbered) is >= 0 and var seed)
            Flood(seed, ++region);
    }

    private void FitTo(IReadOnlyCollection<Footprint> floors)
    {
        (Vector2 min, Vector2 max) = (Vector2.Zero, Vector2.Zero);
        foreach (Footprint floor in floors)
        {
            min = Vector2.Min(min, floor.Centre - floor.Reach);
            max = Vector2.Max(max, floor.Centre + floor.Reach);
        }

        origin = Vector2.Round(min) - new Vector2(2);
        Vector2 cells = (max + new Vector2(2) - origin) / CellSize;
        (Width, Depth) = ((int)cells.X, (int)cells.Y);
        Array.Resize(ref regions, Width * Depth);
        Array.Resize(ref shunned, Width * Depth);
        Array.Clear(regions);
        Array.Clear(shunned);
    }

    private void Paint<T>(T[] cells, in Footprint box, float margin, T value)
    {
        if (box.IsEmpty)
            return;

        Vector2 reach = box.Reach + new Vector2(margin);
        (int top, int left) = Math.DivRem(CellAt(box.Centre - reach), Width);
        (int bottom, int right) = Math.DivRem(CellAt(box.Centre + reach), Width);
        for (int y = top; y <= bottom; y++)
        {
            for (int x = left; x <= right; x++)
            {
                if (box.DistanceTo(origin + new Vector2(x + 0.5f, y + 0.5f) * CellSize) < margin)
                    cells[y * Width + x] = value;
            }
        }
    }

    /// <summary>Keeps paths two cells away from where the floor ends.</summary>
    private void TrimEdges()
    {
        int rows = 2 * Width;
        for (int cell = rows; cell < regions.Length - rows; cell++)
        {
            if (IsOpen(cell) && !(IsOpen(cell - 2) && IsOpen(cell + 2) && IsOpen(cell - rows) && IsOpen(cell + rows)))
                work.Add(cell);
        }
        foreach (int cell in work)
            regions[cell] = Blocked;
        work.Clear();
    }

    private void Flood(int seed, ushort region)
    {
        regions[seed] = region;
        work.Add(seed);
        for (int i = 0; i < work.Count; i++)
        {
            foreach (int next in (ReadOnlySpan<int>)[work[i] - 1, work[i] + 1, work[i] - Width, work[i] + Width])
            {
                if (regions[next] != Unnumbered)
                    continue;
                regions[next] = region;
                work.Add(next);
            }
        }
        work.Clear();
    }
}
