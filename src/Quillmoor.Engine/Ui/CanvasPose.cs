namespace Quillmoor.Engine;

public enum CanvasPose
{
    /// <summary>Always square to the camera, and drawn over the scenery.</summary>
    FacingCamera,

    /// <summary>Lying flat with its top toward its node's forward, and hidden by whatever stands on it.</summary>
    OnGround,

    /// <summary>Standing like a sign, read from its node's front (+z), and hidden by whatever is before it.</summary>
    Upright,
}
