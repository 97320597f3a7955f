namespace Quillmoor.Content;

/// <summary>The whole game as the engine sees it. A host adds its own folder, clock and services.</summary>
public static class QuillmoorGame
{
    public const int BootScene = 0;
    public const int CityCount = 3;

    public static WorldSettings Settings =>
        new()
        {
            BuildScene = BuildScene,
            Order = ExecutionOrder.Create(),
            Texts = GameTexts.Tables,
        };

    private static Node BuildScene(int number) =>
        number switch
        {
            BootScene => SplashScene.Build(),
            1 => CityBuilder.Build(number, QuillmoorCity.Plan),
            2 => CityBuilder.Build(number, ParisCity.Plan),
            3 => CityBuilder.Build(number, IstanbulCity.Plan),
            _ => throw new ArgumentOutOfRangeException(nameof(number), number, "There is no such scene."),
        };
}
