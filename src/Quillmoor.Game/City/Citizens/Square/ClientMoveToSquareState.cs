/*
 * Decides what a citizen does after walking to a point of the square. Arrive may first send it on
 * a detour to an earning spot, which ends by switching back into this state, so walk and roll are
 * repeated. Otherwise isCheckingMuseum picks the lodging or the museum branch, and either one ends
 * with the citizen standing on a waiting list or going out.
 */
namespace Quillmoor.Game;

/// <summary>To any point of the square, to decide there what to wait for.</summary>
public sealed class ClientMoveToSquareState : ClientWalkState
{
    public const int MuseumSquareCapacity = 10;
    public const int LodgingSquareCapacity = 7;

    private const int OneDetourIn = 21;

    protected override Vector3 Destination(RegisterClientController citizen) => WaitAreaManager.Instance.GetTarget();

    protected override void Arrive(RegisterClientController citizen)
    {
        if (Rng.Range(0, OneDetourIn) == 0 && AfkEarningManager.Instance is { IsThereAnyEarning: true } spots)
        {
            spots.GetEarningArea(citizen);
            citizen.SwitchState(citizen.ClientMoveToAfkEarningState);
            return;
        }

        // Done before the branches count heads, so the citizen's own old place is free again and
        // it never waits on two lists.
        citizen.RemoveFromList();
        if (citizen.isCheckingMuseum)
            LookForLodging(citizen);
        else
            LookForMuseum(citizen);
    }

    private static void LookForLodging(RegisterClientController citizen)
    {
        LodgingManager? lodgings = Singleton<LodgingManager>.OrNull;
        // One finished stay is enough: with museumValue at 1 the citizen leaves content even if
        // there is room.
        bool hasStayed = citizen.museumValue != 0;
        if (!hasStayed && lodgings is { lodgingControllers.Count: > 0, squareClients.Count: < LodgingSquareCapacity })
            WaitOn(lodgings.squareClients, lodgings.icon, citizen);
        else
            LeaveContent(citizen);
    }

    private static void LookForMuseum(RegisterClientController citizen)
    {
        MuseumManager? registry = Singleton<MuseumManager>.OrNull;
        if (registry is not { museums.Count: > 0 })
        {
            if (registry?.baseMuseumController is { } planned)
                WaitOn(planned.squareClients, planned.icon, citizen);
            else
                citizen.SwitchState(citizen.ClientGoingOutState);
            return;
        }

        // If the fancied museum already has 10 waiting, the first listed one with room takes its
        // place; the citizen leaves only when all are full.
        MuseumController fancied = registry.GetMuseum(Rng.Range(0, registry.museums.Count))!;
        if ((HasRoom(fancied) ? fancied : registry.museums.Find(HasRoom)) is { } museum)
            WaitOn(museum.squareClients, museum.icon, citizen);
        else
            LeaveContent(citizen);
    }

    private static bool HasRoom(MuseumController museum) => museum.squareClients.Count < MuseumSquareCapacity;

    private static void WaitOn(List<RegisterClientController> square, Sprite? icon, RegisterClientController citizen)
    {
        square.Add(citizen);
        // Set before the switch, because entering ClientStandingState starts the routine that pops
        // the icon up.
        citizen.iconImage.Sprite = icon;
        citizen.SwitchState(citizen.ClientStandingState);
    }

    private static void LeaveContent(RegisterClientController citizen)
    {
        citizen.SwitchState(citizen.ClientGoingOutState);
        Events.PopulationBarIncreaseEvent.Raise();
    }
}
