namespace Quillmoor.Game;

/// <summary>Pops the city hall in, and takes its walls and roof away while the player is inside.</summary>
public sealed class CityHallController : PlayerZone
{
    public required Node cityHall;

    protected override void OnStart() => Node.Parent!.PopIn();

    protected override void OnPlayerEnter(PlayerController player) => cityHall.Active = false;

    protected override void OnPlayerExit(PlayerController player) => cityHall.Active = true;
}
