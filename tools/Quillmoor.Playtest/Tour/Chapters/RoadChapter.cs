/*
 * Shows the road in full in city 1, then once more with staff in cities 2 and 3. Open builds a
 * sandbox through Plan, which refills all the venue fields, so they belong to the latest
 * playthrough and must not be kept past it. AtWork follows the player from pad to register to
 * x-ray, and only then hires staff and looks at the square. The hire stands and the museum begin
 * switched off and are turned on when the story needs them.
 */
namespace Quillmoor.Playtest;

/// <summary>The visitors' road from gate to square, with its pads and piles, in the colours of each city.</summary>
public sealed class RoadChapter : TourChapter
{
    private RoadVenue<RegisterController> register = null!;
    private RoadVenue<XrayController> xray = null!;
    private PileVenue artist = null!;
    private Venue pad = null!;
    private Venue entrance = null!;
    private Venue square = null!;
    private Venue museum = null!;
    private Venue[] stands = [];

    public override void Run(Tour tour)
    {
        AtWork(tour);
        // A collection expression has no type of its own, so the cast gives the loop an int array
        // to run over.
        foreach (int city in (int[])[2, 3])
        {
            using Playthrough game = Open(tour, city, Facing.West);
            HireStaff();
            game.Play(20);
            tour.Shoot($"city{city}", Tour.Looking(new Vector3(-2, 0, 0), distance: 32));
        }
    }

    private void AtWork(Tour tour)
    {
        using Playthrough game = Open(tour, city: 1, Facing.South);
        game.Play(2.5f);
        tour.Shoot("gift");
        // Looks at a point 2 above the entrance's root, so that the gate and not the ground is in
        // the middle.
        tour.Shoot("gate", Tour.Looking(entrance.Root.Position + Vector3.UnitY * 2));

        Events.AddCollectibleEvent.Raise(CollectibleType.Money, 300);
        game.WalkTo(pad.Root);
        game.Play(1.1f);
        tour.Shoot("pad");

        game.WalkTo(register.Place);
        game.PlayUntil(() => xray.Controller.IsFull());
        // The amount per payment is set before Pay is called, so that this payment uses it.
        register.Pile.moneyAmount = 80;
        register.Pile.Pay(register.Place);
        game.Play(6);
        tour.Shoot("register");

        game.WalkTo(xray.Place);
        // Needs both a bag on the belt and a slider past 0.1, so the picture is not of an empty or
        // idle machine.
        game.PlayUntil(() => xray.Controller.belt.bagPos.Children.Count > 0 && xray.Controller.slider.Value > 0.1f);
        tour.Shoot("xray");

        HireStaff();
        game.WalkTo(square.Root.Position + new Vector3(-4, 0, -4));
        // The close-up below aims at the first angry client, and First throws when there is none,
        // so one has to turn angry before the pictures are taken.
        game.PlayUntil(() => Scenes.FindAll<RegisterClientController>().Any(IsAngry));
        game.Play(0.6f);
        tour.Shoot("square");
        tour.Shoot(
            "anger",
            Tour.Looking(Scenes.FindAll<RegisterClientController>().First(IsAngry).Node.Position, 14),
            hud: true
        );

        game.WalkTo(artist.Root.ToWorld(new Vector3(2, 0, 3)));
        tour.Shoot("artist");

        // The museum stays off until here so that it plays no part in the earlier pictures; the
        // wait then lasts until the full-lodging tutorial shows.
        museum.Root.Active = true;
        game.PlayUntil(() => LodgingManager.instance.fullTutorial.Active);
        game.Play(1);
        tour.Shoot("city-full");
    }

    /// <summary>
    /// Works on the stands of the current playthrough only, so it must come after Open.
    /// </summary>
    private void HireStaff() => Array.ForEach(stands, stand => stand.Root.Active = true);

    private static bool IsAngry(RegisterClientController citizen) => citizen.ClientAnim.GetBool("Angry");

    private Playthrough Open(Tour tour, int city, Facing facing)
    {
        Playthrough game = Playthrough.InSandbox(plan => Plan(plan, facing), tour.Options, city);
        game.Play(1);
        // Raised after a first stretch of play, once the planned venues exist, to start the
        // clients.
        Events.TutorialStartedClientEvent.Raise();
        return game;
    }

    private void Plan(CityBuilder city, Facing facing)
    {
        city.StartAt((8, -14));
        city.Gift((11, -12));
        entrance = city.Entrance((-20, -16), Facing.West);
        city.Exit((-14, 14), Facing.West);
        register = city.Register((-6, -4), facing);
        xray = city.Xray((7, 2), facing);
        stands =
        [
            city.HireStand(register.Post, kind: HireKind.Priceless),
            city.HireStand(xray.Post, kind: HireKind.Priceless),
        ];
        // Leaves both posts unstaffed, so that in AtWork the player serves them in person until
        // HireStaff is called.
        Array.ForEach(stands, stand => stand.Root.Active = false);
        square = city.Square((6, 15));
        museum = city.LineMuseum(HarbourLooks.DinosaurMuseum, (8, 36), Facing.South, 5, 60, upgrades: [200, 500]);
        museum.Root.Active = false;
        artist = city.ArtistCorner((21, 8), facing);
        // The pads show the pictures of venues planned above, so register, xray and artist must be
        // assigned first.
        pad = city.Pad((6, -9), price: 1200, picture: register.Picture);
        city.Pad((3, -14), price: 50, picture: xray.Picture);
        city.KeyPad((8, -18), keys: 1, price: 500, picture: artist.Picture);
    }
}
