namespace Quillmoor.Game;

public enum MiniGames
{
    Exchange,
    IceCream,

    /// <summary>The coffee bar.</summary>
    TvnBucks,

    /// <summary>Fish and chips.</summary>
    FC,
}
