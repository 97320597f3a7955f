/*
 * Plays the VIP booth, where citizens try a headset one at a time, pay into a pile and leave the
 * headset dirty until the player cleans it. Start builds a sandbox city at 20 frames a second and
 * sets the venue field, so it has to run before Booth is read. The tests move the player in and
 * out of the cleaning zone and compare the queue, the slider, the pile and the wallet.
 */
namespace Quillmoor.Tests;

public class VipBoothTests
{
    private const int Pays = 4;

    private Venue<VipAreaController> venue = null!;

    private VipAreaController Booth => venue.Controller;

    private static int Money => CollectibleUIController.instance.TotalMoney();

    private static int Trying =>
        Scenes.FindAll<RegisterClientController>().Count(c => c.currentState == c.ClientCheckingVisionState);

    [Fact]
    public void CitizensAreServedOneByOneInTheirOrderHoweverFarTheHeadsetIs()
    {
        using Playthrough game = Start();
        Booth.clientTarget.Position += new Vector3(25, 0, 0);
        game.WalkTo(venue.Place);
        game.PlayUntil(() => Booth.clients.Count == 3);
        // A copy, since the loop below holds the booth to the order of this moment while
        // Booth.clients may change.
        RegisterClientController[] queue = [.. Booth.clients];
        // The handler runs as the game steps, so two citizens trying at once or sharing a target
        // fail the test even if it lasts a single frame.
        game.Stepped += () =>
        {
            Assert.InRange(Trying, 0, 1);
            Assert.Distinct(Booth.clients.Select(citizen => citizen.target));
        };

        foreach (RegisterClientController citizen in queue)
        {
            game.PlayUntil(() => citizen.collectibleItem is not null, within: 30);
            Assert.Equal(CollectibleType.VisionPro, citizen.collectibleItem!._collectibleType);

            // The player has stood in the cleaning zone all along, and it takes a step in to start the cleaning.
            game.Play(3);
            Assert.True(Booth.isDirty);
            game.WalkTo(Vector3.Zero);
            game.WalkTo(venue.Place);
            game.PlayUntil(() => !Booth.isDirty, within: 1.2f);
        }
        game.Play(0.5f);
        Assert.Equal(3 * Pays, Booth.Pile.moneyCount);
    }

    [Fact]
    public void ADirtyHeadsetStopsTheQueueAndHalfACleaningIsKept()
    {
        using Playthrough game = Start();
        game.Play(1);
        Vector3 cushion = Booth.visionProObject.Position;
        game.PlayUntil(() => Booth.isDirty);
        game.Play(20);
        Assert.Equal((0, 3), (Trying, Booth.waitingClients.Count));

        Node player = PlayerController.Instance.Node;
        // Setting the position skips the walk, so the cleaning can be broken off at a known
        // moment.
        player.Position = venue.Place.Position;
        game.PlayUntil(() => Booth.Slider().Value > 0.4f, within: 1);
        player.Position = Vector3.Zero;
        game.Play(2);
        Assert.InRange(Booth.Slider().Value, 0.4f, 0.7f);

        player.Position = venue.Place.Position;
        // The limit is 0.7 s, against 1.2 s for a whole cleaning in the queue test, because the
        // slider kept at least 0.4.
        game.PlayUntil(() => !Booth.isDirty, within: 0.7f);
        game.Play(0.4f);
        Assert.True(Vector3.Distance(cushion, Booth.visionProObject.Position) < 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PaymentAndTipArriveWithOrWithoutAnythingInThePools(bool arePoolsEmpty)
    {
        using Playthrough game = Start(tip: 2.5f);
        if (arePoolsEmpty)
        {
            ObjectPooling.instance.moneyAnimationList.Clear();
            ObjectPooling.instance.RowOf(CollectibleType.VisionPro)._collectibleControllers.Clear();
        }
        game.PlayUntil(() => Booth.isDirty);
        int before = Money;

        game.WalkTo(venue.Place);
        game.Play(3);

        // The fee of 4 lies in the pile, while the tip goes to the wallet, where 2.5 counts as 3.
        Assert.Equal((Pays, before + 3), (Booth.Pile.moneyCount, Money));
    }

    [Fact]
    public void TheAutoplayerCleansTheHeadsetAndClosingTheGameLosesNoneOfTheTip()
    {
        using Playthrough game = Start(tip: 30);
        game.WalkTo(venue.Place); // So that the headset gets dirty beside the player, who has to step in again.
        game.PlayUntil(() => Booth.isDirty);
        game.Play(1);
        // Wallet and pile are added up, so money picked up from the pile meanwhile does not change
        // the sum, and only the tip of 30 does.
        int before = Money + Booth.Pile.moneyCount;

        new Autoplayer(game).PlayUntil(() => !Booth.isDirty);
        game.Restart();
        game.Play(1);

        Assert.Equal(before + 30, Money + Booth.Pile.moneyCount);
    }

    private Playthrough Start(float tip = 1) =>
        Playthrough.InSandbox(
            city => venue = city.VipBooth((4, 4), Facing.South, Pays, tip),
            new PlaythroughOptions { Fps = 20 }
        );
}
