/*
 * Creates the screens for a city's workers, adds them to its HUD and connects them to their
 * managers. The hire screen comes first, then the WorkerManager that takes its widgets, then the
 * handlers that call the manager. The earnings panel is wired in the same circle by its own
 * method. The properties let other code reach the finished screens.
 */
namespace Quillmoor.Content;

/// <summary>Every screen that has to do with a city's workers, and the managers behind them.</summary>
public sealed class StaffScreens
{
    internal StaffScreens(CityBuilder city)
    {
        Hud hud = city.Hud;
        Earnings = EarningsPanel(hud);
        Upgrades = hud.Windows.Add(new UpgradeScreen(city.Number));
        Hire = hud.Windows.Add(new HireScreen());
        SleepLesson = hud.Windows.Add(Lesson());
        // The argument is evaluated before ReportTo runs, so the manager is complete when the
        // buttons get their handlers. Countdowns and the sleep warning are added to the HUD on the
        // way.
        Hire.ReportTo(
            city.Manager(
                new WorkerManager
                {
                    sceneName = Destination.Of(city.Number).Name,
                    workerUIControlPrefab = WorkerCountdown.Create,
                    workerUIParent = hud.Timers.Add(Countdowns(hud)),
                    workerSleepWarning = hud.Main.Add(SleepWarning(hud)),
                    workerPanel = Hire,
                    workerNameText = Hire.WorkerName,
                    priceMoneyText = Hire.MoneyButton.Label,
                    priceTicketText = Hire.GemButton.Label,
                    workerImage = Hire.Portrait,
                    freeObjects = Hire.FreeOffer,
                    hrQuest = Quests.Hire,
                }
            )
        );
    }

    public HireScreen Hire { get; }

    public UpgradeScreen Upgrades { get; }

    /// <summary>
    /// The manager and not its window, which it holds as its panel.
    /// </summary>
    public EarningsManager Earnings { get; }

    /// <summary>Shown for a moment the first time that anybody falls asleep.</summary>
    public Widget SleepLesson { get; }

    /// <summary>
    /// The button has to exist before the manager, which takes it as openButton and also gets the
    /// star on its corner.
    /// </summary>
    private static EarningsManager EarningsPanel(Hud hud)
    {
        var list = new ScrollList(height: 1000);
        var panel = new Dialog("key_earnings_title", Theme.Buy) { Content = [list] };
        RoundButton button = hud.Window(HudButton.Earnings, TradeIcons.Earnings, panel);
        // Hidden at first; the manager holds the button and so can bring it out.
        button.Active = false;
        EarningsManager manager = panel.Attach(
            new EarningsManager
            {
                panel = panel,
                earningsUIPrefab = EarningsRow.Create,
                earningsParent = list.Rows,
                openButton = button,
                notificationStar = button.Add(
                    new Icon(Icons.Star, 76)
                    {
                        Active = false,
                        IsFloating = true,
                        Anchor = Anchor.TopRight,
                        Offset = new(18, 18),
                    }
                ),
            }
        );
        // Replaces whatever handler the button had, so that opening goes through the manager.
        button.Clicked = manager.OpenPanel;
        return manager;
    }

    /// <summary>
    /// Cells are 190 wide, so eight columns take 1520 on a wide screen and three take 570 on a
    /// narrow one.
    /// </summary>
    private static Grid Countdowns(Hud hud)
    {
        var grid = new Grid("Countdowns") { CellSize = new(190, 215), Anchor = Anchor.Left };
        hud.WhenReshaped(isWide => grid.Columns = isWide ? 8 : 3);
        return grid;
    }

    /// <summary>
    /// Stays 160 below the energy warning in both shapes: -420 against -260 when wide, -670 against
    /// -510 when narrow.
    /// </summary>
    private static Pill SleepWarning(Hud hud)
    {
        var warning = new Pill(TradeIcons.Sleep, "key_staff_asleep", width: 620, height: 88)
        {
            Active = false,
            Anchor = Anchor.Top,
            Color = Theme.Danger,
        };
        warning.Attach(new ScaleControl { targetScale = 1.05f });
        warning.Attach(new SoundsOnShowing(Sounds.Snore));

        // Under the quest banner and the energy warning, which a wide window moves up between the corners.
        hud.WhenReshaped(isWide => warning.Offset = new Vector2(0, isWide ? -420 : -670));
        return warning;
    }

    /// <summary>
    /// Lets presses through, so the game can go on beneath it. It starts inactive and has no close
    /// button, so whatever shows it must also take it away.
    /// </summary>
    private static Sheet Lesson() =>
        new(width: 900)
        {
            Active = false,
            Anchor = Anchor.Bottom,
            Offset = new(0, 260),
            BlocksPresses = false,
            Children =
            [
                new Row
                {
                    Fit = Axes.Y,
                    Spacing = Theme.Gap,
                    Children =
                    [
                        new Icon(TradeIcons.Sleep, 200),
                        new BodyText("key_staff_sleep_lesson") { Grows = true },
                    ],
                },
            ],
        };
}
