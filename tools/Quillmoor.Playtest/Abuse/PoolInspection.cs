/*
 * Finds pooled things that have dropped out of circulation. Check calls Strays twice with two
 * seconds of play between, and takes for lost what is a stray both times at the very same
 * position. Strays also checks the pool lists themselves on each call, so a broken list fails
 * before anything is compared. Checking therefore moves the game on.
 */
namespace Quillmoor.Playtest;

/// <summary>The pools never grow, so whatever does not find its way back is missing for as long as the city stands.</summary>
internal static class PoolInspection
{
    private const float SettlingTime = 2;

    /// <summary>Looks twice, a moment apart, so that things in mid-flight are not taken for lost.</summary>
    public static void Check(Playthrough game)
    {
        Dictionary<Component, Vector3> before = Strays().ToDictionary(thing => thing, thing => thing.Node.Position);
        game.Play(SettlingTime);
        // Something that moved between the looks, or became a stray only in the second, is not
        // counted.
        Component[] lost =
        [
            .. Strays().Where(thing => before.TryGetValue(thing, out Vector3 place) && place == thing.Node.Position),
        ];

        // Bills are strays even when they rest on a pile, so they are weighed against what the
        // piles show: 12 still bills pass with 12 shown, and 13 fail.
        int onPiles = Scenes.FindAll<MoneyManager>().Sum(pile => pile.ShownCount);
        int bills = lost.OfType<MoneyAnimation>().Count();
        if (bills > onPiles)
            throw new PlaytestFailure($"{bills} bills lie about, but the piles show {onPiles}.");
        if (lost.FirstOrDefault(thing => thing is not MoneyAnimation) is { } thing)
            throw new PlaytestFailure($"{thing} is neither in its pool nor in use.");
    }

    /// <summary>Every pooled thing that is out of its pool with nobody to hold it, and every bill that is out at all.</summary>
    private static IEnumerable<Component> Strays()
    {
        // A scene without pools has no strays, so Check passes there.
        if (Singleton<ObjectPooling>.OrNull is not { } pools)
            return [];

        Component[] listed =
        [
            .. pools.clientList,
            .. pools.moneyAnimationList,
            .. pools.packageList,
            .. pools.moneyIconList,
            .. pools.keyIconList,
            .. pools.collectiblePool.SelectMany(row => row._collectibleControllers),
        ];
        // With no duplicate, FirstOrDefault gives an entry whose key is null, and the pattern does
        // not match.
        if (listed.CountBy(thing => thing).FirstOrDefault(entry => entry.Value > 1).Key is { } twice)
            throw new PlaytestFailure($"{twice} is in its pool twice.");
        if (listed.FirstOrDefault(thing => thing.Node.IsDestroyed) is { } gone)
            throw new PlaytestFailure($"{gone} is in its pool, but destroyed.");
        CheckNoneIsGone<RegisterClientController>(pools.poolCount);
        CheckNoneIsGone<MoneyAnimation>(pools.moneyPoolCount);
        CheckNoneIsGone<PackageController>(pools.packageCount);
        if (pools.clientList.Find(citizen => !citizen.IsParked) is { } absent)
            throw new PlaytestFailure($"A citizen is in the pool and in {absent.currentState} at once.");

        // The lists were copied above, but this query runs as the caller enumerates it. What is in
        // a pool or on the player's stack is taken out last, whatever its parent.
        return Scenes
            .FindAll<Component>()
            .Where(IsUnheld)
            .Except(listed)
            .Except(PlayerController.Instance.collectiblesList);

        bool IsUnheld(Component thing) =>
            thing switch
            {
                MoneyAnimation => true,
                RegisterClientController citizen => citizen.IsParked,
                CollectibleController or PackageController => thing.Node.Parent == pools.Node
                    || thing.Node.Parent == Scenes.Root
                    || thing.Node.GetInParents<RegisterClientController>() is { IsParked: true },
                _ => false,
            };
    }

    private static void CheckNoneIsGone<T>(int stocked)
        where T : Component
    {
        // Counts instances in use as well as pooled ones, so having things out is no failure, and
        // neither is having more than were stocked.
        int left = Scenes.FindAll<T>().Count();
        if (left < stocked)
            throw new PlaytestFailure($"Only {left} of the pool's {stocked} {typeof(T).Name} still exist.");
    }
}
