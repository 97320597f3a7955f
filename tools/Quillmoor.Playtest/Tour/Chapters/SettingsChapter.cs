/*
 * Goes through four kinds of window in a single sandbox: an advert, the settings, the rating
 * prompt and a posted notice. Each one is opened by calling its controller directly instead of
 * clicking through the HUD.
 */
namespace Quillmoor.Playtest;

/// <summary>The settings, the rating prompt, the house advert and a notice.</summary>
public sealed class SettingsChapter : TourChapter
{
    public override void Run(Tour tour)
    {
        using var game = Playthrough.InSandbox(options: tour.Options);
        SDKManager.Instance.ShowRewardedAd("tour");
        game.Play(1.5f);
        tour.Shoot("advert");
        // The full duration is played on top of the 1.5 already gone, so the advert has run out
        // before the settings open.
        game.Play(AdvertScreen.Duration);

        AudioSettingsManager settings = Scenes.FindAll<AudioSettingsManager>().Single();
        settings.OpenSettingsPanel();
        game.Play(0.5f);
        tour.Shoot("window");

        RateUsController rating = RateUsController.instance!;
        rating.ShowRateUs();
        game.Play(0.5f);
        tour.Shoot("rating");

        rating.RateButton();
        game.Play(0.5f);
        tour.Shoot("rating-thanks");
        game.Play(2);

        // Closed only after the thanks have had 2 to play out, so that the notice is shown without
        // the settings window.
        settings.CloseSettingsPanel();
        NoticeBoard.Instance.Post(
            CrossPlatformImageShare.NoticeOf(@"C:\Users\Penelope\AppData\Local\Quillmoor\shared_image.png")
        );
        game.Play(0.5f);
        tour.Shoot("shared-notice");
    }
}
