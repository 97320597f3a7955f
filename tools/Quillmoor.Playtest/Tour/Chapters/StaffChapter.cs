/*
 * Follows two workers, a guard and a clerk, through hiring, a shift running down and a nap, then
 * fills the screen with reserve shifts. Plan stores the stands and staff screens that Run uses.
 * StandOn opens the hire window by walking onto a stand, and the button clicked next decides the
 * kind of hire: free for the guard, gems for the clerk.
 */
namespace Quillmoor.Playtest;

/// <summary>A worker's life: hired, running out of time, hired for good, asleep and slapped awake.</summary>
public sealed class StaffChapter : TourChapter
{
    private static readonly StaffRole[] Reserves =
    [
        StaffRole.SecondGuard,
        StaffRole.Guide,
        StaffRole.Doorkeeper,
        StaffRole.Dispatcher,
        StaffRole.Cleaner,
        StaffRole.SecondCleaner,
        StaffRole.SecondPorter,
    ];

    private Venue<WorkerController> clerk = null!;
    private Venue<WorkerController> guard = null!;
    private StaffScreens screens = null!;

    public override void Run(Tour tour)
    {
        using Playthrough game = Playthrough.InSandbox(Plan, tour.Options with { Fps = 20, Prepare = FinishTutorial });
        game.Play(6);
        tour.Shoot("vacant");

        StandOn(game, guard);
        tour.Shoot("hire");
        game.Click(screens.Hire.FreeButton);
        game.Play(1);

        // Tickets are handed out before the gem button is clicked, so that there is something to
        // pay with.
        Events.AddCollectibleEvent.Raise(CollectibleType.Ticket, 20);
        StandOn(game, clerk);
        game.Click(screens.Hire.GemButton);
        game.Play(2);
        screens.Earnings.OpenPanel();
        game.Play(0.5f);
        tour.Shoot("earnings");
        screens.Earnings.ClosePanel();

        // Watches the guard, whose free hire is timed, and photographs the last stretch below 20.
        game.PlayUntil(() => guard.Controller.remainingTime < 20, within: 180);
        tour.Shoot("running-out");
        game.PlayUntil(() => clerk.Controller.isSleeping);
        game.Play(3.5f);
        // Gives up as soon as the clerk is awake, because by then there is no reason to go on to
        // the spot. The picture follows closely to catch the slap.
        game.TryWalkTo(clerk.Controller.wakeSpot.Position, within: 20, giveUp: () => !clerk.Controller.isSleeping);
        game.Play(0.45f);
        tour.Shoot("slap");

        game.WalkTo(Vector3.Zero);
        // Hires the reserves by event, with no walking or clicking, so that many shifts run at
        // once.
        foreach (StaffRole role in Reserves)
            Events.WorkerPurchaseEvent.Raise(role.Name, false, WorkerManager.ShiftTime);
        game.Play(40);
        tour.Shoot("many-shifts");
    }

    /// <summary>
    /// Passed to the sandbox as its Prepare step, to write the prefs that mark the tutorial as
    /// finished.
    /// </summary>
    private static void FinishTutorial()
    {
        Prefs.SetInt("isTutorialFinish", 1);
        Prefs.SetString("1TutorialStarted", "");
    }

    private void StandOn(Playthrough game, Venue<WorkerController> stand)
    {
        game.WalkTo(stand.Place);
        // Arriving is not enough: callers click in the hire window straight after, so it must be
        // open and have had a moment to settle.
        game.PlayUntil(() => screens.Hire.IsOpen);
        game.Play(0.5f);
    }

    private void Plan(CityBuilder city)
    {
        screens = city.Staff;
        clerk = city.HireStand(city.Register((-3, 4), Facing.South, slots: 3).Post);
        guard = city.HireStand(city.Xray((7, 1), Facing.West, slots: 3).Post, price: 120, gems: 15);
        // Puts one x-ray per reserve role in a column at x = 50, away from the two stands in use,
        // 12 apart from z = -36 for the first to 36 for the seventh.
        for (int i = 0; i < Reserves.Length; i++)
            city.HireStand(city.Xray((50, 12 * i - 36), Facing.West, role: Reserves[i]).Post);
    }
}
