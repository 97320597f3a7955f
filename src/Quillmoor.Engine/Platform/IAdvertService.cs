namespace Quillmoor.Engine;

public interface IAdvertService
{
    string PlatformName { get; }

    void Initialize(Action done);

    /// <summary>One of the two callbacks is called on the game thread, perhaps before this returns.</summary>
    void LoadRewarded(string unitId, Action<IRewardedAdvert> loaded, Action<string> failed);
}
