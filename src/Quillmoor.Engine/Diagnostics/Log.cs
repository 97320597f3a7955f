namespace Quillmoor.Engine;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}

public static class Log
{
    /// <summary>The log's output: every line, while the output is switched on.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Every line, whether or not the output is switched on, for whatever watches a game as it plays.</summary>
    public static event Action<LogLevel, string>? Heard;

    /// <summary>Raised with every exception that the engine caught, and the place it came from.</summary>
    public static event Action<Exception, string>? Faulted;

    /// <summary>Switches the output off. Faults are reported all the same.</summary>
    public static bool Enabled { get; set; } = true;

    public static void Info(string line) => Write(LogLevel.Information, line);

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    public static void Fault(Exception exception, object? place) =>
        Faulted?.Invoke(exception, place?.ToString() ?? "the engine");

    private static void Write(LogLevel level, string line)
    {
        Heard?.Invoke(level, line);
        if (Enabled)
            Written?.Invoke(level, line);
    }
}
