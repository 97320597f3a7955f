/*
 * Builds two windows that one InventoryController drives: the grid that the HUD button opens, and
 * an info dialog whose picture, title, description and amount are handed over for it to fill. The
 * grid starts empty; FilledSlot and the Well lambda are passed as recipes, so slots can be made
 * when they are needed.
 */
namespace Quillmoor.Content;

/// <summary>The backpack: a grid of slots, and the window in which an item is read about and used.</summary>
internal static class InventoryScreen
{
    public static void Install(CityBuilder city)
    {
        var slots = new Grid
        {
            Columns = 4,
            CellSize = new(206),
            Spacing = new(20),
        };
        var window = new Dialog("key_inventory_title", Palette.Brick) { Content = [slots] };
        RoundButton button = city.Hud.Window(HudButton.Inventory, Icons.Backpack, window);

        var stage = new PrizeStage(height: 340);
        var description = new BodyText();
        var amount = new TitleText();
        var owned = new Row { Spacing = 20, Children = [new CaptionText("key_inventory_owned"), amount] };
        var use = new TextButton("key_inventory_use") { Name = "Use item" };
        var info = new Dialog("", Palette.Brick, width: 860) { Content = [stage, description, owned, use] };
        // The info window has no HUD button, so it is added to the windows here, while the grid's
        // window goes in through Hud.Window.
        city.Hud.Windows.Add(info);

        InventoryController inventory = city.Manager(
            new InventoryController
            {
                ItemContainer = slots,
                ItemSlotPrefab = FilledSlot,
                ItemSlotEmptyPrefab = () => new Well { Fit = Axes.None },
                infoPanel = info,
                infoImage = stage.Picture,
                titleText = info.Title,
                descriptionText = description,
                amountText = amount,
                UseButton = use,
            }
        );
        // The handler is the controller's own method, so this must follow its creation; += keeps
        // whatever the button already does.
        button.Clicked += inventory.AnalitikData;
    }

    private static InventoryUI FilledSlot()
    {
        var icon = new Icon(null, 168);
        var amount = new OutlinedText(size: Theme.BodySize) { Anchor = Anchor.BottomRight, Wraps = false };
        var slot = new LippedButton(Palette.White)
        {
            Size = Vector2.Zero,
            Padding = new Edges(10, 6, 16, 18),
            BorderColor = Theme.PaperEdge,
            Children = [icon, amount],
        };
        // The same widget carries the InventoryUI and serves as its button, so the whole slot
        // takes the press.
        return slot.Attach(
            new InventoryUI
            {
                ItemAmountText = amount,
                ItemIconImage = icon,
                button = slot,
            }
        );
    }
}
