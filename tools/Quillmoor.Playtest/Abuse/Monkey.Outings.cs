namespace Quillmoor.Playtest;

// The tricks that take a little purpose, since chance alone hardly ever gets anywhere.
internal sealed partial class Monkey
{
    private const float LongestWalk = 15;

    private bool CannotWalk() =>
        Stage.Current.City == QuillmoorGame.BootScene || game.IsScreenCovered || GameManager.Instance.isCameraMoving;

    /// <summary>Every kind of zone is as likely as the next, however many pads and piles there are.</summary>
    private void VisitAZone()
    {
        if (game.IsScreenCovered)
            game.CloseWindow();
        if (Pick([.. city.All<Trigger>().GroupBy(zone => zone.Node.Get<ITriggerListener>()?.GetType())]) is { } kind)
            Visit(Pick([.. kind])!.Footprint.Centre.AtHeight());
    }

    private void Visit(Vector3 place)
    {
        if (CannotWalk())
            return;
        game.TryWalkTo(place, LongestWalk, giveUp: CannotWalk);

        // Windows that a zone opens then come up under, or over, the one that was asked for.
        if (dice.Next(4) == 0)
            PressAButton();
        Linger(3);
    }

    /// <summary>Serves some customers, rightly or not, and leaves the round to the other tricks.</summary>
    private void WorkACounter()
    {
        if (Pick([.. city.All<MiniGameTeleporter>()]) is { } entry)
            Visit(entry.Node.Position);
        if (city.All<CounterRound>().FirstOrDefault(round => round.IsRunning) is not { } round)
            return;

        for (int customers = Pick([1, 2, 20]); customers > 0 && round.IsRunning; customers--)
        {
            if (!game.TryPlayUntil(() => round.isPayment, within: 8))
                return;
            for (int taps = dice.Next(6); taps > 0; taps--)
            {
                Linger(0.5f);
                PressAThing();
            }
            Hammer(Control("Serve"));
        }
    }

    private void Travel()
    {
        Hammer(Control("Map button"));
        game.TryPlayUntil(() => Islands().Any(), within: 1);
        Hammer(Pick([.. Islands()]));

        IEnumerable<Widget> Islands() =>
            city.All<MapItem>().Select(island => (Widget)island.Node).Where(game.World.Ui.CanPress);
    }

    private Widget? Control(string name) =>
        Tally.Controls.FirstOrDefault(control => control.Name == name && game.World.Ui.CanPress(control));
}
