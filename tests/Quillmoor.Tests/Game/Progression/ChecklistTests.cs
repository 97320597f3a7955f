/*
 * Tests that finished checklist tasks are counted per city, shown on the map and saved, and that
 * going through the phases advances one weekly quest. Both tests build their city with Plan, which
 * makes one phase per entry of Tasks, and drive the game by raising events.
 */
using System.Text.Json.Nodes;

namespace Quillmoor.Tests;

public sealed class ChecklistTests
{
    /// <summary>
    /// The index is the phase number. Four entries give a total of only 3 in the counts below, so
    /// not every phase is a task.
    /// </summary>
    private static readonly string[] Tasks = ["key_quest_build", "", "key_quest_hire", "key_quest_taxi"];

    private static string TaskCount => Scenes.FindAll<CheckListManager>().Single().taskCountText.Text;

    private static IEnumerable<string> Percentages =>
        Scenes.FindAll<MapItem>().Select(city => city.percentageText.Text);

    [Fact]
    public void TasksAreKeptPerCityAndShownOnTheMap()
    {
        using var game = Playthrough.InSandbox(Plan);
        // The repeated key counts once and the unknown one not at all, which leaves 2 of 3, or
        // 66.67%.
        foreach (string key in (string[])[Tasks[0], Tasks[0], Tasks[3], "key_quest_login"])
            Events.CheckListEvent.Raise(key);
        game.Restart();
        Assert.Equal("2/3", TaskCount);
        Assert.Equal(["66.67%", "0%", "0%"], Percentages);

        UIManager.Instance.UnlockLevel(2);
        game.Play(1);
        Events.CheckListEvent.Raise(Tasks[2]);
        Assert.Equal("1/3", TaskCount);
        Assert.Equal(["66.67%", "33.33%", "0%"], Percentages);

        game.Restart();
        Assert.Equal(
            """{"Quillmoor":[true,false,true],"Paris":[false,true,false]}""",
            JsonNode.Parse(game.Options.Folder.Read("checklist_progress.json"))!.ToJsonString()
        );
    }

    [Fact]
    public void FinishingEveryPhaseAdvancesTheWeeklyQuest()
    {
        using var game = Playthrough.InSandbox(Plan);
        List<WeeklyQuestSO> advanced = [];
        Action<WeeklyQuestSO, int> note = (quest, _) => advanced.Add(quest);
        Events.WeeklyQuestUpdateEvent.Add(note);
        for (int phase = 0; phase < Tasks.Length; phase++)
            Events.TutorialEvent.Raise(phase);
        // The event is static, so a handler left on it would go on listening after this test.
        Events.WeeklyQuestUpdateEvent.Remove(note);
        Assert.Equal([Quests.CompleteMap], advanced);
    }

    private static void Plan(CityBuilder city)
    {
        for (int phase = 0; phase < Tasks.Length; phase++)
            city.Phase(phase, Tasks[phase]);
    }
}
