/*
 * Tests how the playtest tool reads its command line, without playing a run. Program.Read either
 * throws a UsageException, whose message Refusal checks and hands back, or returns a delegate that
 * would start the run, which these tests leave uncalled. Several tests work on real paths, because
 * reading a line also tries whether its places can be written. Those paths lie in a scratch folder
 * that is made on first use and deleted by Dispose. The last test opens a game in each city to
 * compare the tool's table of phases with the game itself.
 */
namespace Quillmoor.Tests;

/// <summary>A command line that makes no sense is refused in one line before anything is played.</summary>
public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// The second argument of Range is a count, not the last city: starting at 1 with three cities
    /// it gives 1, 2 and 3.
    /// </summary>
    public static TheoryData<int> Cities =>
        [.. Enumerable.Range(TutorialController.FirstCity, QuillmoorGame.CityCount)];

    /// <summary>
    /// Lazy, because most cases never touch the disk. The test framework builds a new instance for
    /// each case, so no two cases share a folder.
    /// </summary>
    private readonly Lazy<string> scratch = new(() => Directory.CreateTempSubdirectory("playtest-").FullName);

    /// <summary>A folder of the test's own, made when it is first asked for.</summary>
    private string Scratch => scratch.Value;

    /// <summary>A picture that is there already.</summary>
    private string Kept
    {
        // Asking for the path also makes the file, and the scratch folder with it. The text is
        // written only when the file is missing, so a later read of this property cannot hide that
        // a command has overwritten it.
        get
        {
            string path = Path.Combine(Scratch, "kept.png");
            if (!File.Exists(path))
                File.WriteAllText(path, "old");
            return path;
        }
    }

    public void Dispose()
    {
        // Reading Scratch here unasked would make a folder only to delete it.
        if (scratch.IsValueCreated)
            Directory.Delete(Scratch, recursive: true);
    }

    /// <summary>
    /// Each line is split at its spaces, and the expected text is only the start of the message.
    /// Goals are compared by city first and phase second, so 1:32 is not past 2:0, and a goal equal
    /// to the start is refused too. Without --from the start is 1:0. A repeated option is refused
    /// before its value is read: "--fps abc --fps 60" is reported as given twice, not as a bad
    /// number.
    /// </summary>
    [Theory]
    [InlineData("monkey --minutes abc", "--minutes takes whole numbers")]
    [InlineData("monkey --minutes -5", "--minutes takes a whole number of at least 1")]
    [InlineData("monkey --until x", "--until takes whole numbers")]
    [InlineData("monkey --until 2:-1", "--until takes a city and a phase")]
    [InlineData("monkey --from abc", "--from takes whole numbers")]
    [InlineData("play --from abc", "--from takes whole numbers")]
    [InlineData("play --until 9:9", "--until takes a city from 1 to 3, not 9")]
    [InlineData("play --until 1:999", "--until takes a phase from 0 to 32 in city 1, not 999")]
    [InlineData("monkey --until 3:21", "--until takes a phase from 0 to 20 in city 3, not 21")]
    [InlineData("play --until 1:0", "--until 1:0 is not past the start, 1:0, so it would play nothing")]
    [InlineData("play --from 2 --until 2:0", "--until 2:0 is not past the start, 2:0")]
    [InlineData("play --from 3 --until 1:5", "--until 1:5 is not past the start, 3:0")]
    [InlineData("monkey --until 1:0", "--until 1:0 is not past the start, 1:0")]
    [InlineData("monkey --from 2 --until 1:32", "--until 1:32 is not past the start, 2:0")]
    [InlineData("play --from 0", "--from takes a city from 1 to 3, not 0")]
    [InlineData("play --fps 0", "--fps takes a whole number of at least 4, not 0")]
    [InlineData("play --fps 3", "--fps takes a whole number of at least 4, not 3")]
    [InlineData("monkey --fps 2", "--fps takes a whole number of at least 4, not 2")]
    [InlineData("play --fps 2147483647", "--fps takes a whole number of at most 1000, not 2147483647")]
    [InlineData("monkey --fps 1001", "--fps takes a whole number of at most 1000, not 1001")]
    [InlineData("play --seed", "--seed needs a value")]
    [InlineData("play --speed 2", "There is no option --speed")]
    [InlineData("play --fps abc --fps 60", "--fps is given twice")]
    [InlineData("monkey --seed 1 --fps 30 --seed 1", "--seed is given twice")]
    [InlineData("play --errands --errands", "--errands is given twice")]
    [InlineData("play --errands yes", "--errands takes no value, not yes")]
    [InlineData("play --restart-each-phase 7 --seed 2", "--restart-each-phase takes no value, not 7")]
    [InlineData("tour --out", "--out needs a value")]
    [InlineData("bench --crowd -1", "--crowd takes a whole number of at least 1")]
    [InlineData("tour", "Say where the pictures go")]
    [InlineData("walk", "Name a command: play, tour, monkey, bench.")]
    public void ABadCommandLineIsRefusedInOneLineWithTheCommandsUsage(string line, string said) =>
        Assert.StartsWith(said, Refusal(line.Split(' ')));

    /// <summary>FILE stands for a file that is there, DIR for a folder, and EMPTY for an empty word.</summary>
    [Theory]
    [InlineData("tour --out FILE --only boot", "--out FILE cannot be written: ")]
    [InlineData("tour --out FILE/pictures", "--out FILE/pictures cannot be written: ")]
    [InlineData("tour --out EMPTY", "--out needs a path, not an empty one.")]
    [InlineData("bench --picture FILE/bench.png", "--picture FILE/bench.png cannot be written: ")]
    [InlineData("bench --crowd 2 --picture DIR", "--picture DIR cannot be written: ")]
    [InlineData("bench --picture EMPTY", "--picture needs a path, not an empty one.")]
    [InlineData("play --data FILE", "--data FILE cannot be written: ")]
    [InlineData("play --seed 2 --data FILE/saves --until 1:2", "--data FILE/saves cannot be written: ")]
    [InlineData("play --data EMPTY", "--data needs a path, not an empty one.")]
    public void APlaceThatCannotBeWrittenIsRefusedBeforeAnythingIsPlayed(string line, string said)
    {
        // Runs on each word after the split, so a path with spaces in it stays one word and EMPTY
        // becomes an empty word instead of vanishing. The expected message goes through it as
        // well, since it quotes the path. A place such as FILE/pictures cannot be made because its
        // parent is a file.
        string Placed(string text) => text.Replace("FILE", Kept).Replace("DIR", Scratch).Replace("EMPTY", "");
        Assert.StartsWith(Placed(said), Refusal([.. line.Split(' ').Select(Placed)]));
    }

    [Fact]
    public void APlaceThatCanBeWrittenIsTakenAndLeftAsItWas()
    {
        string tour = Path.Combine(Scratch, "tour", "pictures");
        string saves = Path.Combine(Scratch, "saves");
        // Both places are good, but another option on each line is not: the size is 0x0, and 1 is
        // below the least --fps of 4. A refused line must leave no folder behind, and this has to
        // be checked before the accepted lines below make the same folders.
        Refusal(["tour", "--out", tour, "--size", "0x0"]);
        Refusal(["play", "--data", saves, "--fps", "1"]);
        Assert.False(Directory.Exists(tour));
        Assert.False(Directory.Exists(saves));

        // A picture that exists must keep its content, and one that does not must not be left
        // behind by the trial of its path.
        Playtest.Program.Read(["bench", "--picture", Kept]);
        Playtest.Program.Read(["bench", "--picture", Path.Combine(Scratch, "bench.png")]);
        Playtest.Program.Read(["tour", "--out", tour]);
        Playtest.Program.Read(["play", "--data", saves]); // Made, as the game's first save would make it.

        Assert.Equal("old", File.ReadAllText(Kept));
        // Sorted, because the file system promises no order. There is no bench.png, and "tour"
        // stands for the parent of the pictures folder.
        Assert.Equal(
            ["kept.png", "saves", "tour"],
            Directory.EnumerateFileSystemEntries(Scratch).Select(Path.GetFileName).Order()
        );
        // The folders stay, but nothing that was written to try them may remain.
        Assert.Empty(Directory.EnumerateFileSystemEntries(tour));
        Assert.Empty(Directory.EnumerateFileSystemEntries(saves));
    }

    /// <summary>
    /// --from starts afresh in its city, so with --data it takes only a folder that holds nothing yet; without --from, a
    /// run goes on from the saves in the folder.
    /// </summary>
    [Theory]
    [InlineData("play --from 2 --data DIR", true, true)]
    [InlineData("play --data DIR --until 3:1 --from 3", true, true)]
    [InlineData("play --data DIR", true, false)]
    [InlineData("play --from 2 --data DIR", false, false)]
    public void FromIsRefusedWithDataOnAFolderThatHoldsSaves(string line, bool holdsSaves, bool isRefused)
    {
        string folder = Path.Combine(Scratch, "saves");
        Directory.CreateDirectory(folder);
        if (holdsSaves)
            File.WriteAllText(Path.Combine(folder, "preferences.json"), "{}");
        // The folder is put in after the split, so that a space in its path cannot break it into
        // two words.
        string[] words = [.. line.Split(' ').Select(word => word.Replace("DIR", folder))];

        if (isRefused)
            Assert.StartsWith(
                $"--data {folder} holds files already, and --from starts afresh: name an empty folder, or leave out --from to go on from its saves.",
                Refusal(words)
            );
        else
            Playtest.Program.Read(words);
        // Taken or refused, the line must neither add a file to the folder nor remove one.
        Assert.Equal(holdsSaves ? ["preferences.json"] : [], Directory.EnumerateFiles(folder).Select(Path.GetFileName));
    }

    /// <summary>
    /// Several values sit on the edge of what is allowed: 4 and 1000 frames, and the last phases
    /// 1:32 and 3:20. The seed -4 shows that a value may begin with a dash without being taken for
    /// an option.
    /// </summary>
    [Theory]
    [InlineData("play --seed 3 --from 2 --until 3:0 --fps 20 --restart-each-phase --errands")]
    [InlineData("monkey --seed -4 --minutes 1 --from 3 --until 3:2 --fps 30")]
    [InlineData("play --until 1:32 --fps 4")]
    [InlineData("monkey --until 1:2 --fps 1000")]
    [InlineData("play --from 3 --until 3:1")]
    [InlineData("monkey --until 3:20")]
    [InlineData("bench --crowd 4")]
    public void AGoodCommandLineIsTakenWithoutPlayingAnything(string line)
    {
        (TextWriter output, TextWriter errors, var said) = (Console.Out, Console.Error, new StringWriter());
        // The console belongs to the whole process, so both writers are put back in the finally
        // block even when Read throws.
        Console.SetOut(said);
        Console.SetError(said);
        try
        {
            // The delegate that Read returns is dropped; calling it would play the run.
            Playtest.Program.Read(line.Split(' '));
        }
        finally
        {
            Console.SetOut(output);
            Console.SetError(errors);
        }

        // Every run prints as it goes, and one that had begun would leave its world running or its lines here.
        Assert.Equal("", said.ToString());
        Assert.Throws<InvalidOperationException>(() => World.Current);
    }

    /// <summary>The tool checks a goal against a table of the chains, which must never go stale.</summary>
    [Theory]
    [MemberData(nameof(Cities))]
    public void TheToolKnowsHowManyPhasesEachCityHas(int city)
    {
        using Playthrough game = Playthrough.InCity(city);
        Assert.Equal(QuillmoorGame.CityCount, Chains.Cities);
        // The game's own count is read from the running city, so a phase added to the game but not
        // to the table fails here.
        Assert.Equal(TutorialController.instance.totalPhase, Chains.PhasesOf(city));
    }

    /// <summary>
    /// Returns the message for the caller to check its beginning, after checking what all refusals
    /// share: the exception type and a single line. A line that is accepted fails the test.
    /// </summary>
    private static string Refusal(string[] words)
    {
        string message = Assert.Throws<UsageException>(() => Playtest.Program.Read(words)).Message;
        Assert.DoesNotContain('\n', message);
        // "walk" is no command, so it has no usage of its own to show.
        if (words[0] != "walk")
            Assert.Contains($" Usage: playtest {words[0]} ", message);
        return message;
    }
}
