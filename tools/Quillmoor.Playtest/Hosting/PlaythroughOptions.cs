using Microsoft.Extensions.Time.Testing;

namespace Quillmoor.Playtest;

/// <summary>The machine that a playthrough pretends to run on. Its folder and its clock outlast a restart.</summary>
public sealed record PlaythroughOptions
{
    public int Seed { get; init; } = 1;

    public int Fps { get; init; } = 60;

    public Vector2 ScreenSize { get; init; } = new(1280, 800);

    public ISaveFolder Folder { get; init; } = new MemoryFolder();

    public PretendDevice Device { get; init; } = new();

    public AppSettings App { get; init; } = new();

    /// <summary>Moves on with every frame.</summary>
    public FakeTimeProvider Clock { get; init; } = new(new DateTimeOffset(2026, 3, 2, 10, 0, 0, TimeSpan.Zero));

    /// <summary>The faults that the run stages from its start to its end, such as damaged saves in the folder.</summary>
    public IReadOnlyList<Staged> Staged { get; init; } = [];

    /// <summary>Runs once before the first scene is loaded: the place to store preferences.</summary>
    public Action? Prepare { get; init; }
}
