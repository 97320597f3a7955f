namespace Quillmoor.Playtest;

/// <summary>The settings, the rating prompt and the house advert.</summary>
public sealed class SettingsChapter : TourChapter
{
    public override void Run(Tour tour)
    {
        using var game = Playthrough.InSandbox(options: tour.Options);
        SDKManager.Instance.ShowRewardedAd("tour");
        game.Play(1.5f);
        tour.Shoot("advert");
        game.Play(AdvertScreen.Duration);

        Scenes.FindAll<AudioSettingsManager>().Single().OpenSettingsPanel();
        game.Play(0.5f);
        tour.Shoot("window");

        RateUsController rating = RateUsController.instance!;
        rating.ShowRateUs();
        game.Play(0.5f);
        tour.Shoot("rating");

        rating.RateButton();
        game.Play(0.5f);
        tour.Shoot("rating-thanks");
    }
}
