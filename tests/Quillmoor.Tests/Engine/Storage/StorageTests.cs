/*
 * Checks that saved files and preferences survive restarts, damage and failing writes. A restart
 * disposes the world and starts another over the same folder in memory, so whatever the second one
 * knows must have come through the stored files. Tests damage those files or make the folder
 * read-only, then compare the stored text, the loaded values and the problems the world reports.
 * One test does the same in a real temporary directory.
 */
using System.Globalization;
using System.Text;

namespace Quillmoor.Tests;

public sealed class StorageTests : IDisposable
{
    private const string FileName = "ledger.json";
    /// <summary>
    /// The exact text that a new Ledger is stored as, compared letter for letter.
    /// </summary>
    private const string Good = """{"owner":"Ada","shift":1.5,"sums":[3,4]}""";

    private readonly MemoryFolder folder = new();
    /// <summary>
    /// The last argument is a rule on the content: well-formed JSON whose ledger has other than two
    /// sums counts as damaged.
    /// </summary>
    private readonly JsonFile<Ledger> file = new(FileName, indented: false, ledger => ledger.sums.Count == 2);
    private World world;

    public StorageTests() => world = Start(folder);

    public void Dispose() => world.Dispose();

    [Fact]
    public void WhatIsSavedSurvivesARestartUnderAnyDeviceFormat()
    {
        // Turkish writes 1.5 as 1,5 and has its own casing for i, so text made with the current
        // culture would differ from the expected JSON.
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        file.Save(new Ledger());
        Prefs.SetInt("Level", 7);
        Prefs.SetFloat("Volume", 0.25f);
        // The same key is set as a number and then as a string. The later type wins, which is why
        // GetInt falls back to -1 below.
        Prefs.SetInt("Name", 1);
        Prefs.SetString("Name", "İpek");
        Prefs.SetInt("Fortune", int.MaxValue);
        // JSON has no number for NaN; setting it must not spoil the storing of the other
        // preferences.
        Prefs.SetFloat("Nonsense", float.NaN);
        Prefs.SetInt("Gone", 1);
        Prefs.DeleteKey("Gone");
        Assert.Equal("Ada", file.Load()?.owner);

        Restart();

        Assert.Equal(Good, Read(FileName));
        Assert.Equal((7, 0.25f, "İpek"), (Prefs.GetInt("Level"), Prefs.GetFloat("Volume"), Prefs.GetString("Name")));
        Assert.Equal(-1, Prefs.GetInt("Name", -1));
        Assert.False(Prefs.HasKey("Gone"));
        Assert.Empty(Problems());
    }

    /// <summary>
    /// The cases run from unreadable text through the wrong shape to values out of bounds. An empty
    /// object is damage although Ledger's own defaults would satisfy the rule on sums, and so is
    /// -2147483648, although it fits an int.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"owner":"Ada","shift":1.5,"su""")]
    [InlineData("\0\u0001garbage")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("""{"owner":null,"shift":1.5,"sums":[3,4]}""")]
    [InlineData("""{"owner":"\ud800","shift":1.5,"sums":[3,4]}""")]
    [InlineData("""{"owner":"Ada","shift":"soon","sums":[3,4]}""")]
    [InlineData("""{"owner":"Ada","shift":1e60,"sums":[3,4]}""")]
    [InlineData("""{"owner":"Ada","shift":1.5,"sums":[3,-2147483648]}""")]
    [InlineData("""{"owner":"Ada","shift":1.5,"sums":[3]}""")]
    public void ADamagedFileIsKeptAsideAndItsLastGoodCopyIsUsed(string damage)
    {
        file.Save(new Ledger());
        Prefs.SetInt("Level", 7);
        Restart();
        // Written after the new world has started, and still noticed, so the files are read when
        // first used and not at the start.
        Write(FileName, damage);
        Write("preferences.json", damage);

        Assert.Equal([3, 4], file.Load()?.sums);
        Assert.Equal(7, Prefs.GetInt("Level"));
        Assert.Equal([SaveProblem.Restored, SaveProblem.Restored], Problems());
        Restart();
        Assert.Equal((Good, damage), (Read(FileName), Read("ledger.json.bad")));
    }

    [Fact]
    public void WithoutAGoodCopyThereIsAFreshStartAndNoEarlierDamagedFileIsLost()
    {
        Write("ledger.json.bad", "first");
        Write(FileName, "second");

        Assert.Null(file.Load());
        Assert.Equal([SaveProblem.Lost], Problems());
        Restart();

        // The damaged file has been moved aside by now, so this looks like a first run: nothing to
        // load and nothing to report.
        Assert.Null(file.Load());
        Assert.Empty(Problems());
        Assert.Equal(("first", "second"), (Read("ledger.json.bad"), Read("ledger.json.2.bad")));
    }

    [Fact]
    public void AFailedWriteIsToldOnceAndTriedAgain()
    {
        Write(FileName, "damaged");
        folder.IsReadOnly = true;
        // Saving without loading first still finds the damaged file, which gives the Lost. The two
        // failed attempts that follow give a single CannotWrite.
        file.Save(new Ledger());
        world.Saves.WriteAll();
        world.Saves.WriteAll();
        Assert.Equal([SaveProblem.Lost, SaveProblem.CannotWrite], Problems());

        folder.IsReadOnly = false;
        world.Saves.WriteAll();
        Assert.Equal((Good, "damaged"), (Read(FileName), Read("ledger.json.bad")));
    }

    [Fact]
    public void AFailedWriteIsLoggedOnceForEachSpellOfThem()
    {
        const string Failed =
            "Error: ledger.json could not be written, and will be tried again: The folder is read-only.";
        List<string> lines = [];
        Action<LogLevel, string> note = (level, line) => lines.Add($"{level}: {line}");
        Log.Written += note;
        try
        {
            folder.IsReadOnly = true;
            file.Save(new Ledger());
            world.Saves.WriteAll();
            world.Saves.WriteAll();
            folder.IsReadOnly = false;
            world.Saves.WriteAll();
            folder.IsReadOnly = true;
            // Another owner is needed here, because saving an unchanged value would attempt no
            // write and so start no second spell.
            file.Save(new Ledger { owner = "Bo" });
            world.Saves.WriteAll();
        }
        finally
        {
            // Log.Written is static and would keep the handler beyond this test; the folder is
            // opened again so that disposing the world can write.
            Log.Written -= note;
            folder.IsReadOnly = false;
        }
        Assert.Equal([Failed, Failed], lines);
    }

    [Fact]
    public void AnUnchangedValueWritesNothing()
    {
        file.Save(new Ledger());
        Prefs.SetInt("Level", 7);
        Restart();

        // A write attempted from here on would be reported as CannotWrite, so an empty list of
        // problems proves that none was tried.
        folder.IsReadOnly = true;
        file.Save(new Ledger());
        Prefs.SetInt("Level", 7);
        world.Saves.WriteAll();
        Assert.Empty(Problems());
    }

    [Fact]
    public async Task AChangeIsOnItsWayToTheDiskWithinHalfASecond()
    {
        world.Step(0.1f);
        Prefs.SetInt("Level", 7);
        for (int frame = 0; frame < 5; frame++)
            world.Step(0.1f);

        // Five frames of 0.1 s start the write, but it finishes on its own time and must be
        // awaited before reading.
        await world.Saves.Writing;
        Assert.Contains("\"Level\": 7", Read("preferences.json"));
    }

    [Fact]
    public void OnADiskTheFolderTakesOneGameAtATimeAndKeepsDamagedFiles()
    {
        var disk = new DiskFolder(Directory.CreateTempSubdirectory().FullName);
        using (FolderLock? first = FolderLock.TryTake(disk))
        {
            Assert.NotNull(first);
            Assert.Null(FolderLock.TryTake(disk));
        }
        using (FolderLock? later = FolderLock.TryTake(disk))
            Assert.NotNull(later);

        disk.Write(FileName, "damaged"u8);
        // The file object is not bound to a folder: its save goes to the world now running, here
        // the one on the disk. Dispose will dispose the old world a second time, which it has to
        // bear.
        world.Dispose();
        using (Start(disk))
            file.Save(new Ledger());
        Assert.Equal(Good, File.ReadAllText(disk.PathOf(FileName)));
        Assert.Equal("damaged", File.ReadAllText(disk.PathOf("ledger.json.bad")));
        Directory.Delete(disk.Location, recursive: true);
    }

    private static World Start(ISaveFolder saves) => new(new() { BuildScene = _ => new Node(), SaveFolder = saves });

    /// <summary>
    /// Disposing writes whatever is still pending, so tests need no WriteAll before a restart.
    /// </summary>
    private void Restart()
    {
        world.Dispose();
        world = Start(folder);
    }

    /// <summary>
    /// Takes the problems out of the world, so a second call returns just those that came up in
    /// between.
    /// </summary>
    private List<SaveProblem> Problems()
    {
        List<SaveProblem> problems = [];
        while (world.Saves.TryTakeProblem(out SaveProblem problem))
            problems.Add(problem);
        return problems;
    }

    private string Read(string name) => Encoding.UTF8.GetString(folder.Read(name));

    private void Write(string name, string text) => folder.Write(name, Encoding.UTF8.GetBytes(text));

    private sealed class Ledger
    {
        public string owner = "Ada";
        public float shift = 1.5f;
        public List<int> sums = [3, 4];

        /// <summary>
        /// Has no setter and does not appear in the stored text.
        /// </summary>
        public int Total => sums.Sum();
    }
}
