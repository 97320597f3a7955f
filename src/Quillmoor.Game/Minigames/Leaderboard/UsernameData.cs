using System.Text.Json;

namespace Quillmoor.Game;

/// <summary>The list of names from which the leaderboard's rivals are drawn.</summary>
public sealed record UsernameData(List<string?>? usernames)
{
    /// <summary>Each name once, in the order of the text; none if it is not such a list.</summary>
    public static List<string> NamesIn(string json)
    {
        try
        {
            return [.. JsonSerializer.Deserialize<UsernameData>(json)?.usernames?.OfType<string>().Distinct() ?? []];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
