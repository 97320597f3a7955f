/*
 * Tests the shop's daily item and the chain of six limited-time steps, with most attention on
 * dates and clocks. At starts a town at a chosen local moment with a given folder, and two towns
 * started in turn on one folder play the parts of an earlier and a later visit. The first town
 * must be disposed before the second starts, so that its save is in the folder. Other tests play a
 * single visit through, or begin with a file that parses but has wrong contents.
 */
using System.Globalization;
using System.Text;
using Microsoft.Extensions.Time.Testing;
using static Quillmoor.Tests.OfferTown;

namespace Quillmoor.Tests;

public sealed class ShopTests
{
    private const string File = "LT_MO_offerData.json";
    private const string NoneOfSix = "[false,false,false,false,false,false]";

    [Fact]
    public void TheDailyItemIsFreeThenForAnAdvertThenForGemsAndEveryFaceTellsTheTruth()
    {
        ShopCard second = null!;
        using var town = new OfferTown(more: city =>
        {
            // A second daily card with a different amount and price shows which card paid, and
            // whether the two share their free and advert turns.
            second = city.Rewards.Shop.List.Rows.Add(
                new ShopCard(ShopItem.Daily with { Amount = 7, Price = 9 }, Palette.Red)
            );
            second.SetSiblingIndex(0);
        });
        ShopCard daily = town.Rewards.Shop.Daily;
        Gems = 4;
        UIManager.Instance.ShopOpen();
        town.Game.Play(0.6f);

        town.Press(daily.Free);
        // Taking one card's gift uses up the day's gift for the other card as well.
        Assert.False(second.Free.Active);
        town.Watch(second.Advert, toTheEnd: false);
        Assert.Equal((150, 4), (Money, Gems));
        town.Watch(second.Advert);
        // Only the full advert pays: 150 + 7 = 157. The one closed early left the money at 150.
        Assert.Equal((157, 4), (Money, Gems));
        town.Press(daily.Cost);
        // The card costs all 4 gems and pays 150 more, which makes 307.
        Assert.Equal((307, 0), (Money, Gems));

        town.Press(daily.Cost);
        ScrollView list = town.Rewards.Shop.List.View;
        // Without gems nothing is bought, and the list scrolls to its end instead.
        Assert.Equal((307, 0, list.Range), (Money, Gems, list.Scroll));
        Assert.Equal("2026-03-02", Prefs.GetString("LastFreePurchaseDate"));
        Assert.Equal("2026-03-02", Prefs.GetString("LastRewardedPurchaseDate"));
    }

    /// <summary>
    /// The local date decides, not the time that has passed: 31 minutes over midnight are enough,
    /// while almost 25 hours within 25 October are not. An earlier date also counts as another day.
    /// </summary>
    [Theory]
    [InlineData("2026-03-02T23:30+01:00", "2026-03-02T23:59+01:00", false)]
    [InlineData("2026-03-02T23:30+01:00", "2026-03-03T00:01+01:00", true)]
    [InlineData("2026-03-29T00:30+01:00", "2026-03-30T00:01+02:00", true)]
    [InlineData("2026-10-25T00:10+02:00", "2026-10-25T23:50+01:00", false)]
    [InlineData("2026-03-02T10:00+01:00", "2026-03-02T01:00+01:00", false)]
    [InlineData("2026-03-02T10:00+01:00", "2026-03-01T10:00+01:00", true)]
    public void TheGiftComesBackOnAnyOtherLocalDate(string claimed, string later, bool isFreeAgain)
    {
        var folder = new MemoryFolder();
        using (OfferTown town = At(claimed, folder))
            town.Rewards.Shop.Daily.Item.BuyMoney();
        using (OfferTown town = At(later, folder))
            Assert.Equal(isFreeAgain, town.Rewards.Shop.Daily.Free.Active);
    }

    [Fact]
    public void StepsAreTakenInOrderUntilTheTimeIsUp()
    {
        using OfferTown town = At("2026-03-02T10:00+01:00", new MemoryFolder());
        town.Game.Play(419);
        Assert.False(town.Rewards.Chain.Icon.Active);
        town.Game.Play(2);
        town.Press(town.Rewards.Chain.Icon);
        // The second step stays closed until the first has been taken.
        Assert.False(town.Game.TryClick(Claim(1)));
        town.Press(Claim(0));
        Assert.False(town.Game.TryClick(Claim(0)));
        Assert.Equal(100, Money);
        // In itemsLocked, true marks the step that can be taken next, whatever the name suggests:
        // here the second, after the first was purchased.
        Assert.Matches(
            """^{"offerEndDate":"2026-03-03T10:00:00\.\d{7}\+01:00","itemsPurchased":\[true(,false){5}],"itemsLocked":\[false,true(,false){4}]}$""",
            town.AfterRestart(File)
        );

        town.Game.Play(1);
        town.Game.CloseWindow();
        town.Press(town.Rewards.Chain.Icon);
        // The second step can be taken after the restart, so the progress was read back from the
        // file.
        town.Press(Claim(1));
        town.Game.Options.Clock.Advance(TimeSpan.FromDays(1));
        town.Game.Play(0.1f);
        Assert.Equal("Offer Expired", town.Rewards.Chain.Controller.timerText.Text);
        Assert.False(town.Game.TryClick(Claim(2)));
        Assert.True(town.Rewards.Shop.Daily.Free.Active);

        Button Claim(int step) => town.Rewards.Chain.Controller.uiItems[step].freeButton;
    }

    /// <summary>
    /// The end is a fixed instant 24 hours on. From 10:00 on 28 March that is 11:00 summer time, so
    /// at 10:29:30 the text begins with 00:30. One minute past the end a new chain starts at 23:59.
    /// With the clock set back to February, 3 days and 22:00:30 remain, and the text begins with
    /// the hours, 22:00.
    /// </summary>
    [Theory]
    [InlineData("2026-03-02T10:00+01:00", "2026-03-03T06:54:30+01:00", "03:05", false)]
    [InlineData("2026-03-02T10:00+01:00", "2026-03-03T10:01+01:00", "23:59", true)]
    [InlineData("2026-03-28T10:00+01:00", "2026-03-29T10:29:30+02:00", "00:30", false)]
    [InlineData("2026-10-24T10:00+02:00", "2026-10-25T09:01+01:00", "23:59", true)]
    [InlineData("2026-03-02T10:00+01:00", "2026-02-27T11:59:30+01:00", "22:00", false)]
    public void AChainLastsTwentyFourRealHours(string begun, string later, string timeLeft, bool isFresh)
    {
        var folder = new MemoryFolder();
        using (OfferTown town = At(begun, folder))
            town.Rewards.Chain.Controller.PurchaseItem(0);
        using (OfferTown town = At(later, folder))
        {
            LimitedTimeMultipleOfferController chain = town.Rewards.Chain.Controller;
            chain.OpenOfferPanel();
            Assert.StartsWith(timeLeft, chain.timerText.Text);
            Assert.Equal(isFresh, chain.uiItems[0].freeButton.Active);
        }
    }

    /// <summary>
    /// The cases are a date that cannot be read, a list that is too short, a missing list, and a
    /// reward without a title.
    /// </summary>
    [Theory]
    [InlineData(File, $$"""{"offerEndDate":"soon","itemsPurchased":{{NoneOfSix}},"itemsLocked":{{NoneOfSix}}}""")]
    [InlineData(File, $$"""{"offerEndDate":"2027-01-01","itemsPurchased":{{NoneOfSix}},"itemsLocked":[true]}""")]
    [InlineData(File, $$"""{"offerEndDate":"2027-01-01","itemsPurchased":{{NoneOfSix}}}""")]
    [InlineData("rewardedData.json", """{"rewardedSave":[{"remainingTime":50}]}""")]
    public void AFileThatParsesButMakesNoSenseIsSetAside(string name, string content)
    {
        var folder = new MemoryFolder();
        folder.Write(name, Encoding.UTF8.GetBytes(content));
        using var town = new OfferTown(new() { Folder = folder, Staged = [Staged.DamagedSaves] });
        // A purchase gives the game something new to save, and the copy set aside must still hold
        // the damaged text unchanged.
        town.Rewards.Chain.Controller.PurchaseItem(4);
        Assert.Equal(content, town.AfterRestart(name + ".bad"));
    }

    /// <summary>Starts the game at a moment, in a zone whose summer time runs from 29 March to 25 October.</summary>
    private static OfferTown At(string moment, MemoryFolder folder)
    {
        // The clock itself runs in UTC, and the zone set below turns it into local time.
        var clock = new FakeTimeProvider(DateTimeOffset.Parse(moment, CultureInfo.InvariantCulture).ToUniversalTime());
        // Summer time adds one hour, from 2:00 on 29 March to 3:00 on 25 October in every year.
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue,
            DateTime.MaxValue.Date,
            TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue.AddHours(2), 3, 29),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue.AddHours(3), 10, 25)
        );
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(1), "", "", "", [summer]));
        var town = new OfferTown(new() { Clock = clock, Folder = folder });
        // One frame is played so that callers find the town already running.
        town.Game.Step();
        return town;
    }
}
