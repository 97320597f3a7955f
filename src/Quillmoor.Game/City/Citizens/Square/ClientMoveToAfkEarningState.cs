namespace Quillmoor.Game;

/// <summary>The detour from the square to a street artist, who gets a tip.</summary>
public sealed class ClientMoveToAfkEarningState : ClientWalkState
{
    private const float TurnTime = 0.2f;

    protected override void Arrive(RegisterClientController citizen) => citizen.Run(Tip(citizen));

    private static Routine Tip(RegisterClientController citizen)
    {
        yield return Wait.For(citizen.Node.RotateTo(citizen.target!.Rotation, TurnTime));
        Events.AfkEarningEvent.Raise(citizen);
        citizen.SwitchState(citizen.ClientMoveToSquareState);
    }
}
