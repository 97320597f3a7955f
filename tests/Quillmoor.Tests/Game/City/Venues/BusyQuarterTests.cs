/*
 * Runs three museums and a hotel side by side, each with staff, for twenty game minutes in rounds
 * of five. The builder lambda fills the shared venues list while it lays out the yard, and the
 * rounds then compare each pile with its count at the start of the round. A handler on Stepped
 * gathers who has been in the client pool, so a citizen stuck in a venue shows up as missing.
 */
namespace Quillmoor.Tests;

public sealed class BusyQuarterTests
{
    private const int Minutes = 20;
    private const int LongestVisit = 5;

    [Fact]
    public void WithStaffOnEveryVenueKeepsEarningAndEveryVisitorGoesHome()
    {
        List<BuildingVenue> venues = [];
        using var yard = new VenueYard<LodgingVenue>(city =>
        {
            MuseumVenue[] museums =
            [
                city.LineMuseum(HarbourLooks.DinosaurMuseum, (-8, 32), Facing.South, 1, 60, upgrades: []),
                city.DoorMuseum(HarbourLooks.ClockTower, (8, 32), Facing.South, 1, 60),
                city.VehicleMuseum(HarbourLooks.TaxiTour, HarbourLooks.Taxi, (20, 14), Facing.West, 1, 60),
            ];
            Array.ForEach(museums, museum => museum.Stand.Root.Active = true);
            LodgingVenue hotel = city.Lodging(HarbourLooks.Inn, (20, -2), Facing.West, 1, upgrades: [1, 1]);
            city.Cleaner(hotel, wage: 60);
            venues.AddRange([.. museums, hotel]);
            return hotel;
        });
        yard.Venue.Lodging.UpgradeBuilding();
        yard.Venue.Lodging.UpgradeBuilding();
        RegisterClientController[] citizens = [.. Scenes.Root.GetAllInChildren<RegisterClientController>()];
        HashSet<RegisterClientController> seenHome = [];
        // Sampled on each step because a citizen may be home only briefly between two visits,
        // which a single look at the end of a round would miss.
        yard.Game.Stepped += () => seenHome.UnionWith(ObjectPooling.instance.clientList);

        for (int minute = 0; minute < Minutes; minute += LongestVisit)
        {
            int[] before = [.. venues.Select(venue => venue.Pile.moneyCount)];
            // Without this, a citizen seen at home in the first round would still pass after
            // getting stuck in a later one.
            seenHome.Clear();
            yard.Game.Play(LongestVisit * 60);

            Assert.All(venues, (venue, i) => Assert.True(venue.Pile.moneyCount > before[i], venue.Root.Name));
            Assert.Empty(citizens.Except(seenHome));
        }
    }
}
