/*
 * Builds a lodging on its plot and hands out the finished parts as a LodgingVenue. Lodging makes
 * the forecourt and the cleaning room first, because the controller's initialiser needs both.
 * Reception then supplies the controller's first state and Hotel its third, which is the one that
 * holds the cleaning room. The pile and the upgrade pads of the venue are taken from the
 * controller, so they come last.
 */
namespace Quillmoor.Content;

public static class LodgingPrefab
{
    /// <summary>
    /// Both messes of the first state use this one spot. YardMess creates each of them hidden.
    /// </summary>
    private static readonly Spot MessSpot = (3.6f, 5);

    /// <summary>Clear of the pad that leads back in.</summary>
    private static readonly Spot RoomExit = (-2.2f, 4.8f);

    extension(CityBuilder city)
    {
        /// <summary>An inn that grows into a hotel, with its cleaning room.</summary>
        /// <param name="isTutorial">Guests do not offer level 1: a phase calls <c>Lodging.OfferUpgrade(1)</c>.</param>
        public LodgingVenue Lodging(
            BuildingLook look,
            Spot at,
            Facing facing,
            int pays,
            int[] upgrades,
            bool isTutorial = false
        )
        {
            var court = new Forecourt(city, look, at, facing);
            // The exit is a point under the plot's root, so RoomExit is read in the plot's space
            // and turns with the building.
            CleanAreaController room = city.CleaningRoom(exit: court.Root.Point("Way out", RoomExit));
            court.Gate(isControlled: false);
            LodgingController lodging = court.Building.Attach(
                new LodgingController
                {
                    analyticKey = look.Name,
                    tutorialId = TutorialController.NoPhase,
                    isTutorial = isTutorial,
                    lodgingFirstState = Reception(court),
                    lodgingThirdState = Hotel(court, room),
                    target = court.WallsWithHall(),
                    levelModels = court.Levels,
                    clientWaitTransformsUpgrade = court.Queue(3, 1, 1),
                    clientText = court.Counter(),
                    earningsData = court.Earnings("key_venue_lodging_earns"),
                    _moneyManager = court.Pile(pays),
                }
            );
            return new LodgingVenue
            {
                Root = court.Root,
                Picture = look.Icon,
                Lodging = lodging,
                Room = room,
                Post = court.Root.Point("Post", Forecourt.Post),
                Pile = lodging._moneyManager,
                UpgradePads = court.UpgradePads(lodging, upgrades),
            };
        }
    }

    /// <summary>
    /// The reception node carries the desk and the receptionist and doubles as the interaction
    /// square, while the serving bar hangs on the building itself.
    /// </summary>
    private static LodgingFirstState Reception(Forecourt court)
    {
        Node reception = court.Building.Point("Reception");
        Forecourt.PlaceDesk(reception, ForecourtModels.ReceptionDesk);
        Person receptionist = reception
            .Point("Receptionist", Forecourt.Post + (0.3f, 0), Facing.East)
            .Add(Person.Staff(Uniform.Receptionist));
        return new LodgingFirstState
        {
            slider = court.Building.ServingBar(Forecourt.Post),
            interactionSquare = reception,
            workerAnim = receptionist.Animator,
            messes = [court.Root.YardMess(MessSpot), court.Root.YardMess(MessSpot)],
        };
    }

    /// <summary>
    /// Both hold pads lie on the same post, one to open up and one to clean, so at most one of them
    /// should be visible at a time.
    /// </summary>
    private static LodgingThirdState Hotel(Forecourt court, CleanAreaController room)
    {
        Node frontage = court.Building.Point("Hotel pads");
        frontage.Active = false;
        Slider open = frontage.HoldPad(Forecourt.Post, Icons.Bed);
        Slider clean = frontage.HoldPad(Forecourt.Post, MessPrefabs.Broom);
        // Zero scale hides each pad separately from the inactive frontage. Activating the frontage
        // is therefore not enough: the wanted pad has to be scaled up as well.
        open.LocalScale = clean.LocalScale = Vector3.Zero;
        return new LodgingThirdState
        {
            frontage = frontage,
            sliderInteraction = open,
            sliderInteractionClean = clean,
            sliderCleanWorker = court.Building.ServingBar(Forecourt.Gateway, Forecourt.NoticeHeight),
            waitingClientsShowcase = court.Notice("key_venue_waiting_guests", Icons.Bed),
            dirtyNotice = court.Notice("key_venue_clean_me", MessPrefabs.Broom),
            countdown = court.Countdown(),
            cleanAreaController = room,
        };
    }
}
