namespace Quillmoor.Game;

/// <summary>The pad on which a second's stay starts a counter game. Another round needs a step off and on again.</summary>
public abstract class MiniGameTeleporter(GameEvent enterEvent, string analyticName) : HoldZone
{
    public required WeeklyQuestSO weeklyQuest;

    public void StartMiniGame() => enterEvent.Raise();

    protected override void OnHeld()
    {
        StartMiniGame();
        Events.WeeklyQuestUpdateEvent.Raise(weeklyQuest, 1);
        Helper.AnalyticDataUpdate(analyticName);
    }
}
