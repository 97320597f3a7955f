/*
 * Offers the errands that move the chain of pads forward: paying for pads, winning a missing key,
 * visiting the arrow, leaving a finished city and collecting money. Choose gathers GoalErrands and
 * MoneyErrands afresh on each turn outside the cleaning room and takes the errand with the highest
 * appeal, so a worth counts only relative to the others. The work of an errand runs after the walk
 * to its place has succeeded, and lastArrowVisit carries over from turn to turn.
 */
namespace Quillmoor.Playtest;

// Following the arrow, and gathering what the next pad asks for.
public sealed partial class Autoplayer
{
    /// <summary>The worth of an errand that comes before any chore.</summary>
    private const float Pressing = 1e6f;
    private const float ArrowVisitInterval = 25;

    /// <summary>
    /// Starts out as stage 0:0, which no city matches, so the first visit in a city is due at once.
    /// </summary>
    private (Stage Stage, double Seconds) lastArrowVisit;

    private static bool IsChainDone => Stage.Current.Phase >= TutorialController.instance.totalPhase;

    /// <summary>The pad that is being saved up for.</summary>
    private UnlockPad? WantedPad =>
        city.NextPad ?? (BuysEverything ? city.PadsForSale.MinBy(pad => pad.MoneyOwed) : null);

    /// <summary>Whether a price is small change beside the next pad's.</summary>
    private bool CanSpare(float price) =>
        price <= Survey.Money && (WantedPad is not { } pad || price <= pad.MoneyOwed / 3f);

    private bool IsAtTheArrow(Vector3 place) =>
        city.NextPad is null && Survey.Target is { } target && Vector3.Distance(target.Position, place) < 8;

    /// <summary>
    /// Side pads must pass CanSpare unless BuysEverything is set: while the wanted pad owes 300,
    /// one owing 100 is paid and one owing 101 waits.
    /// </summary>
    private IEnumerable<Errand> GoalErrands()
    {
        foreach (UnlockPad pad in city.PadsForSale)
        {
            bool isWanted = pad == WantedPad;
            if (pad.KeysOwed > Survey.Keys)
            {
                if (isWanted && WinKey() is { } round)
                    yield return round;
            }
            else if (isWanted || BuysEverything ? pad.MoneyOwed <= Survey.Money : CanSpare(pad.MoneyOwed))
                yield return new Errand(
                    $"paying {pad.Node.Name}",
                    pad.Node.Position,
                    isWanted ? Pressing : Pressing / 10,
                    () => Pay(pad)
                );
        }

        bool isVisitDue =
            lastArrowVisit.Stage != Stage.Current || game.Seconds > lastArrowVisit.Seconds + ArrowVisitInterval;
        if (city.NextPad is null && Survey.Target is { } target && isVisitDue)
            yield return FollowArrow(target);

        if (IsChainDone && WantedPad is null && city.All<LevelCompleteController>().FirstOrDefault() is { } gate)
            yield return new Errand(
                "leaving the city",
                gate.Node.Position,
                Pressing,
                () => Hold(gate.Node.Position, () => !gate.IsLive)
            );
    }

    private Errand FollowArrow(Node target) =>
        new(
            $"following the arrow to {target.Name}",
            target.Position,
            Pressing / 100,
            () =>
            {
                // Stamped on arrival, so a walk that fails leaves the visit due.
                lastArrowVisit = (Stage.Current, game.Seconds);
                Stay(1.5f);
            }
        );

    private void Pay(UnlockPad pad)
    {
        if (Hold(pad.Node.Position, () => pad.isPaying || pad.isBought))
            Stay(seconds: 120, () => pad.isPaying);
    }

    /// <summary>
    /// MaxBy gives null when there is no live teleporter, and GoalErrands then offers nothing for
    /// the missing key.
    /// </summary>
    private Errand? WinKey() =>
        city.All<MiniGameTeleporter>()
            .Select(entry => new Errand(
                "winning a key",
                entry.Node.Position,
                Pressing / 10,
                () => CounterPlayer.PlayRound(game, entry)
            ))
            .MaxBy(errand => errand.Appeal);

    private IEnumerable<Errand> MoneyErrands()
    {
        // A single bill is not worth the walk, and picking it up ends no phase.
        MoneyManager[] piles = [.. city.All<MoneyManager>().Where(pile => pile.ShownCount > 1)];
        // False when no pad is wanted, as a comparison with null is. With 50 in the wallet, piles
        // of 30 and 40 and a pad owing 100, the sum of 120 is enough and the piles are worth 300
        // and 400; were the pad owing 200, they would be worth 6 and 8.
        bool wouldBeEnough = Survey.Money + piles.Sum(pile => pile.moneyCount) >= WantedPad?.MoneyOwed;
        return piles.Select(pile => new Errand(
            $"collecting {pile.id}",
            pile.Node.Position,
            pile.moneyCount * (wouldBeEnough ? 10 : 0.2f),
            () => Stay(wouldBeEnough ? 1 : 0.2f)
        ));
    }
}
