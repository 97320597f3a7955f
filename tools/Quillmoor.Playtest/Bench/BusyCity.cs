/*
 * Stages a crowded last city for timing. Open writes the saves before the scene loads, Build has
 * an Autoplayer buy and staff everything, and Populate, given the same playthrough, counts who
 * came and attaches a DayTrippers component. That component then tops the crowd up frame by frame
 * as the game is stepped.
 */
namespace Quillmoor.Playtest;

/// <summary>Sets the stage for the benchmark: the last city, built, staffed, crowded and with full piles.</summary>
internal static class BusyCity
{
    private const int City = QuillmoorGame.CityCount;
    private const int Fortune = 5_000_000;
    private const int LeastCitizens = 80;
    private const int FarthestPreset = 0;
    private const float FillingTime = 70;

    public static int CitizensAbout => Citizens.Count();

    private static IEnumerable<RegisterClientController> Citizens =>
        Scenes.FindAll<RegisterClientController>().Where(citizen => !citizen.IsParked);

    public static Playthrough Open() =>
        Playthrough.InCity(
            City,
            new PlaythroughOptions
            {
                Prepare = () =>
                {
                    Arrival.Store(City);
                    // Prepare runs before the scene is loaded, so the city starts with this preset
                    // already stored.
                    Prefs.SetInt(PlayerCamSettings.PresetKey, FarthestPreset);
                },
            }
        );

    public static void Build(Playthrough game)
    {
        Events.AddCollectibleEvent.Raise(CollectibleType.Money, Fortune);
        Events.AddCollectibleEvent.Raise(CollectibleType.Ticket, Fortune);
        Events.AddCollectibleEvent.Raise(CollectibleType.Key, 10);
        using var player = new Autoplayer(game);
        player.BuildEverything();

        var city = new Survey();
        // Fails the run if some stand can still be hired after PlayUntil's default 60 seconds.
        player.PlayUntil(() => !city.All<WorkerController>().Any(stand => stand.CanBeHired));
        // Only the stored amounts change here; the piles in the running scene are not touched.
        foreach (MoneyManager pile in city.All<MoneyManager>())
            Prefs.SetFloat($"{pile.id}_MoneyAmount{City}", pile.maximumMoneyCount);
    }

    /// <summary>Lets the city fill, multiplies its crowd, and takes the player to where it is thickest.</summary>
    public static void Populate(Playthrough game, int crowd)
    {
        game.Play(FillingTime);
        Inspection.CheckPlayerCanWalk(game);
        Vector3[] places = [.. Citizens.Select(citizen => citizen.Node.Position)];
        // Each citizen is scored by how many stand within 18 of them, themselves included.
        Vector3 busiest = places.MaxBy(place => places.Count(other => Vector3.Distance(place, other) < 18));
        PlayerController.Instance.Node.Position = busiest.WithY(PlayerController.Instance.Node.Position.Y);

        // The floor keeps a thin city from yielding a small crowd: with crowd 3 and 50 citizens, 3
        // * 80 = 240 are wanted.
        Scenes.Root.Attach(new DayTrippers(crowd * Math.Max(places.Length, LeastCitizens)));
        game.Play(FillingTime / 2);
    }

    /// <summary>Keeps the number of citizens up, by sending more of them from the gate to the square.</summary>
    private sealed class DayTrippers(int wanted) : Component
    {
        private int stock;

        protected override void OnStart()
        {
            ObjectPooling pools = ObjectPooling.instance;
            for (int i = 0; i < wanted; i++)
                pools.Node.Add(pools.clientPrefabs[0]().Node);
            stock = pools.poolCount + wanted;
        }

        protected override void Update()
        {
            // Stock less what is left in the list counts as out. With a poolCount of 100 and 240
            // wanted, stock is 340, so one citizen a frame is sent while the list holds over 100.
            if (
                stock - ObjectPooling.instance.clientList.Count < wanted
                && ObjectPooling.instance.TakeClient() is { } citizen
            )
                citizen.SwitchState(citizen.ClientMoveToSquareState);
        }
    }
}
