/*
 * Checks that labels with a text key change with the language, by counting the glyphs laid out
 * after each switch.
 */
namespace Quillmoor.Tests;

public sealed class LabelLanguageTests
{
    [Fact]
    public void ALabelFollowsTheLanguageEvenWhileHiddenUntilItIsGivenAText()
    {
        var texts = new TextTables(("English", "en"), ("French", "fr"));
        texts.Read(new StringReader("[go]\nen: Go\nfr: Allez"));
        using var world = new World(new WorldSettings { BuildScene = _ => new Node(), Texts = texts });
        Label[] labels = [new() { Key = "go" }, new() { Key = "go" }, new() { Key = "go" }];
        Scenes.Root.Add(new ScreenCanvas { Children = labels });
        world.Step(0);

        (labels[1].Active, labels[2].Text) = (false, "7");
        Texts.Language = "French";
        world.Step(0);
        labels[1].Active = true;
        world.Step(0);
        Assert.Equal([5, 5, 1], labels.Select(label => label.Lines.Glyphs.Length));
    }
}
