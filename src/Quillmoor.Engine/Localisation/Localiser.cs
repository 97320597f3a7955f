namespace Quillmoor.Engine;

/// <summary>The language that a world is shown in.</summary>
internal sealed class Localiser(TextTables tables)
{
    public string Language { get; set; } = tables.Languages[0];

    public GameEvent LanguageChanged { get; } = new();

    public IReadOnlyDictionary<string, string> Table => tables[Language];
}
