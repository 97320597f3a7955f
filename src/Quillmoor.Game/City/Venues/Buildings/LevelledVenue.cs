namespace Quillmoor.Game;

/// <summary>
/// What museums and lodgings have in common: a building of up to three levels, a line that grows with it, and a pile.
/// Every level is 0 when the city loads. Showing an upgrade pad that was paid makes it replay
/// <see cref="UpgradeBuilding"/>, which shows the next pad, and so the building climbs back.
/// </summary>
public abstract class LevelledVenue : PlayerZone
{
    /// <summary>Every so many visitors the venue reports to the tutorial.</summary>
    public const int VisitorsPerMilestone = 4;

    /// <summary>Every so many visitors it offers its next level.</summary>
    public const int VisitorsPerOffer = 8;

    public required EarningsData earningsData;
    public required MoneyManager _moneyManager;
    public required Node[] levelModels;
    public required ClientWaitTransform[] clientWaitTransformsUpgrade;
    public required Label clientText;

    /// <summary>The hidden pads that buy level 1 and level 2; none for a building of one level.</summary>
    public Node[] upgradeObjects = [];

    private readonly List<Node> clientWaitTransforms = [];
    private MechanicUpgradeRecord? _mechanicUpgradeRecord;

    public int Level => _mechanicUpgradeRecord?.Level ?? 0;

    public SlotQueue Queue => field ??= new SlotQueue(clientWaitTransforms, WalkToSlot);

    public IReadOnlyList<RegisterClientController> clients => Queue.Clients;

    public IReadOnlyList<RegisterClientController> waitingClients => Queue.Waiting;

    /// <summary>True once the building has popped in and takes visitors.</summary>
    public bool IsOpen { get; private set; }

    public bool isUpgradible => upgradeObjects.Length > 0;

    /// <summary>The pad of the next level, shown or not.</summary>
    public Node? currentUpgradeObject => Level < upgradeObjects.Length ? upgradeObjects[Level] : null;

    /// <summary>Names the level record and the preference keys.</summary>
    protected abstract string VenueName { get; }

    /// <summary>Puts a level on sale for good. Its pad shows as soon as the venue stands one level below it.</summary>
    public void OfferUpgrade(int level)
    {
        if (level > upgradeObjects.Length)
            return;
        Prefs.SetInt(OfferKey(level), 1);
        ShowOfferedPad();
    }

    public void UpgradeBuilding()
    {
        MechanicUpgradeManager.instance.UpgradeMechanic(VenueName);
        ApplyLevel();
        if (IsOpen)
            levelModels[Level].PopIn();
    }

    public void EarnMoney(Node target) => _moneyManager.Pay(target);

    public void ShowCount(int count) => clientText.Text = $"{count}/{Queue.Capacity}";

    protected override void OnStart()
    {
        Events.EarningsAddEvent.Raise(earningsData);
        if (isUpgradible)
            _mechanicUpgradeRecord = MechanicUpgradeManager.instance.GetUpgrade(VenueName);
        ApplyLevel();
        Node.PopIn()
            .Then(() =>
            {
                IsOpen = true;
                OnOpened();
            });
    }

    protected abstract void OnOpened();

    protected abstract void OnLevelReached();

    protected abstract ClientBaseState WalkToSlot(RegisterClientController citizen);

    /// <summary>Calls the first citizen of a square into the line, if the line has room.</summary>
    protected void TakeFrom(List<RegisterClientController> square)
    {
        if (Queue.IsFull || square is not [var first, ..])
            return;
        square.RemoveAt(0);
        Queue.Join(first);
    }

    private string OfferKey(int level) => $"{VenueName}Level-{level}";

    private void ApplyLevel()
    {
        for (int level = 0; level < levelModels.Length; level++)
            levelModels[level].Active = level == Level;

        clientWaitTransforms.Clear();
        foreach (ClientWaitTransform group in clientWaitTransformsUpgrade.Take(Level + 1))
            clientWaitTransforms.AddRange(group._clientWaitTransform);

        ShowCount(waitingClients.Count);
        OnLevelReached();
        ShowOfferedPad(); // Last, since a paid pad upgrades the building again from inside this call.
    }

    private void ShowOfferedPad()
    {
        if (_mechanicUpgradeRecord is not null && Prefs.HasKey(OfferKey(Level + 1)))
            currentUpgradeObject?.Active = true;
    }
}
