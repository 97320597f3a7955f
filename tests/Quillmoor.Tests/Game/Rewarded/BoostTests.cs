/*
 * Tests the timed rewards (income multipliers, hoverboard and costume) and the clocks on which
 * their offers appear. Most tests build an OfferTown, grant a reward by raising its claim event,
 * let game time pass and read the multiplier, the remaining time or the player's meshes. Running
 * rewards are also listed in rewardedUIControls, which must be empty again once they end. The
 * saved file is compared after a restart, with white space removed so that its layout does not
 * matter.
 */
using System.Text.RegularExpressions;
using static Quillmoor.Tests.OfferTown;

namespace Quillmoor.Tests;

public sealed class BoostTests
{
    private const string File = "rewardedData.json";

    [Fact]
    public void IncomeIsDoubledWhileEitherBoostRunsAndNeverMore()
    {
        using var town = new OfferTown();
        Grant(town.Rewards.MultiplierFloor);
        Grant(town.Rewards.MultiplierButton);
        // Two running boosts give 2, not 4.
        Assert.Equal(2, UIManager.Instance.multiplier);

        // The floor boost ends first, while the button's boost still holds the multiplier at 2.
        // Only the end of the second brings it back to 1.
        town.Game.PlayUntil(() => !town.Rewards.MultiplierFloor.isOn, within: 121);
        Assert.Equal(2, UIManager.Instance.multiplier);
        town.Game.PlayUntil(() => !town.Rewards.MultiplierButton.isOn, within: 61);
        Assert.Equal(1, UIManager.Instance.multiplier);
        Assert.Empty(RewardedManager.Instance.rewardedUIControls);

        // The ended boosts must also leave the file, which takes a later save; the wait gives time
        // for one.
        town.Game.Play(10.5f);
        Assert.Equal("""{"rewardedSave":[]}""", Regex.Replace(town.AfterRestart(File), @"\s", ""));
    }

    [Fact]
    public void BoostsResumeFromTheirLastSaveAfterARestartAndInAnotherCity()
    {
        using var town = new OfferTown();
        Grant(town.Rewards.Hoverboard);
        Grant(town.Rewards.MultiplierFloor);
        Grant(town.Rewards.Costume);
        // The restart comes before the remaining time is saved again, so the ride resumes with its
        // full 180 seconds although 9 have passed.
        town.Game.Play(9);
        Assert.StartsWith(
            """{"rewardedSave":[{"title":"Hoverboard","remainingTime":180},{"title":""",
            Regex.Replace(town.AfterRestart(File), @"\s", "")
        );
        AssertAllRun(hoverboardTime: 180);

        town.Game.Play(25);
        UIManager.Instance.UnlockLevel(2);
        town.Game.PlayUntil(() => Scenes.ActiveIndex == 2);
        // Of the 25 seconds played only 20 are counted, 180 - 20 = 160: time since the last save
        // is given back to the player.
        AssertAllRun(hoverboardTime: 160);

        void AssertAllRun(float hoverboardTime)
        {
            // The half second lets the rewards be restored, and the tolerance below allows for the
            // time it uses up.
            town.Game.Play(0.5f);
            Assert.Equal(hoverboardTime, town.Rewards.Hoverboard.remainingTime, tolerance: 1.5f);
            Assert.Equal(2, UIManager.Instance.multiplier);
            Assert.Equal(3, RewardedManager.Instance.rewardedUIControls.Count);
            Assert.True(PlayerController.Instance is { isHoverboardOn: true, rewardedHoverboard.Active: true });
            Assert.Same(CostumeModels.Suit, PlayerController.Instance.chestMesh.Mesh);
            Assert.Equal(Vector3.Zero, town.Board.Root.GetInChildren<OfferPad>()!.Node.LocalScale);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void InEveryCityTheMultiplierAndTheGiftChainComeOnTheirOwnClocksFromTheFirstFrame(int city)
    {
        using var game = Playthrough.InCity(city, new() { Fps = 20 });
        var button = (Widget)Scenes.FindAll<RewardedMultiplier>().Single().button;
        var gift = (Widget)Scenes.FindAll<LimitedTimeMultipleOfferController>().Single().icon;
        (double, bool, bool)[] seen = [.. new[] { 89, 91, 125, 269, 271, 419, 421 }.Select(Until)];
        Assert.Equal(
            [
                (89, false, false),
                (91, true, false),
                (125, false, false),
                (269, false, false),
                (271, true, false),
                (419, false, false),
                (421, false, true),
            ],
            seen
        );

        (double, bool, bool) Until(int second)
        {
            // Plays only the difference: after the check at 89, the one at 91 plays 2 more
            // seconds.
            game.Play((float)(second - game.Seconds));
            return (second, button.IsVisible, gift.IsVisible);
        }
    }

    [Fact]
    public void TheMultiplierButtonStaysAwayWhileItsBoostRunsAndComesAtItsNextTurnAfter()
    {
        using var town = new OfferTown();
        RewardedMultiplier boost = town.Rewards.MultiplierButton;
        var button = (Widget)boost.button;
        Grant(boost);

        // The wait runs 5 seconds past the button's first turn, which must be skipped because the
        // boost is on.
        Assert.False(town.Game.TryPlayUntil(() => button.IsVisible, within: boost.firstShowValue + 5));
        Assert.True(boost.isOn);
        town.Game.PlayUntil(() => button.IsVisible, within: boost.repeatValue);
        Assert.False(boost.isOn);
        // The button keeps to its timetable: it comes at the first turn plus one interval, not as
        // soon as the boost ends.
        Assert.Equal(boost.firstShowValue + boost.repeatValue, town.Game.Seconds, tolerance: 1);
    }

    [Fact]
    public void AnAdvertOrAnItemLengthensTheRideAndThePadComesBackAfterIt()
    {
        using var town = new OfferTown();
        TimedReward ride = town.Rewards.Hoverboard;
        Events.RewardRemainingSetEvent.Raise(Item.HoverboardOffer, 32);
        var extend = (Widget)RewardedManager.Instance.rewardedUIControls[0].adObject;
        Assert.False(extend.Active);
        // This takes the ride from 32 to about 29.5 seconds, and by then the advert for more time
        // has to be on offer.
        town.Game.Play(2.5f);

        town.Watch(extend, toTheEnd: false);
        Assert.InRange(ride.remainingTime, 25, 30);
        town.Watch(extend);
        // A full advert adds 180 seconds to what is left, and the item below adds 180 more. The
        // ranges leave room for the time that passes meanwhile.
        Assert.InRange(ride.remainingTime, 205, 210);
        Assert.False(extend.Active);
        Events.AddItemAndUseEvent.Raise(Items.Hoverboard);
        Assert.InRange(ride.remainingTime, 385, 390);

        Events.RewardRemainingSetEvent.Raise(Item.HoverboardOffer, 1);
        town.Game.Play(2);
        Assert.False(PlayerController.Instance.isHoverboardOn);
        // The offer can only open if the pad has come back after the ride.
        town.OpenOfferAt(town.Board);
    }

    [Fact]
    public void TheTentDressesThePlayerUntilAnyOtherChangeOfClothes()
    {
        using var town = new OfferTown();
        PlayerController player = PlayerController.Instance;
        // Remembered before the tent is entered, to be compared once the costume comes off.
        Mesh? ownHat = player.headMesh.Mesh;
        town.Game.WalkTo(town.Tent.Root);
        town.Game.Play(1.5f);
        Assert.True(GameManager.Instance.isCameraMoving && !player.Node.Children[0].Active);
        town.Game.Play(2);
        Assert.True(!GameManager.Instance.isCameraMoving && player.Node.Children[0].Active);
        Assert.Same(CostumeModels.Hood, player.headMesh.Mesh);

        // Leaves the tent, so that the costume's time can run down away from it.
        town.Game.WalkTo(Vector3.Zero);
        town.Game.PlayUntil(() => town.Rewards.Costume.remainingTime < 20, within: 120);
        // Unlike the hoverboard, the costume offers no advert for more time, even below 20
        // seconds.
        Assert.False(RewardedManager.Instance.rewardedUIControls.Single().adObject.Active);
        // Only the pants change, yet the hat must go back too: one change of clothes ends the
        // whole costume.
        Events.SkinChangeEvent.Raise(SkinTypes.Pants, PlayerLooks.Pants[1]);
        town.Game.Play(0.1f);
        Assert.Same(ownHat, player.headMesh.Mesh);
        Assert.Empty(RewardedManager.Instance.rewardedUIControls);
    }
}
