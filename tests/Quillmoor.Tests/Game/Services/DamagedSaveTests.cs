using System.Text;
using System.Text.RegularExpressions;

namespace Quillmoor.Tests;

/// <summary>Damages, in turn, every file that the real first city saves, so a new save file is covered unasked.</summary>
public sealed class DamagedSaveTests
{
    private const string Preferences = "preferences.json";
    private const int Savings = 123;

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"unheard of": [1e99]}""")]
    public void WithAnyOneFileBeyondRepairTheGameStartsSaysSoAndKeepsTheRest(string damage)
    {
        MemoryFolder played = PlayALittle();
        foreach (string name in played.Names.Where(name => name.EndsWith(".json", StringComparison.Ordinal)))
        {
            MemoryFolder folder = CopyOf(played);
            folder.Write(name, Encoding.UTF8.GetBytes(damage));
            folder.Write(name + ".good", Encoding.UTF8.GetBytes(damage));

            using (var game = Playthrough.InCity(1, new() { Folder = folder }))
            {
                game.PlayUntil(() => NoticeBoard.Instance.card.IsVisible, within: 2, what: $"news of {name}");
                Assert.Equal(name == Preferences ? 0 : Savings, Prefs.GetInt(nameof(Savings)));
            }
            Assert.Equal(damage, Encoding.UTF8.GetString(folder.Read(name + ".bad")));
        }
    }

    [Theory]
    [InlineData("99999")]
    [InlineData("-7")]
    [InlineData("-2147483648")]
    public void TheGameRunsWithEveryPreferenceOutOfRange(string number)
    {
        MemoryFolder folder = PlayALittle();
        string json = Encoding.UTF8.GetString(folder.Read(Preferences));
        folder.Write(Preferences, Encoding.UTF8.GetBytes(Regex.Replace(json, "(?<=\": )[-0-9.]+", number)));

        using var game = Playthrough.Boot(new() { Folder = folder });
        game.PlayUntil(() => Scenes.ActiveIndex != QuillmoorGame.BootScene, within: 7);
        game.Play(3);
    }

    [Fact]
    public void WithAFolderThatCannotBeWrittenTheGamePlaysOnAndSaysSo()
    {
        using var game = Playthrough.InCity(1, new() { Folder = new MemoryFolder { IsReadOnly = true } });
        game.World.Saves.WriteAll();
        game.Play(1);

        Assert.StartsWith("Your progress cannot be saved", NoticeBoard.Instance.message.Text);
    }

    private static MemoryFolder PlayALittle()
    {
        var folder = new MemoryFolder();
        using var game = Playthrough.InCity(1, new() { Folder = folder });
        Prefs.SetInt(nameof(Savings), Savings);
        game.Play(3);
        return folder;
    }

    private static MemoryFolder CopyOf(MemoryFolder original)
    {
        var copy = new MemoryFolder();
        foreach (string name in original.Names)
            copy.Write(name, original.Read(name));
        return copy;
    }
}
