namespace Quillmoor.Game;

/// <summary>Spins its node for ever.</summary>
public sealed class RotateControl : Component
{
    /// <summary>Degrees a second about the node's own axes.</summary>
    public required Vector3 rotate;

    protected override void Update() =>
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Rotations.Euler(rotate * Time.Delta));
}
