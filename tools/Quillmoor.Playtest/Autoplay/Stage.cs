namespace Quillmoor.Playtest;

/// <summary>How far a game has come: a city, and a phase of its chain.</summary>
public readonly record struct Stage(int City, int Phase)
{
    /// <summary>In the splash, city 0.</summary>
    public static Stage Current => new(Scenes.ActiveIndex, Singleton<TutorialController>.OrNull?.currentPhase ?? 0);

    public static bool IsGameFinished =>
        Scenes.ActiveIndex == QuillmoorGame.CityCount && Current.Phase >= TutorialController.instance.totalPhase;

    public bool HasReached(Stage goal) => City > goal.City || (City == goal.City && Phase >= goal.Phase);

    public override string ToString() => $"{City}:{Phase}";
}
