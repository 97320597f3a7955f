/*
 * Places the stalls of the bazaar, their machines, the staff office and the power station, and
 * ties each to a pad that the player pays for. A pad opens its main venue and whatever is passed
 * to Opens, clears the ground that was held for them, and ends one phase of the story. The phase
 * numbers set the order of the story, while the order of the calls sets the order of the pads,
 * which saves rely on. The power station's counter is handed back because the monument's finale
 * needs it.
 */
namespace Quillmoor.Content;

// The bazaar: two streets of stalls, each stall beside the machine that makes its goods.
public static partial class IstanbulCity
{
    private const float LowerStreet = 1;
    private const float UpperStreet = 20;

    private static void FirstStall(CityBuilder city)
    {
        // The machine and the bin have no pad of their own; they open with the stall, so that
        // there are goods to sell from the start.
        var machine = city.Machine((-37.6f, LowerStreet), Facing.South, CollectibleType.Watch, ends: 4);
        var stall = city.Shop((-30, LowerStreet), Facing.South, CollectibleType.Watch, pays: 30);
        city.Pad(stall.PadSpot + (2, -1), price: 40, opens: stall)
            .Opens(machine, city.TrashBin((-41, LowerStreet - 1), Facing.South))
            .Ends(2, "key_istanbul_first_stall")
            .Clears(city.Plot((-33, LowerStreet - 1), (13, 5)).Root);
        // Phases 3 to 5 have no pad here; they follow the purchase that ends phase 2 and lead from
        // the visitors to the machine and then to the stall.
        city.Phase(3, "key_istanbul_visitors");
        city.GateCutIn(gate: (1, -30));
        city.Phase(4, "key_istanbul_goods", machine.Place);
        city.Phase(5, "key_istanbul_stock", stall.Place);
    }

    private static void SecondStall(CityBuilder city)
    {
        var office = city.StaffOffice((-34, -13), Facing.South, phase: 8);
        city.Pad(office.PadSpot, price: 3800, opens: office)
            .Ends(8, "key_istanbul_office", camera: true)
            .Clears(city.Plot((-34, -13.5f), (8, 4.5f)).Root);

        // This pair mirrors the first one: the machine is again 7.6 from its stall, but to the
        // east, at -47 against -54.6.
        var stall = city.Shop((-54.6f, LowerStreet), Facing.South, CollectibleType.Iphone, pays: 40);
        city.Pad(stall.PadSpot + (4, -2), price: 4400, opens: stall)
            .Opens(city.Machine((-47, LowerStreet), Facing.South, CollectibleType.Iphone))
            .Ends(9, "key_istanbul_second_stall", camera: true)
            .Clears(city.Site((-52, LowerStreet - 1.2f), (13, 6), stall));
    }

    private static MuseumEnergyCounter PowerStation(CityBuilder city)
    {
        PowerStationVenue power = city.PowerStation((-43.5f, -14), Facing.South);
        // The pad lies on the ground under the station's staff post, so it moves along with the
        // station.
        city.Pad(Spot.Under(power.Post.Position), price: 5000, opens: power)
            .Ends(11, "key_istanbul_power", camera: true)
            .Clears(city.Site((-43.5f, -14.2f), (8, 6), power));
        return power.Station;
    }

    private static void UpperBazaar(CityBuilder city)
    {
        var laptops = city.Shop((-35, UpperStreet), Facing.South, CollectibleType.Macbook, pays: 50);
        var headsets = city.Shop((-55.6f, UpperStreet), Facing.South, CollectibleType.VisionPro, pays: 60);
        // One price opens both stalls and both machines. The pad is midway between the stalls,
        // (-35 - 55.6) / 2 = -45.3, and each stall has a site of its own to clear.
        city.Pad((-45.3f, UpperStreet - 5), price: 7400, opens: laptops)
            .Opens(
                city.Machine((-42.4f, UpperStreet), Facing.South, CollectibleType.Macbook),
                city.Machine((-48.2f, UpperStreet), Facing.South, CollectibleType.VisionPro),
                headsets
            )
            .Ends(14, "key_istanbul_upper_bazaar", camera: true)
            .Clears(city.Site((-37.5f, UpperStreet - 0.5f), (13, 6), laptops))
            .Clears(city.Site((-53.5f, UpperStreet - 0.5f), (13, 6), headsets));
    }
}
