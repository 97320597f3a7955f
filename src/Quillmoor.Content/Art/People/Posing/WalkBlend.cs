namespace Quillmoor.Content;

/// <summary>What a person makes of the animator's float "Blend".</summary>
internal enum WalkBlend
{
    /// <summary>0, 1 or 2 picks a way of walking, and the bool "Walk" starts it.</summary>
    PicksStyle,

    /// <summary>It is the pace itself: 0 stands, 1 runs.</summary>
    SetsPace,
}
