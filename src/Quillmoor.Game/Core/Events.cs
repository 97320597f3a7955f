namespace Quillmoor.Game;

/// <summary>
/// The hub that the rules talk through. It outlasts every city, so a component subscribes with <c>Listen</c> when it
/// is enabled, which takes the handler out again when it is disabled.
/// </summary>
public static class Events
{
    // A citizen has arrived where it was sent. Each venue acts only on its own.
    public static readonly GameEvent<RegisterClientController> ClientArrivedLodgingEvent = new();
    public static readonly GameEvent<RegisterClientController> ClientArrivedSecurityEvent = new();

    /// <summary>Also raised for a seat in a museum or the party vehicle.</summary>
    public static readonly GameEvent<RegisterClientController> ClientArrivedRegisterEvent = new();

    /// <summary>Also raised when a lodging's queue moves up.</summary>
    public static readonly GameEvent<RegisterClientController> ClientArrivedMuseumLineEvent = new();
    public static readonly GameEvent<RegisterClientController> AfkEarningEvent = new();
    public static readonly GameEvent<RegisterClientController> ClientMiniGameLineArrivedEvent = new();

    // The follow camera.
    public static readonly GameEvent<int> SetNewCameraSettings = new();
    public static readonly GameEvent SetDefaultCameraSettings = new();
    public static readonly GameEvent SetCurrentCameraSettings = new();

    // Wallet, inventory and the carried stack.

    /// <summary>The only way a currency changes; a negative amount spends.</summary>
    public static readonly GameEvent<CollectibleType, int> AddCollectibleEvent = new();
    public static readonly GameEvent<ItemData, int> AddItemEvent = new();
    public static readonly GameEvent<ItemData> AddItemAndUseEvent = new();
    public static readonly GameEvent<CollectibleController> AddStackObjectEvent = new();

    /// <summary>Only shows the gain above the player; it credits nothing.</summary>
    public static readonly GameEvent<int> MoneyGainingEvent = new();
    public static readonly GameEvent<string> ShowNotEnoughText = new();

    // Workers and upgrades.

    /// <summary>The worker's name, whether it is hired for good, and the seconds of its shift.</summary>
    public static readonly GameEvent<string, bool, float> WorkerPurchaseEvent = new();
    public static readonly GameEvent TutorialFinishForWorkersEvent = new();
    public static readonly GameEvent<EarningsData> EarningsAddEvent = new();
    public static readonly GameEvent<string> EarningsShowWorkerPanelEvent = new();

    /// <summary>The new level is already stored.</summary>
    public static readonly GameEvent<UpgradeType> UpgradeEvent = new();
    public static readonly GameEvent<UpgradeMenuType> UpgradeMenuEvent = new();
    public static readonly GameEvent UpgradeMenuCloseEvent = new();

    // The wardrobe.
    public static readonly GameEvent SkinMenuEvent = new();
    public static readonly GameEvent<SkinTypes, Mesh?> SkinChangeEvent = new();
    public static readonly GameEvent<SkinTypes, Mesh?> SkinButtonResetEvent = new();
    public static readonly GameEvent<SkinTypes> SkinUnEquipEvent = new();
    public static readonly GameEvent<SkinTypes, int> SkinTutorialEvent = new();
    public static readonly GameEvent SkinMenuCloseEvent = new();

    // Rewarded offers. Each carries an offer id, which a listener compares with its own.
    public static readonly GameEvent<string> RewardClaimedEvent = new();
    public static readonly GameEvent<string> ShowRewardPanelEvent = new();
    public static readonly GameEvent<string> RewardRefreshEvent = new();
    public static readonly GameEvent<string, float> RewardRemainingSetEvent = new();

    // The tutorial.

    /// <summary>The step with this id is done. It ends the phase of the same number, if that is the current one.</summary>
    public static readonly GameEvent<int> TutorialEvent = new();
    public static readonly GameEvent<int> TutorialPassedEvent = new();
    public static readonly GameEvent<int> ShowMascotEvent = new();

    /// <summary>This phase has begun.</summary>
    public static readonly GameEvent<int> TutorialUIEvent = new();
    public static readonly GameEvent TutorialStartedClientEvent = new();
    public static readonly GameEvent<Node?> TutorialArrowPositionEvent = new();
    public static readonly GameEvent MiniGameTutorialEvent = new();
    public static readonly GameEvent LT_MO_TutorialEvent = new();
    public static readonly GameEvent WeeklyQuest_TutorialEvent = new();
    public static readonly GameEvent WheelSpinnerTutorialEvent = new();

    // The life of the city.

    /// <summary>The scale of the curtain that hides the way into and out of a room.</summary>
    public static readonly GameEvent<Vector3> CleanScreenEvent = new();
    public static readonly GameEvent CleanCompletedEvent = new();
    public static readonly GameEvent EnergyNeedEvent = new();
    public static readonly GameEvent EnergyRefreshEvent = new();
    public static readonly GameEvent PopulationBarIncreaseEvent = new();
    public static readonly GameEvent PopulationBarDecreaseEvent = new();

    // The counter games.
    public static readonly GameEvent CheckPaymentValue = new();
    public static readonly GameEvent ResetPaymentValue = new();
    public static readonly GameEvent EnterExchangeGameEvent = new();
    public static readonly GameEvent ExitExchangeGameEvent = new();
    public static readonly GameEvent EnterIceCreamGameEvent = new();
    public static readonly GameEvent ExitIceCreamGameEvent = new();
    public static readonly GameEvent EnterTvnBucksGameEvent = new();
    public static readonly GameEvent ExitTvnBucksGameEvent = new();
    public static readonly GameEvent EnterFCGameEvent = new();
    public static readonly GameEvent ExitFCGameEvent = new();
    public static readonly GameEvent<int> LeaderboardUpdateEvent = new();
    public static readonly GameEvent ShowLeaderboardEvent = new();
    public static readonly GameEvent CloseLeaderboardEvent = new();

    // Progress.
    public static readonly GameEvent<float> ProgressBarUpdate = new();
    public static readonly GameEvent LevelUpEvent = new();
    public static readonly GameEvent<string> CheckListEvent = new();
    public static readonly GameEvent<string> CheckListWithKeyEvent = new();
    public static readonly GameEvent<WeeklyQuestSO, int> WeeklyQuestUpdateEvent = new();

    // The shell.
    public static readonly GameEvent<string> ChangeLanguageEvent = new();
    public static readonly GameEvent SceneChangeEvent = new();
    public static readonly GameEvent TouchedEvent = new();
}
