/*
 * Compares the keys in the text tables with the string literals stored in the game's compiled
 * assemblies, and the languages with one another. LiteralsOf supplies the literals, the two
 * patterns pick out keys and placeholders, and each test hands its offenders to AssertNone, which
 * fails with their names.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Quillmoor.Tests;

/// <summary>Holds the text files against the code, both ways. Keys appear in the code as whole string literals.</summary>
public sealed partial class TextTests
{
    private static readonly TextTables tables = GameTexts.Tables;

    private static readonly Assembly[] game =
    [
        typeof(Events).Assembly,
        typeof(GameTexts).Assembly,
        typeof(DesktopPlatform).Assembly,
    ];

    private static IEnumerable<string> KeysInCode => game.SelectMany(LiteralsOf).Where(literal => Key.IsMatch(literal));

    [GeneratedRegex(@"^key_\w+$")]
    private static partial Regex Key { get; }

    /// <summary>
    /// Takes a placeholder with its format, so {0} and {0:0.0} count as different. Colour tags are
    /// matched only by their opening characters, which lets the colour itself vary.
    /// </summary>
    [GeneratedRegex(@"\{\d+[^}]*\}|</?color")]
    private static partial Regex Placeholder { get; }

    [Fact]
    public void EveryKeyInTheCodeHasAText() => AssertNone(KeysInCode.Except(tables.Keys));

    /// <summary>
    /// Compares with the unfiltered literals, so a table key that does not fit the key pattern can
    /// still count as used.
    /// </summary>
    [Fact]
    public void EveryTextIsUsed() => AssertNone(tables.Keys.Except(game.SelectMany(LiteralsOf)));

    [Fact]
    public void NoKeyIsGivenTwice() => AssertNone(tables.Duplicates);

    /// <summary>
    /// A missing text is read as empty and reported like a blank one.
    /// </summary>
    [Fact]
    public void EveryTextIsInEveryLanguageWithTheSamePlaceholders() =>
        AssertNone(
            from key in tables.Keys
            from language in tables.Languages
            let text = tables[language].GetValueOrDefault(key, "")
            let english = tables["English"].GetValueOrDefault(key, "")
            where text.Length == 0 || !PlaceholdersOf(text).SequenceEqual(PlaceholdersOf(english))
            select $"{key} ({language})"
        );

    private static void AssertNone(IEnumerable<string> offenders) =>
        Assert.False(offenders.Any(), string.Join(", ", offenders));

    /// <summary>
    /// Sorted because word order differs between languages: "{1} of {0}" matches "{0} of {1}", but
    /// a placeholder used twice must appear twice in both.
    /// </summary>
    private static IEnumerable<string> PlaceholdersOf(string text) =>
        Placeholder.Matches(text).Select(match => match.Value).Order();

    private static IEnumerable<string> LiteralsOf(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        MetadataReader metadata = file.GetMetadataReader();
        // Walks the assembly's heap of user strings, starting at offset 1 because the entry at 0
        // is the empty one. Strings in attributes are not stored in this heap, so a key named only
        // there would not be found.
        for (
            UserStringHandle literal = MetadataTokens.UserStringHandle(1);
            !literal.IsNil;
            literal = metadata.GetNextHandle(literal)
        )
            yield return metadata.GetUserString(literal);
    }
}
