/*
 * Fills one set of text tables from the embedded resources whose names end in .texts, on the first
 * use of Tables, and keeps it for later calls.
 */
using System.Reflection;

namespace Quillmoor.Content;

/// <summary>The game's five languages, read from the <c>.texts</c> files of this folder.</summary>
public static class GameTexts
{
    public static TextTables Tables => field ??= Read();

    private static TextTables Read()
    {
        var tables = new TextTables(
            ("English", "en"),
            ("French", "fr"),
            ("Portuguese", "pt"),
            ("Spanish", "es"),
            ("Turkish", "tr")
        );

        Assembly content = typeof(GameTexts).Assembly;
        foreach (string name in content.GetManifestResourceNames())
        {
            if (!name.EndsWith(".texts", StringComparison.Ordinal))
                continue;
            // The stream is not null, since the name comes from this same assembly's list.
            using var file = new StreamReader(content.GetManifestResourceStream(name)!);
            tables.Read(file);
        }
        return tables;
    }
}
