namespace Quillmoor.Content;

/// <summary>Keeps a prize bobbing and turning a little from side to side, its face toward the camera.</summary>
internal sealed class Hovering : Component
{
    private const float TowardsCamera = 225;
    private const float Bob = 0.12f;
    private const float Sway = 32;

    private Vector3 rest;

    /// <summary>Turns the prize so many degrees away, for one that looks best from the side.</summary>
    public float Aside { get; init; }

    protected override void OnCreate() => rest = Node.LocalPosition;

    protected override void Update()
    {
        Node.LocalPosition = rest + Vector3.UnitY * (Bob * (float)Math.Sin(Time.Now * 3));
        Node.Rotation = Rotations.Yaw(TowardsCamera + Aside + Sway * (float)Math.Sin(Time.Now * 1.4));
    }
}
