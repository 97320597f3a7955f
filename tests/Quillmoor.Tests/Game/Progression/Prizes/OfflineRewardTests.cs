/*
 * Tests the money offered for time spent away. A test starts the game, moves the clock with
 * RestartAt and plays past the moment of the offer, then reads the panel or claims from it. The
 * date under DateKey is kept in UTC, so the expected text is an hour behind the local winter time.
 */
using System.Globalization;
using static Quillmoor.Tests.PrizeGame;

namespace Quillmoor.Tests;

public sealed class OfflineRewardTests
{
    private const string DateKey = "QuitDate";

    private static OfflineRewardController Offer => The<OfflineRewardController>();

    [Fact]
    public void TheFirstStartGivesMoneyAndAHintThatGoesAtTheFirstStep()
    {
        using Playthrough game = StartAt();
        // Without a stored date the game takes this for a first start.
        Prefs.DeleteKey(DateKey);
        game.Play(3.1f);
        Assert.Equal((152, true), (Money, Offer.tutorialHand.Active));
        game.Steer(Vector3.UnitX);
        Assert.False(Offer.tutorialHand.Active);
    }

    // The offer is worked out 63 seconds after the start.
    [Theory]
    [InlineData("2026-03-27 16:28", null, null)]
    [InlineData("2026-03-27 12:00", null, null)]
    [InlineData("2026-03-27 17:14:30", "51", "1H  15M")]
    [InlineData("2026-03-28 02:00", "160", "MAX")]
    public void TheOfferGrowsFromHalfAnHourToFour(string back, string? money, string? away)
    {
        using Playthrough game = StartAt();
        game.RestartAt(back);
        game.Play(64);
        // A closed panel yields a pair of nulls, which matches the cases without an offer.
        Assert.Equal((money, away), Offer.panel.IsOpen ? (Offer.moneyText.Text, Offer.sliderTimeText.Text) : default);
        Assert.Equal(Offer.panel.IsOpen, GameManager.Instance.isCameraMoving);
    }

    [Theory]
    [InlineData(false, 160)]
    [InlineData(true, 480)]
    public void OneOfferPaysOnce(bool withAdvert, int paid)
    {
        using Playthrough game = StartAt();
        game.RestartAt("2026-03-28 12:00");
        game.PlayUntil(() => Offer.claimButton.Active, within: 70);
        game.Click("Triple earnings");
        // An advert closed early pays nothing and leaves the offer open for the second click.
        game.CloseAdvertEarly();
        Assert.Equal(0, Money);

        game.Click(withAdvert ? "Triple earnings" : "Claim earnings");
        game.PlayUntil(() => !Offer.panel.IsOpen);
        // The offer is already paid, so neither direct call may add to the 160, or to three times
        // that with an advert.
        Offer.TakeMoney();
        Offer.RewardedClaim(Offer.rewardedID);
        Assert.Equal((paid, false), (Money, GameManager.Instance.isCameraMoving));
        Assert.StartsWith("03/28/2026 11:01:", Prefs.GetString(DateKey));
    }

    [Fact]
    public void AnUnreadableDateBecomesNowInAFormThatNoDeviceSettingChanges()
    {
        CultureInfo device = CultureInfo.CurrentCulture;
        // The invariant culture is read-only, so a clone is changed to day-first dates.
        var dayFirst = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        dayFirst.DateTimeFormat.ShortDatePattern = "dd.MM.yyyy";
        CultureInfo.CurrentCulture = dayFirst;
        try
        {
            using Playthrough game = StartAt();
            Prefs.SetString(DateKey, "last Tuesday");
            game.Play(64);
            // Month first despite the day-first culture, and written within ten seconds of the
            // start.
            Assert.StartsWith("03/27/2026 15:00:0", Prefs.GetString(DateKey));
            Assert.Equal((0, false), (Money, Offer.panel.IsOpen));
        }
        finally
        {
            CultureInfo.CurrentCulture = device;
        }
    }
}
