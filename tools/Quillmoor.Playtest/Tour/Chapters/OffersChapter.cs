/*
 * Tries the reward stations, pop-ups, shop and limited offer one after another in a single
 * sandbox. Plan fills the fields while the sandbox is built, and the other methods read them
 * afterwards. Since the game carries on from part to part, the order counts: the multiplier
 * station is visited before Run waits for its remaining time to fall.
 */
namespace Quillmoor.Playtest;

/// <summary>Each station with its window and its reward, then the pop-ups, the shop and the limited-time offer.</summary>
public sealed class OffersChapter : TourChapter
{
    private OfferFittings offers = null!;
    private Venue board = null!;
    private Venue boost = null!;
    private Venue piggy = null!;
    private Venue tent = null!;

    public override void Run(Tour tour)
    {
        using Playthrough game = Playthrough.InSandbox(Plan, tour.Options with { Fps = 20, Prepare = OpenTheGate });
        Events.AddCollectibleEvent.Raise(CollectibleType.Ticket, 20);
        game.Play(2);
        tour.Shoot("stations");
        Stations(game, tour);

        game.WalkTo(new Spot(-6, -7));
        // The slider must have started to run down but not run out: 0.5 will do, while 0 and 0.7
        // will not.
        game.PlayUntil(() => offers.MultiplierButton.timerSlider.Value is > 0 and < 0.7f, within: 120);
        tour.Shoot("pop-ups");
        game.Click(offers.RewardIcon.timerSlider);
        game.Play(0.5f);
        tour.Shoot("money");
        game.CloseWindow();

        game.PlayUntil(() => offers.MultiplierFloor.remainingTime < 25);
        tour.Shoot("running-out");
        Shop(game, tour);
    }

    /// <summary>
    /// Handed over as Prepare, so the phase is stored before the first scene is loaded and can be
    /// read from the start.
    /// </summary>
    private static void OpenTheGate() => Prefs.SetInt(TutorialController.PhaseKey(1), 20);

    private void Stations(Playthrough game, Tour tour)
    {
        foreach (
            (string name, Venue station) in ((string, Venue)[])
                [("piggy-bank", piggy), ("hoverboard", board), ("multiplier", boost)]
        )
        {
            game.WalkTo(station.Root);
            game.Play(1.6f);
            tour.Shoot(name);
            // Uses the gem button if this station's window shows one, and closes the window
            // otherwise.
            game.Click(offers.Window.GemButton.Active ? offers.Window.GemButton : offers.Window.CloseButton);
            game.Play(0.5f);
        }

        game.WalkTo(tent.Root);
        game.Play(1.6f);
        tour.Shoot("changing");
        game.Play(2);
        // Steps 3.5 units out from the tent, measured in the tent's own directions, so that the
        // new looks can be seen.
        game.WalkTo(tent.Root.ToWorld(new Vector3(0, 0, 3.5f)));
        game.Play(0.5f);
        tour.Shoot("hero", Tour.Looking(PlayerController.Instance.Node.Position, distance: 16));
    }

    private void Shop(Playthrough game, Tour tour)
    {
        game.Click("Shop button");
        game.Play(0.7f);
        tour.Shoot("shop");
        game.Click(offers.Shop.Daily.Free);
        // Range is the far end of the scroll, so the next picture shows the bottom of the list.
        offers.Shop.List.View.Scroll = offers.Shop.List.View.Range;
        game.Play(2);
        tour.Shoot("shop-claimed");
        game.CloseWindow();
        game.Play(0.5f);

        // Opened by a direct call, so the picture does not depend on when the game would offer it.
        offers.Chain.Controller.OpenOfferPanel();
        game.Play(0.5f);
        game.Click(offers.Chain.Controller.uiItems[0].freeButton);
        game.Play(2);
        tour.Shoot("limited");
    }

    private void Plan(CityBuilder city)
    {
        offers = city.Rewards;
        piggy = city.MoneyOffer((-5, 1));
        board = city.HoverboardStation((-1, 5), Facing.South);
        boost = city.MultiplierPad((4, 3), Facing.South);
        tent = city.CostumeZone((6, -3), Facing.West);
    }
}
