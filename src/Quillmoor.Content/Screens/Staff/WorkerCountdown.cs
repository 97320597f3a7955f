/*
 * Builds the widget tree of a timed worker and hands back the WorkerUIControl attached to it,
 * through which the caller reaches the text, ring, portrait and button. The parts are made first,
 * then gathered under one widget, then given to the control.
 */
namespace Quillmoor.Content;

/// <summary>A timed worker on the HUD: a portrait in a draining ring, the name curved over it and the time below.</summary>
internal static class WorkerCountdown
{
    private const float Side = 132;

    public static WorkerUIControl Create()
    {
        var portrait = new Icon(null, Side * 0.8f);
        var ring = new Slider
        {
            Size = new(Side),
            Radius = Image.Round,
            Color = Theme.Smoke,
            Bar = new Image
            {
                Radius = Image.Round,
                Color = Theme.Buy,
                FillMode = FillMode.Radial,
            },
            Children =
            [
                new Image
                {
                    // This disc, 132 - 28 = 104 across, covers the middle of the radial bar, so
                    // only a band 14 wide shows as the ring.
                    Size = new(Side - 28),
                    Radius = Image.Round,
                    Color = Theme.Paper,
                },
                portrait,
            ],
        };
        var name = new OutlinedText(size: 34)
        {
            Wraps = false,
            IsFloating = true,
            Width = 250,
            Offset = new(0, Side / 2 + 22),
        };
        name.Attach(new CurvedText { radi = 0.9f });
        var time = new Pill(null, width: 136, height: 58) { Offset = new(0, -Side / 2) };
        // Starts hidden, and the control receives it as adObject.
        var refresh = new RoundButton(Shapes.Play, Theme.Advert, size: 84)
        {
            Active = false,
            Offset = new(Side / 2, -4),
        };

        var widget = new Widget("Countdown") { Children = [ring, name, time, refresh] };
        WorkerUIControl countdown = widget.Attach(
            new WorkerUIControl
            {
                remainingText = time.Label,
                workerNameText = name,
                slider = ring,
                image = portrait,
                adObject = refresh,
            }
        );
        // Wired last because the button and the control need each other: the control takes the
        // button when it is made, and the click needs the finished control.
        refresh.Clicked = countdown.RefreshTimer;
        return countdown;
    }
}
