namespace Quillmoor.Game;

public sealed class SDKManager : Component
{
    public static SDKManager Instance => Singleton<SDKManager>.Instance;

    public void ShowRewardedAd(string id) => Events.RewardClaimedEvent.Raise(id);
}
