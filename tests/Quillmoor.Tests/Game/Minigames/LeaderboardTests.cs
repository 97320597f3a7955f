/*
 * Tests the leaderboard by raising its events and reading the rows off the screen, and tests how
 * the rivals' names are read. ShowBoard adds the earned points, opens the board, lets it settle
 * and returns the rows, so the last entry is the lowest on screen. Points add up over the calls
 * made in one world.
 */
namespace Quillmoor.Tests;

public sealed class LeaderboardTests
{
    [Fact]
    public void ThePlayerIsLastUnderFreshRivalsWithHigherScores()
    {
        using var world = new CounterWorld(MiniGames.FC);
        List<(int Rank, string Name, int Score)> first = ShowBoard(world, earned: 14);
        List<(int Rank, string Name, int Score)> second = ShowBoard(world, earned: 6);

        // 14 and then 6 points make 20, and the rank stays the same because the player is still
        // behind every rival.
        Assert.Equal((first[^1].Rank, "You", 20), second[^1]);
        Assert.InRange(second.Count, 11, 16);
        Assert.Equal(Enumerable.Range(second[0].Rank, second.Count), second.Select(row => row.Rank));
        Assert.Equal(second.OrderByDescending(row => row.Score), second);
        Assert.Equal(["You"], first.Select(row => row.Name).Intersect(second.Select(row => row.Name)));

        // Earning nothing after the restart must still show 20, which proves that the total was
        // saved.
        world.Game.Restart();
        Assert.Equal(20, ShowBoard(world, earned: 0)[^1].Score);
    }

    [Fact]
    public void ARisingScoreOvertakesTheRivalsItPasses()
    {
        using var world = new CounterWorld(MiniGames.FC);
        (Board.minScoreGap, Board.maxScoreGap) = (6, 6);
        List<(int Rank, string Name, int Score)> rows = ShowBoard(world, earned: 20);

        // With both gaps at 6 the lowest rivals stand at 6, 12, 18 and 24, so 20 points pass three
        // of them.
        Assert.Equal([24, 20, 18, 12, 6], rows[^5..].Select(row => row.Score));
        Assert.Equal(Enumerable.Range(rows[0].Rank, rows.Count), rows.Select(row => row.Rank));
    }

    /// <summary>
    /// A null or repeated name is not counted, and a wrong key or text that is not JSON gives an
    /// empty list. The null case reads the game's own list.
    /// </summary>
    [Theory]
    [InlineData("""{"usernames": ["Ann", "Bo", null, "Ann"]}""", 2)]
    [InlineData("""{"names": ["Ann"]}""", 0)]
    [InlineData("not a list", 0)]
    [InlineData(null, 150)]
    public void NamesAreReadOnceEach(string? json, int count) =>
        Assert.Equal(count, UsernameData.NamesIn(json ?? Usernames.Json).Count);

    private static FakeLeaderboardController Board => Scenes.FindAll<FakeLeaderboardController>().Single();

    /// <summary>The rows from the top of the screen down, once they have come to rest.</summary>
    private static List<(int Rank, string Name, int Score)> ShowBoard(CounterWorld world, int earned)
    {
        Events.LeaderboardUpdateEvent.Raise(earned);
        Events.ShowLeaderboardEvent.Raise();
        world.Game.Play(2);
        return
        [
            .. Board
                .leaderboardItems.Where(row => row.Node.Active)
                .OrderByDescending(row => row.Node.LocalPosition.Y)
                .Select(row => (row.Rank, row.PlayerName, row.Score)),
        ];
    }
}
