/*
 * Builds the wardrobe's cards, each with the controller that runs it. FromCatalogue makes a blank
 * card for a controller to fill, while Private makes one for a given look. Both put their buttons
 * in the same place at the foot of the card and pass ShowWorn to the controller, which reports
 * through it whether the look is worn.
 */
namespace Quillmoor.Content;

/// <summary>A look in the wardrobe: its picture, over whichever button applies. It turns golden while it is worn.</summary>
internal sealed class SkinCard : Card
{
    private static readonly Color Plain = Palette.Glass.Lighter(0.55f);
    private static readonly Color Worn = Palette.Sunflower.Lighter(0.25f);

    private readonly Icon picture = new(null, 184) { Anchor = Anchor.Top };
    private readonly Widget tick = PrizeTile.Seal(Shapes.Tick, Theme.Buy, size: 64);

    /// <summary>
    /// The tick starts hidden, in step with the plain colour given to the base. ShowWorn changes
    /// the two together from then on.
    /// </summary>
    private SkinCard()
        : base(Plain)
    {
        (Fit, Padding, tick.Active, tick.Offset) = (Axes.None, new Edges(10, 6, 10, 20), false, new Vector2(-10, -10));
        Add(picture);
        // Added after the picture, so that the tick lies over it.
        Add(tick);
    }

    /// <summary>
    /// Serves as the factory for SkinManager's skinItemPrefab, so each call has to return a new
    /// card. The picture has no sprite yet and the three priced buttons have no text; the
    /// controller gets the icon and the labels.
    /// </summary>
    public static SkinItemController FromCatalogue()
    {
        var card = new SkinCard();
        TextButton money = card.AddButton("Buy look", Theme.Buy, Icons.Money);
        TextButton gems = card.AddButton("Buy look", Theme.Gems, Icons.Gem);
        TextButton advert = card.AddButton("Buy look", Theme.Advert, Shapes.Play);
        return card.Attach(
            new SkinItemController
            {
                icon = card.picture,
                moneyText = money.Label,
                gemText = gems.Label,
                adText = advert.Label,
                buyMoneyButton = money,
                buyGemButton = gems,
                buyAdButton = advert,
                freeButton = card.AddButton("Buy look", Theme.Buy, null, "key_wardrobe_free"),
                buyStoreButton = card.AddButton("Buy look", Palette.Pink, null, "key_wardrobe_shop"),
                equipButton = card.WearButton(),
                unequipButton = card.RemoveButton(),
                _audioClip = Sounds.Sparkle,
                wornChanged = card.ShowWorn,
            }
        );
    }

    public static SkinPrivateItemController Private(SkinTypes slot, SkinGenre look, int id)
    {
        // The nested braces set the sprite on the icon that the card already has. They do not
        // replace the icon, so the one added in the constructor stays in use.
        var card = new SkinCard { picture = { Sprite = look.icon } };
        return card.Attach(
            new SkinPrivateItemController
            {
                ID = id,
                skinType = slot,
                skinMesh = look.mesh,
                icon = card.picture,
                buyButton = card.AddButton("Buy look", Theme.Advert, Shapes.Play, "0/1"),
                equipButton = card.WearButton(),
                unequipButton = card.RemoveButton(),
                _audioClip = Sounds.Sparkle,
                wornChanged = card.ShowWorn,
            }
        );
    }

    private TextButton WearButton() => AddButton("Wear look", Theme.Accent, null, "key_wardrobe_wear");

    private TextButton RemoveButton() => AddButton("Remove look", Theme.Neutral, null, "key_wardrobe_remove");

    /// <summary>
    /// Every button is anchored to the same spot, so two that are active at once overlap. Nothing
    /// here hides any of them: the controller is given them all.
    /// </summary>
    private CompactButton AddButton(string name, Color color, Sprite? icon, string textOrKey = "") =>
        Add(
            new CompactButton(color, icon, textOrKey)
            {
                Name = name,
                Anchor = Anchor.Bottom,
                Height = 100,
                Shadow = 0,
            }
        );

    private void ShowWorn(bool isWorn)
    {
        (Color, tick.Active) = (isWorn ? Worn : Plain, isWorn);
        // The picture pulses on each report that the look is worn, even a repeated one, and not
        // when it is taken off.
        if (isWorn)
            picture.Pulse(1.2f);
    }
}
