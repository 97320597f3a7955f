using System.Globalization;
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Quillmoor.Tests;

/// <summary>
/// A command plays the run that its line asks for, and a fault in it reaches the exit code. Each run is watched from
/// its first frame and cut short where it strays, so that a broken link fails a test in seconds.
/// </summary>
public sealed class CommandRunTests
{
    /// <summary>More game time than any of these runs needs.</summary>
    private const double Bound = 600;

    [Theory]
    [InlineData("play --until 1:1")]
    [InlineData("monkey --minutes 1 --until 1:1")]
    public void AGameErrorFailsTheRunWithExitCodeOne(string line)
    {
        Run run = Play(
            line,
            game => Log.Error(Invariant($"The pad took no money at {game.Seconds:0.00} s.")),
            untilStaged: game => game.Seconds > 0
        );

        Assert.Equal(1, run.Code);
        Assert.EndsWith(" errors=1", run.Summary);
        Assert.Contains("Error: The pad took no money at ", run.Errors);
    }

    [Theory]
    [InlineData("play --seed 7 --from 2 --until 2:1")]
    [InlineData("monkey --seed 7 --minutes 1 --from 2 --until 2:1")]
    public void TheSeedTheCityAndTheGoalReachTheRun(string line)
    {
        (var start, var goal) = (new Stage(2, 0), new Stage(2, 1));
        int? seed = null;
        Run run = Play(
            line,
            game =>
            {
                seed ??= game.World.Settings.Seed;
                if (Stage.Current.City != QuillmoorGame.BootScene && Stage.Current != start)
                    throw new PlaytestFailure($"The run came to {Stage.Current} first, not to {start}.");
            },
            untilStaged: _ => Stage.Current.City != QuillmoorGame.BootScene
        );

        Assert.True(run.Code == 0, run.Errors);
        Assert.Equal(7, seed);
        Assert.Equal([$"{start}"], run.Lines.Where(said => Regex.IsMatch(said, @"^\d+:\d+ ")).Select(StageOf));
        if (line.StartsWith("play", StringComparison.Ordinal))
            Assert.StartsWith($"city={goal.City} phase={goal.Phase} ", run.Summary);

        static string StageOf(string said) => said.Split(' ')[0];
    }

    /// <summary>
    /// A run to an early goal plays few of the game's phases, and the monkey has its minutes in those: also when a romp
    /// finishes a phase by itself, as it does in the second run, and when the romps are short and each runs over.
    /// </summary>
    [Theory]
    [InlineData("monkey --minutes 1 --until 1:2", 1)]
    [InlineData("monkey --seed 3 --minutes 3 --until 1:3", 3)]
    [InlineData("monkey --minutes 1 --until 1:8", 1)]
    public void TheMonkeyHasAboutTheMinutesAskedForInThePhasesThatTheRunPlays(string line, double asked)
    {
        Run run = Play(line, _ => { });

        Assert.True(run.Code == 0, run.Errors);
        double minutes = double.Parse(
            Regex.Match(run.Summary, @"^minutes=([\d.]+) ").Groups[1].Value,
            CultureInfo.InvariantCulture
        );
        Assert.InRange(minutes, asked, asked + 0.1);
    }

    /// <summary>
    /// The monkey's city is inspected in every frame for the counts that it shows, and after every romp for all the
    /// rest. Each fault is planted once in every game that reaches a city, and a wrong count is put right a frame
    /// later, so that only the inspection of every frame can find it.
    /// </summary>
    [Theory]
    [InlineData("a wrong count for a frame", "keys but shows \"-1\"")]
    [InlineData("a lost citizen", "is neither in its pool nor in use")]
    public void AMonkeyRunInWhichTheCityIsBrokenFails(string fault, string complaint)
    {
        World? planted = null;
        (Label Text, string Was)? wrong = null;
        Run run = Play(
            "monkey --minutes 1 --until 1:1",
            game =>
            {
                if (wrong is { } count)
                    (count.Text.Text, wrong) = (count.Was, null);
                if (game.World == planted || Stage.Current.City == QuillmoorGame.BootScene)
                    return;
                planted = game.World;
                if (fault == "a lost citizen")
                    ObjectPooling.instance.TakeClient();
                else
                {
                    Label text = CollectibleUIController.instance.keyCollectible.countText[0];
                    (wrong, text.Text) = ((text, text.Text), "-1");
                }
            }
        );

        Assert.Equal(1, run.Code);
        Assert.Contains(complaint, run.Errors);
    }

    /// <summary>
    /// Faults that are none of the game's own in its frames: one of the tool itself, and a save that fails as the game
    /// closes, after the last frame of the run. Each is staged, and the line that it brings.
    /// </summary>
    private static readonly Dictionary<string, (Action<Playthrough> Staging, string Said)> OtherFaults = new()
    {
        ["of the tool"] = (
            game =>
            {
                if (game.Seconds > 1)
                    throw new InvalidOperationException("The survey lost count of the pads.");
            },
            "InvalidOperationException: The survey lost count of the pads."
        ),
        ["of the last save"] = (
            game =>
            {
                if (Stage.Current.HasReached(new(1, 1)) && Scenes.Kept.Get<ShutOnClose>() is null)
                    Scenes.Kept.Attach(new ShutOnClose((MemoryFolder)game.Options.Folder));
            },
            "Error: preferences.json could not be written"
        ),
    };

    [Theory]
    [InlineData("play --until 1:1", "of the tool")]
    [InlineData("monkey --minutes 1 --until 1:1", "of the tool")]
    [InlineData("play --until 1:1", "of the last save")]
    [InlineData("monkey --minutes 1 --until 1:1", "of the last save")]
    public void AFaultThatIsNoneOfTheGamesInItsFramesFailsTheRunWithExitCodeOne(string line, string fault)
    {
        (Action<Playthrough> staging, string said) = OtherFaults[fault];
        Run run = Play(line, staging);

        Assert.Equal(1, run.Code);
        Assert.EndsWith(" errors=1", run.Summary);
        Assert.Contains(said, run.Errors);
    }

    /// <summary>
    /// An advert that never ends leaves the game paused, and nothing moves on: the watchdog of the real run must still
    /// count the ten minutes of the phase on the time that the run plays.
    /// </summary>
    [Fact]
    public void APhaseThatStandsStillWithTheGamePausedFailsTheRunOnItsWatchdog()
    {
        const double Longer = Bound + 60;
        Run run = Play(
            "play --until 1:1 --fps 10",
            _ =>
            {
                if (Stage.Current.City != QuillmoorGame.BootScene)
                    Time.Scale = 0;
            },
            bound: Longer
        );

        Assert.Equal(1, run.Code);
        Assert.Contains("Phase 1:0 has lasted ten minutes. The player is ", run.Errors);
        Assert.StartsWith("city=1 phase=0 minutes=10.", run.Summary);
    }

    [Theory]
    [InlineData("play --until 1:1 --fps 12", 12)]
    [InlineData("monkey --minutes 1 --until 1:1 --fps 12", 12)]
    [InlineData("play --until 1:1", 60)]
    [InlineData("monkey --minutes 1 --until 1:1", 30)]
    public void TheRunPlaysFramesOfTheLengthAskedFor(string line, int fps)
    {
        List<float> frames = [];
        Run run = Play(line, _ => frames.Add(Time.UnscaledDelta));

        Assert.True(run.Code == 0, run.Errors);
        // The monkey's stalls and clock jumps play frames of their own.
        float usual = frames.CountBy(frame => frame).MaxBy(count => count.Value).Key;
        Assert.Equal(1f / fps, usual, precision: 5);
    }

    [Theory]
    [InlineData("play --until 1:2 --restart-each-phase", 2)]
    [InlineData("play --until 1:2", 0)]
    public void ARunThatRestartsEachPhaseQuitsAndStartsAgainInEveryPhase(string line, int restarts)
    {
        HashSet<World> worlds = new(ReferenceEqualityComparer.Instance);
        Run run = Play(line, game => worlds.Add(game.World));

        Assert.True(run.Code == 0, run.Errors);
        Assert.Equal(restarts, worlds.Count - 1);
    }

    [Theory]
    [InlineData("play --until 1:1 --errands", true)]
    [InlineData("play --until 1:1", false)]
    public void TheErrandsArePrintedWhenTheyAreAskedFor(string line, bool arePrinted)
    {
        Run run = Play(line, _ => { });

        Assert.True(run.Code == 0, run.Errors);
        Assert.Equal(arePrinted, run.Lines.Any(said => Regex.IsMatch(said, @"^    \d+\.\d money=\d+ \w")));
    }

    [Fact]
    public void SavesKeptInAFolderLandThereAndTheNextRunGoesOnFromThem()
    {
        string folder = Directory.CreateTempSubdirectory("playtest-").FullName;
        try
        {
            Run first = Play($"play --until 1:1 --data {folder}", _ => { });
            Assert.True(first.Code == 0, first.Errors);
            Assert.True(File.Exists(Path.Combine(folder, "preferences.json")));

            Run second = Play($"play --until 1:2 --data {folder}", _ => { });
            Assert.True(second.Code == 0, second.Errors);
            Assert.Equal(["1:1"], second.Stages);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Plays the command line, with <paramref name="watch"/> told of every frame until <paramref name="untilStaged"/>
    /// holds, and every frame cut off at the bound.
    /// </summary>
    private static Run Play(
        string line,
        Action<Playthrough> watch,
        Func<Playthrough, bool>? untilStaged = null,
        double bound = Bound
    )
    {
        void Started(Playthrough game)
        {
            bool isDone = false;
            game.Stepped += () =>
            {
                if (game.Seconds > bound)
                    throw new PlaytestFailure($"The run has gone on for {bound} s.");
                if (isDone)
                    return;
                watch(game);
                isDone = untilStaged?.Invoke(game) == true;
            };
        }

        (TextWriter output, TextWriter errors) = (Console.Out, Console.Error);
        (var said, var complained) = (new StringWriter(), new StringWriter());
        Console.SetOut(said);
        Console.SetError(complained);
        PlaytestFailure.Started += Started;
        try
        {
            int code = Playtest.Program.Read(line.Split(' '))();
            return new Run(code, said.ToString(), complained.ToString());
        }
        finally
        {
            PlaytestFailure.Started -= Started;
            Console.SetOut(output);
            Console.SetError(errors);
        }
    }

    private sealed record Run(int Code, string Output, string Errors)
    {
        public string[] Lines => Output.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

        public string Summary => Lines[^1];

        /// <summary>The stages of the phases that the run printed as it played them.</summary>
        public IEnumerable<string> Stages =>
            Lines.Where(said => Regex.IsMatch(said, @"^\d+:\d+ ")).Select(said => said.Split(' ')[0]);
    }

    /// <summary>Changes a preference and shuts the folder as the game closes, so that its last save fails.</summary>
    private sealed class ShutOnClose(MemoryFolder folder) : Component
    {
        protected override void OnDestroy()
        {
            Prefs.SetInt("Chalk", 1);
            folder.IsReadOnly = true;
        }
    }
}
