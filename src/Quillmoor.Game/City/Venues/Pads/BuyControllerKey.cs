/*
 * Takes a price in two currencies, each counted and saved on its own, and is paid only when
 * neither is owed. Pay calls PayStep once a frame; that takes at most one key and as many money
 * ticks as the elapsed time holds. TossIcons runs beside it and changes no amounts.
 */
namespace Quillmoor.Game;

/// <summary>A pad that is paid with keys and money at once: a key a frame, and the money in timed ticks.</summary>
public sealed class BuyControllerKey : UnlockPad
{
    private const float KeyIconTime = 0.1f;
    private const float MoneyIconTime = 0.25f;
    private const int KeyVibration = 10;
    private const int MoneyVibration = 5;

    /// <summary>The price in keys.</summary>
    public int buyPrice = 1;
    public int buyMoneyPrice = 500;
    public float moneyTickInterval = 0.05f;
    public int moneyTickBase = 25;
    public int moneyChunkMax = 500;
    public required Label keyPriceText;
    public required Label moneyPriceText;

    private int _paidKeys;
    private int _paidMoney;
    private float untickedTime;

    public override int MoneyOwed => Math.Max(buyMoneyPrice - _paidMoney, 0);

    public override int KeysOwed => Math.Max(buyPrice - _paidKeys, 0);

    private string PaidKeysKey => field ??= SaveKey("BuyKey:");

    private string PaidMoneyKey => field ??= SaveKey("BuyMoney:");

    private bool CanPayKey => KeysOwed > 0 && Wallet.CheckKeyAvailable(1);

    private bool CanPayMoney => MoneyOwed > 0 && Wallet.CheckMoneyAvailable(1);

    protected override void LoadPaid()
    {
        _sliderLoad.MaxValue = buyMoneyPrice;
        (_paidKeys, _paidMoney) = (Prefs.GetInt(PaidKeysKey), Prefs.GetInt(PaidMoneyKey));
    }

    protected override void ShowOwed()
    {
        keyPriceText.Text = $"{KeysOwed}";
        moneyPriceText.Text = $"{MoneyOwed}";
        // The bar follows the money alone; keys show only in their label.
        _sliderLoad.Value = _paidMoney;
    }

    protected override void OnHeld()
    {
        // Drops the part of a tick left from an earlier payment, so each new one counts from zero.
        untickedTime = 0;
        base.OnHeld();
    }

    protected override bool PayStep()
    {
        // With one kind paid, the pad waits for the other for as long as the player stands on it.
        if (KeysOwed > 0 && MoneyOwed > 0 && !CanPayKey && !CanPayMoney)
            return false;

        if (CanPayKey)
        {
            Events.AddCollectibleEvent.Raise(CollectibleType.Key, -1);
            Prefs.SetInt(PaidKeysKey, ++_paidKeys);
        }

        // Time left over carries into the next frame: 0.12 seconds at an interval of 0.05 makes
        // two ticks and keeps 0.02. CanPayMoney is asked at each tick, as the one before may have
        // settled the price or emptied the wallet. The interval must be above zero for the loop to
        // end.
        for (untickedTime += Time.Delta; untickedTime >= moneyTickInterval; untickedTime -= moneyTickInterval)
        {
            if (CanPayMoney)
                PayMoneyTick();
        }
        // True even when nothing was taken, so that Pay goes on to check IsPaid and tries again
        // next frame.
        return true;
    }

    protected override Routine TossIcons()
    {
        // While both kinds can be paid, a pass shows one icon of each and lasts 0.1 + 0.25
        // seconds.
        while (CanPayKey || CanPayMoney)
        {
            if (CanPayKey)
            {
                PlayerController.Instance.KeyPayment(Node);
                Clink(KeyVibration);
                yield return Wait.Seconds(KeyIconTime);
            }
            if (CanPayMoney)
            {
                PlayerController.Instance.MoneyPayment(Node);
                Clink(MoneyVibration);
                yield return Wait.Seconds(MoneyIconTime);
            }
        }
    }

    /// <summary>A key pad reports its phase with its rewards, not at the last payment.</summary>
    protected override void OnRewarded()
    {
        ReportPhase();
        ReportTask();
    }

    private void PayMoneyTick()
    {
        // The smallest of the four limits wins: by default 25 a tick, but 10 when only 10 is owed
        // or left in the wallet.
        int tick = Math.Min(Math.Min(moneyTickBase, moneyChunkMax), Math.Min(MoneyOwed, Wallet.TotalMoney()));
        Events.AddCollectibleEvent.Raise(CollectibleType.Money, -tick);
        _paidMoney += tick;
        Prefs.SetInt(PaidMoneyKey, _paidMoney);
    }
}
