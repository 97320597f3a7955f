namespace Quillmoor.Content;

public sealed partial class CityBuilder
{
    /// <summary>The one board that all of a city's counters share.</summary>
    internal LeaderboardPanel Leaderboard => field ??= new LeaderboardPanel(this);
}
