namespace Quillmoor.Engine;

/// <summary>A loaded advert, good for one showing. Its events are raised on the game thread.</summary>
public interface IRewardedAdvert
{
    /// <summary>The value in millionths, and the currency's code.</summary>
    event Action<long, string>? Paid;
    event Action? ImpressionRecorded;
    event Action? Opened;
    event Action? Closed;
    event Action<string>? Failed;

    bool CanShow { get; }

    string ResponseInfo { get; }

    /// <param name="rewarded">Called only if the player watches to the end.</param>
    void Show(Action rewarded);

    void Destroy();
}
