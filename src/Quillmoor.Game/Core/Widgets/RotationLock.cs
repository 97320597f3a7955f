namespace Quillmoor.Game;

/// <summary>Keeps its node turned one way in the world, however its parent turns.</summary>
public sealed class RotationLock : Component
{
    public required Vector3 targetRotation;

    protected override void LateUpdate() => Node.Euler = targetRotation;
}
