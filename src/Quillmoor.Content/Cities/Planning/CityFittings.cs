namespace Quillmoor.Content;

/// <summary>What every city carries, whatever its plan: the managers, the player and the screens.</summary>
internal static class CityFittings
{
    public static void Install(CityBuilder city)
    {
        city.Manager(new GameManager { allItems = [] });
        city.Player = city.AddPlayer();
    }
}
