/*
 * Takes a money price in steps while the player stands on the pad. UnlockPad's Pay routine calls
 * PayStep once a frame, and TossIcons runs beside it for show. Each step is saved, so LoadPaid can
 * resume a half-paid pad. The public methods without a caller here are effects for a purchase to
 * trigger.
 */
namespace Quillmoor.Game;

/// <summary>A pad that is paid with money: quickly at first, and coin by coin at the very end.</summary>
public sealed class BuyController : UnlockPad
{
    private const int LargestChunk = 500;
    private const int StepsPerChunk = 20;
    private const float IconInterval = 0.2f;
    private const int IconVibration = 10;

    public required int buyPrice;
    public required Label priceText;

    /// <summary>Invoked at the purchase only, so this is the place for gifts.</summary>
    public Action? onlyFirstTimeBoughtEvents;

    /// <summary>The amount paid so far.</summary>
    private int _price;

    public override int MoneyOwed => Math.Max(buyPrice - _price, 0);

    /// <summary>
    /// Built once and kept, so BuyControllerID has to be set before the first read.
    /// </summary>
    private string PaidKey => field ??= SaveKey("BuyControllerID: ");

    /// <summary>Ends the first city's tutorial, and with it the workers' free shifts.</summary>
    public void WorkerStopEvent()
    {
        Prefs.SetInt(GameManager.TutorialFinishedKey, 1);
        GameManager.Instance.isTutorialFinish = true;
        Events.TutorialFinishForWorkersEvent.Raise();
    }

    public void OpenParisVideo()
    {
        // The video shows only in the phase right after this pad's own: with a tutorialID of 5, in
        // phase 6.
        if (TutorialController.instance.currentPhase == tutorialID + 1)
            UIManager.Instance.parisVideo.Active = true;
    }

    public void ShowWheelSpin() => Events.WheelSpinnerTutorialEvent.Raise();

    public void UnlockMaps()
    {
        UIManager.Instance.UnlockMap();
        UIManager.Instance.UnlockNews();
    }

    public void GiveKeyReward(int amount)
    {
        Events.AddCollectibleEvent.Raise(CollectibleType.Key, amount);
        PurchaseAnimationController.instance.KeyAnimation(1);
    }

    public void IceCreamMiniGame()
    {
        if (!Prefs.HasKey("MiniGameTutorial"))
            Events.MiniGameTutorialEvent.Raise();
    }

    protected override void LoadPaid()
    {
        _sliderLoad.MaxValue = buyPrice;
        _price = Prefs.GetInt(PaidKey);
    }

    protected override void ShowOwed()
    {
        priceText.Text = $"{MoneyOwed}";
        _sliderLoad.Value = _price;
    }

    protected override bool PayStep()
    {
        // Owing 2000 gives 500 / 20 = 25 a step, owing 300 gives 15, and from 39 down it is a
        // single coin.
        int step = Math.Max(Math.Min(MoneyOwed, LargestChunk) / StepsPerChunk, 1);
        // The wallet caps the step, so its last coins are still taken; an empty one makes the step
        // 0, and the false ends Pay.
        step = Math.Min(step, Wallet.TotalMoney());
        if (step <= 0)
            return false;

        Events.AddCollectibleEvent.Raise(CollectibleType.Money, -step);
        _price += step;
        Prefs.SetInt(PaidKey, _price);
        return true;
    }

    protected override Routine TossIcons()
    {
        while (Wallet.CheckMoneyAvailable(1))
        {
            PlayerController.Instance.MoneyPayment(Node);
            Clink(IconVibration);
            yield return Wait.Seconds(IconInterval);
        }
    }

    /// <summary>
    /// Runs at the last payment, before Unlock has revealed the area, while the task waits for the
    /// rewards.
    /// </summary>
    protected override void OnPaid() => ReportPhase();

    protected override void OnRewarded()
    {
        onlyFirstTimeBoughtEvents?.Invoke();
        ReportTask();
    }
}
