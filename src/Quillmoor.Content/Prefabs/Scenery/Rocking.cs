/*
 * Bobs, pitches and rolls its node on three sines of different pace.
 */
namespace Quillmoor.Content;

/// <summary>Rocks a boat on the swell.</summary>
internal sealed class Rocking : Component
{
    private float phase;

    /// <summary>
    /// Boats moored apart mostly start out of step.
    /// </summary>
    protected override void OnStart() => phase = Node.Position.X + Node.Position.Z;

    protected override void Update()
    {
        phase += Time.Delta;
        // Overwrites the whole local position, so the parent must hold the boat's place.
        Node.LocalPosition = new Vector3(0, 0.04f + 0.04f * MathF.Sin(phase * 1.3f), 0);
        Node.LocalEuler = new Vector3(1.2f * MathF.Sin(phase * 0.9f), 0, 3 * MathF.Sin(phase * 1.1f));
    }
}
