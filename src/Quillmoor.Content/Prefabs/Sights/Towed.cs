namespace Quillmoor.Content;

/// <summary>Trails a little behind another node and faces the way it goes, which rounds off the corners of a route.</summary>
internal sealed class Towed(Node lead) : Component
{
    private const float Lag = 0.6f;
    private const float TurnRate = 5;
    private const float Standstill = 0.01f;

    private Vector3 velocity;

    protected override void LateUpdate()
    {
        if (Time.Delta <= 0)
            return;

        Node.Position = Vectors.SmoothDamp(Node.Position, lead.Position, ref velocity, Lag, Time.Delta);
        if (velocity.LengthSquared() > Standstill)
        {
            Quaternion heading = Rotations.Look(velocity.Flat());
            Node.Rotation = Quaternion.Slerp(Node.Rotation, heading, MathF.Min(1, TurnRate * Time.Delta));
        }
    }
}
