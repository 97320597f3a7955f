/*
 * Checks a running game for lasting damage and throws a PlaytestFailure that describes the first
 * it finds. CheckAll starts with the walk, which plays the game on and may close windows; the
 * wallet and event checks only read, and so judge the state that the walk leaves behind. The event
 * check uses reflection to reach the handlers, and follows closures to the nodes and components
 * they hold.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillmoor.Playtest;

/// <summary>What must hold in a city whatever has been done to it. Each check throws when it does not.</summary>
public static class Inspection
{
    private static readonly Vector3[] Compass = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    public static void CheckAll(Playthrough game)
    {
        CheckPlayerCanWalk(game);
        CheckWallet();
        CheckEvents();
        PoolInspection.Check(game);
    }

    /// <summary>The wallet refuses nothing, so a debt may stand; it must show every count as it is, and a debt as 0.</summary>
    public static void CheckWallet()
    {
        // A scene without a wallet passes, and its wheel tickets are not looked at either.
        if (Singleton<CollectibleUIController>.OrNull is not { } wallet)
            return;
        int spins = Singleton<WheelSpinnerTicket>.OrNull?.playerTickets ?? 0;
        if (spins < 0)
            throw new PlaytestFailure($"The wheel holds {spins} tickets.");

        foreach (
            (string name, CollectibleAttributes counter) in ((string, CollectibleAttributes)[])
                [
                    ("money", wallet.moneyCollectible),
                    ("gems", wallet.ticketCollectible),
                    ("keys", wallet.keyCollectible),
                ]
        )
        {
            // A count of 40 must read "40" and a debt of -5 must read "0", in plain digits
            // whatever the machine's culture.
            string shown = Math.Max(counter.CollectibleCount, 0).ToString(CultureInfo.InvariantCulture);
            if (counter.countText.FirstOrDefault(text => text.Text != shown) is { } wrong)
                throw new PlaytestFailure(
                    $"The wallet holds {counter.CollectibleCount} {name} but shows \"{wrong.Text}\"."
                );
        }
    }

    private static void CheckEvents()
    {
        // The fields are static, hence the null passed to GetValue. Handlers is looked up by name
        // on each field's own type, so one loop serves events with different arguments.
        foreach (FieldInfo field in typeof(Events).GetFields())
        {
            var handlers =
                (IEnumerable<Delegate>)
                    field.FieldType.GetProperty(nameof(GameEvent.Handlers))!.GetValue(field.GetValue(null))!;
            // A handler with no target, or a lambda that has caught nothing, has no owners and
            // passes.
            if (handlers.SelectMany(handler => Owners(handler.Target)).FirstOrDefault(IsDead) is { } dead)
                throw new PlaytestFailure($"{field.Name} still holds a handler of {dead}.");
        }

        static bool IsDead(object owner) => owner is Node { IsDestroyed: true } or Component { IsLive: false };
    }

    /// <summary>Closes whatever is open, waits out any show, and tries a few steps in each direction.</summary>
    public static void CheckPlayerCanWalk(Playthrough game)
    {
        const float Patience = 60;
        // Every pass that does not return plays half a second more, including those cut short by
        // continue, so the loop ends after about a minute of game time.
        for (double end = game.Seconds + Patience; game.Seconds < end; game.Play(0.5f))
        {
            if (Stage.Current.City == QuillmoorGame.BootScene)
                continue;
            if (game.IsScreenCovered || FixedJoystick.Instance.isOff)
            {
                // The button is tried only when there was no window to close.
                if (!game.CloseWindow())
                    game.TryClick("Leave counter");
            }
            else if (Compass.Any(direction => TakesAStep(game, direction)))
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
        // Steer has to move the game's time on, as nothing else in this loop does. More than 0.5 m
        // in 0.4 seconds asks for an average above 1.25 m a second.
        for (double end = game.Seconds + 0.4; game.Seconds < end; )
            game.Steer(direction);
        // Released before the verdict, so that the next direction does not start with the stick
        // still held.
        game.LetGo();
        return !player.IsDestroyed && Vector3.Distance(start, player.Position) > 0.5f;
    }

    /// <summary>What a handler belongs to: its target, or whatever its closure has caught.</summary>
    private static IEnumerable<object> Owners(object? target) =>
        target switch
        {
            Component or Node => [target],
            not null when target.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) => target
                .GetType()
                .GetFields(BindingFlags.Instance | BindingFlags.Public)
                .SelectMany(caught => Owners(caught.GetValue(target))),
            _ => [],
        };
}
