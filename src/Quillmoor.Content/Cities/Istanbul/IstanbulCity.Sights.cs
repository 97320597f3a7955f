/*
 * Places the museums, the lodgings and the services, and gives each its pad. Buildings go through
 * Sell, which puts the pad in front of the venue and clears the venue's own site, so moving a
 * building moves its pad as well. Booths, shops and the bus have their pad and site written out by
 * hand, and these must be moved together. The phases of the east shore and of the services
 * interleave, from 12 to 18, with the upper bazaar at 14.
 */
namespace Quillmoor.Content;

// What the visitors come for, on either shore.
public static partial class IstanbulCity
{
    private static void PalaceQuarter(CityBuilder city)
    {
        // The two upgrade prices go with the three models of the palace's look: the first comes
        // with the purchase, and each upgrade leads to the next.
        MuseumVenue palace = city.LineMuseum(
            IstanbulLooks.Palace,
            (-21, 17),
            Facing.South,
            pays: 30,
            wage: 350,
            upgrades: [1200, 3000]
        );
        Sell(city, palace, price: 1500).Ends(6, "key_istanbul_palace", camera: true);
        // The palace ends phase 6, so its stand appears in the phase right after; the mansion's
        // cleaner and porter wait until phase 9.
        city.ShowFromPhase(7, palace.Stand.Root);

        LodgingVenue mansion = city.Lodging(
            IstanbulLooks.Mansion,
            (-1.5f, 17),
            Facing.South,
            pays: 40,
            upgrades: [1500, 3500]
        );
        Sell(city, mansion, price: 3300).Ends(7, "key_istanbul_mansion", camera: true);
        city.ShowFromPhase(9, city.Cleaner(mansion, wage: 200).Root, city.Porter(mansion, wage: 200).Root);
    }

    private static void EastShore(CityBuilder city)
    {
        MuseumVenue tower = city.DoorMuseum(IstanbulLooks.Tower, (47, 13), Facing.South, pays: 55, wage: 350);
        // Here the staff stand opens with the building itself, so it needs no phase of its own.
        Sell(city, tower, price: 6600).Opens(tower.Stand).Ends(12, "key_istanbul_tower", camera: true);

        LodgingVenue caravanserai = city.Lodging(
            IstanbulLooks.Caravanserai,
            (47, -7),
            Facing.West,
            pays: 60,
            upgrades: [2500, 4500]
        );
        Sell(city, caravanserai, price: 9000).Ends(15, "key_istanbul_caravanserai", camera: true);
        // The mansion's cleaner and porter are hired without naming a role, so these two name the
        // second ones to be told apart from them.
        city.Cleaner(caravanserai, wage: 250, StaffRole.SecondCleaner);
        city.Porter(caravanserai, wage: 250, StaffRole.SecondPorter);

        // A ride takes two looks: one for the grounds with the track, one for the vehicle that
        // runs on it.
        MuseumVenue tram = city.VehicleMuseum(
            IstanbulLooks.TramRide,
            IstanbulLooks.Tram,
            (32, 13),
            Facing.South,
            pays: 60,
            wage: 350
        );
        Sell(city, tram, price: 9300).Opens(tram.Stand).Ends(17, "key_istanbul_tram", camera: true);
    }

    private static void Services(CityBuilder city)
    {
        var vip = city.VipBooth((30.5f, -20), Facing.South, pays: 60, tip: 20);
        city.Pad((30.5f, -25.5f), price: 6800, opens: vip)
            .Ends(13, "key_istanbul_vip", camera: true)
            .Clears(city.Site((30.5f, -20.3f), (10, 6), vip));

        var repair = city.RepairShop((51, -22), Facing.South, pays: 30);
        city.Pad((51, -26.5f), price: 7800, opens: repair)
            .Ends(16, "key_istanbul_repair", camera: true)
            .Clears(city.Site((51, -21.3f), (10, 6), repair));

        // The pad is 6.5 south of the bus, in front of it, since the bus faces south; a new spot
        // for the bus needs a new pad and site too.
        PileVenue bus = city.PartyBus((-37, -26), Facing.South, pays: 50, seats: 6);
        city.Pad((-37, -32.5f), price: 10200, opens: bus)
            .Ends(18, "key_istanbul_party_bus", camera: true)
            .Clears(city.Site((-37, -26), (11, 7), bus));
    }

    /// <summary>Lays a building's pad on its forecourt, before its site.</summary>
    private static Pad<BuyController> Sell(CityBuilder city, BuildingVenue venue, int price) =>
        city.Pad(Spot.Under(venue.Root.ToWorld(new Spot(0, 5))), price, opens: venue).Clears(city.Site(venue));
}
