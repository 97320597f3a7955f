/*
 * Builds the weekly quest window and attaches a WeeklyQuestManager to it, which receives the day
 * columns, tabs, star track and countdown as plain widgets. Opening and closing the window call
 * the manager's OnPanelOpened and OnPanelClosed, and a tab passes its day number to ChangeTab.
 * Tabs and columns are matched by position, so their order matters. Rows are made from the
 * QuestRow recipe, and granted prizes go to the shared PrizeFlash.
 */
namespace Quillmoor.Content;

/// <summary>The weekly quests: the star bar with its prizes, a tab for each day and that day's list.</summary>
internal static class QuestScreen
{
    public static void Install(CityBuilder city, PrizeFlash flash)
    {
        var countdown = new CountdownLine();
        var track = new StarTrack();
        var tabs = new Row { Spacing = 10 };
        // DayTab also adds its button to the tabs row. The spread runs it once for each day in
        // order, so entry i here, column i in days and child i of tabs belong to one day. Another
        // child in that row would break the match.
        WeeklyQuestTabItem[] tabItems = [.. Enumerable.Range(0, Week.Days).Select(_ => DayTab(tabs))];
        var list = new ScrollList(height: 730);
        Column[] days = [.. tabItems.Select(_ => list.Rows.Add(new Column { Spacing = 14, Fit = Axes.Y }))];

        var window = new Dialog("key_quests_title", Palette.Blue) { Content = [countdown, track, tabs, list] };
        RoundButton button = city.Hud.Window(HudButton.WeeklyQuests, Icons.Trophy, window);
        WeeklyQuestManager quests = window.Attach(
            new WeeklyQuestManager
            {
                weeklyQuests = QuestWeek.Days,
                allQuestSOs = Quests.All,
                panel = window,
                questUiItemPrefab = QuestRow,
                containerTransforms = days,
                selectedUI = tabItems,
                scrollRect = list.View,
                lockedDayHint = list.Add(LockedDay()),
                countdownText = countdown.Clock,
                starUiItems = track.Milestones,
                starSlider = track.Bar,
                starIcon = track.Star,
                starAmountText = track.Count,
                icon = button,
                redDot = [button.Badge],
                granted = flash.Show,
            }
        );
        (button.Clicked, window.CloseButton.Clicked) = (quests.OnPanelOpened, quests.OnPanelClosed);
        // Each pass has its own day variable, so the lambda keeps the right number: the third tab
        // calls ChangeTab(2). The cast relies on the row holding nothing but the buttons DayTab
        // put there.
        foreach ((int day, Node tab) in tabs.Children.Index())
            ((Button)tab).Clicked = () => quests.ChangeTab(day);
    }

    /// <summary>
    /// Puts the finished button in the row and returns just the parts that tell a tab's state: the
    /// selected ground, the padlock and the badge.
    /// </summary>
    private static WeeklyQuestTabItem DayTab(Row tabs)
    {
        var caption = new OutlinedText(size: 41) { Width = 98 };
        // Floating and first among the button's children, so it covers the grey ground but stays
        // under the caption and the marks.
        var selected = new Card(Theme.Accent)
        {
            IsFloating = true,
            Anchor = Anchor.Fill,
            Radius = 30,
            Lip = 14,
        };
        Image locked = PrizeTile.Seal(Shapes.Lock, Theme.Neutral.Darker(0.25f), size: 48);
        var waiting = new Badge
        {
            Size = new(52),
            Border = 4,
            Offset = new(8, 22),
            Label = { FontSize = 34 },
        };
        // The padlock takes the badge's offset. If both showed, the badge, being the later child,
        // would lie over it.
        locked.Offset = waiting.Offset;
        tabs.Add(
            new LippedButton(Theme.Neutral.Lighter(0.25f))
            {
                Name = "Day tab",
                Size = new(118, 136),
                Radius = 30,
                Shadow = 0,
                Padding = new Edges(Top: 6, Bottom: 14),
                Children = [selected, caption, locked, waiting],
                Components = [new WeeklyTabsLocalizationControl { textMesh = caption }],
            }
        );
        return new WeeklyQuestTabItem(selected, locked, waiting);
    }

    /// <summary>
    /// Install adds this to the list itself and not to list.Rows, so it is not one of the day
    /// columns.
    /// </summary>
    private static Column LockedDay() =>
        new()
        {
            Width = 700,
            Spacing = Theme.Gap,
            Children = [new Icon(Icons.Lock, 240), new BodyText("key_quests_locked")],
        };

    private static WeeklyQuestUiItem QuestRow()
    {
        var prize = new PrizeTile(Palette.Glass) { Anchor = Anchor.Left };
        var description = new BodyText
        {
            Anchor = Anchor.TopLeft,
            Offset = new(154, 0),
            Size = new(424, 100),
            FontSize = 40,
            Align = TextAlign.Left,
        };
        var stars = new BodyText { FontSize = 40 };
        var starLine = new Row
        {
            Anchor = Anchor.BottomLeft,
            Offset = new(152, -4),
            Spacing = 6,
            Children = [new Icon(Icons.Star, 52), stars],
        };
        var bar = new ProgressBar(Theme.Accent) { Anchor = Anchor.Right, Width = 220 };
        // Stands at the same right edge as the bar and has the same width of 220, so it covers the
        // middle of the bar when both are shown.
        var claim = new CompactButton(Theme.Buy, null, "key_prize_claim", width: 220)
        {
            Name = "Claim quest",
            Anchor = Anchor.Right,
            Height = 112,
        };
        // Goes first among the row's children, so the green ground lies behind the prize and the
        // texts.
        Card claimed = PrizeTile.ClaimedGround();
        var row = new Card
        {
            Height = 186,
            Padding = new Edges(18, 10, 20, 24),
            Children = [claimed, prize, description, starLine, bar, claim],
        };
        // Reading prize.Amount is what creates that label; without it the tile would have a
        // picture and no amount.
        return row.Attach(
            new WeeklyQuestUiItem
            {
                descriptionText = description,
                amountText = bar.Label,
                progressBar = bar,
                claimButton = claim,
                claimedGameObject = claimed,
                rewardIcon = prize.Picture,
                rewardAmountText = prize.Amount,
                starAmountText = stars,
            }
        );
    }
}
