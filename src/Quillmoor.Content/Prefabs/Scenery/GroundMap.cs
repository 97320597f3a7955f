namespace Quillmoor.Content;

/// <summary>
/// What covers each unit square of a city. Areas are painted over one another here, and only the result is drawn,
/// so no piece of ground ever lies under another. The outermost squares carry on to the horizon.
/// </summary>
internal sealed class GroundMap
{
    private const int Horizon = 120;

    private readonly Surface[,] squares;

    public GroundMap(Spot from, Spot to)
    {
        (West, South, East, North) = Squares(from, to);
        squares = new Surface[East - West, North - South];
    }

    public int West { get; }
    public int South { get; }

    /// <summary>One past the last square, as is <see cref="North"/>.</summary>
    public int East { get; }
    public int North { get; }

    public Surface this[int x, int z] =>
        squares[Math.Clamp(x, West, East - 1) - West, Math.Clamp(z, South, North - 1) - South];

    public void Paint(Spot from, Spot to, Surface surface)
    {
        (int west, int south, int east, int north) = Squares(from, to);
        for (int x = Math.Max(west, West); x < Math.Min(east, East); x++)
        {
            for (int z = Math.Max(south, South); z < Math.Min(north, North); z++)
                squares[x - West, z - South] = surface;
        }
    }

    /// <summary>The south-west corner of a square. The ring of squares just outside the map is stretched far away.</summary>
    public Vector3 CornerOf(int x, int z) => new(Stretched(x, West, East), 0, Stretched(z, South, North));

    /// <summary>Covers the dry land with a few large rectangles.</summary>
    public IEnumerable<Bounds> Land()
    {
        var covered = new bool[East - West, North - South];
        for (int z = South; z < North; z++)
        {
            for (int x = West; x < East; x++)
            {
                if (!IsFree(x, z))
                    continue;

                int width = 1;
                while (IsFree(x + width, z))
                    width++;
                int depth = 0;
                for (; Enumerable.Range(x, width).All(column => IsFree(column, z + depth)); depth++)
                {
                    for (int column = x; column < x + width; column++)
                        covered[column - West, z + depth - South] = true;
                }
                yield return new Bounds(new(x, 0, z), new(x + width, 0, z + depth));
            }
        }

        bool IsFree(int x, int z) =>
            x < East && z < North && this[x, z] != Surface.Water && !covered[x - West, z - South];
    }

    private static int Stretched(int line, int first, int last) =>
        line < first ? first - Horizon
        : line > last ? last + Horizon
        : line;

    private static (int West, int South, int East, int North) Squares(Spot from, Spot to) =>
        (
            (int)MathF.Round(Math.Min(from.X, to.X)),
            (int)MathF.Round(Math.Min(from.Z, to.Z)),
            (int)MathF.Round(Math.Max(from.X, to.X)),
            (int)MathF.Round(Math.Max(from.Z, to.Z))
        );
}
