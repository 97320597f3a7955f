namespace Quillmoor.Game;

/// <summary>Reports whether the window is wide enough for a roomier layout, at first and whenever that changes.</summary>
public sealed class ScreenShapeWatcher : Component
{
    /// <summary>The least width, in canvas units, that counts as wide.</summary>
    public required float wideFrom;
    public required Action<bool> changed;

    private bool? wasWide;

    protected override void OnStart() => Check();

    protected override void LateUpdate() => Check();

    private void Check()
    {
        bool isWide = World.Current.Input.ScreenSize.X >= wideFrom * ScreenCanvas.PixelsPerUnit;
        if (isWide == wasWide)
            return;
        wasWide = isWide;
        changed(isWide);
    }
}
