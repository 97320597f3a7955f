namespace Quillmoor.Engine;

/// <summary>A width for each side of a rectangle. A plain number stands for all four.</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Edges Sides(float horizontal, float vertical = 0) => new(horizontal, vertical, horizontal, vertical);

    public static implicit operator Edges(float all) => new(all, all, all, all);
}
