using System.Globalization;

namespace Quillmoor.Game;

/// <summary>The city's one offer window, the rows of the running rewards, and the file from which they resume.</summary>
public sealed class RewardedManager : Component
{
    private const float ShrinkTime = 0.3f;

    public required Popup rewardedPanel;
    public required Label rewardedTitleText;
    public required Label rewardDescriptionText;
    public required Image rewardImage;
    public required Node gemButton;
    public required Label gemAmountText;
    public required Func<RewardedUIControl> rewardedUIControlPrefab;
    public required Node rewardedUIParent;

    /// <summary>The height at which the window comes to rest.</summary>
    public float targetPos;

    public readonly List<RewardedUIControl> rewardedUIControls = [];

    private readonly JsonFile<RewardedSaveFile> file = new("rewardedData.json");
    private RewardedSaveFile saveData = new();

    public static RewardedManager Instance => Singleton<RewardedManager>.Instance;

    /// <summary>The offer in the window. It is null while the window leaves, so a second press buys nothing.</summary>
    public RewardAttributes? currentRewarded { get; private set; }

    public void ShowRewardedPanel(RewardAttributes offer)
    {
        currentRewarded = offer;
        GameManager.Instance.isCameraMoving = true;
        rewardedTitleText.Key = offer.titleKey;
        rewardDescriptionText.Text = offer.description == "" ? Texts.Get(offer.descriptionKey) : offer.description;
        rewardImage.Sprite = offer.icon;
        gemButton.Active = offer.isGemUsable;
        gemAmountText.Text = offer.gemAmount.ToString(CultureInfo.InvariantCulture);
        rewardedPanel.SlideIn(targetPos);
    }

    public void CloseRewardedPanel()
    {
        if (TakeOffer() is not null)
            rewardedPanel.SlideOut();
    }

    public void ClaimReward()
    {
        if (TakeOffer() is not { } offer)
            return;
        rewardedPanel.Close(ShrinkTime);
        SDKManager.Instance.ShowRewardedAd(offer.title);
    }

    /// <summary>A wallet that is short says so and opens the shop, and the offer stays open behind it.</summary>
    public void ClaimWithGem()
    {
        if (currentRewarded is not { } offer || !CollectibleUIController.instance.CheckTicketAvailable(offer.gemAmount))
            return;

        Events.AddCollectibleEvent.Raise(CollectibleType.Ticket, -offer.gemAmount);
        Events.RewardClaimedEvent.Raise(offer.title);
        CloseRewardedPanel();
    }

    /// <summary>The row of a running reward, which is made if there is none yet.</summary>
    public RewardedUIControl GetWorkerUI(string title)
    {
        if (rewardedUIControls.Find(row => row.title == title) is { } existing)
            return existing;

        RewardedUIControl added = rewardedUIControlPrefab();
        rewardedUIParent.Add(added.Node);
        rewardedUIControls.Add(added);
        return added;
    }

    public void RemoveUIItem(RewardedUIControl uiItem) => rewardedUIControls.Remove(uiItem);

    public void SaveReward(string title, float duration)
    {
        List<RewardedSaveData> entries = saveData.rewardedSave;
        if (entries.Find(entry => entry.title == title) is { } saved)
            saved.remainingTime = duration;
        else
            entries.Add(new RewardedSaveData { title = title, remainingTime = duration });
        entries.RemoveAll(static entry => entry.remainingTime <= 0);
        file.Save(saveData);
        Log.Info($"Rewarded data saved to {file.Path}");
    }

    protected override void OnCreate() => Singleton<RewardedManager>.PublishFirst(this);

    protected override void OnStart()
    {
        if (file.Load() is not { } saved)
        {
            Log.Info("No save file found. Starting fresh.");
            return;
        }

        saveData = saved;
        foreach (RewardedSaveData entry in saveData.rewardedSave.ToArray())
            Events.RewardRemainingSetEvent.Raise(entry.title, entry.remainingTime);
        Log.Info("Rewarded data loaded successfully.");
    }

    // The freeze outlasts the city, so an offer that is open as the city goes must not leave it set.
    protected override void OnDisable() => TakeOffer();

    /// <summary>Frees the player only if an offer froze them: the flag may be a cut-in's.</summary>
    private RewardAttributes? TakeOffer()
    {
        (RewardAttributes? offer, currentRewarded) = (currentRewarded, null);
        if (offer is not null)
            Singleton<GameManager>.OrNull?.isCameraMoving = false;
        return offer;
    }
}
