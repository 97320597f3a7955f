/*
 * Plays city 1 with the autoplayer and photographs it from the opening to the fully built town.
 * Run keeps the tour, game and player in fields, and the steps share them and must run in the
 * order written, since each continues from the state the last one left. The targets given to
 * PlayTo only rise, from 4 to 32. Visit takes pictures from where the player stands, and
 * ShootBuilding aims a camera at a building.
 */
namespace Quillmoor.Playtest;

/// <summary>The first city from its gift to its ferry, as the autoplayer meets it.</summary>
public sealed class QuillmoorChapter : TourChapter
{
    private Tour tour = null!;
    private Playthrough game = null!;
    private Autoplayer player = null!;

    /// <summary>
    /// Looked up again at each use, so it follows whatever the manager holds at that moment instead
    /// of keeping an old reference.
    /// </summary>
    private static MuseumController Dinosaurs => MuseumManager.instance.baseMuseumController!;

    private static LodgingController Inn => The<LodgingController>();

    public override void Run(Tour tour)
    {
        // The parameter hides the field of the same name, and the step methods read the field.
        this.tour = tour;
        using (game = Playthrough.InCity(1, tour.Options with { Fps = 20 }))
        using (player = new Autoplayer(game))
        {
            FirstMinutes();
            AroundTheSquare();
            PowerAndClock();
            Hotel();
            Seafront();
            WestEnd();
            FullyBuilt();
        }
    }

    /// <summary>
    /// Takes the first match and throws if there is none, so a step may ask only for things that
    /// exist by its stage. Where several of a kind exist, as with museums, the steps filter by type
    /// instead.
    /// </summary>
    private static T The<T>()
        where T : Component => Scenes.FindAll<T>().First();

    private void FirstMinutes()
    {
        game.Play(1);
        tour.Shoot("opening");
        game.Play(3);
        game.CloseWindow();
        game.Play(0.5f);
        tour.Shoot("welcome");
        game.CloseWindow();
        game.Play(0.5f);
        tour.Shoot("gift");

        // Catches a pad in the middle of being paid, with less than 25 still owed.
        player.PlayUntil(() => Scenes.FindAll<UnlockPad>().Any(pad => pad.isPaying && pad.MoneyOwed < 25));
        tour.Shoot("pad");
        player.PlayTo(1, 4);
        tour.Shoot("first-visitors");

        XrayController lane = The<XrayController>();
        game.Play(2);
        game.WalkTo(The<RegisterController>().interactionSquare);
        game.PlayUntil(() => lane.Queue.Waiting.Count == lane.Queue.Capacity);
        game.Play(3);
        tour.Shoot("queues");
        // Waits for a bag on the belt and for the slider to have left its start, so that the
        // picture shows the scan under way.
        player.PlayUntil(() => lane.belt.bagPos.Children.Count > 0 && lane.slider.Value > 0.02f);
        game.Play(0.2f);
        tour.Shoot("bag-on-the-belt", Tour.Looking(lane.Node.Position, distance: 16, yaw: 0), hud: true);

        player.PlayUntil(() => Stage.Current.Phase >= 7 && Dinosaurs._moneyManager.moneyCount >= 10);
        tour.Shoot("museum-at-work");
        ShootBuilding("museum-0", Dinosaurs);
    }

    private void AroundTheSquare()
    {
        player.PlayTo(1, 11);
        MoneyManager takings = The<XrayController>().Pile!;
        // Compares the count shown, not the amount held, because the picture needs the pile to
        // look full. This wait goes through the game, not the autoplayer.
        game.PlayUntil(() => takings.ShownCount == takings.maximumMoneyCount, within: 180);
        Visit("full-pile", new Spot(-6, -7.5f));
        Visit("square", new Spot(-3, -3));
        player.PlayTo(1, 13);
        Visit("training-and-artist", new Spot(-11, -3));
        tour.Shoot("asleep", Tour.Looking(The<RegisterController>().Node.Position, distance: 18), hud: true);
        player.PlayTo(1, 14);
        player.PlayUntil(() => The<UpgradeManager>().IsOpen);
        game.Play(0.6f);
        tour.Shoot("upgrades");
        // The spot is relative to the inn, and ToWorld turns it into a place in the town, so it
        // follows the inn if that is moved or turned.
        Visit("inn-0", Inn.Node.ToWorld(new Spot(-3, 4.4f)));
    }

    private void PowerAndClock()
    {
        player.PlayTo(1, 16);
        game.Play(2);
        tour.Shoot("owl-on-power");
        player.PlayTo(1, 17);
        Visit("workshop", The<ProducingMachineController>().standPoint.Position);
        Visit("grey-museum", Dinosaurs.Node.ToWorld(new Spot(-3, 3.8f)));
        player.PlayTo(1, 18);
        game.Play(2);
        tour.Shoot("power");

        MuseumController tower = Scenes
            .FindAll<MuseumController>()
            .First(museum => museum.museumType == MuseumType.Door);
        // Level 1 is awaited before the picture because museum-0, museum-1 and museum-2 are meant
        // to show the same building at successive stages.
        player.PlayUntil(() => Dinosaurs.Level == 1);
        game.Play(2);
        ShootBuilding("museum-1", Dinosaurs);
        player.PlayTo(1, 19);
        player.PlayUntil(() => tower._moneyManager.moneyCount > 0);
        Visit("clock-tower", tower.Node.ToWorld(new Spot(-3, 4.4f)));
    }

    private void Hotel()
    {
        player.PlayUntil(() => Inn.Level == 1);
        Visit("inn-1", Inn.Node.ToWorld(new Spot(-3, 3.8f)));
        player.PlayTo(1, 23);
        Visit("inn-2", Inn.Node.ToWorld(new Spot(-2, 4.8f)));

        CleanAreaController room = The<CleanAreaController>();
        player.PlayUntil(() => room.IsPlayerInside);
        game.Play(1);
        tour.Shoot("room-messy");
        // Room-messy was taken as soon as the player had entered; this one waits until nothing
        // uncleaned is left.
        player.PlayUntil(() => !room.Uncleaned.Any());
        game.Play(0.6f);
        tour.Shoot("room-clean");
    }

    private void Seafront()
    {
        player.PlayTo(1, 25);
        Visit("ice-cream", new Spot(-14, -24.5f));
        player.PlayTo(1, 26);
        MuseumController taxi = Scenes
            .FindAll<MuseumController>()
            .First(museum => museum.museumType == MuseumType.Vehicle);
        player.PlayUntil(() => taxi._moneyManager.moneyCount > 0);
        Visit("taxi", taxi.Node.ToWorld(new Spot(-3, 4.4f)));
    }

    private void WestEnd()
    {
        player.PlayTo(1, 28);
        game.Play(2.5f);
        tour.Shoot("wardrobe");
        player.PlayTo(1, 31);
        Visit("city-hall", new Spot(-31, 20));
        player.PlayTo(1, 32);
        game.Play(6);
        tour.Shoot("postcard");
        Visit("ferry", new Spot(-33, -20));
    }

    private void FullyBuilt()
    {
        player.BuildEverything();
        game.Play(4);
        ShootBuilding("museum-2", Dinosaurs);
        Visit("fish-quay", new Spot(-43, -13.5f));
        Visit("beach-huts", new Spot(-45.5f, 0.5f));
        tour.Shoot("town", Tour.Looking(new Vector3(-8, 0, -4), distance: 105));

        // Restarts only after everything is built, so that the opening is seen again over a
        // finished town.
        game.Restart();
        game.Play(1.5f);
        tour.Shoot("opening-built");
    }

    /// <summary>Takes the player somewhere, putting away whatever comes up on the way, and shows what they see.</summary>
    private void Visit(string name, Vector3 place)
    {
        // How long the view must stay undisturbed before the picture is taken.
        const float Settling = 1.5f;
        do
        {
            player.PlayUntil(() => !IsInterrupted());
            // The result is not checked: a walk that runs out of time ends where the player has
            // got to, and the picture is taken from there once the view has settled.
            game.TryWalkTo(place, within: 30, giveUp: IsInterrupted);
        } while (game.TryPlayUntil(IsInterrupted, Settling));
        tour.Shoot(name);

        bool IsInterrupted() => game.IsScreenCovered || GameManager.Instance.isCameraMoving;
    }

    private void ShootBuilding(string name, LevelledVenue building) =>
        tour.Shoot(name, Tour.Looking(building.Node.Position.WithY(2.5f), distance: 30));
}
