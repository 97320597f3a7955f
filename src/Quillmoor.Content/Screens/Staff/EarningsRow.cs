/*
 * Builds one row of the earnings list. Its right end holds two versions of the worker, one hired
 * and one vacant, both inactive at first and handed to an EarningsUIItem to be shown. StaffScreens
 * passes Create to the EarningsManager as its prefab, so each call has to make a fresh row with
 * widgets of its own.
 */
namespace Quillmoor.Content;

/// <summary>A venue in the earnings panel, with its worker's portrait, hire button or countdown at the right end.</summary>
internal static class EarningsRow
{
    /// <summary>
    /// Shared by button, pill and timer, so that the right end keeps its width whichever is shown.
    /// </summary>
    private const float WorkerWidth = 250;

    public static EarningsUIItem Create()
    {
        (Icon hiredIcon, Label hiredName) = (new Icon(null, 84), WorkerName());
        (Icon vacantIcon, Label vacantName) = (new Icon(null, 84) { IsGrey = true }, WorkerName());
        var hireButton = new CompactButton(Theme.Buy, null, "key_staff_hire", WorkerWidth) { Height = 88 };
        var onDuty = new Pill(null, "key_staff_on_duty", WorkerWidth, 76) { Color = Palette.Teal };
        var timer = new Pill(null, width: WorkerWidth, height: 76) { Color = Theme.Neutral, Active = false };
        // The timer has the size of the pill it floats on, so it covers the "on duty" text while
        // it is active.
        onDuty.Add(timer).IsFloating = true;
        Column purchased = WorkerPart(hiredIcon, hiredName, onDuty);
        Column hire = WorkerPart(vacantIcon, vacantName, hireButton);

        // The braces after Title and Caption set properties on the labels that ListRow already
        // has; they don't replace them.
        var row = new ListRow(null)
        {
            Title = { FontSize = 44 },
            Caption =
            {
                Active = true,
                FontSize = 36,
                Color = Theme.Buy.Darker(0.25f),
            },
            Trailing = new Column { Children = [purchased, hire] },
        };
        // Icons and names are paired by position: 0 is the hired worker and 1 the vacant post.
        // Keep both arrays in that order.
        return row.Attach(
            new EarningsUIItem
            {
                earningsIcon = row.Icon,
                earningsTitleText = row.Title,
                earningsDescriptionText = row.Caption,
                staffIcons = [hiredIcon, vacantIcon],
                staffTitleText = [hiredName, vacantName],
                staffTimerText = timer.Label,
                hireButton = hireButton,
                workerPurchased = purchased,
                workerTimer = timer,
                workerHire = hire,
            }
        );
    }

    private static CaptionText WorkerName() =>
        new()
        {
            FontSize = 34,
            Width = WorkerWidth + 20,
            Wraps = false,
        };

    // Hidden until the venue's hire stand has appeared and says how things stand.
    private static Column WorkerPart(Icon portrait, Label name, Widget state) =>
        new()
        {
            Active = false,
            Spacing = 2,
            Children = [portrait, name, state],
        };
}
