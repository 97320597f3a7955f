namespace Quillmoor.Engine;

/// <summary>Everything a run takes from outside. The same settings and the same input give the same game.</summary>
public sealed record WorldSettings
{
    /// <summary>Builds the scene of a number as an inert tree.</summary>
    public required Func<int, Node> BuildScene { get; init; }

    public ComponentOrder Order { get; init; } = ComponentOrder.Hierarchy;

    public int Seed { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public PlatformServices Platform { get; init; } = new();

    public ISaveFolder SaveFolder { get; init; } = new MemoryFolder();

    public TextTables Texts { get; init; } = new(("English", "en"));
}
