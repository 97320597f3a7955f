/*
 * Builds one row of the upgrade menu and returns the LevelAttributes that ties it to its
 * controller. Create makes the widgets, adds the finished row to the page it is given, and hands
 * the same widgets to an UpgradeItemController. The class keeps nothing between calls: a row lives
 * on in its page and in the returned object.
 */
namespace Quillmoor.Content;

/// <summary>One upgrade in the menu: its picture, name and level, over the three ways to pay for the next.</summary>
internal static class UpgradeRow
{
    private const float MoneyWidth = 270;
    private const float ButtonGap = 14;

    public static LevelAttributes Create(Widget page, UpgradeOffer offer, int city)
    {
        var money = new CompactButton(Theme.Buy, Icons.Money, width: MoneyWidth);
        var gems = new CompactButton(Theme.Gems, Icons.Gem, width: 200);
        var advert = new CompactButton(Theme.Advert, Shapes.Play, "+1", width: 170);
        // The free button is a floating child of the money button and shares its width, so it lies
        // over that button and goes wherever it goes.
        CompactButton free = money.Add(
            new CompactButton(Theme.Buy, null, "key_staff_free", MoneyWidth) { IsFloating = true }
        );
        var maxed = new Pill(Icons.Star, "key_upgrade_maxed", width: 620) { Color = Theme.Accent };
        // The bar has one level for each price, so the length of offer.Money sets both its maximum
        // and its notches.
        ProgressBar level = LevelBar(offer.Money.Length);

        var body = new ListRow(offer.Icon, offer.TitleKey) { Title = { Wraps = false } };
        body.Details.Add(level);
        body.Details.Add(
            new Row
            {
                Height = 138,
                Spacing = ButtonGap,
                Children = [money, gems, advert, maxed],
            }
        );

        // The row joins the page while this initializer runs, so the order of calls to Create is
        // the order of rows on a page. The lock is added to the money button after the free
        // button.
        var row = new LevelAttributes
        {
            upgradeType = offer.Type,
            priceMultiplier = offer.Money,
            ticketAmount = offer.Gems,
            _upgradeItemController = page.Add(new Column { Fit = Axes.Y, Children = [body] })
                .Attach(
                    new UpgradeItemController
                    {
                        tutorailStringID = $"Level-{city}",
                        priceText = money.Label,
                        ticketAmountText = gems.Label,
                        upgradeButton = money,
                        ticketButton = gems,
                        rewardedAdButton = advert,
                        maxButton = maxed,
                        lockImage = money.Add(Lock()),
                        freeButton = free,
                        levelBar = level,
                    }
                ),
        };
        // This has to wait until the row exists. The other buttons get no click here, only a place
        // in the controller.
        free.Clicked = row.Upgrade;
        return row;
    }

    /// <summary>A bar cut into one notch for each level.</summary>
    private static ProgressBar LevelBar(int levels)
    {
        var bar = new ProgressBar(Theme.Accent, height: 34)
        {
            MaxValue = levels,
            Color = Theme.PaperShade,
            Padding = 0,
        };
        // Notches mark the borders between levels, not the ends: 5 levels give four, at 0.2, 0.4,
        // 0.6 and 0.8 of the width. With one level or none the loop does not run, so nothing is
        // divided by zero.
        for (int notch = 1; notch < levels; notch++)
            bar.Add(
                new Image
                {
                    Anchor = new Anchor((float)notch / levels, 0.5f),
                    Pivot = Anchor.Centre,
                    Width = 8,
                    Color = Palette.White,
                }
            );
        return bar;
    }

    /// <summary>Dims the money button, but leaves its price to be read.</summary>
    private static Image Lock() =>
        new("Lock")
        {
            IsFloating = true,
            Radius = 34,
            Color = Palette.Ink.WithAlpha(0.38f),
            Children = [new Icon(Icons.Lock, 60) { Anchor = Anchor.TopLeft, Offset = new(-18, 14) }],
        };
}
