/*
 * Builds the widgets of one counter game and returns them as a MiniGamePanels for other code to
 * drive. AddTo puts two panels on the layer: the game panel with its buttons, notes and wrong
 * mark, and above it the card that holds both introduction and result. Presses go to the UIManager
 * or to the given leave action. Placement follows the window's shape through callbacks, so it is
 * not settled when AddTo returns.
 */
namespace Quillmoor.Content;

/// <summary>A counter game's panels: its buttons, the mark of a wrong serve, and the card that opens and closes a round.</summary>
internal sealed class CounterScreen(Hud hud, StallStyle style, string nameKey, string hintKey)
{
    private const float CardWidth = 820;
    /// <summary>
    /// This is lower than the Hud's own limit of 2850. At a width of 2600 the notes already stand
    /// beside the buttons, while the buttons are still drawn at scale 1.
    /// </summary>
    private const float NotesBesideFrom = 2500;

    public MiniGamePanels AddTo(Widget layer, CounterLine line, Action<UIManager> leave)
    {
        var gain = new OutlinedText("0", 110) { Wraps = false };
        Row rewards = new("Rewards")
        {
            Spacing = 18,
            Children = [Prize(Icons.Gem), Prize(Icons.Key), Prize(Icons.WheelTicket)],
        };
        Column result = Stack(
            new Row { Spacing = 16, Children = [new BodyText("key_counter_earned"), new Icon(Icons.Money, 140), gain] },
            rewards
        );
        Column introduction = Stack(
            new PrizeStage(320, style.Picture, style.Accent.Lighter(0.5f)),
            new BodyText(hintKey)
        );
        // The panels get their parents here, so Hud.MiniGame folds them to scale zero but does not
        // move them to the windows layer.
        Widget game = layer.Add(GamePanel(line, leave));
        return new()
        {
            gamePanel = game,
            wrongValue = game.Add(WrongMark()),
            waitPanel = layer.Add(WaitPanel(introduction, result)),
            introduction = introduction,
            result = result,
            gainAmountText = gain,
            rewardsParent = rewards,
        };
    }

    private static Column Stack(params Widget[] parts) =>
        new()
        {
            Fit = Axes.Y,
            Spacing = 14,
            Children = parts,
        };

    private static Card Prize(Sprite picture) =>
        new()
        {
            Width = 228,
            Children = [new Row { Children = [new Icon(picture, 110), new TitleText("+1") { FontSize = 54 }] }],
        };

    private static Image WrongMark() =>
        new("Wrong serve")
        {
            Size = new(330),
            Offset = new(0, -40),
            Radius = Image.Round,
            Color = Theme.Danger,
            Border = 16,
            BorderColor = Palette.White,
            Shadow = 30,
            Children = [new Icon(Shapes.Cross, 190)],
        };

    private Widget GamePanel(CounterLine line, Action<UIManager> leave)
    {
        var panel = new Widget("Counter panel");
        // The UIManager is looked up at the press and not while building, so the screen can be
        // built before there is one. The same goes for the two buttons below.
        var exit = new RoundButton(Shapes.ArrowLeft, Theme.Danger, 140)
        {
            Name = "Leave counter",
            Clicked = () => leave(UIManager.Instance),
        };
        hud.Corner(panel, exit, Anchor.TopLeft);

        var reset = new TextButton("key_counter_reset", Theme.Accent)
        {
            Name = "Reset order",
            Size = new(360, 156),
            Clicked = () => UIManager.Instance.ResetPaymentMiniGame(),
        };
        var serve = new TextButton("key_counter_serve", Theme.Buy, Shapes.Tick)
        {
            Name = "Serve",
            Size = new(520, 156),
            Clicked = () => UIManager.Instance.CheckPaymentMiniGame(),
        };
        hud.Corner(panel, new Row { Spacing = Theme.Gap, Children = [reset, serve] }, Anchor.Bottom);

        panel.Add(Notes(line));
        return panel;
    }

    /// <summary>How far the round has come and how to play: beside the buttons where there is room, else over them.</summary>
    private Column Notes(CounterLine line)
    {
        var served = new Pill(Icons.People, width: 270, height: 84) { Anchor = Anchor.Left, Margin = new(Left: 24) };
        // ServedCounter starts from -1, so its first update writes the label even when nobody has
        // been served: with 8 customers it reads 0/8.
        served.Attach(new ServedCounter { line = line, label = served.Label });
        var hint = new Image("Hint")
        {
            Fit = Axes.Y,
            Radius = 44,
            Color = Theme.Smoke,
            Padding = Edges.Sides(34, 22),
            Children = [new OutlinedText(hintKey, Theme.BodySize)],
        };
        Column notes = Stack(served, hint);
        notes.Margin = Hud.Edge;
        // The notes need a watcher of their own because Hud.WhenReshaped reports only the Hud's
        // limit.
        notes.Attach(new ScreenShapeWatcher { wideFrom = NotesBesideFrom, changed = Arrange });
        return notes;

        // Over the buttons, the notes are lifted by 176. Both have the same edge margin and the
        // buttons are 156 high, which leaves 20 between them.
        void Arrange(bool isWide) =>
            (notes.Anchor, notes.Width, notes.Offset) = isWide
                ? (Anchor.BottomLeft, 740, Vector2.Zero)
                : (Anchor.Bottom, 906, new Vector2(0, 176));
    }

    /// <summary>It takes no presses: the player can walk off while the result still shows.</summary>
    private Widget WaitPanel(Widget introduction, Widget result)
    {
        var sheet = new Sheet(CardWidth)
        {
            BlocksPresses = false,
            Padding = new Edges(44, 96, 44, 56),
            Children = [Stack(introduction, result), new Ribbon(nameKey, style.Accent)],
        };
        // The pivot at the top makes the card grow downward when it is scaled, so its distance
        // from the top edge depends on the offset alone.
        var place = new Widget("Round card")
        {
            Width = CardWidth,
            Fit = Axes.Y,
            Anchor = Anchor.Top,
            Pivot = Anchor.Top.Point,
            Children = [sheet],
        };
        hud.WhenReshaped(isWide =>
            (place.Offset, place.LocalScale) = (new(0, isWide ? -130 : -230), new(isWide ? 1.35f : 1))
        );
        // Two nested widgets keep two scales apart: Hud.MiniGame folds the outer one to zero, and
        // the reshape callback scales the inner one. On a single widget each would overwrite the
        // other.
        return new Widget("Counter wait panel") { Children = [place] };
    }
}
