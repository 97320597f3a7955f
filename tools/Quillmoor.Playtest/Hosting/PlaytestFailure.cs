namespace Quillmoor.Playtest;

/// <summary>The game threw, or never did what was waited for.</summary>
public sealed class PlaytestFailure(string message, Exception? cause = null) : Exception(message, cause);
