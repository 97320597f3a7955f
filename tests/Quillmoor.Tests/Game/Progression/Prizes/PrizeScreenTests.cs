/*
 * Walks through the prize screens in each language and collects the texts that TextAudit reports.
 * Audit runs after each change of screen and adds to one set, so the test fails once at the end
 * with the whole list instead of stopping at the first problem.
 */
namespace Quillmoor.Tests;

public sealed class PrizeScreenTests
{
    public static TheoryData<string> Languages => [.. GameTexts.Tables.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextFits(string language)
    {
        var options = new PlaythroughOptions
        {
            Fps = 20,
            ScreenSize = new(540, 960),
            Device = new() { Language = language },
        };
        using var game = Playthrough.InSandbox(options: options);
        SortedSet<string> problems = [];
        void Audit()
        {
            // One frame passes first, so that the audit sees the screen after the latest change.
            game.Step();
            problems.UnionWith(TextAudit.Problems());
        }

        PrizesChapter.Visit(game, _ => Audit());
        game.Press("Claim earnings");

        game.RestartAt("2026-03-08 12:00");
        game.Press("WeeklyQuests button");
        // Opens each day's tab, since the days hold different quests.
        for (int day = 0; day < Week.Days; day++)
        {
            PrizeGame.The<WeeklyQuestManager>().ChangeTab(day);
            Audit();
        }
        game.Press("Close");

        foreach (ItemData item in Items.All)
        {
            PrizeGame.The<PrizeFlash>().Show(item);
            game.Play(0.5f);
            Audit();
        }

        game.Press("Wardrobe button");
        foreach (SkinItemController row in SkinManager.instance.skinItems.Take(2))
            row.EquipSkin();
        Audit();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
