namespace Quillmoor.Game;

/// <summary>What either prize wheel is made of.</summary>
public sealed class WheelParts
{
    public required Widget wheelTransform;
    public required Widget needleTransform;
    public required Widget wheelItemParent;
    public required Func<WheellUIItem> rewardItemPrefab;

    /// <summary>The segments, anticlockwise from the top.</summary>
    public required IReadOnlyList<WheelReward> rewards;
    public float itemRadius = 400;
    public SoundClip? tickSound;

    /// <summary>Told which segment has won, once it has been granted.</summary>
    public Action<int>? won;
}
