using System.Globalization;

namespace Quillmoor.Game;

/// <summary>One row of the leaderboard.</summary>
public sealed class LeaderboardItem : Component
{
    public required Label rankText;
    public required Label nameText;
    public required Label scoreText;

    /// <summary>Shown on the player's own row.</summary>
    public required Node highlight;

    /// <summary>Where the row belongs while it has not changed places.</summary>
    public required Vector3 OriginalPos { get; init; }

    public int Rank { get; private set; }

    public string PlayerName { get; private set; } = "";

    public int Score { get; private set; }

    public void SetData(int rank, string playerName, int score)
    {
        (Rank, PlayerName, Score) = (rank, playerName, score);
        rankText.Text = rank.ToString(CultureInfo.InvariantCulture);
        nameText.Text = playerName;
        scoreText.Text = score.ToString(CultureInfo.InvariantCulture);
    }
}
