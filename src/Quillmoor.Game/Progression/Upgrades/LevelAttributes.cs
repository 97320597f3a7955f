/*
 * Sells the levels of one upgrade and keeps its menu row in step. UpgradeManager calls
 * SignAttributes once to number the row and hook up its buttons, then SetPriceLevelAttributes to
 * load the stored level. Clicks that pay with money or tickets go through Buy, and a watched
 * advert comes back through CheckRewardedUpgradeId; both end in GainLevel, which stores the level,
 * redraws the row and raises UpgradeEvent. ShowLevel sets the prices of the current level, so the
 * wallet checks rely on it having run.
 */
using System.Globalization;

namespace Quillmoor.Game;

/// <summary>One upgrade and its row of the menu. The level is stored under the type's name and shared by all cities.</summary>
public sealed class LevelAttributes
{
    private const int FirstId = 21;

    public required UpgradeType upgradeType;
    public required UpgradeItemController _upgradeItemController;

    /// <summary>The money price of leaving each level; there are as many levels to buy as prices.</summary>
    public required float[] priceMultiplier;
    public required float[] ticketAmount;

    /// <summary>The row shows once this phase is done.</summary>
    public int tutorialID;

    private bool isWorking;

    public int _currentLevel { get; private set; }

    public int price { get; private set; }

    public int ticketPrice { get; private set; }

    public bool IsAtMaximum => _currentLevel >= priceMultiplier.Length;

    private UpgradeItemController Row => _upgradeItemController;

    private string Key => upgradeType.ToString();

    private string AdvertId => Row.ID.ToString(CultureInfo.InvariantCulture);

    private static CollectibleUIController Wallet => CollectibleUIController.instance;

    public void SignAttributes(List<LevelAttributes> list)
    {
        // The count before adding gives the number, so the first row gets 21 and the second 22.
        Row.ID = FirstId + list.Count;
        list.Add(this);
        Row.upgradeButton.Clicked += Upgrade;
        Row.rewardedAdButton.Clicked += RewardedUpgrade;
        Row.ticketButton.Clicked += TicketUpgrade;
    }

    public void SetPriceLevelAttributes()
    {
        // A stored level outside the range is pulled in and written back: with 5 prices, 9 becomes
        // 5 and -1 becomes 0.
        _currentLevel = Math.Clamp(Prefs.GetInt(Key), 0, priceMultiplier.Length);
        Prefs.SetInt(Key, _currentLevel);
        ShowLevel();
    }

    public void CheckIsMoneyEnough() => Row.lockImage.Active = Wallet.TotalMoney() < price;

    public void CheckIsOpen()
    {
        string cityKey = $"Level-{Scenes.ActiveIndex}";
        bool isOwnCity = Row.tutorailStringID == cityKey;
        // The stored phase has to be past tutorialID: with 4, a stored 5 opens the row, while a
        // stored 4 needs the phase in completedPhases.
        bool isPassed = tutorialID < Prefs.GetInt(cityKey);
        Row.Body.Active = isOwnCity && (isPassed || TutorialController.instance.completedPhases.Contains(tutorialID));
    }

    public void CheckUpgradeEnable(int i)
    {
        if (i == tutorialID)
            Row.Body.Active = true;
    }

    public void CheckRewardedUpgradeId(string targetId)
    {
        if (targetId == AdvertId && !IsAtMaximum)
            GainLevel();
    }

    public void Upgrade()
    {
        if (Wallet.CheckMoneyAvailable(price))
            Buy(CollectibleType.Money, price);
    }

    private void TicketUpgrade()
    {
        if (Wallet.CheckTicketAvailable(ticketPrice))
            Buy(CollectibleType.Ticket, ticketPrice);
    }

    private void RewardedUpgrade() => SDKManager.Instance.ShowRewardedAd(AdvertId);

    private void Buy(CollectibleType currency, int amount)
    {
        if (IsAtMaximum || isWorking)
            return;
        // Raising events can run other code before Buy ends, and the flag turns away a second
        // purchase started from there.
        isWorking = true;
        Events.AddCollectibleEvent.Raise(currency, -amount);
        GainLevel();
        isWorking = false;
    }

    private void GainLevel()
    {
        Prefs.SetInt(Key, ++_currentLevel);
        ShowLevel();
        AudioManager.Instance.ItemDrop();
        // Raised after the level is stored, so a listener that reads UpgradeLevels gets the new
        // one.
        Events.UpgradeEvent.Raise(upgradeType);
    }

    private void ShowLevel()
    {
        Row.levelBar.Value = _currentLevel;
        Row.maxButton.Active = IsAtMaximum;
        Row.upgradeButton.Active = Row.rewardedAdButton.Active = Row.ticketButton.Active = !IsAtMaximum;
        // The maximum is tested first because priceMultiplier has no entry there: 3 prices cover
        // levels 0 to 2, and level 3 is the maximum.
        Row.freeButton.Active = !IsAtMaximum && (int)priceMultiplier[_currentLevel] == 0;
        if (IsAtMaximum)
            return;

        (price, ticketPrice) = ((int)priceMultiplier[_currentLevel], (int)ticketAmount[_currentLevel]);
        Row.priceText.Text = price.ToString(CultureInfo.InvariantCulture);
        Row.ticketAmountText.Text = ticketPrice.ToString(CultureInfo.InvariantCulture);
    }
}
