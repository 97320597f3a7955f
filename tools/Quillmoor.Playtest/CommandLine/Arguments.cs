using System.Globalization;

namespace Quillmoor.Playtest;

/// <summary>The options after a command: <c>--name value</c>, or a bare <c>--name</c>.</summary>
internal sealed class Arguments
{
    private readonly Dictionary<string, string?> options = [];

    public Arguments(string[] words, string usage)
    {
        string[] known = usage.Split(' ', '[', ']');
        for (int i = 0; i < words.Length; i++)
        {
            if (!IsOption(words[i]) || !known.Contains(words[i]))
                throw new UsageException($"There is no option {words[i]}.");
            options[words[i][2..]] = i + 1 < words.Length && !IsOption(words[i + 1]) ? words[++i] : null;
        }
    }

    public bool Has(string name) => options.ContainsKey(name);

    public string? Text(string name) =>
        Has(name) ? options[name] ?? throw new UsageException($"--{name} needs a value.") : null;

    public int Number(string name, int otherwise, int least = int.MinValue) =>
        Text(name) is not { } text ? otherwise
        : Parse(name, text) is var number && number >= least ? number
        : throw new UsageException($"--{name} takes a whole number of at least {least}, not {text}.");

    /// <summary>The seed, the frame rate and the city to start in, which play and monkey share.</summary>
    public PlaythroughOptions Playthrough(int fps)
    {
        var options = new PlaythroughOptions { Seed = Number("seed", 1), Fps = Number("fps", fps, least: 1) };
        if (!Has("from"))
            return options;
        int city = City("from", 1);
        return options with { Prepare = () => Arrival.Store(city) };
    }

    /// <summary>A city of the game, by its number.</summary>
    public int City(string name, int otherwise) =>
        Text(name) is { } text ? CheckedCity(name, Parse(name, text)) : otherwise;

    public Vector2 Size(string name, Vector2 otherwise) =>
        Text(name)?.Split('x').Select(side => Parse(name, side)).ToArray() switch
        {
            null => otherwise,
            [> 0 and var width, > 0 and var height] => new Vector2(width, height),
            _ => throw new UsageException($"--{name} takes a size such as 1280x800."),
        };

    public Stage? Stage(string name) =>
        Text(name)?.Split(':').Select(number => Parse(name, number)).ToArray() switch
        {
            null => null,
            [var city, >= 0 and var phase] => new Stage(CheckedCity(name, city), phase),
            _ => throw new UsageException($"--{name} takes a city and a phase, such as 1:10."),
        };

    private static int CheckedCity(string name, int city) =>
        city is >= 1 and <= QuillmoorGame.CityCount
            ? city
            : throw new UsageException($"--{name} takes a city from 1 to {QuillmoorGame.CityCount}, not {city}.");

    private static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);

    private static int Parse(string name, string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new UsageException($"--{name} takes whole numbers, not {text}.");
}
