namespace Quillmoor.Content;

/// <summary>The level bar's table. Each of the game's 72 phases is a point, and the last one reaches the final level.</summary>
public static class PlayerLevels
{
    public const int MoneyReward = 50;
    public const int GemReward = 3;

    /// <summary>Six levels in the first city and three in each of the others. None falls on the phase that opens a gate.</summary>
    public static int[] Points => [5, 5, 5, 5, 5, 5, 7, 7, 7, 7, 7, 7];

    /// <summary>A player who comes to a city below this level, having done phases ahead of their turn, is caught up.</summary>
    public static int LeastOnArrival(int city) =>
        city switch
        {
            2 => 5,
            3 => 8,
            _ => 0,
        };
}
