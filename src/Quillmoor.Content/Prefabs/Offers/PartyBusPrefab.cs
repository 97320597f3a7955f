/*
 * Builds the whole party bus venue as a tree of nodes and hands its parts to one
 * RewardedPartyVehicle, which receives everything the ride needs. PartyBus lays out the scenery
 * first, then the stops and the bus, since the bus takes its starting pose from a stop. Sign, Gate
 * and Party each build one part that starts closed or hidden. The scenery, bus and gate hang under
 * the circuit node, while the pad, the pile and the bars hang on the root beside it.
 */
namespace Quillmoor.Content;

public static class PartyBusPrefab
{
    private const float RideTime = 8;
    /// <summary>
    /// The plot is 8 deep and so ends at 4; the gate stands 0.1 inside that edge, clear of the bus
    /// lane at 2.5.
    /// </summary>
    private const float GateLine = 3.9f;
    private const float GateHalfWidth = 1.1f;

    /// <summary>
    /// A loop round the plot's centre, driven in list order. The last Back point, (0, 2.5), is also
    /// where the bus starts, just behind the gate, so moving it moves the parked bus too.
    /// </summary>
    private static readonly RideLook Ride = new(
        PartyBusModels.Bus,
        Out: [(4, 2.5f), (4, -2.5f), (0, -2.5f)],
        Back: [(-4, -2.5f), (-4, 2.5f), (0, 2.5f)]
    );

    /// <summary>
    /// A bus that, for an advert or gems, takes people who are waiting round its plot. The plot is 12 by 8 about
    /// <paramref name="at"/>; the pad, the bus stop and the pile reach 7.2 in front.
    /// </summary>
    public static PileVenue PartyBus(this CityBuilder city, Spot at, Facing facing, float pays = 20, int seats = 6)
    {
        RewardAttributes offer = Offers.PartyBus();
        Node root = city.Root.Point("Party bus", at, facing);
        // The wall ends at 4 in front, so the stop at 5.2 and the pad and pile at 5.8 stay within
        // the player's reach.
        root.Obstacle(default, 12, 8);
        Node circuit = root.Model(PartyBusModels.Circuit);
        circuit.Attach(new PopsIn());
        circuit
            .Model(PartyBusModels.MirrorBall, new Vector3(0, PartyBusModels.BallHeight, -0.6f))
            .Attach(new RotateControl { rotate = new(0, 50, 0) });

        // The stops come as one array, Out first and then Back. With three points each, indexes 0
        // to 2 become vehicleTargets and 3 to 5 vehicleReturnTargets, and stops[^1] is the parking
        // place.
        Node[] stops = Ride.Stops(root, centre: default);
        Node bus = circuit.Model(Ride.Vehicle, stops[^1].LocalPosition);
        bus.LocalRotation = stops[^1].LocalRotation;

        // Both bars hang at the same point over the floor, so they would overlap if they were
        // unfolded together.
        ProgressBar gauge = Sign(root, Palette.Pink, Icons.People);
        ProgressBar timeLeft = Sign(root, Palette.Gem, Icons.Music);
        // The id is fixed, and pile ids must be unique within a city, so a second party bus in one
        // city would need an id of its own.
        MoneyManager pile = root.Pile("PartyBus", (-3.8f, 5.8f), pays);
        root.Attach(
            new RewardedPartyVehicle
            {
                rewardAttributes = offer,
                pad = root.OfferMark((3.6f, 5.8f), () => RewardedManager.Instance.ShowRewardedPanel(offer), offer.icon),
                stackSize = seats,
                targetPos = root.Point("Bus stop", new Spot(0, 5.2f), Facing.South),
                doorControlVehicle = Gate(circuit),
                vehicleObject = bus,
                party = Party(bus),
                waitingClientsSlider = gauge,
                waitingClientsTextVehicle = gauge.Label,
                countdown = new VisitCountdown(timeLeft, timeLeft.Label),
                targetDuration = RideTime,
                vehicleTargets = stops[..Ride.Out.Length],
                vehicleReturnTargets = stops[Ride.Out.Length..],
                moneyManager = pile,
            }
        );
        // A pad that opens this venue hides Root until it is paid, and with it the offer pad and
        // pile, and shows Picture if it has none of its own.
        return new PileVenue
        {
            Root = root,
            Picture = offer.icon,
            Pile = pile,
        };
    }

    /// <summary>A bar with a picture and a figure, over the dance floor. It starts folded away.</summary>
    private static ProgressBar Sign(Node root, Color color, Sprite picture)
    {
        var bar = new ProgressBar(color, height: 92)
        {
            Width = 340,
            Border = 6,
            BorderColor = Color.White,
            LocalScale = Vector3.Zero,
        };
        bar.Add(
            new Icon(picture, 140)
            {
                IsFloating = true,
                Anchor = Anchor.Left,
                Offset = new(-80, 0),
            }
        );
        // Only the bar has scale zero, not the canvas, so the returned bar is the thing to scale
        // up.
        root.Add(new WorldCanvas { LocalPosition = new(0, 5.4f, 0), Children = [bar] });
        return bar;
    }

    /// <summary>
    /// The three lists go together by index. The first leaf swings from 0 to -100 and the second
    /// from 180 to 280, so each turns 100 degrees, in opposite directions, like a double door. The
    /// second leaf is placed facing south to match its closed angle.
    /// </summary>
    private static TurnstileController Gate(Node circuit) =>
        circuit.Attach(
            new TurnstileController
            {
                isControlled = true,
                gates =
                [
                    circuit.Model(PartyBusModels.GateLeaf, new Spot(-GateHalfWidth, GateLine)),
                    circuit.Model(PartyBusModels.GateLeaf, new Spot(GateHalfWidth, GateLine), Facing.South),
                ],
                closeRot = [new(0, 0, 0), new(0, 180, 0)],
                openRot = [new(0, -100, 0), new(0, 280, 0)],
            }
        );

    private static Node Party(Node bus)
    {
        const float DancerScale = 0.8f;
        Node party = bus.Point("Party", Vector3.UnitY * PartyBusModels.DeckHeight);
        // The dancers and the music are set going below while this node is inactive, so switching
        // this one node on or off shows or hides the whole party.
        party.Active = false;
        party.Point("Music", Vector3.UnitY * 1.5f).Attach(Effects.MusicNotes(playing: true));
        // Places three dancers along the deck at -1.3, -0.3 and 0.7. The middle one stands on the
        // other side and faces another way, which breaks up the row.
        for (int i = -1; i <= 1; i++)
        {
            Person dancer = party.Add(Person.Citizen());
            dancer.LocalPosition = new Spot(i == 0 ? 0.25f : -0.25f, i - 0.3f);
            dancer.LocalRotation = Rotations.Yaw(i == 0 ? 90 : -60);
            dancer.LocalScale = new Vector3(DancerScale);
            dancer.Animator.SetBool("Dance", true);
        }
        return party;
    }
}
