using System.Reflection;

namespace Quillmoor.Playtest;

/// <summary>What must hold in a city whatever has been done to it. Each check throws when it does not.</summary>
public static class Inspection
{
    private const float SettlingTime = 2;

    public static void CheckWallet()
    {
        if (
            Singleton<CollectibleUIController>.OrNull is not null
            && Math.Min(Survey.Money, Math.Min(Survey.Gems, Survey.Keys)) < 0
        )
            throw new PlaytestFailure(
                $"The wallet holds {Survey.Money} money, {Survey.Gems} gems and {Survey.Keys} keys."
            );
    }

    public static void CheckEvents()
    {
        foreach (FieldInfo field in typeof(Events).GetFields())
        {
            var handlers =
                (IEnumerable<Delegate>)
                    field.FieldType.GetProperty(nameof(GameEvent.Handlers))!.GetValue(field.GetValue(null))!;
            if (handlers.SelectMany(Owners).FirstOrDefault(owner => !owner.IsLive) is { } dead)
                throw new PlaytestFailure($"{field.Name} still holds a handler of {dead}.");
        }
    }

    /// <summary>Looks twice, a moment apart, so that things in mid-flight are not taken for lost.</summary>
    public static void CheckPools(Playthrough game)
    {
        Dictionary<Component, Vector3> before = Strays().ToDictionary(thing => thing, thing => thing.Node.Position);
        game.Play(SettlingTime);
        Component[] lost =
        [
            .. Strays().Where(thing => before.TryGetValue(thing, out Vector3 place) && place == thing.Node.Position),
        ];

        int onPiles = Scenes.FindAll<MoneyManager>().Sum(pile => pile.ShownCount);
        int bills = lost.OfType<MoneyAnimation>().Count();
        if (bills > onPiles)
            throw new PlaytestFailure($"{bills} bills lie about, but the piles show {onPiles}.");
        if (lost.FirstOrDefault(thing => thing is not MoneyAnimation) is { } thing)
            throw new PlaytestFailure($"{thing} is neither in its pool nor in use.");
    }

    /// <summary>Closes whatever is open, waits out any show, and tries a few steps in each direction.</summary>
    public static void CheckPlayerCanWalk(Playthrough game)
    {
        const float Patience = 60;
        for (double end = game.Seconds + Patience; game.Seconds < end; game.Play(0.5f))
        {
            if (Stage.Current.City == QuillmoorGame.BootScene)
                continue;
            if (game.IsScreenCovered || FixedJoystick.Instance.isOff)
                game.CloseWindow();
            else if (
                TakesAStep(game, Vector3.UnitX)
                || TakesAStep(game, -Vector3.UnitX)
                || TakesAStep(game, -Vector3.UnitZ)
            )
                return;
        }
        throw new PlaytestFailure(
            $"The player cannot walk: covered by {game.ScreenCover?.Path ?? "nothing"}, frozen {GameManager.Instance.isCameraMoving}, stick off {FixedJoystick.Instance.isOff}, time scale {Time.Scale}."
        );
    }

    private static bool TakesAStep(Playthrough game, Vector3 direction)
    {
        Node player = PlayerController.Instance.Node;
        Vector3 start = player.Position;
        for (double end = game.Seconds + 0.4; game.Seconds < end; )
            game.Steer(direction);
        game.LetGo();
        return Vector3.Distance(start, player.Position) > 0.5f;
    }

    /// <summary>The component that a handler belongs to, also through a closure.</summary>
    private static IEnumerable<Component> Owners(Delegate handler) =>
        handler.Target is Component owner ? [owner]
        : handler.Target?.GetType().GetField("<>4__this")?.GetValue(handler.Target) is Component captured ? [captured]
        : [];

    /// <summary>Every pooled thing that is out of its pool with nobody to hold it, and every bill that is out at all.</summary>
    private static IEnumerable<Component> Strays()
    {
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
        if (listed.CountBy(thing => thing).FirstOrDefault(entry => entry.Value > 1).Key is { } twice)
            throw new PlaytestFailure($"{twice} is in its pool twice.");
        if (pools.clientList.Find(citizen => !citizen.IsParked) is { } absent)
            throw new PlaytestFailure($"A citizen is in the pool and in {absent.currentState} at once.");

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
}
