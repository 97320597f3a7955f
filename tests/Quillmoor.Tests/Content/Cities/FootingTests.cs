namespace Quillmoor.Tests;

/// <summary>Where the player's body can go in the cities, and whether it can always get back.</summary>
public class FootingTests
{
    private const float Stride = 0.2f;

    /// <summary>The walk grid's.</summary>
    private const float GridCell = 0.5f;

    private const int AllPads = 64;
    private const int PastTheChain = 32;
    private const int TownOpen = 8;

    /// <summary>Each city as a newcomer finds it and with all its pads bought.</summary>
    public static readonly TheoryData<int, bool> EveryCityUnbuiltAndBuilt = new()
    {
        { 1, false },
        { 1, true },
        { 2, false },
        { 2, true },
        { 3, false },
        { 3, true },
    };

    /// <summary>
    /// A body slips through gaps that the walk grid, which keeps a margin from every wall, counts as closed. A nook
    /// reached that way has no known way out, so a player who strays in is lost to anything that plans walks.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryCityUnbuiltAndBuilt))]
    public void FromEverySpotThePlayerCanWalkToTheGroundLeadsBack(int city, bool isBuilt)
    {
        using var game = Playthrough.InCity(city, new() { Fps = 20, Prepare = () => Arrive(city, isBuilt) });
        game.Play(5);

        Vector3 start = PlayerController.Instance.Node.Position;
        string[] nooks =
        [
            .. Footing(start, PlayerController.Instance.Node.Get<Body>()!.Radius)
                .Where(spot => !Navigation.CanReach(spot.AtHeight(), start))
                .Select(spot => $"({spot.X:0.#}, {spot.Y:0.#})"),
        ];
        Assert.True(
            nooks.Length == 0,
            $"No way leads back from {nooks.Length} spots: {string.Join(" ", nooks.Take(12))}"
        );
    }

    /// <summary>A bollard a body's width from the water left a slot along the edge that held the player fast.</summary>
    [Fact]
    public void ThePlayerWhoWalksAlongTheQuayIntoABollardCanWalkOn()
    {
        using var game = Playthrough.InCity(
            1,
            new() { Fps = 30, Prepare = () => Prefs.SetInt(TutorialController.PhaseKey(1), TownOpen) }
        );
        game.Play(3);
        while (game.CloseWindow())
            game.Play(0.5f);
        game.WalkTo(new Vector3(14.6f, 0, -27.6f));

        var alongTheEdge = Vector3.Normalize(new Vector3(1, 0, -0.3f));
        for (double end = game.Seconds + 1; game.Seconds < end; )
            game.Steer(alongTheEdge);
        game.LetGo();
        Inspection.CheckPlayerCanWalk(game);
    }

    /// <summary>Arrives with nothing built, or with every pad paid and the chain behind.</summary>
    internal static void Arrive(int city, bool isBuilt)
    {
        Arrival.Store(city);
        if (!isBuilt)
            return;

        const int Plenty = 1_000_000;
        Prefs.SetInt(TutorialController.PhaseKey(city), PastTheChain);
        for (int pad = 0; pad < AllPads; pad++)
        {
            Prefs.SetInt($"BuyControllerID: {city}-{pad}", Plenty);
            Prefs.SetInt($"BuyKey:{city}-{pad}", Plenty);
            Prefs.SetInt($"BuyMoney:{city}-{pad}", Plenty);
        }
    }

    /// <summary>Where a body can go from the start, found on a fine lattice: one spot for each cell of the grid.</summary>
    private static IEnumerable<Vector2> Footing(Vector3 start, float radius)
    {
        Footprint[] walls = [.. Wall.Live.ToArray().Select(wall => wall.Footprint).Where(box => !box.IsEmpty)];
        bool Fits(Vector2 spot) =>
            Physics.FloorAt(spot) is not null && walls.All(box => box.DistanceTo(spot) >= radius);

        (int, int) first = ((int)MathF.Round(start.X / Stride), (int)MathF.Round(start.Z / Stride));
        HashSet<(int, int)> reached = [first];
        HashSet<(int, int)> cells = [];
        var frontier = new Queue<(int X, int Z)>([first]);
        while (frontier.TryDequeue(out var at))
        {
            Vector2 spot = new Vector2(at.X, at.Z) * Stride;
            if (cells.Add(((int)MathF.Floor(spot.X / GridCell), (int)MathF.Floor(spot.Y / GridCell))))
                yield return spot;
            foreach (
                (int X, int Z) next in ((int, int)[])
                    [(at.X + 1, at.Z), (at.X - 1, at.Z), (at.X, at.Z + 1), (at.X, at.Z - 1)]
            )
            {
                if (reached.Add(next) && Fits(new Vector2(next.X, next.Z) * Stride))
                    frontier.Enqueue(next);
            }
        }
    }
}
