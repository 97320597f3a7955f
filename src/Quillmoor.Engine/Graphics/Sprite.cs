namespace Quillmoor.Engine;

/// <summary>
/// A picture of a model on a clear ground, framed to fit and rendered once, when it is first drawn. Make each one once.
/// </summary>
public sealed class Sprite(Func<Mesh> model)
{
    public Mesh Model => field ??= model();

    /// <summary>The Euler angles of the camera. By default it sees the model's front (+z), from a little above.</summary>
    public Vector3 View { get; init; } = new(22, 205, 0);

    /// <summary>The side of the square picture.</summary>
    public int Pixels { get; init; } = 160;

    public bool IsLit { get; init; } = true;

    /// <summary>Draws a dark line round the picture, so that it stands out on any ground.</summary>
    public bool IsOutlined { get; init; } = true;

    /// <summary>A smooth shape in plain colours, laid out in x (right) and y (up) and facing -z.</summary>
    public static Sprite Flat(Func<Mesh> shape) =>
        new(shape)
        {
            View = Vector3.Zero,
            IsLit = false,
            IsOutlined = false,
        };
}
