/*
 * Checks three sights of the city: a landmark that opens when a countdown ends, objects moving
 * along a round of points, and the city hall that opens up around the player. The countdown tests
 * share the countdown field, which StartCountdown fills while the sandbox is built. They move the
 * game's clock by hand, so that minutes pass without being played.
 */
using System.Globalization;

namespace Quillmoor.Tests;

public class SightsTests
{
    private CountdownTimer countdown = null!;

    [Fact]
    public void TheCountdownRunsWhileTheGameIsClosedWhateverTheDateFormat()
    {
        CultureInfo usual = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            // Puts the day before the month, the reverse of the invariant culture. Text written in
            // one order and read in the other would swap the two.
            CultureInfo.CurrentCulture.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
            using Playthrough game = StartCountdown();
            Assert.StartsWith("03/02/2026 11:39:5", Prefs.GetString(CountdownTimer.EndTimeKey));

            // The end was stored under the altered culture and is now read under the usual one.
            CultureInfo.CurrentCulture = usual;
            RestartAfter(game, minutes: 90);
            // The countdown lasts 100 minutes. After 90 of them and a moment of play, just under
            // 10 are left.
            Assert.StartsWith("09:5", countdown.timerText!.Text);
            Assert.False(countdown.targetObject.Active);

            // Brings the total to 100 minutes, so the end passes while the game is closed.
            RestartAfter(game, minutes: 10);
            Assert.True(countdown.targetObject.Active);
            Assert.True(countdown.Node.IsDestroyed);
        }
        finally
        {
            // Restored even when an assertion fails, so that later tests do not run with the
            // altered date format.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("1.3.2026 09:00:00")]
    public void AnUnreadableEndStartsTheCountdownAnew(string stored)
    {
        using Playthrough game = StartCountdown(() => Prefs.SetString(CountdownTimer.EndTimeKey, stored));
        // The stored text is dropped and the full 100 minutes start again, less the 0.2 seconds
        // already played.
        Assert.StartsWith("99:5", countdown.timerText!.Text);

        // This time the countdown runs out in the running game, without a restart.
        game.Options.Clock.Advance(TimeSpan.FromMinutes(100));
        game.Step();
        Assert.True(countdown.targetObject.Active);
    }

    [Fact]
    public void MoversSetOffInTurnKeepTheirHeightAndComeBack()
    {
        (Node first, Node second) = (null!, null!);
        using Playthrough game = Playthrough.InSandbox(city =>
        {
            (first, second) = (city.Root.Point("First", new(0, 3, 0)), city.Root.Point("Second"));
            List<Node> points = [city.Root.Point("A", new(4, 9, 0)), city.Root.Point("B", new(4, 9, 3))];
            city.Manager(new ObjectMover { objectsToMove = [first, second], targetPoints = points });
        });

        game.PlayUntil(() => second.Position.X > 0, within: 1);
        // The second mover has only just set off, so the first one's lead shows the pause between
        // the two starts.
        Assert.InRange(first.Position.X, 1.38f, 1.5f);
        // The target points lie at height 9, but the mover stays at its own 3. It is on its way to
        // A when this begins, so the places are B, home, and A again, which shows that the round
        // repeats.
        foreach (Vector3 place in new Vector3[] { new(4, 3, 3), new(0, 3, 0), new(4, 3, 0) })
            game.PlayUntil(() => Vector3.Distance(first.Position, place) < 0.06f, within: 3.1f);
    }

    [Theory]
    [InlineData(Facing.South)]
    [InlineData(Facing.West)]
    public void TheCityHallOpensUpWhileThePlayerIsInside(Facing facing)
    {
        Venue<CityHallController> hall = null!;
        using Playthrough game = Playthrough.InSandbox(city => hall = city.CityHall((12, 12), facing));
        Animator bag = hall.Root.GetInChildren<MoneyBagAnimControl>()!.Node.Get<Animator>()!;
        game.Play(1);

        // The point is given in the hall's own space, so it is the same spot inside whichever way
        // the hall faces.
        game.WalkTo(hall.Root.ToWorld(new Vector3(-4, 0, 0.5f)));
        Assert.Equal((false, true), (hall.Controller.cityHall.Active, bag.GetBool("Play")));

        game.WalkTo(hall.Place);
        // At this place the hall is shown again and the bag's animation has stopped.
        Assert.Equal((true, false), (hall.Controller.cityHall.Active, bag.GetBool("Play")));
    }

    /// <summary>
    /// The clock moves before the restart, so the time counts as spent with the game closed. The
    /// short play afterwards lets the countdown update.
    /// </summary>
    private static void RestartAfter(Playthrough game, int minutes)
    {
        game.Options.Clock.Advance(TimeSpan.FromMinutes(minutes));
        game.Restart();
        game.Play(0.2f);
    }

    private Playthrough StartCountdown(Action? prepare = null)
    {
        Playthrough game = Playthrough.InSandbox(
            city => countdown = city.CountdownLandmark((10, 10), Curios.MoneyBag, size: (4, 5, 4)).Controller,
            new PlaythroughOptions { Prepare = prepare }
        );
        game.Play(0.2f);
        return game;
    }
}
