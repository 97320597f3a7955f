namespace Quillmoor.Content;

/// <summary>The three kinds of museum. The first one placed in a city is the one that early visitors wait for.</summary>
public static class MuseumPrefabs
{
    private const float AdmissionTime = 1.2f;
    private const float VisitTime = 10;
    private const float RideTime = 8;
    private const int BatchSize = 5;

    extension(CityBuilder city)
    {
        /// <summary>Admits one visitor at a time at a booth, and reports every fourth to the tutorial.</summary>
        public MuseumVenue LineMuseum(
            BuildingLook look,
            Spot at,
            Facing facing,
            int pays,
            int wage,
            int[] upgrades,
            int ends = TutorialController.NoPhase
        )
        {
            var court = new Forecourt(city, look, at, facing);
            court.Gate(isControlled: false);
            Forecourt.PlaceDesk(court.Scenery, ForecourtModels.TicketDesk);
            Node seat = court.Scenery.Model(ForecourtModels.Stool, Forecourt.Post, Facing.East);
            var booth = new MuseumLineState
            {
                squareInteract = court.Building.StandingPad(Forecourt.Post),
                lineHandleSlider = court.Building.ServingBar(Forecourt.Post),
                produceDuration = AdmissionTime,
                sitPos = seat,
            };
            Node inside = court.WallsWithHall();
            EarningsData row = court.Earnings("key_venue_museum_earns", StaffRole.Guide);
            MuseumController museum = Museum(city, court, look, booth, inside, court.Queue(4, 2, 2), row, pays, ends);

            Node guide = court.Root.Point("Guide", Forecourt.Post, Facing.East);
            var post = new StaffPost(museum, StaffRole.Guide, guide, Stand(court)) { Sits = true };
            return Finish(city, court, museum, post, wage, upgrades);
        }

        /// <summary>Shows its exhibition to a batch behind closed doors, and reports each opening to the tutorial.</summary>
        public MuseumVenue DoorMuseum(
            BuildingLook look,
            Spot at,
            Facing facing,
            int pays,
            int wage,
            int ends = TutorialController.NoPhase
        )
        {
            var court = new Forecourt(city, look, at, facing);
            var door = new MuseumDoorState
            {
                doorControl = court.Gate(isControlled: true),
                sliderInteraction = court.Building.HoldPad(Forecourt.Post, look.Icon),
                waitingClientsText = court.Notice("key_venue_waiting_visitors", Icons.People),
                countdown = court.Countdown(),
                doorSystemWaitDuration = VisitTime,
            };
            Node inside = court.WallsWithHall();
            EarningsData row = court.Earnings("key_venue_museum_earns", StaffRole.Doorkeeper);
            MuseumController museum = Museum(city, court, look, door, inside, court.Queue(BatchSize), row, pays, ends);

            Node opener = Forecourt.Walker(court.Root, "Doorkeeper", Forecourt.WorkerBase);
            door.gateOpener = opener.Attach(new GateOpenerWorkerController { museumController = museum });
            var post = new StaffPost(museum, StaffRole.Doorkeeper, opener, Stand(court)) { Walks = true };
            return Finish(city, court, museum, post, wage, upgrades: []);
        }

        /// <summary>Takes a batch on a ride about its plot, and reports each opening by the player to the tutorial.</summary>
        public MuseumVenue VehicleMuseum(
            BuildingLook look,
            RideLook ride,
            Spot at,
            Facing facing,
            int pays,
            int wage,
            int ends = TutorialController.NoPhase
        )
        {
            var court = new Forecourt(city, look, at, facing);
            Node[] stops = Route(court, [.. ride.Out, .. ride.Back]);
            Node vehicle = court.Scenery.Model(ride.Vehicle, stops[^1].LocalPosition);
            vehicle.LocalRotation = stops[^1].LocalRotation;
            var tour = new MuseumVehicleState
            {
                doorControl = court.Gate(isControlled: true),
                sliderInteraction = court.Building.HoldPad(Forecourt.Post, look.Icon),
                waitingClientsText = court.Notice("key_venue_waiting_visitors", Icons.People),
                countdown = court.Countdown(),
                vehicleObject = vehicle,
                vehicleTargets = stops[..ride.Out.Length],
                vehicleReturnTargets = stops[ride.Out.Length..],
                vehicleSystemWaitDuration = RideTime,
                audioClip = ride.Sound,
                taxiQuest = Quests.Taxi,
            };
            court.WallWholePlot();
            Node kerb = court.Root.Point("Kerb", Forecourt.Gateway + (0, -0.6f));
            EarningsData row = court.Earnings("key_venue_ride_earns", StaffRole.Dispatcher);
            MuseumController museum = Museum(city, court, look, tour, kerb, court.Queue(BatchSize), row, pays, ends);

            Node host = Forecourt.Walker(court.Root, "Tour host", Forecourt.WorkerBase);
            tour.gateOpener = host.Attach(new GateOpenerVehicleWorkerController { museumController = museum });
            var post = new StaffPost(museum, StaffRole.Dispatcher, host, Stand(court)) { Walks = true };
            return Finish(city, court, museum, post, wage, upgrades: []);
        }
    }

    private static MuseumController Museum(
        CityBuilder city,
        Forecourt court,
        BuildingLook look,
        MuseumBaseState kind,
        Node inside,
        ClientWaitTransform[] queue,
        EarningsData row,
        int pays,
        int ends
    )
    {
        Node warning = court.Float(
            new WorldLabel("key_venue_no_power", Icons.Bolt),
            Forecourt.Gateway.Up(Forecourt.NoticeHeight + 1.4f)
        );
        warning.Active = false;
        warning.Attach(new ScaleControl { targetScale = 1.15f });

        MuseumController museum = court.Building.Attach(
            new MuseumController
            {
                museumName = look.Name,
                icon = look.Icon,
                currentState = kind,
                tutorialId = [ends],
                targetPos = inside,
                levelModels = court.Levels,
                clientWaitTransformsUpgrade = queue,
                clientText = court.Counter(),
                earningsData = row,
                _moneyManager = court.Pile(pays),
                _materialManagers = [court.Scenery.Attach(new MaterialManager())],
                energyNeedWarning = warning,
            }
        );
        city.Root.GetInChildren<MuseumManager>()!.baseMuseumController ??= museum;
        return museum;
    }

    private static MuseumVenue Finish(
        CityBuilder city,
        Forecourt court,
        MuseumController museum,
        StaffPost post,
        int wage,
        int[] upgrades
    )
    {
        Venue<WorkerController> stand = city.HireStand(post, wage);
        stand.Root.Active = false;
        museum.workerController = stand.Controller;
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

    private static Node Stand(Forecourt court) => court.Root.Point("Hire stand", Forecourt.HirePad);

    private static Node[] Route(Forecourt court, Spot[] stops) =>
        [
            .. stops.Select(
                (stop, i) =>
                {
                    Node node = court.Root.Point("Stop", (Forecourt.Plot + stop).Up(0.1f));
                    node.LocalRotation = Rotations.Look((Vector3)stops[(i + 1) % stops.Length] - stop);
                    return node;
                }
            ),
        ];
}
