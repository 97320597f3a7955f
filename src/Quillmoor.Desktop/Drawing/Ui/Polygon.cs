namespace Quillmoor.Desktop;

/// <summary>A rectangle with pieces cut off it. Clipping on the processor keeps a whole screen in one batch.</summary>
internal struct Polygon
{
    private Corners corners;

    public Polygon(Rect rect)
    {
        (corners[0], corners[1]) = (rect.Min, new Vector2(rect.Max.X, rect.Min.Y));
        (corners[2], corners[3]) = (rect.Max, new Vector2(rect.Min.X, rect.Max.Y));
        Count = rect.IsEmpty ? 0 : 4;
    }

    public int Count { get; private set; }

    public readonly Vector2 this[int index] => corners[index];

    /// <summary>Keeps the points whose dot product with the direction is at least the given amount.</summary>
    public void Keep(Vector2 direction, float least)
    {
        (Corners before, int count) = (corners, Count);
        Count = 0;
        for (int i = 0; i < count; i++)
        {
            (Vector2 from, Vector2 to) = (before[i], before[(i + 1) % count]);
            (float fromDepth, float toDepth) = (
                Vector2.Dot(from, direction) - least,
                Vector2.Dot(to, direction) - least
            );
            if (fromDepth >= 0)
                corners[Count++] = from;
            if (fromDepth * toDepth < 0)
                corners[Count++] = Vector2.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }
    }

    /// <summary>Keeps what a transform puts inside a rectangle.</summary>
    public void KeepWithin(Rect clip, in Matrix3x2 m)
    {
        (Vector2 rightward, Vector2 upward) = (new(m.M11, m.M21), new(m.M12, m.M22));
        Keep(rightward, clip.Min.X - m.M31);
        Keep(-rightward, m.M31 - clip.Max.X);
        Keep(upward, clip.Min.Y - m.M32);
        Keep(-upward, m.M32 - clip.Max.Y);
    }

    [System.Runtime.CompilerServices.InlineArray(12)]
    private struct Corners
    {
        private Vector2 first;
    }
}
