/*
 * Builds the level bar with its star in the HUD's status area and ties both, together with a
 * level-up window, to a ProgressController. Install makes the widgets first, since the controller
 * takes them in its initializer, and only then gives the window's buttons their handlers, most of
 * which are the controller's own methods. HudFittings passes the returned star on to Wallet, which
 * uses it as the target for flying experience icons.
 */
namespace Quillmoor.Content;

/// <summary>The level bar in the top left corner, wired to the level-up window.</summary>
internal static class LevelBar
{
    private const float BarHeight = 62;

    /// <summary>Returns the star, to which the points fly.</summary>
    public static Node Install(CityBuilder city)
    {
        var star = new LevelStar(size: 116) { Anchor = Anchor.Left };
        // The star is 116 wide at the left edge, so a bar that starts at 84 runs 32 units under it
        // and leaves no gap.
        var bar = new ProgressBar(Palette.Sunflower, BarHeight)
        {
            Margin = new(Left: 84),
            Border = 4,
            BorderColor = Color.White.WithAlpha(0.85f),
            Padding = 9,
        };
        var full = new Image("Final level")
        {
            Color = Theme.Accent,
            Radius = Image.Round,
            Gradient = 0.45f,
            Children = [new OutlinedText("key_hud_max", Theme.CaptionSize)],
        };
        // The bar's own label serves as the controller's percentage text, so there is no second
        // text to keep aligned with the bar.
        Label points = bar.Label;
        bar.Add(full);
        city.Hud.Status.Add(
            new Widget("Level bar")
            {
                Anchor = Anchor.Left,
                Size = new(340, 108),
                Children = [bar, star],
            }
        );

        LevelUpWindow window = city.Hud.Windows.Add(new LevelUpWindow());
        ProgressController progress = city.Manager(
            new ProgressController
            {
                experienceList = PlayerLevels.Points,
                taskLevel = PlayerLevels.LeastOnArrival(city.Number),
                moneyAmount = PlayerLevels.MoneyReward,
                keyAmount = PlayerLevels.GemReward,
                tutorialID = TutorialController.NoPhase,
                taskImages = Miniatures.Levels,
                audioClip = Sounds.Fanfare,
                progressSlider = bar,
                percentageText = points,
                levelText = star.Number,
                finalLevel = full,
                levelUpPanel = window,
                levelTextPanel = window.Star.Number,
                moneyTextPanel = window.Money.Label,
                keyTextPanel = window.Gems.Label,
                levelImagePanel = window.Picture,
            }
        );
        window.Claim.Clicked = progress.ClaimReward;
        window.Double.Clicked = progress.GetRewardedReward;
        window.Share.Clicked = city.Manager(new CrossPlatformImageShare()).ShareImage;
        return star;
    }
}
