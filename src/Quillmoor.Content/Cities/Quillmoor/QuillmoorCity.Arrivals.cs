/*
 * Builds the opening stretch of play in four steps that Plan calls in turn. The register and the
 * lane are handed on in a MainRoad, and the clerk's stand and the inn as return values, because
 * later steps point at them. Each venue is placed first and then given to the pad or phase that
 * reveals it. The numbers 0 to 13 are each declared once here, by Phase or by a pad's Ends, so a
 * phase put in between shifts the guides, stands and mascot lines that use later numbers.
 */
namespace Quillmoor.Content;

// Phases 0 to 13: from the gift to a town that earns by itself.
public static partial class QuillmoorCity
{
    /// <summary>What five tickets bring, which is as many as the lane has room for.</summary>
    private const int FirstTakings = 15;

    private static MainRoad OpenTheGate(CityBuilder city)
    {
        city.Entrance((25, -22), Facing.West);
        city.Exit((0, 30), Facing.South);
        city.Square((0, 0), width: 16, depth: 13);

        PileVenue gift = city.Gift((9.2f, -20.3f));
        var register = city.Register((12, -16), Facing.South, slots: 5, pays: 3, pileEnds: 4);
        // The lane's 5 slots and the register's price of 3 are the two factors of FirstTakings, 5
        // × 3 = 15. Change either and the constant has to follow, or phase 4 turns to the pile too
        // soon or too late.
        var xray = city.Xray((2, -11), Facing.South, slots: 5, pays: 3, seatEnds: 5);

        city.Phase(0, "key_quillmoor_gift", gift.Root);
        city.Pad(register.PadSpot, price: 50, opens: register)
            .Ends(1, "key_quillmoor_register")
            .Clears(city.Plot((13.3f, -13.3f), (6, 6)).Root);
        city.Pad(xray.PadSpot, price: 100, opens: xray)
            .Ends(2, "key_quillmoor_xray")
            .Clears(city.Plot((1.5f, -12.5f), (6.4f, 6)).Root);
        city.Phase(3, "key_quillmoor_visitors");
        city.GateCutIn(gate: (21, -22));
        city.Phase(4, "key_quillmoor_tickets", register.Place);
        // The target is a function, so it reads the pile when it is asked and not while the city
        // is planned. With 12 in the pile it gives the register, with 15 the pile itself.
        city.Guide(4, () => register.Pile.moneyCount < FirstTakings ? register.Place : register.Pile.Node);
        city.Phase(5, "key_quillmoor_seat", xray.Place);
        return new MainRoad(register, xray);
    }

    private static void BuildTheMuseum(CityBuilder city, MainRoad road)
    {
        MuseumVenue museum = city.LineMuseum(
            HarbourLooks.DinosaurMuseum,
            (-11, 24),
            Facing.South,
            pays: 5,
            wage: 80,
            upgrades: [250, 700],
            ends: 7
        );
        city.Pad((-11, 18), price: 45, opens: museum)
            .Ends(6, "key_quillmoor_museum", camera: true)
            .Clears(city.Site(museum));
        city.Phase(7, "key_quillmoor_admit", museum.Post);
        city.Guide(7, () => WhereVisitorsWait(road, museum));
        // Phase 7 is the one in which the player admits visitors by hand, so the stand for hired
        // help waits for phase 8.
        city.ShowFromPhase(8, museum.Stand.Root);
    }

    /// <summary>Nobody is hired yet, so an empty museum means that its visitors are held up further back.</summary>
    private static Node WhereVisitorsWait(MainRoad road, MuseumVenue museum)
    {
        (RegisterController register, XrayController lane) = (road.Register.Controller, road.Xray.Controller);
        // The two serving checks come first so that the guide does not pull the player off a post
        // with work left. At the register that holds until the lane is full, even if the museum
        // already has visitors.
        if (register.Post.IsPlayerServing && !lane.IsFull())
            return road.Register.Place;
        if (lane.Post.IsPlayerServing && lane.clients.Count > 0)
            return road.Xray.Place;
        // Counts visitors in the queue and those still on the square, so the player is sent to the
        // museum before the first one reaches the gate.
        if (museum.Museum.clients.Count + museum.Museum.squareClients.Count > 0)
            return museum.Post;
        // With nobody at the museum the search goes back up the road: to the lane if anyone stands
        // there, or else to the register, which feeds it.
        return lane.clients.Count > 0 ? road.Xray.Place : road.Register.Place;
    }

    private static Venue<WorkerController> TakeOnStaff(CityBuilder city, MainRoad road)
    {
        var clerk = city.HireStand(road.Register.Post, price: 60, gems: 8, kind: HireKind.Tutorial);
        var guard = city.HireStand(road.Xray.Post, price: 60, gems: 8);
        // The offset is in city axes, x east and z north, whichever way the stand faces. It moves
        // the pad 0.8 east of the place where the player stands.
        city.Pad(clerk.PadSpot + (0.8f, 0), price: 150, opens: clerk, picture: StaffRole.Clerk.Icon)
            .Ends(8, "key_quillmoor_clerk");
        city.Pad(guard.PadSpot + (-0.8f, -0.8f), price: 200, opens: guard, picture: StaffRole.Guard.Icon)
            .Ends(9, "key_quillmoor_guard");
        return clerk;
    }

    private static LodgingVenue FillTheSquare(CityBuilder city, Venue<WorkerController> clerk)
    {
        LodgingVenue inn = city.Lodging(
            HarbourLooks.Inn,
            (23, 0),
            Facing.West,
            pays: 7,
            upgrades: [1000, 1200],
            isTutorial: true
        );
        city.Pad((18, 0), price: 300, opens: inn).Ends(10, "key_quillmoor_inn", camera: true).Clears(city.Site(inn));

        PileVenue artist = city.ArtistCorner((-14.5f, 5), Facing.South, pays: 6);
        city.Pad((-14.5f, 1.6f), price: 350, opens: artist)
            .Ends(11, "key_quillmoor_artist")
            .Clears(city.Plot((-14, 5), (5.4f, 4)).Root);

        var gym = city.TrainingGround((-16, -6), Facing.South, phase: 12);
        city.Pad(gym.PadSpot, price: 450, opens: gym)
            .Ends(12, "key_quillmoor_training")
            .Clears(city.Plot((-16, -6), (8, 6)).Root);
        // Needs the clerk's stand from TakeOnStaff, since the phase points at that worker's own
        // wakeSpot.
        city.Phase(13, "key_quillmoor_wake", clerk.Controller.wakeSpot, camera: true);
        return inn;
    }
}
