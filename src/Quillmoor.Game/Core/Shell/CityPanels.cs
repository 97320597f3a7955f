namespace Quillmoor.Game;

/// <summary>
/// The panels that a city lends to the shell. The shell outlasts cities, but these are wired to one city's components
/// and go with it, so the shell always works on those of the city that is loaded.
/// </summary>
public sealed class CityPanels : Component
{
    /// <summary>Everything of the HUD that makes way for a counter game.</summary>
    public required Node mainGamePanel;
    public required Node mapsLocked;
    public required Node newsLocked;

    /// <summary>Rests at <see cref="UIManager.ShopClosedHeight"/>.</summary>
    public Node? shopMenu;
    public required Dictionary<MiniGames, MiniGamePanels> miniGames;

    public static CityPanels Instance => Singleton<CityPanels>.Instance;

    protected override void OnCreate()
    {
        Singleton<CityPanels>.Publish(this);
        UIManager.Instance.ResetForCity();
    }
}
