namespace Quillmoor.Game;

/// <summary>Bends the label it is attached to along a circle whose centre lies below it.</summary>
public sealed class CurvedText : Component
{
    private const float Least = 0.001f;

    /// <summary>The circle's radius, in lengths of <see cref="scaleFactor"/>.</summary>
    public float radi = 0.75f;
    public float scaleFactor = 100;

    protected override void OnEnable()
    {
        radi = radi > 0 ? radi : Least;
        scaleFactor = scaleFactor > 0 ? scaleFactor : Least;
    }

    protected override void LateUpdate() => ((Label)Node).CurveRadius = radi * scaleFactor;
}
