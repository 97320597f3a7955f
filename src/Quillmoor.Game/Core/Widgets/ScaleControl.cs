namespace Quillmoor.Game;

/// <summary>Makes its node swell and shrink for as long as it is enabled.</summary>
public sealed class ScaleControl : Component
{
    private const float SwellTime = 0.5f;

    public required float targetScale;

    private Vector3? restScale;

    /// <summary>Starts from the size at rest: from wherever the last pulse stopped, it would fade with every showing.</summary>
    public void StartAnim()
    {
        Node.LocalScale = restScale ??= Node.LocalScale;
        Node.ScaleTo(targetScale, SwellTime, Ease.InOutSine).Loop(yoYo: true);
    }

    protected override void OnEnable() => StartAnim();

    protected override void OnDisable() => Node.KillTweens();
}
