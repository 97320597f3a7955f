namespace Quillmoor.Engine;

/// <summary>A property of a node that tweens can drive.</summary>
internal sealed record NodeProperty<T>(
    Func<Node, T> Get,
    Action<Node, T> Set,
    Func<T, T, float, T> Mix,
    Channel Channel
);

/// <summary>Takes a property from what it is when the tween begins to an end value.</summary>
internal sealed class PropertyTween<T>(Node target, NodeProperty<T> property, T end, float duration, Ease ease)
    : Tween(target, duration, ease, property.Channel)
    where T : struct
{
    private T start;

    private protected override void Begin() => start = property.Get(Target);

    private protected override void Apply(float amount) => property.Set(Target, property.Mix(start, end, amount));
}
