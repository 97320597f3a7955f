/*
 * Builds the shop's cards into a scrolling list inside a dialog, attaches a ShopManager and hands
 * the screen to the HUD. Its buttons open and close it through UIManager. The screen does not move
 * itself: Dimming reads its offset each frame and fits the backdrop and window to it.
 */
namespace Quillmoor.Content;

/// <summary>The shop, which the shell slides up from below the screen.</summary>
public sealed class ShopScreen : Widget
{
    private const float CardGap = 16;

    internal ShopScreen(CityBuilder city)
        : base("Shop")
    {
        Daily = new ShopCard(ShopItem.Daily, Theme.Accent);
        var gemHint = new ListRow(ItemIcons.GemChest, "key_shop_gems", "key_shop_gems_about");
        List = new ScrollList(height: 1270)
        {
            Items = [Daily, Shelf(ShopItem.Money, Palette.Teal), Shelf(ShopItem.Keys, Palette.Blue), gemHint],
        };
        Dialog = Add(
            new Dialog("key_shop", Palette.Pink)
            {
                CloseButton = { Clicked = () => UIManager.Instance.ShopClose() },
                Content = [List],
            }
        );

        ShopManager manager = Attach(new ShopManager { scrollRect = List.View, target = gemHint });
        // With no store page on the platform the pattern fails on null, and the list ends with the
        // gem hint.
        if (PlatformServices.Current.App.StorePage is { } page)
            List.Rows.Add(
                new TextButton("key_shop_page", Theme.Neutral)
                {
                    Width = 620,
                    Clicked = () => manager.OpenLink(page.AbsoluteUri),
                }
            );

        Attach(new Dimming(this));
        city.Hud.Shop(this);
        // The side button's badge goes to the daily card's ShopMoneyItem, so the card and the
        // button must both exist by now.
        Daily.Item.freeBadge = city
            .Hud.SideButton(HudButton.Shop, Icons.Shop, () => UIManager.Instance.ShopOpen())
            .Badge;
    }

    public Dialog Dialog { get; }

    public ScrollList List { get; }

    public ShopCard Daily { get; }

    private static Row Shelf(IEnumerable<ShopItem> items, Color color) =>
        new()
        {
            Spacing = CardGap,
            Fit = Axes.Y,
            Children = [.. items.Select(item => new ShopCard(item, color))],
        };

    /// <summary>Keeps the backdrop on the screen and fades it as the shop slides, and hides a shop that is away.</summary>
    private sealed class Dimming(ShopScreen shop) : Component
    {
        protected override void LateUpdate()
        {
            Dialog dialog = shop.Dialog;
            // Gives 1 when the shop is fully open at offset 0, 0.5 halfway, and 0 at
            // ShopClosedHeight.
            float nearness = 1 - shop.Offset.Y / UIManager.ShopClosedHeight;
            dialog.Backdrop.Active = nearness > 0;
            dialog.Window.LocalScale = nearness > 0 ? Vector3.One : Vector3.Zero;
            dialog.Backdrop.Opacity = nearness;
            // The backdrop moves with the shop, so the opposite offset holds it still. It is
            // measured in the dialog's own scale: at a scale of 0.5, a shop offset of -1000 needs
            // 2000.
            dialog.Backdrop.Offset = -shop.Offset / dialog.LocalScale.Y;
        }
    }
}
