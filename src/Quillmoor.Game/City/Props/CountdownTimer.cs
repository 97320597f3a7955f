using System.Globalization;

namespace Quillmoor.Game;

/// <summary>
/// Counts down on the wall clock, also while the game is closed. At the end it shows a hidden object and destroys its
/// own node.
/// </summary>
public sealed class CountdownTimer : Component
{
    /// <summary>One key for the whole game: all countdowns end together.</summary>
    public const string EndTimeKey = "CountdownEndTime";
    public const float DefaultDuration = 5999;
    private const string EndTimeFormat = "G";

    public required Node targetObject;
    public float countdownDuration = DefaultDuration;
    public Label? timerText;

    private DateTime targetEndTime;
    private long shownSeconds = -1;

    protected override void OnStart()
    {
        targetEndTime = StoredEnd() ?? Begin();
        Update();
    }

    protected override void Update()
    {
        TimeSpan left = targetEndTime - Time.LocalNow;
        Show(Math.Max(0, (long)left.TotalSeconds));
        if (left > TimeSpan.Zero)
            return;

        targetObject.Active = true;
        Node.Destroy();
    }

    private static DateTime? StoredEnd() =>
        DateTime.TryParseExact(
            Prefs.GetString(EndTimeKey),
            EndTimeFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out DateTime end
        )
            ? end
            : null;

    private DateTime Begin()
    {
        DateTime end = Time.LocalNow.AddSeconds(countdownDuration);
        Prefs.SetString(EndTimeKey, end.ToString(EndTimeFormat, CultureInfo.InvariantCulture));
        Prefs.Flush();
        return end;
    }

    private void Show(long seconds)
    {
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        timerText?.Text = string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:D2}:{seconds % 60:D2}");
    }
}
