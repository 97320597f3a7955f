namespace Quillmoor.Playtest;

/// <summary>What a well-run town never shows: visitors who lose patience, and a square that is full.</summary>
public sealed class CrowdingChapter : TourChapter
{
    private static RegisterClientController? AngryVisitor =>
        Scenes.FindAll<RegisterClientController>().FirstOrDefault(citizen => citizen.ClientAnim.GetBool("Angry"));

    public override void Run(Tour tour)
    {
        Venue museum = null!;
        using Playthrough game = Playthrough.InSandbox(city => museum = Plan(city), tour.Options);
        game.Play(1);
        Events.TutorialStartedClientEvent.Raise();

        game.PlayUntil(() => AngryVisitor is not null, within: 120);
        game.Play(0.6f);
        tour.Shoot("anger", Tour.Looking(AngryVisitor!.Node.Position, distance: 14), hud: true);

        museum.Root.Active = true;
        game.PlayUntil(() => LodgingManager.instance.fullTutorial.Active);
        game.Play(1);
        tour.Shoot("city-full");
    }

    /// <summary>A staffed road that leads to nothing but an unbuilt museum, which it returns.</summary>
    private static Venue Plan(CityBuilder city)
    {
        city.StartAt((2, 11));
        city.Entrance((-20, -16), Facing.West);
        city.Exit((-14, 14), Facing.West);
        city.HireStand(city.Register((-6, -4), Facing.South).Post, kind: HireKind.Priceless);
        city.HireStand(city.Xray((7, 2), Facing.South).Post, kind: HireKind.Priceless);
        city.Square((6, 15));
        Venue museum = city.LineMuseum(HarbourLooks.DinosaurMuseum, (8, 36), Facing.South, 5, 60, upgrades: []);
        museum.Root.Active = false;
        return museum;
    }
}
