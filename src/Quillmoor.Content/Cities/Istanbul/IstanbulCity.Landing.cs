/*
 * Lays the way that visitors take, from the entrance through a register and an x-ray to the square
 * and the exit, and later doubles it with a second lane. The first lane is bought in two cheap
 * steps, which end phases 0 and 1, and its staff can be hired only from phase 6. The second lane
 * comes whole from one pad, staff stands included.
 */
namespace Quillmoor.Content;

// The visitors' road: off the ferry, through two registers and two lanes, to the square.
public static partial class IstanbulCity
{
    /// <summary>
    /// Both registers and both x-rays charge this, so a change here alters the income of both
    /// lanes.
    /// </summary>
    private const int Fare = 20;
    private const int RoadWage = 250;

    private static void FirstLanding(CityBuilder city)
    {
        city.Entrance((3.5f, -30), Facing.West);
        city.Exit((-11, 24), Facing.South);
        city.Square((-11, -2), width: 18, depth: 14);
        city.ArtistCorner((2.5f, -14), Facing.West, pays: 40);

        var register = city.Register((-12, -26), Facing.South, slots: 6, pays: Fare);
        var xray = city.Xray((-6, -14), Facing.South, slots: 6, pays: Fare);
        city.Pad(register.PadSpot, price: 20, opens: register).Ends(0, "key_istanbul_register");
        city.Pad(xray.PadSpot, price: 20, opens: xray).Ends(1, "key_istanbul_xray");
        // The stands are made at once but stay hidden until phase 6, so the player works both
        // posts alone at first.
        city.ShowFromPhase(
            6,
            city.HireStand(register.Post, RoadWage, gems: 12).Root,
            city.HireStand(xray.Post, RoadWage, gems: 12).Root
        );
    }

    private static void SecondLanding(CityBuilder city)
    {
        // The second lane is the first one moved 12 to the west: -12 becomes -24 and -6 becomes
        // -18. Its posts name second roles, as the first lane's calls leave the role out.
        var register = city.Register((-24, -26), Facing.South, slots: 6, pays: Fare, role: StaffRole.SecondClerk);
        var xray = city.Xray((-18, -14), Facing.South, slots: 6, pays: Fare, role: StaffRole.SecondGuard);
        city.Pad((-24, -29), price: 4500, opens: register)
            .Opens(
                xray,
                city.HireStand(register.Post, RoadWage, gems: 12),
                city.HireStand(xray.Post, RoadWage, gems: 12)
            )
            .Ends(10, "key_istanbul_second_lane", camera: true)
            .Clears(city.Site((-24, -23.8f), (8, 6), register))
            .Clears(city.Site((-20, -14.5f), (8, 6), xray));
    }
}
