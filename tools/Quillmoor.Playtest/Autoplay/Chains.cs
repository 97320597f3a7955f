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

    /// <summary>The phases of every chain together.</summary>
    public static int AllPhases => Phases.Sum();

    /// <summary>Phase <c>PhasesOf(city)</c> of a city is its chain done, which is still a stage to reach.</summary>
    public static int PhasesOf(int city) => Phases[city - TutorialController.FirstCity];
}
