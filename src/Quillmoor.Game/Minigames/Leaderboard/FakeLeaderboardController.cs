/*
 * Keeps the player's saved score and stages a climb past invented rivals. A score update stores
 * the new total and remembers the one before it. Showing the board builds rivals upwards from that
 * earlier score, fills the rows, and then counts the player's row up to the new total, swapping it
 * with each rival it passes. An update therefore has to come before the show for there to be
 * anything to count.
 */
namespace Quillmoor.Game;

/// <summary>The board shown after a round. The player's score is real; the rivals are made up, a little above it.</summary>
public sealed class FakeLeaderboardController : Component
{
    public const string ScoreKey = "LB_PlayerScore";

    private const int RankSpread = 100;
    private const float PanelTime = 0.2f;
    private const float CountTime = 1.5f;
    private const float SwapTime = 0.3f;

    public required string? usernamesJson;
    public required Node panel;

    /// <summary>The top row first.</summary>
    public required IReadOnlyList<LeaderboardItem> leaderboardItems;
    public int baseRank = 15000;
    public int playerScoreDefault;
    public int minFakeCount = 10;
    public int maxFakeCount = 15;
    public int minScoreGap = 100;
    public int maxScoreGap = 2000;
    public int recentNameMemory = 30;

    private RivalNames names = null!;
    private int currentRank;
    private int playerScore;
    private int lastPlayerScore;

    protected override void OnEnable()
    {
        Listen(Events.LeaderboardUpdateEvent, OnLeaderboardUpdate);
        Listen(Events.ShowLeaderboardEvent, RebuildAndShow);
        Listen(Events.CloseLeaderboardEvent, ClosePanel);
    }

    protected override void OnStart()
    {
        if (usernamesJson is null)
            Log.Error("usernames.json atanmadı!");
        names = new RivalNames(usernamesJson is null ? [] : UsernameData.NamesIn(usernamesJson), recentNameMemory);
        lastPlayerScore = playerScore = Prefs.GetInt(ScoreKey, playerScoreDefault);
        // Drawn once at the start, from 14900 to 15100 with the default base; each board built
        // later starts the player from this rank.
        currentRank = baseRank + Rng.Range(-RankSpread, RankSpread + 1);
    }

    private void OnLeaderboardUpdate(int addedScore)
    {
        // Holds only the total before the latest gain, so after two updates in a row the board
        // counts up just the second.
        lastPlayerScore = playerScore;
        playerScore += addedScore;
        Prefs.SetInt(ScoreKey, playerScore);
        Prefs.Flush();
    }

    private void RebuildAndShow()
    {
        // The count-up runs on the panel too, so this stops one left from an earlier show before
        // the rows are refilled.
        panel.KillTweens();
        UpdateUI(CreateFakeLeaderboard());

        (panel.LocalScale, panel.Active) = (Vector3.Zero, true);
        panel.ScaleTo(1, PanelTime);
    }

    private void ClosePanel() => panel.ScaleTo(0, PanelTime).Then(() => panel.Active = false);

    /// <summary>The top entry first, and the player last.</summary>
    private List<LeaderboardEntry> CreateFakeLeaderboard()
    {
        // One row is kept for the player: with 8 rows, at most 7 rivals are asked for.
        List<string> rivals = names.GetUniqueNamesForSession(
            Math.Min(Rng.Range(minFakeCount, maxFakeCount + 1), leaderboardItems.Count - 1)
        );
        List<LeaderboardEntry> leaderboard =
        [
            new(Texts.Get("leaderboard_you"), lastPlayerScore, currentRank, isPlayer: true),
        ];
        (int score, int rank) = (lastPlayerScore, Math.Max(currentRank, rivals.Count + 1));
        // Works from the player upwards, so each rival goes in at the front with a higher score
        // and a rank one better: from 15000, the first gets 14999 and the next 14998.
        foreach (string name in rivals)
        {
            score += Rng.Range(minScoreGap, maxScoreGap + 1);
            leaderboard.Insert(0, new(name, score, --rank, isPlayer: false));
        }
        return leaderboard;
    }

    private void UpdateUI(List<LeaderboardEntry> leaderboard)
    {
        for (int i = 0; i < leaderboardItems.Count; i++)
            Show(leaderboardItems[i], leaderboard.ElementAtOrDefault(i));
        AnimatePlayerScore([.. leaderboardItems.Take(leaderboard.Count)]);
    }

    private static void Show(LeaderboardItem row, LeaderboardEntry? entry)
    {
        // Earlier swaps may have left the row elsewhere or still moving, so its tweens end before
        // it returns to its own place.
        row.Node.KillTweens();
        (row.Node.Active, row.Node.LocalPosition) = (entry is not null, row.OriginalPos);
        if (entry is null)
            return;

        row.SetData(entry.rank, entry.playerName, entry.score);
        row.highlight.Active = entry.isPlayer;
    }

    /// <summary>Counts the last row up, and lets it overtake each row whose score it passes.</summary>
    private void AnimatePlayerScore(List<LeaderboardItem> rows)
    {
        LeaderboardItem player = rows[^1];
        int place = rows.Count - 1;
        Tween.Value(panel, lastPlayerScore, playerScore, CountTime, value => CheckReorder((int)value), Ease.Linear);

        void CheckReorder(int score)
        {
            // The list is never reordered; place is the slot the player now holds, and the rows
            // before it have not moved. One step can pass several rivals: a jump to 1900 from slot
            // 3 overtakes 1500 and then 1800, ending in slot 1. An equal score does not overtake.
            for (; place > 0 && rows[place - 1].Score < score; place--)
            {
                (LeaderboardItem rival, int wonRank) = (rows[place - 1], rows[place - 1].Rank);
                rival.SetData(player.Rank, rival.PlayerName, rival.Score);
                player.SetData(wonRank, player.PlayerName, score);
                rival.Node.MoveLocalTo(rows[place].OriginalPos, SwapTime);
                // Drops the move to the slot just won, so that only the newest target pulls the
                // row when swaps follow quickly.
                player.Node.KillTweens();
                player.Node.MoveLocalTo(rival.OriginalPos, SwapTime);
            }
            if (score != player.Score)
                player.SetData(player.Rank, player.PlayerName, score);
        }
    }

    private sealed record LeaderboardEntry(string playerName, int score, int rank, bool isPlayer);
}
