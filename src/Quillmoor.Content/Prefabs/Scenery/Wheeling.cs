namespace Quillmoor.Content;

/// <summary>Flies a bird round its parent, banking into the turn and beating its wings now and then.</summary>
internal sealed class Wheeling(float radius) : Component
{
    private const float Speed = 2.2f;
    private const float Bank = -16;

    private float time = radius * radius;

    protected override void Update()
    {
        time += Time.Delta;
        float angle = time * Speed / radius;
        (float sin, float cos) = MathF.SinCos(angle);
        Node.LocalPosition = new Vector3(-cos * radius, 0.3f * MathF.Sin(time), sin * radius);
        Node.LocalEuler = new Vector3(0, float.RadiansToDegrees(angle), Bank);

        // The wings are held in a V, so squashing the bird flaps them.
        float effort = MathF.Max(0, MathF.Sin(time * 0.9f));
        Node.LocalScale = new Vector3(1, 1 + 0.7f * effort * MathF.Sin(time * 11), 1);
    }
}
