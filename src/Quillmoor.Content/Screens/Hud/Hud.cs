namespace Quillmoor.Content;

/// <summary>
/// The places on a city's screen. Everything put here belongs to the city and goes with it; the shell, which outlasts
/// cities, is lent what it has to move.
/// </summary>
public sealed class Hud
{
    internal const float Edge = 30;
    private const float WideFrom = 2850;
    internal const float WideScale = 1.25f;
    private const float ButtonSide = 132;

    private readonly CityBuilder city;
    private readonly Dictionary<HudButton, Widget> buttonSlots = [];
    private Action<bool>? reshape;

    internal Hud(CityBuilder city)
    {
        this.city = city;
        Main = Layer("HUD", HudLayer.Main).Add(new Widget("Main game panel"));
        Windows = Layer("Windows", HudLayer.Windows);
        Top = Layer("Wallet", HudLayer.Wallet);

        Column left = Corner(Main, new Column("Left side") { Spacing = 10 }, Anchor.TopLeft);
        Status = left.Add(new Column("Status") { Anchor = Anchor.Left, Spacing = 18 });
        Column leftButtons = left.Add(new Column("Buttons") { Anchor = Anchor.Left });
        Column rightButtons = Corner(Main, new Column("Right side") { Padding = new(Top: 112) }, Anchor.TopRight);
        foreach (HudButton button in Enum.GetValues<HudButton>())
        {
            Column side = button < HudButton.Settings ? leftButtons : rightButtons;
            buttonSlots[button] = side.Add(new Widget($"{button} slot") { Fit = Axes.Both });
        }

        Timers = Corner(Main, new Column("Timers") { Spacing = 10 }, Anchor.BottomLeft);
        Boosts = Corner(Main, new Column("Boosts") { Spacing = 10 }, Anchor.BottomRight);
        WhenReshaped(MoveTimersBesideButtons);

        city.Manager(ShapeWatcher(isWide => reshape?.Invoke(isWide)));
    }

    /// <summary>The whole screen, for what makes way for a counter game.</summary>
    public Widget Main { get; }

    /// <summary>The whole screen, over <see cref="Main"/>: pop-ups and the counter games' panels.</summary>
    public Widget Windows { get; }

    /// <summary>The whole screen, over the windows.</summary>
    public Widget Top { get; }

    /// <summary>The level bar, and under it the <see cref="StatusGauge"/>s.</summary>
    public Column Status { get; }

    /// <summary>Rows of up to 400 units' width, in the bottom left corner.</summary>
    public Column Timers { get; }

    /// <summary>Rows of up to 400 units' width, in the bottom right corner.</summary>
    public Column Boosts { get; }

    internal Widget? ShopMenu { get; private set; }

    internal Dictionary<MiniGames, MiniGamePanels> GamePanels { get; } = [];

    /// <summary>A round button at its place down the side. Its feature may hide it too; the others then close up.</summary>
    public RoundButton SideButton(HudButton which, Sprite icon, Action? clicked, int? fromPhase = null)
    {
        Widget slot = buttonSlots[which];
        RoundButton button = slot.Add(new RoundButton(icon, size: ButtonSide));
        (button.Name, button.Clicked, button.Margin) = ($"{which} button", clicked, new Edges(Top: 18));
        city.WhenPlanned(() => HoldBack(slot, fromPhase ?? FirstPhaseOf(which)));
        return button;
    }

    /// <summary>Puts a pop-up on the windows layer, with the round button that opens it.</summary>
    public RoundButton Window(HudButton which, Sprite icon, Popup popup)
    {
        Windows.Add(popup);
        return SideButton(which, icon, () => popup.Open());
    }

    /// <summary>Makes a panel the shop, which the shell slides in from below whenever gems run short.</summary>
    public void Shop(Widget menu)
    {
        menu.Offset = new Vector2(0, UIManager.ShopClosedHeight);
        ShopMenu = Windows.Add(menu);

        // It is opened from other windows, and has to cover them.
        city.WhenPlanned(() => menu.SetSiblingIndex(Windows.Children.Count));
    }

    /// <summary>Gives the shell a counter game's panels. Those that have no parent yet go on the windows layer.</summary>
    public void MiniGame(MiniGames game, MiniGamePanels panels)
    {
        GamePanels[game] = panels;
        foreach (Node panel in (Node[])[panels.gamePanel, panels.wrongValue, panels.waitPanel])
        {
            panel.LocalScale = Vector3.Zero;
            if (panel.Parent is null)
                Windows.Add(panel);
        }
    }

    /// <summary>Calls back with whether the window is wide, at first and whenever that changes.</summary>
    public void WhenReshaped(Action<bool> arrange) => reshape += arrange;

    /// <summary>Tucks a widget into a corner. It is drawn larger where a wide window leaves room.</summary>
    internal T Corner<T>(Widget layer, T widget, Anchor corner)
        where T : Widget
    {
        (widget.Anchor, widget.Pivot, widget.Margin) = (corner, corner.Point, Edge);
        WhenReshaped(isWide => widget.LocalScale = new Vector3(isWide ? WideScale : 1));
        return layer.Add(widget);
    }

    internal static ScreenShapeWatcher ShapeWatcher(Action<bool> changed) =>
        new() { wideFrom = WideFrom, changed = changed };

    internal ScreenCanvas Layer(string name, int order) => city.Root.Add(new ScreenCanvas(name) { Order = order });

    /// <summary>
    /// The phase of the first city that brings a button, so that a new player meets them one by one. The multiplier
    /// and the gift chain are not among them: they come on their own clocks, in every city alike.
    /// </summary>
    private static int FirstPhaseOf(HudButton button) =>
        button switch
        {
            HudButton.Checklist => 2,
            HudButton.Inventory => 5,
            HudButton.Shop => 7,
            HudButton.Earnings => 9,
            HudButton.Calendar => 11,
            HudButton.Map => 20,
            HudButton.TicketWheel => 25,
            HudButton.News => 28,
            HudButton.Wardrobe => 30,
            _ => 0,
        };

    private void HoldBack(Widget slot, int phase)
    {
        if (city.Number == TutorialController.FirstCity && phase > 0 && phase < city.Tutorial.totalPhase)
        {
            city.ShowFromPhase(phase, slot);
            slot.Attach(new PopsIn());
        }
    }

    private void MoveTimersBesideButtons(bool isWide)
    {
        float inset = isWide ? (ButtonSide + Edge) * WideScale : 0;
        (Timers.Offset, Boosts.Offset) = (new Vector2(inset, 0), new Vector2(-inset, 0));
    }
}
