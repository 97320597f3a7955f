namespace Quillmoor.Content;

/// <summary>A counter game in a city's plan: 4.2 to each side, 4.3 behind and 4 in front, its pad and line included.</summary>
public sealed class Counter : Venue
{
    /// <summary>The pad that starts a round. A phase points here, since an arrow over the root would stand in the close-up.</summary>
    public required MiniGameTeleporter Entry { get; init; }

    public required CounterRound Round { get; init; }

    /// <summary>A place for the pad that buys it, on open ground once it is built.</summary>
    public required Spot PadSpot { get; init; }
}
