/*
 * Builds the window that holds the ticket wheel and the daily wheel, with a side button for each.
 * Install makes both pages, puts them in one carousel, and connects each page to its own spinner.
 * Only the daily spinner is given the window, so it opens and closes it for both wheels. A side
 * button therefore first picks its page on the carousel and then opens the panel through the daily
 * spinner.
 */
using System.Globalization;

namespace Quillmoor.Content;

/// <summary>The window of the two prize wheels, a page for each.</summary>
internal static class WheelScreen
{
    /// <summary>
    /// These numbers are the places of the pages in the carousel, so they have to agree with the
    /// order in which Install passes the pages to Carousel.
    /// </summary>
    private const int TicketPage = 0;
    private const int DailyPage = 1;

    private static readonly Vector2 PageSize = new(964, 1000);
    private static readonly Color[] DailyWedges = [Palette.Sunflower, Palette.Teal, Palette.Pink, Palette.Glass];
    private static readonly Color[] TicketWedges = [Palette.Sunflower, Palette.Lilac, Palette.Mint, Palette.Orange];

    public static void Install(CityBuilder city, PrizeFlash flash)
    {
        var ticketPage = new WheelPage("key_wheel_ticket", WheelPrizes.Ticket, Palette.Blue, TicketWedges, flash);
        var dailyPage = new WheelPage("key_wheel_daily", WheelPrizes.Daily, Palette.Red, DailyWedges, flash);
        var window = new Dialog("key_wheel_title", Theme.Gems);
        city.Hud.Windows.Add(window);
        // The carousel is made before the side buttons get their clicks, since OpenAt uses it.
        WheelCarousel carousel = Carousel(window, ticketPage, dailyPage);

        WheelSpinner daily = DailyWheel(city, window, dailyPage);
        ((Button)daily.spinIcon).Clicked = () => OpenAt(DailyPage);
        TicketWheel(
            city,
            ticketPage,
            city.Hud.SideButton(HudButton.TicketWheel, Icons.WheelTicket, () => OpenAt(TicketPage))
        );

        // Serves both side buttons. The ticket wheel's button also needs the daily spinner here,
        // because the ticket spinner has no panel to open.
        void OpenAt(int page)
        {
            carousel.SetSnapTarget(page);
            daily.OpenPanel();
        }
    }

    private static WheelSpinner DailyWheel(CityBuilder city, Dialog window, WheelPage page)
    {
        // The button is made without a click because the spinner needs the button first. Install
        // sets the click once the spinner exists.
        RoundButton icon = city.Hud.SideButton(HudButton.DailyWheel, Icons.Wheel, clicked: null);
        // The three buttons lie on the same spot under the wheel, so two that are active together
        // overlap. All three are handed to the spinner.
        AdvertButton spin = page.Under(new AdvertButton("key_wheel_spin"), "Advert spin");
        TextButton free = page.Under(new TextButton("key_wheel_free"), "Free spin");
        // The text is empty because the spinner gets the label as gemButtonText.
        TextButton gems = page.Under(new TextButton("", Theme.Gems, Icons.Gem), "Gem spin");
        WheelSpinner wheel = city.Manager(
            new WheelSpinner
            {
                parts = page.Parts,
                panelTransform = window,
                spinButton = spin,
                freeButton = free,
                gemButton = gems,
                gemButtonText = gems.Label,
                spinIcon = icon,
                freeSpinDot = icon.Badge,
            }
        );
        (free.Clicked, gems.Clicked, window.CloseButton.Clicked) = (wheel.FreeSpin, wheel.GemSpin, wheel.ClosePanel);
        return wheel;
    }

    private static void TicketWheel(CityBuilder city, WheelPage page, RoundButton icon)
    {
        TextButton spin = page.Under(new TextButton("key_wheel_spin", icon: Icons.WheelTicket), "Ticket spin");
        Badge count = spin.Add(new Badge { Color = Theme.Accent, Offset = new(22, 16) });
        // The number of tickets shows twice: the spinner gets the label on the spin button, and
        // the callback writes the one on the side button.
        WheelSpinnerTicket wheel = city.Manager(
            new WheelSpinnerTicket
            {
                parts = page.Parts,
                ticketCountText = count.Label,
                ticketsChanged = tickets =>
                {
                    // One test serves both: with 0 tickets the spin button is off and the side
                    // button's badge is hidden, and from 1 on both are back.
                    spin.Interactable = icon.Badge.Active = tickets > 0;
                    icon.Badge.Label.Text = tickets.ToString(CultureInfo.InvariantCulture);
                },
            }
        );
        spin.Clicked = wheel.TrySpinWithTicket;
    }

    private static WheelCarousel Carousel(Dialog window, params Widget[] pages)
    {
        // The view is taller than a page, and the grid's padding makes up the difference: (1260 -
        // 1000) / 2 = 130 above and below.
        const float Height = 1260;
        var grid = new Grid
        {
            CellSize = PageSize,
            Padding = Edges.Sides(0, (Height - PageSize.Y) / 2),
            Children = pages,
        };
        var view = new ScrollView
        {
            Direction = Axes.X,
            Size = new(PageSize.X, Height),
            Content = grid,
        };
        var previous = new RoundButton(Shapes.ChevronLeft, Theme.Accent, 112) { Name = "Previous wheel" };
        var next = new RoundButton(Shapes.ChevronRight, Theme.Accent, 112) { Name = "Next wheel" };
        var hint = new CaptionText { Size = new(640, 110) };
        var dots = new Row { Spacing = 14, Height = 24 };
        // The holder claims 50 less than the view's height, so the controls beneath move up by
        // that much. The overlap is smaller than the 130 of padding at the page's foot.
        window.Column.Add(new Widget { Height = Height - 50, Children = [view] });
        window.Column.Add(
            new Column { Children = [new Row { Spacing = 14, Children = [previous, hint, next] }, dots] }
        );

        // The step is the bare page width, since the grid has no spacing between its cells. The
        // arrows stop at the ends: on page 0 only the next one works, on page 1 only the previous
        // one. That test holds for two pages, so a third would need another.
        return view.Attach(
            new WheelCarousel
            {
                pageSize = PageSize.X,
                prevButton = previous,
                nextButton = next,
                dotsContainer = dots,
                dotPrefab = () => new Image { Radius = Image.Round },
                activeDotSize = new(56, 24),
                inactiveDotSize = new(24),
                activeDotColor = Theme.Accent,
                inactiveDotColor = Theme.PaperEdge,
                pageChanged = page =>
                {
                    (previous.Interactable, next.Interactable) = (page == DailyPage, page == TicketPage);
                    hint.Key = page == DailyPage ? "key_wheel_daily_hint" : "key_wheel_ticket_hint";
                },
            }
        );
    }
}
