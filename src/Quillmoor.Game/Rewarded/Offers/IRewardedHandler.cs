namespace Quillmoor.Game;

/// <summary>A station that grants an offer. It hears every offer's id, and acts only on its own.</summary>
public interface IRewardedHandler
{
    void GiveReward(string rewardId);

    /// <summary>Ends the reward, if it is one that lasts.</summary>
    void StopRewarded() { }

    /// <summary>Lengthens the reward by its whole duration, if it is one that lasts.</summary>
    void RefreshTimeRewarded(string rewardId) { }
}
