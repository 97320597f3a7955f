/*
 * Lays out the steps of Offers.Chain as cards on a winding path, with arrows between neighbours,
 * and hands the cards' LT_MO_UIItem components to the offer's controller. Step builds a card
 * together with its component, and PlaceOf gives the positions that cards and arrows share. The
 * constructor then collects the components from the finished tree, so the cards must be in place
 * before the controller is made.
 */
namespace Quillmoor.Content;

/// <summary>The limited-time offer: a path of gifts that winds down the window, under its countdown.</summary>
public sealed class LimitedOfferWindow : Dialog
{
    private static readonly Vector2 StepSize = new(400, 340);
    /// <summary>
    /// Distance between card centres. With cards of 400 by 340 it leaves gaps of 92 across and 52
    /// down, on which the arrows are centred.
    /// </summary>
    private static readonly Vector2 Pitch = new(492, 392);
    private static readonly Color[] StepColours =
    [
        Palette.Teal,
        Palette.Blue,
        Palette.Pink,
        Theme.Accent,
        Palette.Blue,
        Palette.Gem,
    ];

    internal LimitedOfferWindow(CityBuilder city)
        : base("key_chain_title", Theme.Gems)
    {
        var timer = new Pill(Icons.Clock, width: 520) { Color = Palette.Navy };
        var steps = new Widget("Steps") { Children = [.. Offers.Chain.Select((_, index) => Step(index))] };
        // Tall enough for three rows, 2 * 392 + 340 = 1124, which is six steps. A longer chain
        // needs more height here and a new middle row in PlaceOf.
        var path = new Widget("Path") { Height = 2 * Pitch.Y + StepSize.Y, Children = [steps] };
        // An arrow joins a step to the one before it, so the loop starts at 1 and six steps get
        // five arrows. They go into path, after steps, and so lie over the cards.
        for (int i = 1; i < Offers.Chain.Count; i++)
            path.Add(Arrow(PlaceOf(i - 1), PlaceOf(i)));
        Column.Add(timer);
        Column.Add(new CaptionText("key_chain_about"));
        Column.Add(path);

        // The lambda reads Controller at the click, since it is still null here: the controller
        // needs this button as its icon and is made after it.
        Icon = city.Hud.SideButton(HudButton.Offer, Icons.Gift, () => Controller!.OpenOfferPanel());
        Icon.Active = false;
        Controller = Attach(
            new LimitedTimeMultipleOfferController
            {
                uiItems = [.. steps.GetAllInChildren<LT_MO_UIItem>()],
                timerText = timer.Label,
                offerPanel = this,
                icon = Icon,
            }
        );
        CloseButton.Clicked = Controller.CloseOfferPanel;
        city.Hud.Windows.Add(this);
    }

    public RoundButton Icon { get; }

    public LimitedTimeMultipleOfferController Controller { get; }

    /// <summary>Two to a row, and every other row runs backward.</summary>
    private static Vector2 PlaceOf(int step)
    {
        int row = step / 2;
        // Adding the row flips the column in odd rows, so steps 0 to 5 get columns 0, 1, 1, 0, 0,
        // 1.
        int column = (step + row) % 2;
        // Centres the grid on the path: step 0 lands at (-246, 392), step 2 at (246, 0) and step 5
        // at (246, -392).
        return new Vector2(column - 0.5f, 1 - row) * Pitch;
    }

    /// <summary>
    /// Sits halfway between two cards and points along the path: from step 1 to 2 Y drops, so it
    /// points down; from 2 to 3 Y is equal and X drops, so it points left.
    /// </summary>
    private static Image Arrow(Vector2 from, Vector2 to) =>
        new()
        {
            Size = new(84),
            Offset = (from + to) / 2,
            Radius = Image.Round,
            Color = Palette.Sunflower,
            Border = 6,
            BorderColor = Color.White,
            Children =
            [
                new Icon(
                    to.Y < from.Y ? Shapes.ArrowDown
                        : to.X < from.X ? Shapes.ArrowLeft
                        : Shapes.ArrowRight,
                    48
                )
                {
                    Color = Palette.DarkWood,
                },
            ],
        };

    private static Card Step(int index)
    {
        (ItemData item, bool isStored) = Offers.Chain[index];
        // The index wraps round, so a chain longer than the colour list reuses colours instead of
        // running past the end.
        Color color = StepColours[index % StepColours.Length];
        var picture = new Icon(null, 180) { Anchor = Anchor.TopLeft };
        var amount = new OutlinedText(size: 76)
        {
            Anchor = Anchor.TopRight,
            Size = new(170, 170),
            Wraps = false,
            Outline = Theme.OutlineOn(color),
        };
        var claim = new CompactButton(Theme.Buy, null, "key_offer_free", width: 340)
        {
            Anchor = Anchor.Bottom,
            Height = 112,
        };
        Image taken = TakenMark();
        var shade = new Image("Lock")
        {
            IsFloating = true,
            Radius = 40,
            Color = Theme.Paper.WithAlpha(0.3f),
            BlocksPresses = true,
        };
        // A grey likeness of the claim button, 4 larger each way so that no edge of the real one
        // shows around it.
        shade.Add(
            new Image
            {
                Anchor = Anchor.Bottom,
                Size = claim.Size + new Vector2(4),
                Offset = new(0, 26),
                Radius = claim.Radius,
                Color = Theme.Neutral,
                Lip = claim.Lip,
                Border = claim.Border,
                Children = [new Icon(Shapes.Lock, 64) { Offset = new(0, 6) }],
            }
        );

        // The shade comes last among the children, so it lies over the rest of the card and takes
        // presses that would otherwise reach the claim button.
        return new Card(color)
        {
            Size = StepSize,
            Offset = PlaceOf(index),
            Children = [picture, amount, claim, taken, shade],
            Components =
            [
                new LT_MO_UIItem
                {
                    itemData = item,
                    isInventoryItem = isStored,
                    icon = picture,
                    amountText = amount,
                    freeButton = claim,
                    purchaseTransform = taken,
                    lockTransform = shade,
                },
            ],
        };
    }

    private static Image TakenMark() =>
        new()
        {
            Anchor = Anchor.Bottom,
            Size = new(108),
            Radius = Image.Round,
            Color = Theme.Buy,
            Border = 7,
            BorderColor = Color.White,
            Children = [new Icon(Shapes.Tick, 60)],
        };
}
