namespace Quillmoor.Game;

/// <summary>A developer's money tap, for trying out a city. No finished city has one.</summary>
public sealed class Hack : PlayerZone
{
    private const int Grant = 5000;

    protected override void OnPlayerEnter(PlayerController player) =>
        Events.AddCollectibleEvent.Raise(CollectibleType.Money, Grant);
}
