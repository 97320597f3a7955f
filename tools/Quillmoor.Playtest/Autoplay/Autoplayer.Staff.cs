/*
 * Offers errands for waking sleeping workers, hiring for empty stands and buying upgrades, which
 * Choose weighs against all the others. Hire and Upgrade both stand in a zone until its window
 * opens, then press buttons in it with a pause after each press. Nothing is remembered between
 * turns: a stand or an upgrade still on offer is simply found again.
 */
namespace Quillmoor.Playtest;

// Waking and hiring workers, and buying upgrades.
public sealed partial class Autoplayer
{
    private const float WindowTime = 0.5f;

    /// <summary>
    /// At equal distance waking appeals 2.5 times as much as hiring, and hiring three times as much
    /// as an upgrade.
    /// </summary>
    private IEnumerable<Errand> StaffErrands()
    {
        foreach (WorkerController stand in city.All<WorkerController>())
        {
            WorkerAttributes worker = stand.workerAttributes;
            if (stand.isSleeping)
            {
                Vector3 place = stand.wakeSpot.Position;
                yield return new Errand(
                    $"waking {worker.workerName}",
                    place,
                    VisitorWorth * 30,
                    () => Hold(place, () => !stand.isSleeping)
                );
            }
            else if (
                stand.CanBeHired
                && !stand.IsStaffed
                && (stand.OffersFreeHire || worker.priceTicket <= Survey.Gems || CanSpare(worker.priceMoney))
            )
                yield return new Errand(
                    $"hiring {worker.workerName}",
                    stand.hireZone.Node.Position,
                    VisitorWorth * 12,
                    () => Hire(stand)
                );
        }

        foreach (UpgradeController zone in city.All<UpgradeController>().Where(zone => NextUpgrade(zone) is not null))
            yield return new Errand("upgrading", zone.Node.Position, VisitorWorth * 4, () => Upgrade(zone));
    }

    private void Hire(WorkerController stand)
    {
        if (!Hold(stand.hireZone.Node.Position, () => WorkerManager.Instance.IsPanelOpen))
            return;

        game.Play(WindowTime);
        var panel = (HireScreen)WorkerManager.Instance.workerPanel;
        // Must test what StaffErrands tested, or a stand is offered that cannot be paid for: gems
        // if they cover the price, then the free offer, then money.
        game.TryClick(
            stand.workerAttributes.priceTicket <= Survey.Gems ? panel.GemButton
            : stand.OffersFreeHire ? panel.FreeButton
            : panel.MoneyButton
        );
        game.Play(WindowTime);
    }

    /// <summary>
    /// The pattern is evaluated before the ==, so a zone of the Upgrade type gets player speed and
    /// stack, and other zones get the remaining rows. Doubling the price keeps a reserve: while the
    /// wanted pad owes 600, a row may cost 100 at most, and the wallet must hold twice its price.
    /// </summary>
    private LevelAttributes? NextUpgrade(UpgradeController zone) =>
        city.All<UpgradeManager>()
            .SelectMany(menu => menu.Rows)
            .Where(row =>
                row.upgradeType is UpgradeType.PlayerSpeed or UpgradeType.PlayerStack
                == (zone.upgradeMenuType == UpgradeMenuType.Upgrade)
            )
            .FirstOrDefault(row =>
                !row.IsAtMaximum && !row._upgradeItemController.lockImage.Active && CanSpare(row.price * 2)
            );

    private void Upgrade(UpgradeController zone)
    {
        UpgradeManager menu = city.All<UpgradeManager>().First();
        if (!Hold(zone.Node.Position, () => menu.IsOpen))
            return;

        game.Play(WindowTime);
        // Asks again after each purchase, since money and prices may have changed. The paid button
        // is tried only if the free one cannot be clicked, and the loop ends when neither can.
        while (menu.IsOpen && NextUpgrade(zone) is { _upgradeItemController: var row })
        {
            if (!game.TryClick(row.freeButton.GetInChildren<Button>()!) && !game.TryClick(row.upgradeButton))
                break;
            game.Play(WindowTime);
        }
    }
}
