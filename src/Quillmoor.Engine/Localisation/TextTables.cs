namespace Quillmoor.Engine;

/// <summary>
/// The texts of every language. In a <c>.texts</c> file a line <c>[key]</c> opens an entry, each line
/// <c>code: text</c> gives it in one language, <c>\n</c> breaks a line and <c>#</c> starts a comment.
/// </summary>
public sealed class TextTables
{
    private readonly Dictionary<string, Dictionary<string, string>> byLanguage = [];
    private readonly Dictionary<string, Dictionary<string, string>> byCode = [];
    private readonly HashSet<string> keys = [];

    /// <param name="languages">The first one stands in for a language that is unknown.</param>
    public TextTables(params (string Name, string Code)[] languages)
    {
        Languages = [.. languages.Select(language => language.Name)];
        foreach ((string name, string code) in languages)
            byLanguage[name] = byCode[code] = [];
    }

    public IReadOnlyList<string> Languages { get; }

    public IReadOnlySet<string> Keys => keys;

    /// <summary>Keys that were given more than once. The entry read last is the one in use.</summary>
    public List<string> Duplicates { get; } = [];

    public IReadOnlyDictionary<string, string> this[string language] =>
        byLanguage.GetValueOrDefault(language) ?? byLanguage[Languages[0]];

    public void Read(TextReader file)
    {
        string? key = null;
        while (file.ReadLine()?.Trim() is { } line)
        {
            if (line is "" or ['#', ..])
                continue;

            if (line is ['[', .., ']'])
            {
                key = line[1..^1];
                if (!keys.Add(key))
                    Duplicates.Add(key);
            }
            else if (
                key is not null
                && line.Split(':', 2) is [var code, var text]
                && byCode.TryGetValue(code, out var table)
            )
                table[key] = text.TrimStart().Replace(@"\n", "\n");
            else
                throw new FormatException($"This line is neither a key nor a text: {line}");
        }
    }
}
