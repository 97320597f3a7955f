using System.Globalization;

namespace Quillmoor.Game;

/// <summary>The only door to the advert service. It keeps one rewarded advert loaded and shows it for an offer.</summary>
public sealed class SDKManager : Component
{
    /// <summary>No offer has this id, so a stray second reward grants nothing.</summary>
    private const string NoOffer = "999999";

    public required WeeklyQuestSO adQuest;

    private IRewardedAdvert? rewardedAd;
    private string rewardedId = "9999999";
    private bool isLoading;

    public static SDKManager Instance => Singleton<SDKManager>.Instance;

    private static IAdvertService Service => PlatformServices.Current.Adverts;

    /// <summary>Raises the reward event with this id if the advert is watched out. With no advert ready, nothing happens.</summary>
    public void ShowRewardedAd(string id)
    {
        if (rewardedAd is null)
            LoadRewardedAd();
        if (rewardedAd is not { CanShow: true })
            return;

        rewardedId = id;
        rewardedAd.Show(GrantReward);
    }

    protected override void OnCreate() => Singleton<SDKManager>.PublishForRun(this);

    protected override void OnStart()
    {
        if (Instance != this)
            return;
        Service.Initialize(static () => Log.Info("The advert service is initialised."));
        LoadRewardedAd();
    }

    private void GrantReward()
    {
        Events.RewardClaimedEvent.Raise(rewardedId);
        Events.WeeklyQuestUpdateEvent.Raise(adQuest, 1);
        rewardedId = NoOffer;
    }

    private void LoadRewardedAd()
    {
        if (isLoading)
            return;

        rewardedAd?.Destroy();
        rewardedAd = null;
        isLoading = true;
        Log.Info("Loading the rewarded ad.");
        Service.LoadRewarded(PlatformServices.Current.App.AdvertUnit, OnLoaded, OnLoadFailed);
    }

    private void OnLoadFailed(string error)
    {
        isLoading = false;
        Log.Error($"Rewarded ad failed to load an ad with error : {error}");
    }

    private void OnLoaded(IRewardedAdvert advert)
    {
        isLoading = false;
        rewardedAd = advert;
        Log.Info($"Rewarded ad loaded with response : {advert.ResponseInfo}");

        advert.Paid += ReportRevenue;
        advert.ImpressionRecorded += static () => Log.Info("Rewarded ad recorded an impression.");
        advert.Opened += static () => Log.Info("Rewarded ad full screen content opened.");
        advert.Closed += static () => Log.Info("Rewarded ad full screen content closed.");

        // An advert shows only once, so however it ends the next one is loaded.
        advert.Closed += () =>
        {
            Log.Info("Rewarded Ad full screen content closed.");
            LoadRewardedAd();
        };
        advert.Failed += error =>
        {
            Log.Error($"Rewarded ad failed to open full screen content with error : {error}");
            LoadRewardedAd();
        };
    }

    private static void ReportRevenue(long micros, string currency)
    {
        float revenue = micros / 1_000_000f;
        PlatformServices.Current.Analytics.LogEvent(
            "ad_impression",
            ("ad_platform", Service.PlatformName),
            ("ad_format", "rewarded"),
            ("ad_revenue", revenue),
            ("currency", currency)
        );
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Ad Revenue Sent: {revenue} {currency}"));
    }
}
