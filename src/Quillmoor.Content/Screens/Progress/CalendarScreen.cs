/*
 * Builds the calendar window and its side button, and gives them to a DailyLoginController along
 * with the rewards and DayCard, the factory for its cards. DayCard builds the parts of a card for
 * all its states at once, and returns a DailyRewardUI that refers to them. The controller gets the
 * list's rows as the parent for the cards, and the flash's Show method as its granted callback.
 */
namespace Quillmoor.Content;

/// <summary>The login calendar: a card for each day, with its two gifts.</summary>
internal static class CalendarScreen
{
    private const float CardHeight = 160;

    public static void Install(CityBuilder city, PrizeFlash flash)
    {
        var countdown = new CountdownLine();
        // Room for a card of 160 and a gap of 16 for each day, and 20 over: with seven days, 7 *
        // 176 + 20 = 1252.
        var list = new ScrollList(height: Week.Days * (CardHeight + 16) + 20);
        var window = new Dialog("key_calendar_title", Palette.Pink) { Content = [countdown, list] };
        RoundButton button = city.Hud.Window(HudButton.Calendar, Icons.Calendar, window);
        // The controller needs the window and the button's badge, so both are made before it;
        // their click handlers are set afterwards to its methods.
        DailyLoginController calendar = city.Manager(
            new DailyLoginController
            {
                weeklyRewards = LoginRewards.Days,
                dailyRewardUIPrefab = DayCard,
                uiParent = list.Rows,
                scrollView = list.View,
                timerText = countdown.Clock,
                uiTarget = window,
                redDots = [button.Badge],
                granted = flash.Show,
            }
        );
        (button.Clicked, window.CloseButton.Clicked) = (calendar.OnPanelOpened, calendar.OnPanelClosed);
    }

    /// <summary>
    /// Returns the component rather than the card. A call makes a complete new card, so it must not
    /// share nodes between days.
    /// </summary>
    private static DailyRewardUI DayCard()
    {
        var day = new BodyText
        {
            Anchor = Anchor.Left,
            Width = 180,
            Wraps = false,
        };
        // From the left, the day's name takes 0 to 180, this tile 196 to 324, the plus 338 to 366
        // and the premium tile 380 to 508, which leaves 14 on either side of the plus.
        var normal = new PrizeTile(Palette.Glass, 128) { Anchor = Anchor.Left, Offset = new(196, 0) };
        var premium = new PrizeTile(Palette.Lilac, 128) { Anchor = Anchor.Left, Offset = new(380, 0) };
        var plus = new Icon(Shapes.Plus, 28)
        {
            Anchor = Anchor.Left,
            Offset = new(338, 0),
            Color = Theme.FaintInk,
        };
        Button claim = ClaimButton("key_prize_claim");
        claim.Attach(new ScaleControl { targetScale = 1.06f });
        // Has the same place and size as the claim button, so the two are alternatives and just
        // one should be active at a time.
        Button catchUp = ClaimButton("key_calendar_catch_up");

        // A card is golden on its own day; on any other, one of these two grounds covers that.
        var waiting = new Card { IsFloating = true, Anchor = Anchor.Fill };
        waiting.Add(
            new Icon(Icons.Gift, 96)
            {
                Anchor = Anchor.Right,
                Offset = new(-80, 0),
                Opacity = 0.45f,
            }
        );
        Card claimed = PrizeTile.ClaimedGround();
        // The order of the children matters: the two grounds come first, so they cover the golden
        // card but stay behind the day, the tiles and the buttons.
        var card = new Card(Palette.Sunflower.Lighter(0.2f))
        {
            Height = CardHeight,
            Padding = new Edges(14, 8, 20, 18),
            Children = [waiting, claimed, day, normal, plus, premium, claim, catchUp],
            Components = [new WeeklyTabsLocalizationControl { textMesh = day }],
        };
        return card.Attach(
            new DailyRewardUI
            {
                normalRewardIcon = normal.Picture,
                premiumRewardIcon = premium.Picture,
                normalAmountText = normal.Amount,
                premiumAmountText = premium.Amount,
                lockNormalIcon = normal.Lock,
                lockPremiumIcon = premium.Lock,
                checkNormalIcon = normal.Tick,
                checkPremiumIcon = premium.Tick,
                claimButton = claim,
                claimWithGemButton = catchUp,
                claimedTransform = claimed,
                notAvailableTransform = waiting,
            }
        );
    }

    /// <summary>
    /// Both buttons come from here, so that they match in place and size and differ just in their
    /// caption.
    /// </summary>
    private static CompactButton ClaimButton(string key) =>
        new(Theme.Buy, null, key, width: 268)
        {
            Name = "Claim day",
            Anchor = Anchor.Right,
            Height = 112,
        };
}
