/*
 * Brings in the workshop and power station, then the clock tower, and then the two upgrades of the
 * inn that FillTheSquare returned. Most phases here are ended by the venues themselves, through
 * the ends arguments or a tutorialID, so those numbers must agree with the Phase calls beside
 * them. The inn's upgrade pads already exist when GrowTheInn runs; it only ties them to phases.
 */
namespace Quillmoor.Content;

// Phases 14 to 23: power, the clock tower, and an inn that grows into a hotel.
public static partial class QuillmoorCity
{
    private static void PowerTheTown(CityBuilder city)
    {
        var workshop = city.Workshop((25, 24), Facing.South, CollectibleType.Macbook, ends: 16);
        PowerStationVenue power = city.PowerStation((35, 23), Facing.South, ends: 17);

        city.Pad(workshop.PadSpot, price: 650, opens: workshop)
            .Ends(14, "key_quillmoor_workshop", camera: true)
            .Clears(city.Site((25, 26), (8, 8), workshop));
        // The pad lies under the post where the player will later feed the station, the same rule
        // that PadSpot follows for venues with a Place.
        city.Pad(Spot.Under(power.Post.Position), price: 850, opens: power)
            .Ends(15, "key_quillmoor_power")
            .Clears(city.Site((35, 25), (8, 8), power));
        city.Phase(16, "key_quillmoor_goods", workshop.Place);
        city.Phase(17, "key_quillmoor_feed", power.Post);
        // Sends a player with empty hands to the workshop, and one who carries anything at all to
        // the station, so the guide swings between the two.
        city.Guide(17, () => city.Player.collectiblesList.Count > 0 ? power.Post : workshop.Place);
    }

    private static void BuildTheClockTower(CityBuilder city)
    {
        MuseumVenue tower = city.DoorMuseum(HarbourLooks.ClockTower, (11, 24), Facing.South, pays: 10, wage: 100);
        city.Pad((11, 18), price: 900, opens: tower)
            .Ends(18, "key_quillmoor_clock_tower", camera: true)
            .Clears(city.Site(tower));
        city.ShowFromPhase(19, tower.Stand.Root);
    }

    /// <summary>
    /// Relies on the inn having two upgrade pads, which takes at least two prices and three level
    /// meshes, as Forecourt.UpgradePads makes one pad for each level above the first.
    /// </summary>
    private static void GrowTheInn(CityBuilder city, LodgingVenue inn)
    {
        // The inn shows these two pads itself, which is what keeps its level right across a restart.
        inn.UpgradePads[0].Controller.tutorialID = 19;
        inn.UpgradePads[1].Controller.tutorialID = 20;
        // Once the clock tower stands, the inn asks to grow.
        city.AfterPhase(18, () => inn.Lodging.OfferUpgrade(1));

        Node hotelPad = inn.UpgradePads[1].Root;
        city.Phase(19, "key_quillmoor_enlarge", inn.UpgradePads[0].Root, camera: true);
        city.Phase(20, "key_quillmoor_hotel", hotelPad);
        // The venue decides when the second pad shows, so until then the guide gives the player a
        // way to earn: a post that needs cleaning if there is one, or else the inn's pile.
        city.Guide(20, () => hotelPad.Active ? hotelPad : inn.Lodging.DirtyPost ?? inn.Pile.Node);
        city.Phase(21, "");
        city.Phase(22, "key_quillmoor_guests", inn.Post);
        city.Phase(23, "key_quillmoor_clean", inn.Post);

        var cleaner = city.Cleaner(inn, wage: 80);
        city.Pad(cleaner.PadSpot + (0, -0.8f), price: 300, opens: cleaner, picture: StaffRole.Cleaner.Icon).From(24);
    }
}
