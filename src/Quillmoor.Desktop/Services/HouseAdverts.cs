using Quillmoor.Game;

namespace Quillmoor.Desktop;

/// <summary>An advert service with no network behind it: the only advert is the game's own, and it pays nothing.</summary>
public sealed class HouseAdverts : IAdvertService
{
    public string PlatformName => "house";

    public void Initialize(Action done) => done();

    public void LoadRewarded(string unitId, Action<IRewardedAdvert> loaded, Action<string> failed) =>
        loaded(new Advert(unitId));

    private sealed class Advert(string unitId) : IRewardedAdvert
    {
        private bool isSpent;

        public event Action<long, string>? Paid;
        public event Action? ImpressionRecorded;
        public event Action? Opened;
        public event Action? Closed;
        public event Action<string>? Failed;

        public bool CanShow => !isSpent;

        public string ResponseInfo => $"house advert for \"{unitId}\"";

        public void Show(Action rewarded)
        {
            isSpent = true;
            if (AdvertScreen.Instance is not { IsShowing: false } screen)
            {
                Failed?.Invoke("The advert screen is not free.");
                return;
            }

            screen.Show(wasWatchedOut => Finish(wasWatchedOut ? rewarded : null));
            Opened?.Invoke();
            ImpressionRecorded?.Invoke();
            Paid?.Invoke(0, "USD");
        }

        public void Destroy() => isSpent = true;

        // A fault in one offer's reward must not leave the game without adverts for the rest of the run.
        private void Finish(Action? reward)
        {
            try
            {
                reward?.Invoke();
            }
            finally
            {
                Closed?.Invoke();
            }
        }
    }
}
