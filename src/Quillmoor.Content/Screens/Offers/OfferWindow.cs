/*
 * Builds one window that serves for different offers, and gives its title, picture, description
 * and buttons to a RewardedManager. The manager also gets BoostRow.Create, with the HUD's boosts
 * as the parent for the rows it makes. The buttons' handlers are set last, as they are methods of
 * that manager.
 */
namespace Quillmoor.Content;

/// <summary>The window of whichever offer is open: the prize, what it does, and the two ways to get it.</summary>
public sealed class OfferWindow : Dialog
{
    internal OfferWindow(CityBuilder city)
        : base("", Theme.Advert)
    {
        Name = "Offer";
        var stage = new PrizeStage(height: 520, sky: Color.Hex(0x6FC7F7));
        stage.Picture.Size = new(470);
        stage.Picture.Attach(new Drift { Reach = new(0, 12), Period = 2.2f });
        stage.Add(Twinkle(new(-320, 150), 84));
        stage.Add(Twinkle(new(330, -130), 70));
        stage.Add(Twinkle(new(290, 180), 48));

        // An amount is shown this large; a sentence shrinks to fit.
        var description = new OutlinedText(size: 104) { Size = new(830, 156) };
        Column.Add(stage);
        Column.Add(new Well(Palette.Navy) { Height = 210, Children = [description] });
        Column.Add(new Row { Spacing = Theme.Gap, Children = [GemButton, AdvertButton] });
        city.Hud.Windows.Add(this);

        RewardedManager manager = city.Manager(
            new RewardedManager
            {
                rewardedPanel = this,
                rewardedTitleText = Title,
                rewardDescriptionText = description,
                rewardImage = stage.Picture,
                gemButton = GemButton,
                gemAmountText = GemButton.Label,
                rewardedUIControlPrefab = BoostRow.Create,
                rewardedUIParent = city.Hud.Boosts,
            }
        );
        GemButton.Clicked = manager.ClaimWithGem;
        AdvertButton.Clicked = manager.ClaimReward;
        CloseButton.Clicked = manager.CloseRewardedPanel;
    }

    /// <summary>
    /// Set by an initializer, which runs before the constructor body, so both buttons already exist
    /// when the column and the manager take them.
    /// </summary>
    public TextButton GemButton { get; } = new("", Theme.Gems, Icons.Gem) { Size = new(340, 160) };

    public AdvertButton AdvertButton { get; } = new("key_offer_watch") { Size = new(520, 160) };

    private static Icon Twinkle(Vector2 at, float size) =>
        new(Shapes.Star, size)
        {
            Offset = at,
            Color = Palette.Sunflower.Lighter(0.3f),
            Components =
            [
                new Drift
                {
                    // Phase and spin both come from the size, so the stars do not move in step:
                    // size 84 gives a phase of 0.84 and 42 degrees a second, size 48 gives 0.48
                    // and 24.
                    Reach = new(0, 14),
                    Phase = size / 100,
                    DegreesPerSecond = size / 2,
                },
            ],
        };
}
