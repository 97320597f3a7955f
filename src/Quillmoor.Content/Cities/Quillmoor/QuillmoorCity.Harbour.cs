/*
 * Adds the ice cream counter, the taxi tour and the fish counter, and at the very end of the plan
 * the ferry. Only phases 24, 25 and 31 are declared here; Plan runs the wardrobe and city hall
 * steps between these two methods, and pads take their saved order from that sequence. The taxi
 * pad costs a key as well as money, which is why its guide looks back to the ice cream counter.
 */
namespace Quillmoor.Content;

// Phases 24 to 31: the seafront, the west end, and the ferry to Paris.
public static partial class QuillmoorCity
{
    private static void OpenTheSeafront(CityBuilder city)
    {
        Counter iceCream = city.IceCreamCounter((-14.5f, -19.5f), Facing.South);
        city.Pad(iceCream.PadSpot, price: 1100, opens: iceCream)
            .Ends(24, "key_quillmoor_ice_cream", camera: true)
            .Clears(city.Site((-14.5f, -17), (7, 6), iceCream))
            .OnBought(pad => pad.IceCreamMiniGame())
            .OnBought(pad => pad.ShowWheelSpin());

        MuseumVenue taxi = city.VehicleMuseum(
            HarbourLooks.TaxiTour,
            HarbourLooks.Taxi,
            (-31, -1),
            Facing.South,
            pays: 12,
            wage: 120
        );
        var taxiPad = city.KeyPad((-31, -7), keys: 1, price: 1300, opens: taxi)
            .Ends(25, "key_quillmoor_taxi")
            .Clears(city.Site(taxi));
        // Sends the player to the pad once the keys in hand cover what it still owes, and until
        // then to the counter's entry. KeysOwed is read at each call, so the pad has to be kept in
        // a variable.
        city.Guide(
            25,
            () =>
                CollectibleUIController.instance.CheckKeyAvailable(taxiPad.Controller.KeysOwed)
                    ? taxiPad.Root
                    : iceCream.Entry.Node
        );
        city.ShowFromPhase(26, taxi.Stand.Root);

        Counter fishAndChips = city.FishAndChipsCounter((-44.5f, -8), Facing.South);
        // This pad has From and no Ends: phase 25 belongs to the taxi pad, so the story does not
        // wait for this purchase.
        city.Pad(fishAndChips.PadSpot, price: 500, opens: fishAndChips)
            .From(25)
            .Clears(city.Site((-44.5f, -5.5f), (7, 6), fishAndChips));
    }

    private static void OpenTheFerry(CityBuilder city)
    {
        Venue gate = city.LevelGate((-34, -25.5f));
        // The ferry hangs under the gate's root, so it stays hidden with the gate until the pad
        // opens it.
        Node ferry = city.Boat(FerryModel.Ferry, (-27.6f, -26.5f), heading: 180, under: gate.Root);
        ferry.Point("Funnel", FerryModel.FunnelMouth).Attach(Effects.Smoke(playing: true));

        var pad = city.Pad((-34, -20.5f), price: 1100, opens: gate, picture: FerryModel.Picture)
            .Ends(31, "key_quillmoor_ferry", camera: true)
            .OnBought(pad => pad.UnlockMaps())
            .FirstTime(pad => pad.OpenParisVideo());
        pad.Controller.analyticKey = UnlockPad.FerryKey;
    }
}
