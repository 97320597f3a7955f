namespace Quillmoor.Game;

/// <summary>A pooled box in which a citizen carries a repaired item home.</summary>
public sealed class PackageController : Component
{
    private const float CloseTime = 0.5f;
    private const float LidJumpHeight = 2;

    public required Node boxCover;

    /// <summary>Where the closed lid lies. Like the lid, it is a child of the box.</summary>
    public required Node closePoint;

    private Vector3 basePoint;
    private Quaternion baseRot;

    public void CloseCover()
    {
        boxCover.JumpLocalTo(closePoint.LocalPosition, LidJumpHeight, CloseTime);
        boxCover.RotateLocalTo(closePoint.LocalRotation, CloseTime);
    }

    public void ResetPackage()
    {
        boxCover.KillTweens();
        (boxCover.LocalPosition, boxCover.LocalRotation) = (basePoint, baseRot);
        ObjectPooling.instance.packageList.Add(ObjectPooling.instance.Park(this));
        Node.ResetScale();
    }

    protected override void OnCreate() => (basePoint, baseRot) = (boxCover.LocalPosition, boxCover.LocalRotation);
}
