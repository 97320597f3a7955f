/*
 * Loads the saved items at creation, then changes them through two events and the info panel's use
 * button. Changes end in UpdateUI, which rebuilds the grid from Items and also saves, so a new way
 * of changing Items has to call it too. ShowInfo binds the shared panel and its button to one item
 * at a time.
 */
using System.Globalization;

namespace Quillmoor.Game;

/// <summary>Keeps the reward items. It must stay enabled while its panel is shut, or what is granted would be lost.</summary>
public sealed class InventoryController : Component
{
    private const int LeastSlots = 16;

    public required Node ItemContainer;
    public required Func<InventoryUI> ItemSlotPrefab;
    public required Func<Node> ItemSlotEmptyPrefab;
    public required Popup infoPanel;
    public required Image infoImage;
    public required Label titleText;
    public required Label descriptionText;
    public required Label amountText;
    public required Button UseButton;

    private readonly List<Node> activeUISlots = [];

    public List<Item> Items { get; private set; } = [];

    protected override void OnCreate()
    {
        Items = InventorySaveLoad.LoadInventory(GameManager.Instance.GetAllItems);
        UpdateUI();
    }

    protected override void OnEnable()
    {
        Listen(Events.AddItemEvent, AddItem);
        Listen(Events.AddItemAndUseEvent, OnAddItemAndUse);
    }

    protected override void OnStart() => GameManager.Instance.GetSignInReward();

    public void AnalitikData() => Analitik.NewEvent("screenview_inventory", 0);

    public void ShowInfo(Item item)
    {
        UseButton.Clicked = () => Use(item);
        // The amount is hidden through its parent, so whatever else sits under that node
        // disappears with it.
        UseButton.Active = amountText.Parent!.Active = item.Data.IsConsumable;
        infoImage.Sprite = item.Data.Icon;
        titleText.Key = item.Data.NameKey;
        descriptionText.Key = item.Data.descriptionKey;
        amountText.Text = item.Amount.ToString(CultureInfo.InvariantCulture);
        infoPanel.Open();
    }

    private void Use(Item item)
    {
        // A second press while the panel shrinks must not spend another unit.
        UseButton.Clicked = null;
        // Use is given the list itself, so the redraw and save come after it.
        item.Use(Items);
        infoPanel.Close();
        UpdateUI();
    }

    private void AddItem(ItemData data, int amount)
    {
        // One entry per kind of item: 2 units added to 3 held make a single slot with 5.
        if (Items.Find(item => item.Data == data) is { } held)
            held.Amount += amount;
        else
            Items.Add(new Item(data, amount));
        UpdateUI();
    }

    private void OnAddItemAndUse(ItemData data)
    {
        // The single unit is used straight from a temporary item that is not put into Items. Grid
        // and file are touched only if Use reports true.
        if (new Item(data, 1).Use(Items))
            UpdateUI();
    }

    private void UpdateUI()
    {
        foreach (Node slot in activeUISlots)
        {
            // Hidden at once, so that it takes no place in the grid for the rest of the frame.
            slot.Active = false;
            slot.Destroy();
        }
        // The list holds blank slots as well as filled ones, and must be empty before the count
        // below starts.
        activeUISlots.Clear();

        foreach (Item item in Items)
        {
            InventoryUI slot = ItemSlotPrefab();
            slot.UpdateUI(item, this);
            activeUISlots.Add(ItemContainer.Add(slot.Node));
        }
        // Blank slots only fill up the minimum: 5 items get 11 of them, 20 items get none.
        while (activeUISlots.Count < LeastSlots)
            activeUISlots.Add(ItemContainer.Add(ItemSlotEmptyPrefab()));

        InventorySaveLoad.SaveInventory(Items);
    }
}
