/*
 * Pauses the game by setting the time scale to 0 and counts five seconds down on unscaled time,
 * which goes on regardless. Running out and closing early both finish in End, which restores the
 * earlier time scale and reports to the caller once. The stored callback doubles as the sign that
 * an advert is showing.
 */
using System.Globalization;

namespace Quillmoor.Game;

/// <summary>Shows the game's own advert over everything, with the game paused, until it runs out or is closed.</summary>
public sealed class AdvertScreen : Component
{
    public const float Duration = 5;

    public required Widget screen;
    public required Label countdown;
    public required Image timeLeft;

    private Action<bool>? ended;
    private float timeScaleBefore;

    public static AdvertScreen? Instance => Singleton<AdvertScreen>.OrNull;

    public bool IsShowing => ended is not null;

    /// <param name="onEnded">Told whether the advert was watched out, once the game runs again.</param>
    public void Show(Action<bool> onEnded)
    {
        ended = onEnded;
        (timeScaleBefore, Time.Scale) = (Time.Scale, 0);
        screen.Active = true;
        Run(CountDown());
    }

    public void Close() => End(wasWatchedOut: false);

    protected override void OnCreate() => Singleton<AdvertScreen>.PublishForRun(this);

    private Routine CountDown()
    {
        int shown = 0;
        for (float left = Duration; left > 0; left -= Time.UnscaledDelta)
        {
            timeLeft.Fill = left / Duration;
            // Rounded up, so 4.2 seconds left reads 5 and the label never reaches 0.
            int seconds = (int)MathF.Ceiling(left);
            if (seconds != shown)
                countdown.Text = (shown = seconds).ToString(CultureInfo.InvariantCulture);
            yield return Wait.Frame;
        }
        End(wasWatchedOut: true);
    }

    private void End(bool wasWatchedOut)
    {
        if (ended is not { } report)
            return;

        // Cleared before the report, so a second End does nothing and the callback finds the
        // screen free again.
        ended = null;
        StopRoutines();
        screen.Active = false;
        Time.Scale = timeScaleBefore;
        report(wasWatchedOut);
    }
}
