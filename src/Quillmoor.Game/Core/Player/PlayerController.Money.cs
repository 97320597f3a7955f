/*
 * Tosses icons from the pool's two icon lists at a target, and counts recent gains up in a label.
 * Both kinds of payment go through Toss, which reuses the icons stocked at creation. MoneyGained
 * adds to a running total and starts ShowMoneyGain unless moneyGaining says that a run is still
 * gathering or counting, so one run can serve several gains.
 */
namespace Quillmoor.Game;

// The icons that fly onto a pad, and the "+n" over the player's head. Neither touches the wallet.
public sealed partial class PlayerController
{
    private const float GatherTime = 0.5f;
    private const float GainPopTime = 0.2f;
    private const float CountTime = 1;
    private const float LingerTime = 0.75f;

    public required Func<CollectibleController> moneyIconPrefab;
    public required Func<CollectibleController> keyIconPrefab;
    public required int spawnCount;
    public required Node moneyGained;
    public required Label moneyGainText;

    private int gainedMoneyCount;
    private int gainedMoneyCountCurrent;
    private bool moneyGaining;

    public void MoneyPayment(Node target) => Toss(ObjectPooling.instance.moneyIconList, target);

    public void KeyPayment(Node target) => Toss(ObjectPooling.instance.keyIconList, target);

    private void StockPaymentIcons()
    {
        ObjectPooling pools = ObjectPooling.instance;
        pools.Stock(pools.moneyIconList, moneyIconPrefab, spawnCount);
        pools.Stock(pools.keyIconList, keyIconPrefab, spawnCount);
    }

    /// <summary>
    /// The icon rejoins the end of the list while it still flies, so the list keeps its length and
    /// quick tosses go round: with 3 icons, the fourth toss reuses the first. An empty list tosses
    /// nothing.
    /// </summary>
    private void Toss(List<CollectibleController> icons, Node target)
    {
        if (icons.TakeAt(0) is not { } icon)
            return;
        icon.Node.Position = Node.Position;
        icon.MovementToBuyPoint(target);
        icons.Add(icon);
    }

    private void MoneyGained(int amount)
    {
        gainedMoneyCount += amount;
        if (!moneyGaining)
            Run(ShowMoneyGain());
    }

    private Routine ShowMoneyGain()
    {
        moneyGaining = true;
        yield return Wait.Seconds(GatherTime);

        moneyGainText.Text = $"+{gainedMoneyCountCurrent}";
        // A shrink from HideMoneyGain that is still under way would end by setting the text to 0.
        moneyGained.KillTweens();
        moneyGained.ScaleTo(1, GainPopTime);
        yield return Wait.Seconds(GainPopTime);

        for (var timer = new FrameTimer(CountTime); timer.Tick(); )
        {
            moneyGainText.Text = $"+{float.Lerp(gainedMoneyCountCurrent, gainedMoneyCount, timer.Progress):0}";
            yield return Wait.Frame;
        }
        gainedMoneyCountCurrent = gainedMoneyCount;
        moneyGainText.Text = $"+{gainedMoneyCount}";
        // Cleared before the wait, so that a gain during it starts a new run, which counts on from
        // this total, say from +8 to +12. The new run holds the flag for about 1.7 seconds, so
        // this one, looking again after 0.75, leaves the label up.
        moneyGaining = false;

        yield return Wait.Seconds(LingerTime);
        if (!moneyGaining)
            HideMoneyGain();
    }

    private void HideMoneyGain()
    {
        (gainedMoneyCount, gainedMoneyCountCurrent, moneyGaining) = (0, 0, false);
        moneyGained.ScaleTo(0, GainPopTime).Then(() => moneyGainText.Text = "0");
    }
}
