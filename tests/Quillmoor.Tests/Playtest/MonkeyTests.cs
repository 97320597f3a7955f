namespace Quillmoor.Tests;

/// <summary>A monkey whose tricks did nothing would pass any game, so each of them must be seen in the game.</summary>
public sealed class MonkeyTests
{
    [Fact]
    public void EveryTrickIsSeenInTheGameAndTalliedAsSeen()
    {
        using Playthrough game = Playthrough.InCity(1, new() { Seed = 4, Fps = 20 });
        (Seen seen, Tally tally) = Romp(game, seconds: 300);

        AssertSeen(seen, Seen.InAnyCity);
        Assert.Equal(
            (seen.Counts["long frames"], seen.Counts["clock jumps"], seen.Counts["restarts"], seen.Counts["kills"]),
            (tally["long_frames"], tally["clock_jumps"], tally["restarts"], tally["kills"])
        );
        Assert.InRange(tally["presses"], 1, seen.Counts["presses"]);
        Assert.InRange(tally["resizes"], 1, int.MaxValue);

        // It seeks out the buttons pressed least, and so comes to many: clicks at random come to a handful.
        Assert.InRange(seen.Buttons, 20, int.MaxValue);
    }

    /// <summary>
    /// Some tricks need more than the first city has at its start: counters to work, a city to travel to, and time for
    /// a window that scrolls to come up under the wheel.
    /// </summary>
    [Fact]
    public void TheTricksOfTheCountersAndTheWindowsAreSeenInTheGame()
    {
        using Playthrough game = Playthrough.InSandbox(
            city => CounterWorld.Plan(city),
            new()
            {
                Seed = 3,
                Fps = 20,
                Prepare = () => Arrival.Store(2),
            },
            city: 2
        );

        (Seen seen, _) = Romp(game, seconds: 1200);

        AssertSeen(seen, Seen.AtTheCounters);
    }

    private static (Seen, Tally) Romp(Playthrough game, double seconds)
    {
        game.Stepped += () => game.World.Saves.Writing.Wait(); // As the ordeal waits, so that the seed plays alike.
        var seen = new Seen(game);
        var tally = new Tally();
        new Monkey(game, tally).Romp(seconds);
        return (seen, tally);
    }

    private static void AssertSeen(Seen seen, string[] what) =>
        Assert.All(what, thing => Assert.True(seen.Counts[thing] > 0, $"No {thing} were seen."));

    /// <summary>
    /// Without a goal, the finished game is the last stage of the ordeal, and the monkey has a turn in it however
    /// little of its minutes the phases before have left.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    public void TheFinishedGameHasItsTurn(double minutesLeft)
    {
        using Playthrough game = Playthrough.Boot(
            new()
            {
                Fps = 20,
                Prepare = () =>
                {
                    Arrival.Store(Chains.End.City);
                    Prefs.SetInt(TutorialController.PhaseKey(Chains.End.City), Chains.End.Phase);
                },
            }
        );
        var log = new StringWriter();
        var ordeal = new Ordeal(log);
        double finished = 0; // Or starting again from it.
        game.Stepped += () =>
            finished += Stage.IsGameFinished || Stage.Current.City == QuillmoorGame.BootScene ? Time.UnscaledDelta : 0;

        ordeal.Run(game, minutesLeft);

        Assert.Equal($"{Chains.End, -5} minutes=0.0{Environment.NewLine}", log.ToString());
        Assert.InRange(ordeal.Minutes, Math.Max(minutesLeft, 1 / 60.0), minutesLeft + 0.1);
        Assert.InRange(finished / 60, ordeal.Minutes, double.MaxValue);
    }

    /// <summary>
    /// What the frames show of the tricks: the pointer, the buttons that it pressed, the keys, the screen, the clocks,
    /// and a new world, which a kill brings when the game had no chance to save; and what the game did with them: a
    /// press that sank a button off its middle or set the stick down, a window scrolled, a thing on a counter pressed,
    /// and a counter's round served to its end.
    /// </summary>
    private sealed class Seen
    {
        public static readonly string[] InAnyCity =
        [
            "presses",
            "leans",
            "drags",
            "walks",
            "held keys",
            "screen sizes",
            "long frames",
            "clock jumps",
            "restarts",
            "kills",
            "stray clicks",
        ];

        public static readonly string[] AtTheCounters = ["wheel turns", "things pressed", "rounds finished"];

        private const double Lean = 0.5;

        private readonly Playthrough game;
        private readonly Survey city = new();
        private readonly HashSet<string> buttons = [];
        private (World World, int Kills, bool IsDown, Vector2 Pointer, Vector2 Screen, DateTimeOffset Wall) last;
        private (Vector2 From, bool IsSteering, double Since)? press;

        /// <summary>Where each scroll view stood after the last frame, and after the one before.</summary>
        private (Dictionary<ScrollView, Vector2> Last, Dictionary<ScrollView, Vector2> Before) scrolls = ([], []);

        /// <summary>Where the things that could be pressed were seen after the last frame.</summary>
        private Vector2[] things = [];

        /// <summary>A press at a pixel that no trick aims at, until it is let go where it went down.</summary>
        private Vector2? stray;

        private (CounterRound Round, int Keys)? round;

        public Seen(Playthrough game)
        {
            this.game = game;
            last = Now;
            game.Stepped += Watch;
            WatchButtons();
        }

        public Dictionary<string, int> Counts { get; } =
            InAnyCity.Concat(AtTheCounters).ToDictionary(what => what, _ => 0);

        /// <summary>How many buttons have been pressed, each counted once.</summary>
        public int Buttons => buttons.Count;

        private (World, int, bool, Vector2, Vector2, DateTimeOffset) Now =>
            (
                game.World,
                game.Kills,
                game.World.Input.IsPointerDown,
                game.World.Input.Pointer,
                game.World.Input.ScreenSize,
                game.Options.Clock.GetUtcNow()
            );

        private void WatchButtons()
        {
            World world = game.World;
            world.Ui.ButtonPressed.Add(() =>
            {
                if (world.Ui.WidgetAt(world.Input.Pointer) is not { } button)
                    return;
                buttons.Add(button.Path);
                if (button.ScreenCentre != world.Input.Pointer)
                    NoteStray(world.Input.Pointer);
            });
        }

        /// <summary>
        /// Every trick but the random click aims at a widget's middle, at a thing, or at where the stick rests; a
        /// button hammered again may have gone from under its pixel, so a press there again does not count.
        /// </summary>
        private void NoteStray(Vector2 pixel)
        {
            if (pixel != press?.From && pixel != game.ThumbRest && !things.Contains(pixel))
                stray = pixel;
        }

        private void Watch()
        {
            InputState input = game.World.Input;
            bool isNewPress = input.IsPointerDown && !last.IsDown && game.World == last.World;
            if (isNewPress)
                WatchPress(input.Pointer);
            else if (stray is { } pixel && !input.IsPointerDown)
            {
                Counts["stray clicks"] += input.Pointer == pixel && last.IsDown ? 1 : 0;
                stray = null;
            }
            if (game.World == last.World)
                WatchWheel(input);
            WatchRound();

            if (input.IsPointerDown && !last.IsDown)
            {
                press = (input.Pointer, input.Pointer == game.ThumbRest, game.Seconds);
                if (!press.Value.IsSteering)
                    Counts["presses"]++;
            }
            else if (input.IsPointerDown && press is { } held)
            {
                if (input.Pointer != last.Pointer)
                    Counts[held.IsSteering ? "walks" : "drags"]++;
                else if (!held.IsSteering && input.Pointer == held.From && game.Seconds - held.Since >= Lean)
                {
                    Counts["leans"]++;
                    press = held with { Since = double.PositiveInfinity };
                }
            }
            if (input.Keys != DirectionKeys.None)
                Counts["held keys"]++;
            if (input.ScreenSize != game.Options.ScreenSize && input.ScreenSize != last.Screen)
                Counts["screen sizes"]++;
            if (Time.UnscaledDelta > 1.5f / game.Options.Fps)
                Counts["long frames"]++;
            if (Math.Abs((game.Options.Clock.GetUtcNow() - last.Wall).TotalMinutes) > 30)
                Counts["clock jumps"]++;
            if (game.World != last.World)
            {
                Counts[game.Kills > last.Kills ? "kills" : "restarts"]++;
                WatchButtons();
            }
            last = Now;
            scrolls = (
                game.World.Ui.ScreenCanvases.SelectMany(canvas => canvas.Subtree())
                    .OfType<ScrollView>()
                    .ToDictionary(view => view, view => view.Scroll),
                scrolls.Last
            );
            things =
            [
                .. Pressable.Live.ToArray().Where(game.World.Ui.CanPress).Select(thing => thing.ScreenCentre!.Value),
            ];
        }

        /// <summary>A press that set the stick down anywhere but where it rests, or one on a thing's middle.</summary>
        private void WatchPress(Vector2 pixel)
        {
            if (things.Contains(pixel))
                Counts["things pressed"]++;
            else if (
                Singleton<FixedJoystick>.OrNull is { background: { IsVisible: true, ScreenCentre: { } ring } }
                && Vector2.Distance(ring, pixel) < 1
            )
                NoteStray(pixel);
        }

        /// <summary>
        /// A scroll view that stood still, and moved in the frame in which the pointer came over it without pressing:
        /// only a wheel does that. Nothing else moves the pointer while it is up.
        /// </summary>
        private void WatchWheel(InputState input)
        {
            if (input.IsPointerDown || last.IsDown || input.Pointer == last.Pointer || input.ScreenSize != last.Screen)
                return;
            for (
                Widget? inner = game.World.Ui.WidgetAt(input.Pointer);
                inner is not null;
                inner = inner.Parent as Widget
            )
            {
                if (
                    inner is ScrollView view
                    && scrolls.Last.TryGetValue(view, out Vector2 stood)
                    && scrolls.Before.GetValueOrDefault(view) == stood
                    && view.Scroll != stood
                )
                {
                    Counts["wheel turns"]++;
                    return;
                }
            }
        }

        /// <summary>Only a round served to its last customer brings a key as it ends.</summary>
        private void WatchRound()
        {
            if (round is ({ IsRunning: false }, int keys) && game.World == last.World && Survey.Keys > keys)
                Counts["rounds finished"]++;
            round = city.All<CounterRound>().FirstOrDefault(round => round.IsRunning) is { } running
                ? (running, Survey.Keys)
                : null;
        }
    }
}
