/*
 * Plays the hire stand from its panel to the end of a shift: free, paid, advert and permanent
 * hires, naps, saving and the tutorial. Start builds a sandbox city with a stand and a FakePost,
 * fills the fields post, stand and screens, and sets through the stored preferences whether the
 * tutorial is over. Many tests then call OpenPanel, click a button or raise an event, play time
 * forward and compare the worker, the post and the screens. FakePost only records the calls it
 * gets, so IsStaffed and IsAsleep show what the hiring code asked of it.
 */
namespace Quillmoor.Tests;

public class HiringTests
{
    private const int Price = 60;
    private const int Gems = 10;

    /// <summary>
    /// The pad is built here only when Start gets a phase. Paying its price of 1 ends phase 12.
    /// </summary>
    private static readonly Spot TrainingPad = (-6, -4);

    /// <summary>
    /// Start fills this field and the next two from inside the callback that builds the city, so
    /// they are null until it has run.
    /// </summary>
    private FakePost post = null!;
    private Venue<WorkerController> stand = null!;
    private StaffScreens screens = null!;

    private WorkerController Worker => stand.Controller;

    private static bool IsFrozen => GameManager.Instance.isCameraMoving;

    [Fact]
    public void AHireIsSavedUnderItsWorkerAndCity()
    {
        using Playthrough game = Start();
        OpenPanel(game);
        game.Click(screens.Hire.FreeButton);
        game.Play(1);

        // The \1 demands that the purchased name be the very one captured as WorkerName.
        // RemainingTime has to begin with 1, as a 180 s shift does a second after the hire.
        Assert.Matches(
            """^{"workers":\[{"WorkerName":"(.+)","SceneName":"Quillmoor","IsWorking":true,"RemainingTime":1[\d.]+,"IsPermanent":false}],"purchasedWorkers":\["\1"]}$""",
            game.Saved("workerData.json")
        );
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void TheFirstShiftIsFreeAndTheNextIsPaidFor(int fps)
    {
        using Playthrough game = Start(fps: fps);
        OpenPanel(game);
        game.Click(screens.Hire.FreeButton);
        game.Play(1);
        Assert.True(post.IsStaffed && !IsFrozen);
        Assert.True(screens.Earnings.Rows[0].workerTimer.Active);

        game.WalkTo(Vector3.Zero);
        // The limit is one second more than a shift of 180 s.
        game.PlayUntil(() => !post.IsStaffed, within: 181);
        Assert.True(screens.Earnings.notificationStar.Active);
        screens.Earnings.OpenPanel();
        game.Play(0.5f);
        Assert.False(screens.Earnings.notificationStar.Active);

        game.Click(screens.Earnings.Rows[0].hireButton);
        game.Play(0.5f);
        Assert.False(screens.Hire.FreeOffer.Active);
        game.Click(screens.Hire.MoneyButton);
        Assert.True(screens.Hire.IsOpen, "Nothing can be bought with an empty wallet.");

        Events.AddCollectibleEvent.Raise(CollectibleType.Money, 2 * Price);
        WorkerManager.Instance.PurchaseWorkerWithMoney();
        // Two purchases with no step between them and 120 in the wallet, enough for both. Only one
        // may count: 60 is left, and the time stays within a single 180 s shift.
        WorkerManager.Instance.PurchaseWorkerWithMoney();
        game.Play(1);
        Assert.Equal(Price, CollectibleUIController.instance.TotalMoney());
        Assert.InRange(Worker.remainingTime, 179, 180);
    }

    [Fact]
    public void TheCloseButtonFreesThePlayerButWalkingOffLiftsNoOtherFreeze()
    {
        using Playthrough game = Start();
        OpenPanel(game);
        game.Click(screens.Hire.CloseButton);
        Assert.False(IsFrozen);

        // The flag is set after the panel has closed, so this freeze is not the stand's own, and
        // leaving the stand must not clear it.
        GameManager.Instance.isCameraMoving = true;
        PlayerController.Instance.Node.Position += Vector3.UnitX * 10;
        game.Play(0.5f);
        Assert.True(IsFrozen);
    }

    [Fact]
    public void AdvertsHireAndExtendOnceEachAndTheShiftSurvivesARestart()
    {
        using Playthrough game = Start();
        OpenPanel(game);
        // The reward event names the worker as the panel shows it, so the name is read while the
        // panel is open.
        string id = screens.Hire.WorkerName.Text;
        game.Click(screens.Hire.CloseButton);
        Events.RewardClaimedEvent.Raise(id);
        // A second reward for the same worker must add nothing.
        Events.RewardClaimedEvent.Raise(id);
        game.Play(220.5f);
        Assert.True(Scenes.FindAll<WorkerUIControl>().Single().adObject.Active);

        Events.RewardClaimedEvent.Raise("GuardRefreshTimer");
        game.Play(0.5f);
        game.Restart();
        game.Play(1);
        Assert.True(post.IsStaffed);
        // The refresh adds 180 s to what was left of the advert shift. After 222 s of play that is
        // 18 to 20 s, which gives 198 to 200, shown as 03:18 or 03:19. Had the doubled reward
        // counted twice, the time would be far above this.
        Assert.InRange(Worker.remainingTime, 198, 200);
        Assert.Matches("03:1[89]", screens.Earnings.Rows[0].staffTimerText.Text);
    }

    [Fact]
    public void ARefreshWhoseAdvertEndsAfterTheCountdownStillBuysItsShift()
    {
        using Playthrough game = Start();
        OpenPanel(game);
        game.Click(screens.Hire.FreeButton);
        // A step is 0.05 s at 20 frames a second, so the window below 0.1 is met before the
        // countdown ends. The lower bound keeps a time of zero from counting.
        game.PlayUntil(() => Worker.remainingTime is > 0 and < 0.1f, within: WorkerManager.ShiftTime + 1);
        game.Click((Widget)Scenes.FindAll<WorkerUIControl>().Single().adObject);
        // The countdown has to run out before the advert pays, or the refresh would only extend a
        // running shift.
        game.PlayUntil(() => !Worker.isActive && Scenes.FindAll<WorkerUIControl>().Count() == 0, within: 0.2f);

        game.Play(7);
        Assert.True(post.IsStaffed && Worker.isActive);
        // After 7 s of play the time is still within 3 s of a full shift, so the new shift began
        // when the advert paid out and not at the click.
        Assert.InRange(Worker.remainingTime, WorkerManager.ShiftTime - 3, WorkerManager.ShiftTime);
        Assert.Single(Scenes.FindAll<WorkerUIControl>());
    }

    /// <summary>Quick taps on the earnings row in the half second before the worker reaches its post.</summary>
    [Theory]
    [InlineData(false, 0.1f)]
    [InlineData(false, 0.3f)]
    [InlineData(true, 0.3f)]
    public void AWorkerOnItsWayToItsPostIsOfferedForHireNoMore(bool forGood, float tapAfter)
    {
        using Playthrough game = Start();
        Events.AddCollectibleEvent.Raise(CollectibleType.Ticket, Gems);
        // Enough money for a second hire, so the wallet check below would notice one.
        Events.AddCollectibleEvent.Raise(CollectibleType.Money, Price);
        OpenPanel(game);
        game.Click(forGood ? screens.Hire.GemButton : screens.Hire.FreeButton);
        screens.Earnings.OpenPanel();
        game.Play(tapAfter);
        game.Click(screens.Earnings.Rows[0].hireButton);
        Assert.False(screens.Hire.IsOpen);

        game.Play(1);
        Assert.Equal(Price, CollectibleUIController.instance.TotalMoney());
        // A hire for good has no countdown control in the scene, and a timed one has exactly one.
        Assert.Equal(
            (forGood, forGood ? 0 : 1),
            (Worker.isPermanentPurchase, Scenes.FindAll<WorkerUIControl>().Count())
        );
        Assert.False(screens.Earnings.Rows[0].workerHire.Active);
    }

    /// <summary>An advert from an earlier visit to the panel pays out while the panel is open again.</summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.4f)]
    public void AShiftBoughtWhileTheWorkerIsOnItsWayAddsAllItsTime(float buyAfter)
    {
        using Playthrough game = Start();
        Events.AddCollectibleEvent.Raise(CollectibleType.Money, Price);
        OpenPanel(game);
        Events.RewardClaimedEvent.Raise(screens.Hire.WorkerName.Text);
        game.Play(buyAfter);
        game.Click(screens.Hire.MoneyButton);
        game.Play(1);

        Assert.Equal(0, CollectibleUIController.instance.TotalMoney());
        // At most 1.4 s have been played since the reward, so 1.5 s is allowed for. The upper end,
        // 420, is both shifts together and has to follow if either constant changes.
        Assert.InRange(Worker.remainingTime, WorkerManager.AdvertShiftTime + WorkerManager.ShiftTime - 1.5f, 420);
    }

    /// <summary>An advert from before the hire for good pays out on the way to the post, or once there.</summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(2)]
    public void AWorkerHiredForGoodIsNeverPutOnACountdown(float rewardAfter)
    {
        using Playthrough game = Start();
        Events.AddCollectibleEvent.Raise(CollectibleType.Ticket, Gems);
        OpenPanel(game);
        string advert = screens.Hire.WorkerName.Text;
        game.Click(screens.Hire.GemButton);
        game.Play(rewardAfter);
        Events.RewardClaimedEvent.Raise(advert);
        game.Play(1);

        Assert.True(Worker.isPermanentPurchase && post.IsStaffed);
        Assert.Empty(Scenes.FindAll<WorkerUIControl>());
        Assert.True(screens.Earnings.Rows[0].workerPurchased.Active && !screens.Earnings.Rows[0].workerTimer.Active);
        // Reads the saved record as well, since a worker that is permanent only in the scene would
        // be back on a timer after a load.
        Assert.True(WorkerManager.Instance.LoadWorker("Guard")!.IsPermanent);
    }

    [Fact]
    public void AWorkerHiredForGoodNodsOffUntilSlapped()
    {
        using Playthrough game = Start();
        Events.AddCollectibleEvent.Raise(CollectibleType.Ticket, Gems);
        OpenPanel(game);
        game.Click(screens.Hire.GemButton);
        game.Play(100);
        // The 100 s before the restart must not count toward the nap, or the worker would be
        // asleep before the next 175 s are over.
        game.Restart();

        for (int nap = 0; nap < 2; nap++)
        {
            game.Play(175);
            Assert.False(post.IsAsleep);
            // The worker has to nod off between 175 and 182 s into this round of the loop.
            game.PlayUntil(() => post.IsAsleep, within: 7);
            Assert.True(WorkerManager.Instance.workerSleepWarning.Active);
            // The first nap freezes the player, and the second does not.
            Assert.Equal(nap == 0, IsFrozen);

            // The second time, the worker nods off beside the player, who has to step away and back to slap it.
            if (nap == 1)
            {
                game.Play(10);
                Assert.True(post.IsAsleep && Worker.isSleeping);
                game.WalkTo(Vector3.Zero);
            }
            // The slap can come before the spot is reached, so the walk is given up once the
            // worker no longer sleeps.
            game.TryWalkTo(Worker.wakeSpot.Position, within: 10, giveUp: () => !Worker.isSleeping);
            game.PlayUntil(() => !post.IsAsleep, within: 1);
            Assert.False(WorkerManager.Instance.workerSleepWarning.Active);
            // Leaves the player at the worker's side, which sets up the second nap.
            game.WalkTo(Worker.wakeSpot);
        }
    }

    [Fact]
    public void AWorkerWithoutAPriceHiresItselfAndOneWhoWalksNeverSleeps()
    {
        using Playthrough game = Start(HireKind.Priceless, walks: true);
        // 200 s is longer than the 182 s within which the worker of the nap test falls asleep.
        game.Play(200);
        Assert.True(post.IsStaffed && !post.IsAsleep);
        Assert.True(WorkerManager.Instance.LoadWorker("Guard")!.IsPermanent);
    }

    /// <summary>Its hire and the tutorial's own start both grow it in the same frame; the hire must still begin.</summary>
    [Fact]
    public void AWorkerWithoutAPriceInAnUnfinishedTutorialBeginsItsWorkForGood()
    {
        using Playthrough game = Start(HireKind.Priceless, phase: 1);
        game.PlayUntil(() => post.IsStaffed, within: 1);
        Assert.True(Worker.isActive && Worker.isPermanentPurchase);
        // Nodding off in time shows that the worker's own clock is running, and not just that the
        // post was told to start.
        game.PlayUntil(() => post.IsAsleep, within: Worker.workerAttributes.sleepTime + 1);
    }

    [Fact]
    public void TheTutorialClerkSleepsOnCueAndAgainAfterARestartInThatPhaseOnly()
    {
        using Playthrough game = Start(HireKind.Tutorial, phase: 12);
        game.Play(2);
        Assert.True(post.IsStaffed && !post.IsAsleep);

        // Pays for the training pad, which ends phase 12 and gives the cue to sleep.
        Events.AddCollectibleEvent.Raise(CollectibleType.Money, 1);
        game.WalkTo(TrainingPad);
        game.PlayUntil(() => post.IsAsleep, within: 3);
        game.Restart();
        game.PlayUntil(() => post.IsAsleep, within: 2);

        game.WalkTo(Worker.wakeSpot);
        // The slap takes the tutorial on to phase 14. A restart there must not put the clerk to
        // sleep again, not even in 200 s.
        game.PlayUntil(() => TutorialController.instance.currentPhase == 14, within: 2);
        game.Restart();
        game.Play(200);
        Assert.True(post.IsStaffed && !post.IsAsleep);

        Events.TutorialFinishForWorkersEvent.Raise();
        game.Play(1);
        Assert.True(post.IsStaffed && Worker.isActive);
        // With the tutorial over the clerk's time is limited, and it has to leave within
        // remainingTimeForTutorial.
        game.PlayUntil(() => !post.IsStaffed, within: Worker.remainingTimeForTutorial);
    }

    /// <summary>
    /// On return the panel is open and the player frozen, so a caller has to hire or close the
    /// panel before it walks anywhere.
    /// </summary>
    private void OpenPanel(Playthrough game)
    {
        game.WalkTo(stand.Place);
        game.PlayUntil(() => screens.Hire.IsOpen && IsFrozen, within: 1.2f);
        game.Play(0.3f);
    }

    /// <param name="phase">The phase of an unfinished tutorial; without one the tutorial is over.</param>
    private Playthrough Start(HireKind kind = HireKind.Timed, int? phase = null, bool walks = false, int fps = 20) =>
        Playthrough.InSandbox(
            city =>
            {
                // Without a phase the condition fails at once and no phases are made. With one,
                // phases 0 to 19 are made except 12, which the training pad ends instead.
                for (int id = 0; id < 20 && phase is not null; id++)
                {
                    if (id != 12)
                        city.Phase(id, "");
                }

                // The stand comes first in the scene, and must find its venue's earnings row all the same.
                (Node padPlace, Node venue) = (
                    city.Root.Point("Pad", new Spot(4, 0)),
                    city.Root.Point("Venue", new Spot(0, 6))
                );
                // The post has to exist before the stand, which receives it inside its StaffPost.
                post = venue.Attach(new FakePost());
                stand = city.HireStand(
                    new StaffPost(post, StaffRole.Guard, venue, padPlace) { Walks = walks },
                    Price,
                    Gems,
                    kind
                );
                screens = city.Staff;
                if (phase is not null)
                    city.Pad(TrainingPad, price: 1).Ends(12, "");
            },
            new()
            {
                Fps = fps,
                Prepare = () => Prefs.SetInt(phase is null ? "isTutorialFinish" : "Level-1", phase ?? 1),
            }
        );

    /// <summary>
    /// Neither StartWorker nor StopWorker touches IsAsleep. It keeps the last sleep until
    /// WakeUpWorker clears it, even when the shift has ended in between.
    /// </summary>
    private sealed class FakePost : Component, IWorker
    {
        public bool IsStaffed { get; private set; }

        public bool IsAsleep { get; private set; }

        public void StartWorker(Animator animator) => IsStaffed = true;

        public void StopWorker() => IsStaffed = false;

        public void SleepWorker() => IsAsleep = true;

        public void WakeUpWorker() => IsAsleep = false;

        /// <summary>
        /// Announces the venue's earnings row, which the tests read as Rows[0].
        /// </summary>
        protected override void OnStart() =>
            Events.EarningsAddEvent.Raise(
                new EarningsData
                {
                    title = StaffRole.Guard.NameKey,
                    description = StaffRole.Guard.NameKey,
                    workerIcon = StaffRole.Guard.Icon,
                    workerTitle = StaffRole.Guard.NameKey,
                }
            );
    }
}
