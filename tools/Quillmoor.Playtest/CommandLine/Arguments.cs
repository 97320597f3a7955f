using System.Globalization;

namespace Quillmoor.Playtest;

/// <summary>
/// The options after a command: <c>--name value</c> for an option that the usage gives a value, such as
/// <c>[--seed N]</c>, or a bare <c>--name</c> for a switch, such as <c>[--errands]</c>. Each may be given once.
/// </summary>
internal sealed class Arguments
{
    private readonly Dictionary<string, string?> options = [];

    public Arguments(string[] words, string usage)
    {
        Dictionary<string, bool> known = TakesAValue(usage);
        for (int i = 0; i < words.Length; i++)
        {
            string word = words[i];
            if (!IsOption(word) || !known.TryGetValue(word, out bool takesAValue))
                throw new UsageException($"There is no option {word}.");

            string? value = i + 1 < words.Length && !IsOption(words[i + 1]) ? words[++i] : null;
            if (takesAValue && value is null)
                throw new UsageException($"{word} needs a value.");
            if (!takesAValue && value is not null)
                throw new UsageException($"{word} takes no value, not {value}.");
            if (!options.TryAdd(word[2..], value))
                throw new UsageException($"{word} is given twice.");
        }
    }

    public bool Has(string name) => options.ContainsKey(name);

    public string? Text(string name) => options.GetValueOrDefault(name);

    public int Number(string name, int otherwise, int least = int.MinValue, int most = int.MaxValue) =>
        Text(name) is not { } text ? otherwise
        : Parse(name, text) is var number && number < least
            ? throw new UsageException($"--{name} takes a whole number of at least {least}, not {text}.")
        : number > most ? throw new UsageException($"--{name} takes a whole number of at most {most}, not {text}.")
        : number;

    /// <summary>
    /// The fewest frames a second at which the game plays every frame in full. Below it the game would lose time that
    /// the run had meant it to play.
    /// </summary>
    public static int LeastFps => (int)MathF.Ceiling(1 / Time.LongestFrame);

    /// <summary>
    /// The most frames a second: a frame of a millisecond, beyond what any screen shows. A whole game takes minutes at
    /// it, and the time grows with the rate, so that a rate far above it would seem never to end.
    /// </summary>
    public const int MostFps = 1000;

    /// <summary>The seed, the frame rate and the city to start in, which play and monkey share.</summary>
    public PlaythroughOptions Playthrough(int fps)
    {
        var options = new PlaythroughOptions { Seed = Number("seed", 1), Fps = Number("fps", fps, LeastFps, MostFps) };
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

    /// <summary>Where a run is to stop: a phase of a city, or the end of its chain, past the stage it starts at.</summary>
    public Stage? Goal(string name)
    {
        Stage? goal = Text(name)?.Split(':').Select(number => Parse(name, number)).ToArray() switch
        {
            null => null,
            [var city, >= 0 and var phase] => new Stage(CheckedCity(name, city), phase),
            _ => throw new UsageException($"--{name} takes a city and a phase, such as 1:10."),
        };
        if (goal is not { } stage)
            return null;

        int phases = Chains.PhasesOf(stage.City);
        if (stage.Phase > phases)
            throw new UsageException(
                $"--{name} takes a phase from 0 to {phases} in city {stage.City}, not {stage.Phase}."
            );
        if (Start.HasReached(stage))
            throw new UsageException($"--{name} {stage} is not past the start, {Start}, so it would play nothing.");
        return stage;
    }

    /// <summary>Where play and monkey start: the first phase of the first city, or of the city that --from names.</summary>
    private Stage Start => new(City("from", TutorialController.FirstCity), 0);

    private static int CheckedCity(string name, int city) =>
        city is >= 1 and <= QuillmoorGame.CityCount
            ? city
            : throw new UsageException($"--{name} takes a city from 1 to {QuillmoorGame.CityCount}, not {city}.");

    /// <summary>Each option of a usage, and whether a word follows it there.</summary>
    private static Dictionary<string, bool> TakesAValue(string usage)
    {
        string[] words = usage.Split(' ');
        return words
            .Index()
            .Where(word => IsOption(word.Item.TrimStart('[')))
            .ToDictionary(
                word => word.Item.Trim('[', ']'),
                word => word.Index + 1 < words.Length && !IsOption(words[word.Index + 1].TrimStart('['))
            );
    }

    private static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);

    private static int Parse(string name, string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new UsageException($"--{name} takes whole numbers, not {text}.");
}
