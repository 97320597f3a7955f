namespace Quillmoor.Engine;

/// <summary>The way in which an image appears as its fill goes from 0 to 1.</summary>
public enum FillMode
{
    Rightward,
    Upward,

    /// <summary>Clockwise from the top, like the hand of a clock.</summary>
    Radial,
}
