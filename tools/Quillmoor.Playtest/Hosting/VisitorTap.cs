namespace Quillmoor.Playtest;

/// <summary>Sends citizens straight to a sandbox's square, in place of a register and an x-ray lane.</summary>
public sealed class VisitorTap : Component
{
    private const float Interval = 0.8f;
    private const int Crowd = 5;

    /// <summary>They have seen a museum already, and look for a bed.</summary>
    public bool WantsBeds { get; init; }

    protected override void OnStart() => Every(Interval, SendOne);

    private void SendOne()
    {
        bool isCrowded = WantsBeds
            ? LodgingManager.instance.squareClients.Count >= Crowd
            : MuseumManager.instance.museums.TrueForAll(museum => museum.squareClients.Count >= Crowd);
        if (isCrowded || ObjectPooling.instance.TakeClient() is not { } citizen)
            return;

        citizen.SwitchState(citizen.ClientMoveToSquareState);
        citizen.isCheckingMuseum = WantsBeds;
    }
}
