/*
 * Adds a parabola to a straight Lerp from the start that Begin reads.
 */
namespace Quillmoor.Engine;

/// <summary>Moves straight to a point while hopping above the line.</summary>
internal sealed class JumpTween(
    Node target,
    NodeProperty<Vector3> position,
    Vector3 end,
    float height,
    int jumps,
    float duration,
    Ease ease
) : Tween(target, duration, ease, position.Channel)
{
    private Vector3 start;

    private protected override void Begin() => start = position.Get(Target);

    private protected override void Apply(float amount)
    {
        // With 2 jumps, amount 0.25 gives hop 0.5 and the full height; amount 1 gives hop 0,
        // landing on the end.
        float hop = amount * jumps % 1;
        position.Set(Target, Vector3.Lerp(start, end, amount) + Vector3.UnitY * (4 * height * hop * (1 - hop)));
    }
}
