/*
 * Lets the bus stand, accepts its offer with the gem button and photographs each stage up to the
 * takings. Plan runs while the sandbox is being set up and fills window and venue, so Run may read
 * them only after InSandbox has returned. From there the chapter mostly waits on the bus's own
 * state rather than on fixed times.
 */
namespace Quillmoor.Playtest;

/// <summary>One round of the party bus: the offer, the gathering, the ride and the takings.</summary>
public sealed class PartyChapter : TourChapter
{
    private OfferWindow window = null!;
    private PileVenue venue = null!;

    public override void Run(Tour tour)
    {
        using Playthrough game = Playthrough.InSandbox(Plan, tour.Options with { Fps = 20 });
        RewardedPartyVehicle bus = venue.Root.Get<RewardedPartyVehicle>()!;
        Events.AddCollectibleEvent.Raise(CollectibleType.Ticket, 20);
        game.Play(12);
        game.WalkTo(bus.pad.Node);
        tour.Shoot("parked");
        game.Play(1.6f);
        tour.Shoot("offer");
        game.Click(window.GemButton);

        // The picture is taken while the queue may still be two short: with a stackSize of 10 it
        // comes at 8 waiting clients.
        game.PlayUntil(() => bus.waitingClients.Count >= bus.stackSize - 2);
        tour.Shoot("gathering");
        game.PlayUntil(() => bus.party.Active);
        game.Play(2.2f);
        tour.Shoot("ride", Tour.Looking(venue.Root.Position + Vector3.UnitY * 2, distance: 24));
        game.PlayUntil(() => !bus.isClientsVisiting);
        tour.Shoot("takings");
    }

    private void Plan(CityBuilder city)
    {
        window = city.Rewards.Window;
        venue = city.PartyBus((4, 8), Facing.South);
        city.LineMuseum(HarbourLooks.DinosaurMuseum, (-20, 14), Facing.South, 5, 60, upgrades: []);
        city.Manager(new VisitorTap());
    }
}
