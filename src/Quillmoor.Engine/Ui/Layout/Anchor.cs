namespace Quillmoor.Engine;

/// <summary>
/// The place in its parent that a widget holds on to, from (0, 0) at the bottom left to (1, 1) at the top right.
/// Along a stretched axis it spans the parent, whatever its size.
/// </summary>
public readonly record struct Anchor(float X, float Y, Axes Stretch = Axes.None)
{
    public static readonly Anchor TopLeft = new(0, 1);
    public static readonly Anchor Top = new(0.5f, 1);
    public static readonly Anchor TopRight = new(1, 1);
    public static readonly Anchor Left = new(0, 0.5f);
    public static readonly Anchor Centre = new(0.5f, 0.5f);
    public static readonly Anchor Right = new(1, 0.5f);
    public static readonly Anchor BottomLeft = new(0, 0);
    public static readonly Anchor Bottom = new(0.5f, 0);
    public static readonly Anchor BottomRight = new(1, 0);
    public static readonly Anchor Fill = new(0.5f, 0.5f, Axes.Both);
    public static readonly Anchor TopEdge = new(0.5f, 1, Axes.X);
    public static readonly Anchor BottomEdge = new(0.5f, 0, Axes.X);
    public static readonly Anchor LeftEdge = new(0, 0.5f, Axes.Y);
    public static readonly Anchor RightEdge = new(1, 0.5f, Axes.Y);

    public Vector2 Point => new(X, Y);

    public static implicit operator Vector2(Anchor anchor) => anchor.Point;
}
