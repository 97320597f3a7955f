/*
 * Turns the present needs of the city into errands, each with a label, a place, a worth and the
 * action to carry out there. The methods that list errands look at the city while they are
 * enumerated, but the actions run later, so they ask the live objects again through their lambdas.
 * Many worths are multiples of VisitorWorth, which makes serving, cleaning and carrying
 * comparable. Where a post must first take the player on, Hold comes before Stay, and a failed
 * Hold skips the shift.
 */
namespace Quillmoor.Playtest;

// Keeping the city earning: serving where nobody else does, cleaning, and carrying goods.
public sealed partial class Autoplayer
{
    /// <summary>
    /// The upper limit for one stay at a post, so that a queue that never empties cannot keep the
    /// player from other errands.
    /// </summary>
    private const float LongestShift = 14;
    private const float LowEnergy = 60;

    /// <summary>How long a post that serves at once is given to take the player on before they step in again.</summary>
    private const float Notice = 0.5f;

    /// <summary>About what one visitor leaves along the whole road, so that chores weigh alike in every city.</summary>
    private float VisitorWorth =>
        city.All<MoneyManager>()
            .Where(pile => !pile.isGift)
            .Select(pile => pile.moneyAmount)
            .DefaultIfEmpty(1)
            .Average() * 3;

    private IEnumerable<Errand> ServingErrands()
    {
        foreach (RegisterController register in city.All<RegisterController>())
        {
            // Room in the lanes is asked here and again during the shift, since serving can use it
            // up.
            if (IsUnmanned(register) && RegisterController.HasLaneRoom)
                yield return Serve(register, register.interactionSquare, () => RegisterController.HasLaneRoom);
        }

        foreach (XrayController lane in city.All<XrayController>())
        {
            if (IsUnmanned(lane) && !lane.IsHeldByTutorial)
                yield return Serve(lane, lane.interactSquare, () => !lane.IsHeldByTutorial);
        }

        foreach (MuseumController museum in city.All<MuseumController>().Where(museum => museum.IsOpen))
        {
            // Kept in a local so that the action deals with the state that was offered, even if
            // the museum has moved on to another one since.
            MuseumBaseState state = museum.currentState;
            if (state.NeedsPlayer)
            {
                // Worth grows with the clients present; with none the errand is still listed, but
                // at a worth of 0.
                float worth = VisitorWorth * museum.clients.Count;
                yield return new Errand(
                    $"serving at {museum.museumName}",
                    state.Post.Position,
                    worth,
                    () =>
                    {
                        if (Hold(state.Post.Position, () => IsAttended(state), Notice, tries: 3))
                            Stay(LongestShift, () => state.NeedsPlayer);
                    }
                );
            }
        }
    }

    /// <summary>Whether the museum has taken the player on: the pad fills, the gate is open, or the booth serves.</summary>
    private static bool IsAttended(MuseumBaseState state) =>
        state switch
        {
            MuseumBatchState batch => batch.isClientsVisiting || batch.sliderInteraction.Value > 0,
            MuseumLineState booth => booth.Booth.IsPlayerServing,
            _ => true,
        };

    /// <summary>
    /// An empty queue counts as manned, so it brings no errand, and a shift ends once nobody waits
    /// or a worker has taken over.
    /// </summary>
    private static bool IsUnmanned(QueueVenue venue) => !venue.Post.isWorkerOn && venue.waitingClients.Count > 0;

    /// <summary>
    /// Serves registers and X-ray lanes alike. With a VisitorWorth of 30 and four clients waiting,
    /// the errand is worth 96, but only 6 when the post is held up, so it stays on the list as a
    /// last resort.
    /// </summary>
    private Errand Serve(QueueVenue venue, Node post, Func<bool> mayServe) =>
        new(
            $"serving at {venue.Node.Parent?.Name}",
            post.Position,
            VisitorWorth * venue.waitingClients.Count * (venue.Post.IsHeldUp ? 0.05f : 0.8f),
            () =>
            {
                // Half a second is spent at the post whatever its state, before the conditions are
                // first asked.
                Stay(0.5f);
                Stay(LongestShift, () => IsUnmanned(venue) && mayServe() && !venue.Post.IsHeldUp);
            }
        );

    private IEnumerable<Errand> UpkeepErrands()
    {
        foreach (LodgingController lodging in city.All<LodgingController>())
        {
            // The post is remembered, so the shift ends when the dirt there is gone, even if
            // another post of the same lodging is dirty by then.
            if (lodging.DirtyPost is { } post)
                yield return new Errand(
                    $"cleaning {lodging.analyticKey}",
                    post.Position,
                    VisitorWorth * 5,
                    () =>
                    {
                        if (Hold(post.Position, () => IsBeingCleaned(lodging, post), Notice, tries: 3))
                            Stay(LongestShift, () => lodging.DirtyPost == post);
                    }
                );
        }

        foreach (
            MuseumEnergyCounter station in city.All<MuseumEnergyCounter>()
                .Where(station => station.currentEnergy < LowEnergy)
        )
        {
            // Null goods stand for any kind. The high worth puts a station short of energy ahead
            // of most chores: 1200 for a VisitorWorth of 30, and three times that once the goods
            // are in hand.
            if (
                Carry(goods: null, VisitorWorth * 40, station.playerCheckSlider.Position, () => station.TakesGoods) is
                { } errand
            )
                yield return errand;
        }

        foreach (
            CollectibleShelfController shelf in city.All<CollectibleShelfController>()
                .Where(shelf => shelf.StockCount < 2)
        )
        {
            // A shelf that the arrow points at is worth over thirteen times as much as another:
            // 600 against 45 for a VisitorWorth of 30.
            float worth = VisitorWorth * (IsAtTheArrow(shelf.standPoint.Position) ? 20 : 1.5f);
            if (Carry(shelf.collectType, worth, shelf.standPoint.Position, () => shelf.CheckStillNeed) is { } errand)
                yield return errand;
        }
    }

    /// <summary>Whether the bar of a dirty lodging fills, or the dirt is seen to already.</summary>
    private static bool IsBeingCleaned(LodgingController lodging, Node post) =>
        lodging.DirtyPost != post
        || (
            lodging.lodgingThirdState.AwaitsCleaning
                ? lodging.lodgingThirdState.sliderInteractionClean.Value > 0
                : IsBeingCleaned(lodging.lodgingFirstState.currentMess)
        );

    /// <summary>
    /// A spot already cleaned counts too, or a quick cleaning would look like a post that never
    /// took the player on.
    /// </summary>
    private static bool IsBeingCleaned(CleaningSpot spot) => spot.isCleaned || spot.slider.LocalScale.X > 0;

    private IEnumerable<Errand> ServiceErrands()
    {
        const int RepairsPerNap = 20;
        foreach (
            MaintenanceAreaController shop in city.All<MaintenanceAreaController>().Where(shop => shop.isWorkerSleep)
        )
        {
            Vector3 place = shop.interactionSquare.Position;
            // Weighed by the shop's own pile rather than by VisitorWorth: a pile amount of 15
            // makes 300.
            float worth = shop.Pile.moneyAmount * RepairsPerNap;
            // No Stay follows, because the condition that Hold waits for is already the finished
            // job.
            yield return new Errand("waking the mechanic", place, worth, () => Hold(place, () => !shop.isWorkerSleep));
        }
        foreach (VipAreaController booth in city.All<VipAreaController>().Where(booth => booth.isDirty))
        {
            Vector3 place = booth.interactionArea.Position;
            float worth = booth.moneyAmount + booth.Pile.moneyAmount;
            yield return new Errand("cleaning the headset", place, worth, () => Hold(place, () => !booth.isDirty));
        }
    }

    /// <summary>The next leg of bringing goods, of one kind or of any, to a place.</summary>
    private Errand? Carry(CollectibleType? goods, float worth, Vector3 place, Func<bool> hasRoom)
    {
        // The cases go from the last leg back to the first: deliver what is wanted, else clear a
        // full stack that holds none of it, else fetch. For a worth of 45 they count 135, 22.5 and
        // 45, so goods in hand are delivered before more are fetched. Callers skip a null result.
        if (IsCarrying())
            return new Errand($"delivering {goods}", place, worth * 3, () => Stay(5, () => IsCarrying() && hasRoom()));
        if (!Player.PlayerStackCheck())
            return city.All<TrashController>()
                .Select(bin => new Errand(
                    "emptying the stack",
                    bin.Node.Position,
                    worth / 2,
                    () => Stay(5, Player.IsPlayerHandEmpty)
                ))
                .MaxBy(errand => errand.Appeal);

        return city.All<ProducingMachineController>()
            .Where(machine => machine.ReadyCount > 0 && machine.spawnPrefab == (goods ?? machine.spawnPrefab))
            .Select(machine => new Errand(
                $"fetching {machine.spawnPrefab}",
                machine.standPoint.Position,
                worth,
                () => Load(machine)
            ))
            .MaxBy(errand => errand.Appeal);

        bool IsCarrying() =>
            Player.collectiblesList.Any(item => item._collectibleType == (goods ?? item._collectibleType));
    }

    private void Load(ProducingMachineController machine)
    {
        Stay(5, () => machine.ReadyCount > 0 && Player.PlayerStackCheck());
        // Waits for two hand-overs more, so that goods still on their way when the loading stops
        // can arrive before the player walks off.
        Stay(CollectibleController.HandOverTime * 2);
    }

    /// <summary>
    /// Spots are offered only while the player is inside the room. The worth is a flat 1, so among
    /// these errands it favours no spot over another.
    /// </summary>
    private IEnumerable<Errand> RoomErrands(CleanAreaController room) =>
        room
            .dirt.Concat<CleaningSpot>(room.mess)
            .Where(spot => room.IsPlayerInside && !spot.isCleaned)
            .Select(spot => new Errand(
                "tidying the room",
                spot.interactionArea.Position,
                1,
                () =>
                {
                    if (Hold(spot.interactionArea.Position, () => IsBeingCleaned(spot), Notice, tries: 3))
                        Stay(LongestShift, () => !spot.isCleaned);
                }
            ));
}
