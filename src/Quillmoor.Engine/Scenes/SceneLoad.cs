namespace Quillmoor.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(int index)
{
    /// <summary>Where <see cref="Progress"/> rests while the scene is built but not yet allowed in.</summary>
    public const float HeldProgress = 0.9f;

    public int Index => index;

    public bool AllowActivation { get; set; }

    public bool IsDone { get; internal set; }

    public float Progress =>
        IsDone ? 1
        : Built is null ? 0
        : HeldProgress;

    internal Node? Built { get; set; }
}
