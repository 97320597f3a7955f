namespace Quillmoor.Playtest;

/// <summary>
/// How many phases each city's chain has, so that a command line can be checked before anything is built: a city
/// takes a running world and seconds to build. A test holds the table to the cities that the game builds.
/// </summary>
public static class Chains
{
    private static readonly int[] Phases = [32, 20, 20];

    /// <summary>How many cities the table knows.</summary>
    public static int Cities => Phases.Length;

    /// <summary>Phase <c>PhasesOf(city)</c> of a city is its chain done, which is still a stage to reach.</summary>
    public static int PhasesOf(int city) => Phases[city - TutorialController.FirstCity];

    /// <summary>The end of the last city's chain: the game finished.</summary>
    public static Stage End => new(LastCity, PhasesOf(LastCity));

    private static int LastCity => TutorialController.FirstCity + Cities - 1;

    /// <summary>How many phases lie from one stage to a later one. A city's chain done is where the next city starts.</summary>
    public static int PhasesBetween(Stage from, Stage to) => PhasesBefore(to) - PhasesBefore(from);

    private static int PhasesBefore(Stage stage) =>
        Phases.Take(stage.City - TutorialController.FirstCity).Sum() + stage.Phase;
}
