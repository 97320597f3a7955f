/*
 * Lays out the hire dialog and exposes the parts that a WorkerManager fills in or reacts to.
 * Property initialisers make the buttons, portrait and name before the constructor's body runs, so
 * the body can place them. The presses do nothing useful until ReportTo has joined them to a
 * manager. That is a separate step because the manager is itself built from this screen's widgets.
 */
namespace Quillmoor.Content;

/// <summary>The hire panel: who is on offer, and the four ways to pay.</summary>
public sealed class HireScreen : Dialog
{
    private const float OfferWidth = 280;

    public HireScreen()
        : base("key_hire_title", Palette.Teal)
    {
        // Assigned here and not in an initialiser, because it contains FreeButton, and an
        // initialiser cannot refer to another instance member.
        FreeOffer = new Card(Palette.Sunflower)
        {
            Children =
            [
                new Row
                {
                    Fit = Axes.Y,
                    Spacing = Theme.Gap,
                    Children = [new Icon(Icons.Gift), new BodyText("key_hire_trial") { Grows = true }, FreeButton],
                },
            ],
        };
        Column.Add(Introduction());
        Column.Add(FreeOffer);
        Column.Add(
            new Row
            {
                Spacing = Theme.Gap,
                Children =
                [
                    Offer("key_hire_shift", Icons.Clock, MoneyButton),
                    Offer("key_hire_advert_shift", Icons.Advert, AdvertButton),
                    Offer("key_hire_for_good", Icons.Star, GemButton),
                ],
            }
        );
    }

    /// <summary>
    /// Starts with no picture; StaffScreens passes it to the manager as the worker's image.
    /// </summary>
    public Icon Portrait { get; } = new(null, 290);

    public Label WorkerName { get; } = new TitleText() { Active = false };

    /// <summary>
    /// The whole card is exposed, and not just its button, so the free trial can be shown or hidden
    /// with its gift and text.
    /// </summary>
    public Widget FreeOffer { get; }

    public TextButton FreeButton { get; } = new("key_staff_free") { Width = 320 };

    /// <summary>
    /// Has no text of its own, as its label is handed to the manager for the price. The same holds
    /// for GemButton, while AdvertButton has a fixed text.
    /// </summary>
    public TextButton MoneyButton { get; } = new CompactButton(Theme.Buy, Icons.Money);

    public TextButton AdvertButton { get; } = new CompactButton(Theme.Advert, Shapes.Play, "key_staff_free");

    public TextButton GemButton { get; } = new CompactButton(Theme.Gems, Icons.Gem);

    /// <summary>
    /// Call this once the manager exists. It sets each handler, so a second call would move the
    /// buttons to the new manager. What the screen calls gems, the manager calls tickets.
    /// </summary>
    public void ReportTo(WorkerManager manager)
    {
        FreeButton.Clicked = manager.GetFreeWorker;
        MoneyButton.Clicked = manager.PurchaseWorkerWithMoney;
        AdvertButton.Clicked = manager.PurchaseWorkerWithAd;
        GemButton.Clicked = manager.PurchaseWorkerWithTicket;
        CloseButton.Clicked = manager.CloseWorkerPanel;
    }

    private Row Introduction() =>
        new()
        {
            Fit = Axes.Y,
            Spacing = Theme.Gap,
            Children =
            [
                new Well(Palette.Mint)
                {
                    Size = new(310),
                    Padding = 0,
                    Gradient = 0.5f,
                    Children = [Portrait],
                },
                new Column
                {
                    Grows = true,
                    Spacing = 12,
                    Children = [WorkerName, new CaptionText("key_hire_about")],
                },
            ],
        };

    /// <summary>
    /// Takes a button that already exists, so the one on the card is the one that ReportTo wires.
    /// The term is kept to one line of fixed height, which lines up the three buttons.
    /// </summary>
    private static Card Offer(string termKey, Sprite picture, Button button) =>
        new()
        {
            Width = OfferWidth,
            Padding = new Edges(14, 22, 14, 24),
            Children =
            [
                new Column
                {
                    Fit = Axes.Y,
                    Spacing = 12,
                    Children = [new Icon(picture, 130), new BodyText(termKey) { Wraps = false, Height = 64 }, button],
                },
            ],
        };
}
