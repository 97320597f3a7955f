namespace Quillmoor.Content;

/// <summary>Swings its node gently from side to side.</summary>
internal sealed class Pendulum : Component
{
    private const float Degrees = 11;
    private const double Rate = 2.6;

    protected override void Update() => Node.LocalEuler = new Vector3(0, 0, Degrees * (float)Math.Sin(Time.Now * Rate));
}
