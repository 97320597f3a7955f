namespace Quillmoor.Engine;

/// <summary>Picks the leading virtual camera and blends over to it from wherever the view was.</summary>
public sealed class CameraRig
{
    private CameraView blendStart;
    private float blendLeft;

    /// <summary>The view of the running world.</summary>
    public static CameraView Main => World.Current.Cameras.View;

    public CameraView View { get; private set; } = new(new(-11, 15, -11), Rotations.Euler(45, 45, 0), 40);

    public VirtualCamera? Leader { get; private set; }

    public bool IsBlending => blendLeft > 0;

    internal void Advance(Vector2 screenSize)
    {
        // There is nothing to blend from in a scene's first frame.
        bool isCut = Leader is null || Leader.Node.IsDestroyed;
        VirtualCamera? best = Leader is { IsLive: true } ? Leader : null;
        foreach (VirtualCamera camera in VirtualCamera.Live)
        {
            camera.Track(snap: isCut);
            if (best is null || camera.Priority > best.Priority)
                best = camera;
        }
        if (best is null)
            return;

        if (best != Leader)
            (Leader, blendStart, blendLeft) = (best, View, isCut ? 0 : best.BlendTime);
        blendLeft -= Time.UnscaledDelta;

        CameraView goal = best.ViewFor(screenSize);
        View = IsBlending ? CameraView.Lerp(blendStart, goal, Ease.InOutSine.At(1 - blendLeft / best.BlendTime)) : goal;
    }
}
