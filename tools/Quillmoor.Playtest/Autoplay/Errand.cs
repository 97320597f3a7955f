namespace Quillmoor.Playtest;

/// <summary>Something worth walking to.</summary>
/// <param name="Worth">Roughly the money that it brings, now or by getting the city moving again.</param>
/// <param name="Work">What to do once there.</param>
internal sealed record Errand(string Name, Vector3 Place, float Worth, Action Work)
{
    /// <summary>Worth by the time it takes, so that the nearer of two like errands comes first.</summary>
    public float Appeal
    {
        get
        {
            const float Pace = 7,
                SecondsOfWork = 4;
            return Worth / (SecondsOfWork + Vector3.Distance(PlayerController.Instance.Node.Position, Place) / Pace);
        }
    }
}
