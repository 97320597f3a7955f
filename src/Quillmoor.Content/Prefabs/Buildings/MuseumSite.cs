/*
 * Turns a forecourt into a museum with a booth, with doors or with a ride. Each With method builds
 * the state of its kind, passes it to Museum, which attaches the common controller, and ends in
 * Staffed, which adds the worker's hire stand and returns the venue. These steps place nodes on
 * the court as they run, so a second With call on one instance would put a second controller on
 * the same building.
 */
namespace Quillmoor.Content;

/// <summary>Fits a forecourt out as a museum of one kind or another.</summary>
internal sealed class MuseumSite(CityBuilder city, Forecourt court, int pays, int wage, int ends)
{
    private const float AdmissionTime = 1.2f;
    private const float VisitTime = 10;
    private const float RideTime = 8;
    /// <summary>
    /// Used as the only queue count of the door and ride museums, so a whole batch can wait at
    /// once. The booth passes counts of its own.
    /// </summary>
    private const int BatchSize = 5;

    private static readonly Spot Kerb = Forecourt.Gateway + (0, -0.6f);

    public MuseumVenue WithBooth(int[] upgrades)
    {
        // The gate works by itself here, since visitors are held up at the booth. The other two
        // kinds pass true and give the gate to their state.
        court.Gate(isControlled: false);
        Forecourt.PlaceDesk(court.Scenery, ForecourtModels.TicketDesk);
        var booth = new MuseumLineState
        {
            squareInteract = court.Building.StandingPad(Forecourt.Post),
            lineHandleSlider = court.Building.ServingBar(Forecourt.Post),
            produceDuration = AdmissionTime,
            sitPos = court.Scenery.Model(ForecourtModels.Stool, Forecourt.Post, Facing.East),
        };
        MuseumController museum = Museum(booth, court.WallsWithHall(), "key_venue_museum_earns", slots: [4, 2, 2]);
        return Staffed(museum, StaffRole.Guide, court.Root.Point("Guide", Forecourt.Post, Facing.East), upgrades);
    }

    public MuseumVenue WithDoors()
    {
        var doors = new MuseumDoorState
        {
            doorControl = court.Gate(isControlled: true),
            sliderInteraction = GatePad(),
            waitingClientsText = WaitingNotice(),
            countdown = court.Countdown(),
            doorSystemWaitDuration = VisitTime,
        };
        MuseumController museum = Museum(doors, court.WallsWithHall(), "key_venue_museum_earns", slots: [BatchSize]);
        // The opener refers to the museum and the museum to this state, so the circle can be
        // closed only after Museum has returned.
        doors.gateOpener = Walker().Attach(new GateOpenerWorkerController { museumController = museum });
        return Staffed(museum, StaffRole.Doorkeeper, doors.gateOpener.Node, upgrades: []);
    }

    public MuseumVenue WithRide(RideLook ride)
    {
        // Out and back come as one array, in that order. The circuit's six stops split into
        // indices 0 to 2 for the way out and 3 to 5 for the way back.
        Node[] stops = ride.Stops(court.Root, Forecourt.Plot);
        // The vehicle starts parked at the last stop, already turned to the first, because Stops
        // wraps round when it works out the headings. The position is local to Root but applied
        // under Scenery, so the two nodes must share their origin and heading.
        Node vehicle = court.Scenery.Model(ride.Vehicle, stops[^1].LocalPosition);
        vehicle.LocalRotation = stops[^1].LocalRotation;
        Bounds body = ride.Vehicle.Bounds;

        // It holds back the player only: a thing that drives about has no place on the walking grid.
        vehicle.Attach(
            new Wall
            {
                Size = body.Size,
                Centre = body.Centre,
                LetsAgentsThrough = true,
                Enabled = false,
            }
        );
        var tour = new MuseumVehicleState
        {
            doorControl = court.Gate(isControlled: true),
            sliderInteraction = GatePad(),
            waitingClientsText = WaitingNotice(),
            countdown = court.Countdown(),
            vehicleObject = vehicle,
            vehicleTargets = stops[..ride.Out.Length],
            vehicleReturnTargets = stops[ride.Out.Length..],
            vehicleSystemWaitDuration = RideTime,
            audioClip = ride.Sound,
            taxiQuest = Quests.Taxi,
        };
        // The vehicle needs the plot to itself, so there is no hall to walk into, and visitors are
        // sent to the kerb by the gateway instead.
        court.WallWholePlot();
        MuseumController museum = Museum(
            tour,
            court.Root.Point("Kerb", Kerb),
            "key_venue_ride_earns",
            slots: [BatchSize]
        );
        tour.gateOpener = Walker().Attach(new GateOpenerVehicleWorkerController { museumController = museum });
        return Staffed(museum, StaffRole.Dispatcher, tour.gateOpener.Node, upgrades: []);
    }

    /// <summary>
    /// Attaches the controller with all that the three kinds share. The kind must be complete by
    /// now except for its gate opener, which is set afterwards.
    /// </summary>
    private MuseumController Museum(MuseumBaseState kind, Node inside, string earnsKey, int[] slots)
    {
        MuseumController museum = court.Building.Attach(
            new MuseumController
            {
                museumName = court.Look.Name,
                icon = court.Look.Icon,
                currentState = kind,
                tutorialId = [ends],
                targetPos = inside,
                levelModels = court.Levels,
                clientWaitTransformsUpgrade = court.Queue(slots),
                clientText = court.Counter(),
                earningsData = court.Earnings(earnsKey),
                _moneyManager = court.Pile(pays),
                _materialManagers = [court.Scenery.Attach(new MaterialManager())],
                energyNeedWarning = PowerWarning(),
            }
        );
        // Keeps the first museum built, so the order of placement in a city matters. A
        // MuseumManager must already be under the city's root, or this throws.
        city.Root.GetInChildren<MuseumManager>()!.baseMuseumController ??= museum;
        return museum;
    }

    private MuseumVenue Staffed(MuseumController museum, StaffRole role, Node worker, int[] upgrades)
    {
        // Only a museum of the Line type has a seated worker. The others walk, so exactly one of
        // Sits and Walks is true.
        bool sits = museum.museumType == MuseumType.Line;
        Node pad = court.Root.Point("Hire stand", Forecourt.HirePad);
        Venue<WorkerController> stand = city.HireStand(
            new(museum, role, worker, pad) { Sits = sits, Walks = !sits },
            wage
        );
        stand.Root.Active = false;
        // The stand makes the worker's controller, so this link has to wait for HireStand.
        museum.workerController = stand.Controller;
        (museum.earningsData.workerIcon, museum.earningsData.workerTitle) = (role.Icon, role.NameKey);
        return new MuseumVenue
        {
            Root = court.Root,
            Picture = museum.icon,
            Museum = museum,
            Post = court.Root.Point("Post", Forecourt.Post),
            Pile = museum._moneyManager,
            UpgradePads = court.UpgradePads(museum, upgrades),
            Stand = stand,
        };
    }

    private Slider GatePad() => court.Building.HoldPad(Forecourt.Post, court.Look.Icon);

    private Node WaitingNotice() => court.Notice("key_venue_waiting_visitors", Icons.People);

    private Node Walker() => Forecourt.Walker(court.Root, "Gate opener", Forecourt.WorkerBase);

    /// <summary>
    /// Created inactive and handed to the controller as its energy warning. It floats 1.5 above the
    /// usual notice height.
    /// </summary>
    private Node PowerWarning()
    {
        var warning = new VenueNotice("key_venue_no_power", Icons.Bolt, Palette.Red) { Active = false };
        warning.Attach(new ScaleControl { targetScale = 1.12f });
        return court.Float(warning, Forecourt.Gateway.Up(Forecourt.NoticeHeight + 1.5f));
    }
}
