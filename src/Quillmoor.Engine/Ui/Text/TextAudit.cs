namespace Quillmoor.Engine;

/// <summary>Finds text that a player would struggle to read.</summary>
public static class TextAudit
{
    /// <summary>In canvas units.</summary>
    public const float SmallestReadable = 34;

    /// <summary>One line for each label in view that overflows, is too small, lacks a character or has no canvas.</summary>
    public static IEnumerable<string> Problems() =>
        from label in Scenes.FindAll<Label>()
        where label is { IsVisible: true, Lines.Glyphs.Length: > 0 } or { IsActiveInScene: true, Host: null }
        let problem = ProblemOf(label)
        where problem is not null
        select $"\"{label.Text}\" {problem} ({label.Path})";

    private static string? ProblemOf(Label label)
    {
        if (label.Host is null)
            return "is on no canvas";
        if (!label.Lines.Fits)
            return "does not fit";
        if (label.Lines.FontSize < SmallestReadable)
            return $"is only {(int)label.Lines.FontSize} units high";
        return label.Text.All(character => char.IsControl(character) || Typeface.Bold.Has(character))
            ? null
            : "has a character that the font lacks";
    }
}
