namespace Quillmoor.Desktop;

/// <summary>How far each texel is from the edge of a shape: 128 on the edge, more inside and less outside.</summary>
internal sealed class DistanceField
{
    /// <param name="coverage">The shape, drawn <paramref name="oversampling"/> times as large as the field.</param>
    /// <param name="spread">The texels of margin, over which the field falls to 0.</param>
    public DistanceField(ReadOnlySpan<byte> coverage, int coverageWidth, int oversampling, int spread)
    {
        int coverageHeight = coverage.Length / Math.Max(1, coverageWidth);
        Width = (coverageWidth + oversampling - 1) / oversampling + 2 * spread;
        Height = (coverageHeight + oversampling - 1) / oversampling + 2 * spread;
        Texels = new byte[Width * Height];

        var shape = new Coverage(coverage, coverageWidth, coverageHeight);
        float[] nearest = new float[Texels.Length];
        Array.Fill(nearest, spread * spread);
        foreach (Vector2 point in shape.EdgePoints())
            Approach(nearest, point / oversampling + new Vector2(spread), spread);

        for (int i = 0; i < Texels.Length; i++)
        {
            bool isInside = shape.IsInside(
                (i % Width - spread) * oversampling + oversampling / 2,
                (i / Width - spread) * oversampling + oversampling / 2
            );
            Texels[i] = (byte)(127.5f + (isInside ? 127.5f : -127.5f) * MathF.Sqrt(nearest[i]) / spread);
        }
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Texels { get; }

    /// <summary>Lowers the squared distances of the texels round a point of the edge.</summary>
    private void Approach(float[] nearest, Vector2 point, int reach)
    {
        for (int y = Math.Max(0, (int)point.Y - reach); y < Math.Min(Height, (int)point.Y + reach + 1); y++)
        {
            for (int x = Math.Max(0, (int)point.X - reach); x < Math.Min(Width, (int)point.X + reach + 1); x++)
            {
                float squared = Vector2.DistanceSquared(point, new Vector2(x + 0.5f, y + 0.5f));
                if (squared < nearest[y * Width + x])
                    nearest[y * Width + x] = squared;
            }
        }
    }

    private readonly ref struct Coverage(ReadOnlySpan<byte> pixels, int width, int height)
    {
        private const float Half = 127.5f;

        private readonly ReadOnlySpan<byte> pixels = pixels;

        /// <summary>Asks about the corner at the top left of a pixel.</summary>
        public bool IsInside(int x, int y) => At(x - 1, y - 1) + At(x, y - 1) + At(x - 1, y) + At(x, y) > 4 * Half;

        /// <summary>The points between the middles of neighbouring pixels at which the coverage passes a half.</summary>
        public List<Vector2> EdgePoints()
        {
            List<Vector2> points = [];
            for (int y = -1; y < height; y++)
            {
                for (int x = -1; x < width; x++)
                {
                    (float here, float right, float below) = (
                        At(x, y) - Half,
                        At(x + 1, y) - Half,
                        At(x, y + 1) - Half
                    );
                    if (here * right < 0)
                        points.Add(new Vector2(x + 0.5f + here / (here - right), y + 0.5f));
                    if (here * below < 0)
                        points.Add(new Vector2(x + 0.5f, y + 0.5f + here / (here - below)));
                }
            }
            return points;
        }

        private int At(int x, int y) => x >= 0 && x < width && y >= 0 && y < height ? pixels[y * width + x] : 0;
    }
}
