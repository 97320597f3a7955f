namespace Quillmoor.Content;

/// <summary>Swings its node to and fro, through so many degrees about each axis.</summary>
internal sealed class Pendulum(Vector3 degrees, float period) : Component
{
    protected override void Update() => Node.LocalEuler = degrees * (float)Math.Sin(Time.Now * Math.Tau / period);
}
