namespace Quillmoor.Game;

internal static class Driving
{
    private const float TurnTime = 0.35f;

    /// <summary>Drives to each stop in turn, and there turns the way the stop faces.</summary>
    public static Routine MoveAlongPath(this Node vehicle, Node[] stops, float segmentDuration, Ease ease)
    {
        foreach (Node stop in stops)
        {
            yield return Wait.For(vehicle.MoveTo(stop.Position, segmentDuration, ease));
            yield return Wait.For(vehicle.RotateTo(stop.Rotation, TurnTime));
        }
    }
}
