namespace Quillmoor.Game;

/// <summary>What every city shares: the freeze flag, the end of the tutorial and the catalogue of reward items.</summary>
public sealed class GameManager : Component
{
    public const string TutorialFinishedKey = "isTutorialFinish";
    private const string StarterItemsKey = "GivenMoneyPouch";

    /// <summary>The first three are the starter items.</summary>
    public required IReadOnlyList<ItemData> allItems;

    public bool isTutorialFinish;

    /// <summary>Freezes the player and the workers, for panels as well as cameras. The first to clear it ends it.</summary>
    public bool isCameraMoving;

    public static GameManager Instance => Singleton<GameManager>.Instance;

    public IReadOnlyList<ItemData> GetAllItems => allItems;

    /// <summary>Grants the starter items, once per install.</summary>
    public void GetSignInReward()
    {
        if (Prefs.HasKey(StarterItemsKey))
            return;

        Log.Info($"{allItems.Count}: {allItems[0].Name}");
        Prefs.SetString(StarterItemsKey, "true");
        Events.AddItemEvent.Raise(allItems[0], 0);
        Events.AddItemEvent.Raise(allItems[1], 1);
        Events.AddItemEvent.Raise(allItems[2], 1);
    }

    protected override void OnCreate()
    {
        Singleton<GameManager>.PublishForRun(this);
        Log.Enabled = false;
        isTutorialFinish = Prefs.GetInt(TutorialFinishedKey) == 1;
    }
}
