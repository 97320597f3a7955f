/*
 * Builds a card for one ShopItem: a picture, the amount it gives, and three alternative buttons
 * for paying, taking it free or watching an advert. IsDaily picks one of two layouts, and the same
 * parts go into either. An attached ShopMoneyItem gets the item's figures and the nodes, and
 * handles the clicks of all three buttons.
 */
namespace Quillmoor.Content;

/// <summary>One item of the shop. The daily one lies across the list; the others stand side by side.</summary>
public sealed class ShopCard : Card
{
    private const float FaceHeight = 116;

    public ShopCard(ShopItem item, Color color)
        : base(color)
    {
        var amount = new OutlinedText(size: 64) { Outline = Theme.OutlineOn(color), Wraps = false };
        var gain = new Row { Spacing = 6, Children = [new Icon(Icons.Of(item.Gives), 66), amount] };
        // The three faces share one place and start inactive, so the card has no button until one
        // of them is activated.
        var faces = new Widget("Faces") { Height = FaceHeight, Children = [Cost, Free, Advert] };
        if (item.IsDaily)
            LayAcross(item.Picture, gain, faces);
        else
            Stand(item.Picture, gain, faces);

        Item = Attach(
            new ShopMoneyItem
            {
                collectibleType = item.Gives,
                moneyAmount = item.Amount,
                price = item.Price,
                isFree = item.IsDaily,
                moneyAmountText = amount,
                priceText = Cost.Label,
                costParent = Cost,
                freeParent = Free,
                rewardedParent = Advert,
            }
        );
        // All three faces call the same method, so BuyMoney itself has to tell a price, a gift and
        // an advert apart.
        Cost.Clicked = Free.Clicked = Advert.Clicked = Item.BuyMoney;
    }

    public ShopMoneyItem Item { get; }

    /// <summary>
    /// The faces are set by initializers, which run before the constructor body that uses them as
    /// children.
    /// </summary>
    public TextButton Cost { get; } = Face("", Theme.Gems, Icons.Gem);

    public TextButton Free { get; } = Face("key_offer_free", Theme.Buy, null);

    public TextButton Advert { get; } = Face("key_offer_watch", Theme.Advert, Shapes.Play);

    private static CompactButton Face(string text, Color color, Sprite? icon) =>
        new(color, icon, text) { Size = new(0, FaceHeight), Active = false };

    private static Widget Showcase(Sprite picture, float size) =>
        new()
        {
            Size = new(size),
            Children =
            [
                new Icon(Shapes.Burst, size * 1.05f)
                {
                    // Turns at 14 degrees a second, about 26 seconds for a full turn, while the
                    // picture added after it stays still in front.
                    Color = Color.White.WithAlpha(0.35f),
                    Components = [new Drift { DegreesPerSecond = -14 }],
                },
                new Icon(picture, size),
            ],
        };

    /// <summary>
    /// The height is fixed and the width grows, so that cards on one shelf can share its row.
    /// </summary>
    private void Stand(Sprite picture, Widget gain, Widget faces)
    {
        (Height, Grows) = (420, true);
        Widget showcase = Add(Showcase(picture, 190));
        (showcase.Anchor, faces.Anchor, gain.Offset) = (Anchor.Top, Anchor.Bottom, new Vector2(0, -34));
        Add(gain);
        Add(faces);
    }

    /// <summary>
    /// The picture takes 230 at the left and the gain starts at 250, which leaves 20 between them;
    /// the title and faces keep to the right.
    /// </summary>
    private void LayAcross(Sprite picture, Widget gain, Widget faces)
    {
        Height = 280;
        Add(Showcase(picture, 230)).Anchor = Anchor.Left;
        Add(
            new OutlinedText("key_shop_daily", 64)
            {
                Anchor = Anchor.TopRight,
                Size = new(540, 96),
                Wraps = false,
                Outline = Theme.OutlineOn(Color),
            }
        );
        (gain.Anchor, gain.Offset) = (Anchor.BottomLeft, new Vector2(250, 22));
        (faces.Anchor, faces.Width) = (Anchor.BottomRight, 320);
        Add(gain);
        Add(faces);
    }
}
