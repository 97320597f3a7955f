namespace Quillmoor.Content;

/// <summary>A square canvas that lies on the ground.</summary>
public sealed class GroundCanvas : WorldCanvas
{
    /// <summary>The angle that sets a widget upright for the camera, on a canvas whose top points north.</summary>
    public const float TowardsCamera = -45;

    public GroundCanvas(Spot at, float side) =>
        (Pose, LocalPosition, Size) = (CanvasPose.OnGround, at.Up(FloorMarks.Height), new(side * UnitsPerWorldUnit));
}
