namespace Quillmoor.Content;

/// <summary>Which way a front points, in degrees. The camera sees fronts that face south or west.</summary>
public enum Facing
{
    North = 0,
    East = 90,
    South = 180,
    West = 270,
}
