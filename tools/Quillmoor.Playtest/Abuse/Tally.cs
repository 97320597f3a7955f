/*
 * Keeps the score of a run: named counts, presses per control, and which screens were seen and
 * pressed. Tricks report through Add and NotePress, while Watch compares each frame with the
 * remembered place, advert and round to notice what changed. Resume must come before watching
 * starts again, or changes made in between would be put down to the monkey. Print sums up at the
 * end.
 */
namespace Quillmoor.Playtest;

/// <summary>Counts what the monkey really got to, since a run without errors proves nothing about the rest.</summary>
internal sealed class Tally
{
    private readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);
    /// <summary>
    /// Keyed by path rather than by widget, so the counts carry over when a restart builds the same
    /// control anew.
    /// </summary>
    private readonly Dictionary<string, int> presses = [];
    private readonly SortedSet<string> screens = new(StringComparer.Ordinal);
    private readonly HashSet<string> pressedScreens = [];
    private readonly Survey city = new();
    private (World? World, int City) place;
    private (double Since, bool IsShowing) advert;
    private (CounterRound? Round, int Keys) counter;

    public static bool IsAdvertShowing => AdvertScreen.Instance is { IsShowing: true };

    /// <summary>Every button and slider of the running scene's screens, shown or not.</summary>
    public static IEnumerable<Widget> Controls =>
        World
            .Current.Ui.ScreenCanvases.SelectMany(canvas => canvas.Subtree())
            .OfType<Widget>()
            .Where(widget => widget is Button or Slider { BlocksPresses: true });

    public int this[string what] => counts.GetValueOrDefault(what);

    public void Add(string what) => counts[what] = counts.GetValueOrDefault(what) + 1;

    public int PressesOf(Widget control) => presses.GetValueOrDefault(control.Path);

    public void NotePress(Widget control)
    {
        presses[control.Path] = PressesOf(control) + 1;
        pressedScreens.Add(ScreenOf(control));
        Add("presses");
    }

    /// <summary>Notes what the last frame brought about.</summary>
    public void Watch()
    {
        // Arrival is handled first because it clears the advert and the round, so the watchers
        // below do not judge the old place's business in the new one.
        if (place != (World.Current, Scenes.ActiveIndex))
            NoteArrival();
        WatchAdvert();
        WatchCounter();
    }

    /// <summary>Forgets what was under way, as somebody else has played in between.</summary>
    public void Resume() => (place, advert, counter) = (default, default, default);

    public void Print(TextWriter log)
    {
        log.WriteLine(string.Join(' ', counts.Select(count => $"{count.Key}={count.Value}")));
        // Names are compared, so screens of the same name count as one. With 12 seen and 3 of them
        // never pressed, the line reads 9/12.
        string[] missed = [.. screens.Except(pressedScreens)];
        log.WriteLine($"screens={screens.Count - missed.Length}/{screens.Count} missed: {string.Join(", ", missed)}");
    }

    /// <summary>A window, or else whatever lies directly on a canvas.</summary>
    private static string ScreenOf(Node control) =>
        control is Popup || control.Parent is null or Canvas ? control.Name : ScreenOf(control.Parent);

    private void NoteArrival()
    {
        // The same world with another scene is a journey, unless it came from the boot scene. A
        // new world means a restart, which counts as a quit only if an advert or a round was under
        // way. After Resume nothing is remembered, so only the screens are noted.
        if (place.World == World.Current && place.City != QuillmoorGame.BootScene)
            Add("city_switches");
        else if (advert.IsShowing || counter.Round is not null)
            Add("quits_in_advert_or_round");
        (place, advert, counter) = ((World.Current, Scenes.ActiveIndex), default, default);
        screens.UnionWith(Controls.Select(ScreenOf));
    }

    private void WatchAdvert()
    {
        const float Margin = 0.3f;
        if (IsAdvertShowing == advert.IsShowing)
            return;
        // The margin allows for frame lengths: an advert gone 0.2 before its full duration counts
        // as watched, one gone 1 before it as closed.
        if (advert.IsShowing)
            Add(
                Time.UnscaledNow - advert.Since > AdvertScreen.Duration - Margin ? "adverts_watched" : "adverts_closed"
            );
        advert = (Time.UnscaledNow, IsAdvertShowing);
    }

    /// <summary>Only a finished round brings a key.</summary>
    private void WatchCounter()
    {
        // Compares with the keys held when the round was last seen running: 3 then and 4 now means
        // finished, 3 and 3 means left. The key must have come by the first frame after the round
        // stops.
        if (counter.Round is { IsRunning: false })
            Add(Survey.Keys > counter.Keys ? "rounds_finished" : "rounds_left");
        // Refreshed on each watched frame, so the key count is never older than the last running
        // frame.
        counter = city.All<CounterRound>().FirstOrDefault(round => round.IsRunning) is { } round
            ? (round, Survey.Keys)
            : default;
    }
}
