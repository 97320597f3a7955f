namespace Quillmoor.Game;

/// <summary>Admitted to a line museum: in, a good look round, and back to the square.</summary>
public sealed class ClientCompletedMuseumLineState : ClientWalkState
{
    private const float ShortestVisit = 7;
    private const float LongestVisit = 12;

    protected override void Arrive(RegisterClientController citizen) => citizen.Run(Visit(citizen));

    private Routine Visit(RegisterClientController citizen)
    {
        Animator.SetBool("Walk", false);
        yield return Wait.Seconds(Rng.Range(ShortestVisit, LongestVisit));
        citizen.isCheckingMuseum = true;
        citizen.SwitchState(citizen.ClientMoveToSquareState);
    }
}
