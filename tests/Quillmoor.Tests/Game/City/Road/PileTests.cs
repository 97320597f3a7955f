/*
 * Checks that bills are neither lost nor counted twice between a payment, the pile on the ground
 * and the player's balance. The tests pay into pile through Pay, collect with StepOn, and read the
 * result as Gained, which leaves out the money the player held after setup. Several restart the
 * game midway, when bills are in the air or still being paid out.
 */
namespace Quillmoor.Tests;

public sealed class PileTests : IDisposable
{
    private const int Phase = 4;

    private readonly Playthrough game;
    private readonly int pocketMoney;
    private MoneyManager pile = null!;
    private MoneyManager gift = null!;

    public PileTests()
    {
        game = Playthrough.InSandbox(city =>
        {
            pile = city.Root.Pile("Test", (10, 0), pays: 3, Phase);
            gift = city.Gift((-10, 0), bills: 30).Pile;
        });
        game.Play(4);
        pocketMoney = RoadWorld.Money;
    }

    private int Gained => RoadWorld.Money - pocketMoney;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(3, 2, 6)]
    [InlineData(2.5f, 1, 3)]
    [InlineData(2.5f, 2, 5)]
    public void APaymentIsMultipliedAndRoundedUp(float amount, int multiplier, int bills)
    {
        UIManager.Instance.SetMultiplier(multiplier);
        // 2.5 with a multiplier of 1 becomes 3 bills, while 2.5 x 2 is 5 already and needs no
        // rounding.
        Pay(amount);
        Assert.Equal(bills, pile.moneyCount);
    }

    [Fact]
    public void APileShowsEightyCountsTheRestAndSurvivesARestart()
    {
        Pay(100);
        game.Restart();
        Assert.Equal((100, 80), (pile.moneyCount, pile.ShownCount));
        Assert.True(pile.dropPoint.Position.Y < Person.Height);

        StepOn(pile);
        // The 20 bills beyond the 80 shown are credited on the first frame; the 80 follow as they
        // fly to the player.
        Assert.Equal(20, Gained);
        game.Play(1.5f);
        Assert.Equal(100, Gained);
    }

    [Fact]
    public void BillsInFlightAreCreditedWhenTheGameIsClosed()
    {
        Pay(60);
        StepOn(pile);
        game.Restart();
        Assert.Equal((60, 0), (Gained, pile.moneyCount));
    }

    [Fact]
    public void APaymentUnderWayIsCountedOnceThroughAPickupAndARestart()
    {
        pile.moneyAmount = 60;
        pile.Pay(pile.Node);
        game.Play(0.3f);
        StepOn(pile);
        RoadWorld.PutPlayer(Vector3.Zero);
        game.Play(0.3f);
        game.Restart();
        // A gain between 1 and 59 proves that the pickup fell in the middle of the payment,
        // without which the sum below would show little.
        Assert.InRange(Gained, 1, 59);
        Assert.Equal(60, Gained + pile.moneyCount);
    }

    [Fact]
    public void AnEmptyPoolLosesNoPayment()
    {
        // With no bills left to animate, the payment still has to be counted and collected.
        ObjectPooling.instance.moneyAnimationList.Clear();
        Pay(5);
        StepOn(pile);
        Assert.Equal(5, Gained);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void OnlyAPickupOfTwoBillsOrMoreEndsAPhase(int bills, bool ends)
    {
        using var steps = new Heard<int>(Events.TutorialEvent);
        Pay(bills);
        StepOn(pile);
        Assert.Equal(ends, steps.Contains(Phase));
    }

    [Fact]
    public void TheGiftIsGivenOnceHoweverOftenTheGameRestarts()
    {
        using var steps = new Heard<int>(Events.TutorialEvent);
        game.Restart();
        StepOn(gift);
        game.Restart();
        game.Play(1);
        Assert.Equal(30, Gained);
        // The heard list spans both restarts, so a replayed end of phase 0 would show up as a
        // second entry.
        Assert.Equal([0], steps);
        Assert.True(gift.Node.IsDestroyed);
    }

    /// <summary>
    /// Three seconds let the payment finish before the caller looks at the pile.
    /// </summary>
    private void Pay(float amount)
    {
        pile.moneyAmount = amount;
        pile.Pay(pile.Node);
        game.Play(3);
    }

    private void StepOn(MoneyManager target)
    {
        RoadWorld.PutPlayer(target.Node.Position);
        game.Step();
    }
}
