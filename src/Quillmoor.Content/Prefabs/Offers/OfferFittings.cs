/*
 * Creates a city's offer windows first, then the reward components, which city.Manager takes in
 * and hands back to be kept here. Prefabs reach them through city.Rewards: the hoverboard and
 * multiplier stations add their pads to the matching reward, and the costume zone gives Costume
 * its booth. The two rewards with a HUD button get their button, ring and caption from a
 * CountdownButton.
 */
namespace Quillmoor.Content;

/// <summary>
/// The rewards that every city can run, with their screens. They are awake from the first frame, whenever their pads
/// may appear, so that a boost resumes and an inventory item works in any city and any phase.
/// </summary>
public sealed class OfferFittings
{
    private const float MultiplierButtonTime = 30;

    internal OfferFittings(CityBuilder city)
    {
        Window = new OfferWindow(city);
        Shop = new ShopScreen(city);
        Chain = new LimitedOfferWindow(city);

        Hoverboard = city.Manager(new PlayerHoverboardManager { rewardedAttributes = Offers.Hoverboard() });
        MultiplierButton = AddMultiplierButton(city);
        MultiplierFloor = city.Manager(
            new RewardedMultiplierFloor
            {
                rewardedAttributes = Offers.MultiplierFloor(),
                analitikID = "offer_multiplier",
            }
        );
        Costume = city.Manager(
            new TemporarySkinChangeController
            {
                rewardedAttributes = Offers.Costume(),
                head = CostumeModels.Hood,
                acces = CostumeModels.Mask,
                beard = CostumeModels.Moustache,
                chest = CostumeModels.Suit,
                pants = CostumeModels.Tights,
            }
        );
        // Takes the floor multiplier, so it has to come after that is made.
        PopUps = city.AddPopUps(MultiplierFloor);
        RewardIcon = AddRewardIcon(city);
    }

    public OfferWindow Window { get; }

    public ShopScreen Shop { get; }

    public LimitedOfferWindow Chain { get; }

    public PlayerHoverboardManager Hoverboard { get; }

    public RewardedMultiplier MultiplierButton { get; }

    public RewardedMultiplierFloor MultiplierFloor { get; }

    /// <summary>
    /// Holds one booth, which CostumeZone assigns: a second zone in the same city would replace the
    /// first.
    /// </summary>
    public TemporarySkinChangeController Costume { get; }

    public RewardedRandomize PopUps { get; }

    public RewardIconManager RewardIcon { get; }

    private static RewardedMultiplier AddMultiplierButton(CityBuilder city)
    {
        RewardAttributes offer = Offers.MultiplierButton();
        var face = new CountdownButton(city.Hud, HudButton.Multiplier, offer.icon);
        // Starts at no size but still active, whereas the reward icon's button starts inactive.
        face.Button.LocalScale = Vector3.Zero;
        var boost = new RewardedMultiplier
        {
            rewardedAttributes = offer,
            duration = MultiplierButtonTime,
            button = face.Button,
            timerSlider = face.Ring,
            timerText = face.Button.Caption,
        };
        // Set afterwards because each needs the other: the boost is built with the button, and the
        // click calls the boost.
        face.Button.Clicked = boost.ShowRewardedPanel;
        return city.Manager(boost);
    }

    private static RewardIconManager AddRewardIcon(CityBuilder city)
    {
        RewardAttributes offer = Offers.Money();
        var face = new CountdownButton(city.Hud, HudButton.Reward, offer.icon);
        face.Button.Active = false;
        // Gets no RewardAttributes, only the title key as its id, so renaming that key changes the
        // id as well.
        var icon = new RewardIconManager
        {
            rewardIconPanel = face.Button,
            timerSlider = face.Ring,
            timerText = face.Button.Caption,
            rewardedId = offer.titleKey,
        };
        face.Button.Clicked = icon.ShowRewardedPanel;
        return city.Manager(icon);
    }
}
