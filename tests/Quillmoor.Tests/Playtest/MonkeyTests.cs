namespace Quillmoor.Tests;

/// <summary>A monkey whose tricks did nothing would pass any game, so each of them must be seen in the game.</summary>
public sealed class MonkeyTests
{
    [Fact]
    public void EveryTrickIsSeenInTheGameAndTalliedAsSeen()
    {
        using Playthrough game = Playthrough.InCity(1, new() { Seed = 4, Fps = 20 });
        game.Stepped += () => game.World.Saves.Writing.Wait(); // As the ordeal waits, so that the seed plays alike.
        var seen = new Seen(game);
        var tally = new Tally();

        new Monkey(game, tally).Romp(seconds: 300);

        Assert.All(seen.Counts, count => Assert.True(count.Value > 0, $"No {count.Key} were seen."));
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
    /// and a new world, which a kill brings when the game had no chance to save.
    /// </summary>
    private sealed class Seen
    {
        private const double Lean = 0.5;

        private readonly Playthrough game;
        private readonly HashSet<string> buttons = [];
        private (World World, int Kills, bool IsDown, Vector2 Pointer, Vector2 Screen, DateTimeOffset Wall) last;
        private (Vector2 From, bool IsSteering, double Since)? press;

        public Seen(Playthrough game)
        {
            this.game = game;
            last = Now;
            game.Stepped += Watch;
            WatchButtons();
        }

        public Dictionary<string, int> Counts { get; } =
            new()
            {
                ["presses"] = 0,
                ["leans"] = 0,
                ["drags"] = 0,
                ["walks"] = 0,
                ["held keys"] = 0,
                ["screen sizes"] = 0,
                ["long frames"] = 0,
                ["clock jumps"] = 0,
                ["restarts"] = 0,
                ["kills"] = 0,
            };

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
                if (world.Ui.WidgetAt(world.Input.Pointer) is { } button)
                    buttons.Add(button.Path);
            });
        }

        private void Watch()
        {
            InputState input = game.World.Input;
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
        }
    }
}
