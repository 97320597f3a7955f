/*
 * Plants a fault, or something harmless, in a running playthrough and checks whether the play that
 * follows throws a PlaytestFailure, and with what message. No game is shared between tests: each
 * makes its own, in a sandbox, in a city or by a full boot, and disposes of it at the end. The
 * faults come from the log, from a handler on Stepped, from the campaign's start, or from a save
 * folder that will not write. In the tests of saving, the game plays for a second first, so that
 * the fault meets a game already under way.
 */
namespace Quillmoor.Tests;

/// <summary>A playthrough fails on every fault that the game reports, and lets pass only what is expected.</summary>
public sealed class StrictnessTests
{
    [Theory]
    [InlineData(LogLevel.Error)]
    [InlineData(LogLevel.Warning)]
    public void ALoggedErrorOrWarningFailsTheRunWithTheLine(LogLevel level)
    {
        using var game = Playthrough.InSandbox(options: new() { Fps = 10 });
        PlaytestFailure failure = Assert.Throws<PlaytestFailure>(() =>
        {
            (level == LogLevel.Error ? (Action<string>)Log.Error : Log.Warning)("The pad took no money.");
            game.Step();
        });

        // The level is printed by its name, so the first case must end with "Error: The pad took
        // no money."
        Assert.EndsWith($"{level}: The pad took no money.", failure.Message);
    }

    [Fact]
    public void EveryFaultOfAFrameIsCounted()
    {
        using var game = Playthrough.InSandbox(options: new() { Fps = 10 });
        PlaytestFailure failure = Assert.Throws<PlaytestFailure>(() =>
        {
            for (int pad = 0; pad < 7; pad++)
                Log.Error($"Pad {pad} took no money.");
            // The throw has to wait for this step: were it to come out of the first logged error,
            // the count below would be 1 and not 7.
            game.Step();
        });

        Assert.Equal(7, failure.Errors);
        // Two of the seven errors are left to this closing count, so the message does not grow
        // with every further fault.
        Assert.EndsWith("and 2 more", failure.Message);
    }

    [Fact]
    public void AFailedRunsSummaryCountsTheGameTimePlayedUpToTheFault()
    {
        using var game = Playthrough.Boot(new() { Fps = 20 });
        var campaign = new Campaign(TextWriter.Null);
        // The handler throws from inside a step that the campaign itself is making, so the failure
        // travels out through Play, which must still leave a summary behind.
        game.Stepped += () =>
        {
            if (game.Seconds >= 45)
                throw new PlaytestFailure("Planted in the middle of a phase.");
        };

        Assert.Throws<PlaytestFailure>(() => campaign.Play(game));
        // The fault falls at the first frame at or past 45 seconds, which is 0.75 of a minute and
        // shows as 0.8 to one decimal.
        Assert.Contains(" minutes=0.8 ", campaign.Summary);
    }

    [Fact]
    public void ARunThatWouldPlayNothingFails()
    {
        // The stored arrival puts the start at 2:0, already past the 1:5 at which the campaign is
        // told to stop.
        using var game = Playthrough.Boot(new() { Fps = 20, Prepare = () => Arrival.Store(2) });
        var campaign = new Campaign(TextWriter.Null) { Until = new Stage(1, 5) };

        Assert.Equal(
            "The game starts at 2:0, where this run would end, and plays nothing.",
            Assert.Throws<PlaytestFailure>(() => campaign.Play(game)).Message
        );
    }

    [Fact]
    public void AnInformationLineIsNoFault()
    {
        using var game = Playthrough.InSandbox(options: new() { Fps = 10 });
        Log.Info("The pad took the money.");
        // There is nothing to assert: the test passes if neither this step nor the disposal
        // throws.
        game.Step();
    }

    [Fact]
    public void TheFailedFetchOfRemoteValuesIsExpectedOnlyWithoutTheirFile()
    {
        using (var game = Playthrough.Boot())
        {
            game.Play(4);
            // The warning is counted but does not throw, which is why the four seconds above run
            // to their end.
            Assert.Equal(1, game.ExpectedWarnings);
        }

        var options = new PlaythroughOptions();
        options.Folder.Write(FileRemoteConfig.FileName, "{}"u8);
        using (var game = Playthrough.Boot(options))
        {
            // Overwritten after the boot and before any play, so the same four seconds that passed
            // without a file now meet a broken one and must throw.
            options.Folder.Write(FileRemoteConfig.FileName, "{"u8); // Now it is there, but cannot be read.
            Assert.Contains(
                "remote-config.json cannot be read",
                Assert.Throws<PlaytestFailure>(() => game.Play(4)).Message
            );
        }
    }

    [Fact]
    public void AStagedKillExcusesItsOwnFailedWritesAndNoLaterOnes()
    {
        // Kept in a variable because the test switches its read-only state while the game is using
        // it.
        var folder = new MemoryFolder();
        using var game = Playthrough.InCity(1, new() { Folder = folder, Fps = 10 });
        game.Stepped += () => game.World.Saves.Writing.Wait(); // So that no write is still under way a frame later.
        game.Play(1);
        // A changed value gives the kill a write to fail; the single staged line below is that
        // failure, excused.
        Prefs.SetInt("Chalk", 1);
        game.KillAndRestart();
        Assert.Equal(1, game.StagedLines);

        // This time the write fails with no kill to account for it, so the same kind of line has
        // to end the run.
        folder.IsReadOnly = true;
        Prefs.SetInt("Chalk", 2);
        PlaytestFailure failure = Assert.Throws<PlaytestFailure>(() => game.Play(1));
        // Lifted before the game is disposed of at the end of the method, so that its closing does
        // not meet a read-only folder.
        folder.IsReadOnly = false;
        Assert.Contains("Error: preferences.json could not be written, and will be tried again:", failure.Message);
    }

    [Fact]
    public async Task ASaveWriterThatFaultsFailsTheRunThoughTheNextWriteGoesWell()
    {
        var folder = new FaultyFolder();
        using var game = Playthrough.InCity(1, new() { Folder = folder, Fps = 10 });
        game.Stepped += () => game.World.Saves.Writing.Wait(); // So that no write is still under way a frame later.
        game.Play(1);
        // Set only after the first second of play, so that the saves of the start go through and
        // the fault is spent on the write of the value below.
        folder.Faults = 1;
        Prefs.SetInt("Chalk", 1);
        PlaytestFailure failure = Assert.Throws<PlaytestFailure>(() => game.Play(2));

        Assert.Equal("InvalidOperationException in the save writer: The disk said something odd.", failure.Message);
        await game.World.Saves.Writing; // The write that followed, sent on its way by the commit that told of the fault.
        Assert.Contains("\"Chalk\": 1", System.Text.Encoding.UTF8.GetString(folder.Read("preferences.json")));
    }

    /// <summary>Throws what no disk would, as a bug in the writer would.</summary>
    private sealed class FaultyFolder : ISaveFolder
    {
        private readonly MemoryFolder files = new();

        public int Faults { get; set; }

        public string PathOf(string name) => name;

        public bool Exists(string name) => files.Exists(name);

        public byte[] Read(string name) => files.Read(name);

        public void Write(string name, ReadOnlySpan<byte> content)
        {
            // Only names ending in ".json" use up a fault, since the count is not touched when the
            // first test fails. With Faults at 1, the first such write sees 1, throws before
            // anything is stored and leaves 0; the next sees 0 and goes through. The count then
            // runs below zero, which still means no fault.
            if (name.EndsWith(".json", StringComparison.Ordinal) && Faults-- > 0)
                throw new InvalidOperationException("The disk said something odd.");
            files.Write(name, content);
        }

        public long Append(string name, ReadOnlySpan<byte> content) => files.Append(name, content);

        public void Rename(string name, string newName) => files.Rename(name, newName);
    }
}
