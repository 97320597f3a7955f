namespace Quillmoor.Content;

// Phases 0 to 5: the way in, and the first boutique.
public static partial class ParisCity
{
    /// <summary>On the far side of the boulevard, so that visitors come out of it toward the camera.</summary>
    private static readonly Spot Arch = (-43, -8.6f);

    private static void OpenTheArch(CityBuilder city)
    {
        city.Entrance(Arch, Facing.South, ParisGateModels.TriumphalArch);
        city.Exit((19, 11.5f), Facing.South, ParisGateModels.Underground);
        city.Square((-3.5f, 12), width: 14, depth: 11);

        // There from the start, for a player who arrives with nothing.
        city.ArtistCorner((11, 10), Facing.South, pays: 20);

        var register = city.Register((-19, -14), Facing.South, slots: 5, pays: 10);
        var xray = city.Xray((-6, -12), Facing.South, slots: 5, pays: 10);

        city.Pad(register.PadSpot, price: 10, opens: register)
            .Opens(city.HireStand(register.Post, price: 150, gems: 15))
            .Ends(0, "key_paris_register")
            .Clears(city.Plot((-19, -13), (9, 6)).Root);
        city.Pad(xray.PadSpot, price: 10, opens: xray)
            .Opens(city.HireStand(xray.Post, price: 150, gems: 15))
            .Ends(1, "key_paris_xray")
            .Clears(city.Plot((-7.5f, -12.5f), (9, 6)).Root);
    }

    private static void OpenTheBoutique(CityBuilder city)
    {
        var shop = city.Shop((-17.5f, 16), Facing.South, CollectibleType.Iphone, pays: 24);
        var machine = city.Machine((-25.5f, 16), Facing.South, CollectibleType.Iphone, ends: 4);

        // The cut-in follows this pad, since shoppers only ever come to a city that had a shelf standing by then.
        // The bin stands in the corner by the machine: anywhere else in that bay a body could slip behind it.
        city.Pad(shop.PadSpot, price: 20, opens: shop)
            .Opens(machine, city.TrashBin((-28.2f, 16.5f), Facing.South))
            .Ends(2, "key_paris_boutique", camera: true)
            .Clears(city.Plot((-21, 15.5f), (13, 5)).Root);
        city.Phase(3, "key_paris_visitors");
        city.GateCutIn(gate: Arch + (0.5f, -1));
        city.Phase(4, "key_paris_goods", machine.Place);
        city.Phase(5, "key_paris_stock", shop.Place);
    }
}
