namespace Quillmoor.Engine;

/// <summary>What of its node a tween drives. A tween made on a channel ends every older one that shares any of it.</summary>
[Flags]
internal enum Channel
{
    /// <summary>A tween of its own, such as a timer or a number that only its caller knows of.</summary>
    None = 0,
    X = 1 << 0,
    Y = 1 << 1,
    Z = 1 << 2,
    Position = X | Y | Z,
    Rotation = 1 << 3,
    Scale = 1 << 4,
    Opacity = 1 << 5,
    Colour = 1 << 6,
    Fill = 1 << 7,

    /// <summary>The one number that the node stands for, such as a slider's value or the depth of night.</summary>
    Level = 1 << 8,
}
