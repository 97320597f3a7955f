namespace Quillmoor.Engine;

[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Both = X | Y,
}

internal static class AxesExtensions
{
    /// <summary>Asks by a vector's index: 0 for x, 1 for y.</summary>
    public static bool Has(this Axes axes, int axis) => ((int)axes & (1 << axis)) != 0;
}
