/*
 * Checks motions from Helper in a bare world: their height midway, their exact end and what a
 * duration of zero does. xUnit makes a new instance per test, so each test has its own BareWorld
 * and disposes it.
 */
namespace Quillmoor.Tests;

public sealed class MotionTests : IDisposable
{
    private readonly BareWorld game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnArcRisesLandsInTheHandAndLetsGo()
    {
        Node hand = Scenes.Root.Point("Hand", new Vector3(10, 1, 0), Facing.East);
        Node item = hand.Point("Item", Vector3.UnitX * 4, Facing.South);
        game.Add(new Probe()).Run(Helper.MovetoPlayerHandWithRising(item, Vector3.Zero, 1));

        game.Play(0.5f);
        // Halfway through the 1 s move the item is 1.2 to 1.3 above the hand, whose own height is
        // 1.
        Assert.InRange(item.Position.Y, 2.2f, 2.3f);
        game.Play(0.6f);
        Near.Equal(hand.Position, item.Position);
        Near.Equal(hand.Forward, item.Forward);
        Assert.Same(Scenes.Root, item.Parent);
    }

    [Fact]
    public void AChaseEndsOnItsMovingTargetAndNoDurationChangesNothing()
    {
        (Node bill, Node player) = (new(), new());
        Probe runner = game.Add(new Probe());
        // The player arrives after 0.9 s, just before the 1 s chase ends, so the bill has to
        // follow it and not aim at its starting point.
        player.MoveTo(Vector3.UnitZ * 8, 0.9f);
        runner.Run(Helper.MovetoMovingObject(bill, player, 1));
        runner.Run(Helper.ScaleChanger(bill, Vector3.Zero, Vector3.Zero, 0));

        game.Play(1.1f);
        Near.Equal(Vector3.UnitZ * 8, bill.Position);
        Near.Equal(Vector3.One, bill.LocalScale);
    }
}
