/*
 * Sets up a hire pad beside a post and binds the pad, the worker, the post and the waking hand
 * into one WorkerController. HireStand makes the nodes first, because the controller takes
 * references to them in its initializer; Terms supplies the names and prices, and Showcase the
 * bubble over the pad. The wake zone comes after the controller because it holds a reference to
 * it.
 */
namespace Quillmoor.Content;

/// <summary>A hire pad beside a post, and the uniformed worker it brings.</summary>
public static class HireStandPrefab
{
    private const float WakeReach = 3.4f;

    /// <summary>The first shift after the tutorial is a long one, and no two end together.</summary>
    private const float FirstShift = 240;
    private const float FirstShiftStagger = 45;

    /// <param name="price">The money for a shift of three minutes.</param>
    /// <param name="gems">The price of hiring for good.</param>
    /// <param name="ends">The phase that a hire ends, if any.</param>
    public static Venue<WorkerController> HireStand(
        this CityBuilder city,
        StaffPost post,
        int price = 60,
        int gems = 10,
        HireKind kind = HireKind.Timed,
        int ends = TutorialController.NoPhase
    )
    {
        Node root = post.Stand.Point($"{post.Role.Name}'s stand");
        Person worker = post.Worker.Add(Person.Staff(post.Role.Uniform));
        // At zero scale the worker exists for the controller and the animator, but can't be seen
        // until something scales it up.
        worker.LocalScale = Vector3.Zero;
        worker.Animator.SetBool("Sit", post.Sits);

        Node pad = root.Point("Hire pad");
        pad.PadTrigger(default);
        Slider hold = pad.HoldPad(default, post.Role.Icon);
        hold.Color = Palette.Orange;
        WakingSlap slap = SlappingHand.Beside(post.Worker);
        // Counted before this stand is attached, so the first stand in a city gets 0 and a shift
        // of 240, the second 285 and the third 330. The order in which a city builds its stands
        // therefore decides these lengths.
        int standsBefore = city.Root.GetAllInChildren<WorkerController>().Count();
        WorkerController stand = root.Attach(
            new WorkerController
            {
                workerAttributes = Terms(post.Role, worker, kind == HireKind.Priceless ? 0 : price, gems),
                iWorker = post.Post,
                hireZone = pad.Attach(new HireZone { slider = hold }),
                hireMeShowcase = pad.Add(Showcase()),
                tutorialID = ends,
                isFree = true,
                isWorkerWalking = post.Walks,
                isTutorial = kind == HireKind.Tutorial,
                remainingTimeForTutorial = FirstShift + FirstShiftStagger * standsBefore,
                parentSleepObjects = slap.sleepParticle.Node,
                slap = slap,
                sleepTutorialParent = city.Staff.SleepLesson,
                wakeSpot = post.Worker,
            }
        );

        if (!post.Walks)
        {
            // The zone hangs on the worker's node and not on the pad, so it is the worker that the
            // player has to come near.
            Node reach = post.Worker.Point("Wake zone");
            reach.PadTrigger(default, WakeReach);
            reach.Attach(new WakeZone { stand = stand });
        }
        if (kind == HireKind.Tutorial)
            root.Attach(new SleepingClerkReminder());
        return new()
        {
            Root = root,
            Controller = stand,
            Place = pad,
            Picture = post.Role.Icon,
        };
    }

    /// <summary>
    /// The analytics key is made from the role's name, so "Second Clerk" gives "hire_second_clerk",
    /// and renaming a role changes its key. The lowering ignores the device's culture, which keeps
    /// the key the same in every language.
    /// </summary>
    private static WorkerAttributes Terms(StaffRole role, Person worker, int price, int gems) =>
        new()
        {
            workerModel = worker,
            workerName = role.Name,
            workerNameKey = role.NameKey,
            workerIcon = role.Icon,
            workerPanelIcon = role.Portrait,
            priceMoney = price,
            priceTicket = gems,
            analyticKey = "hire_" + role.Name.ToLowerInvariant().Replace(' ', '_'),
        };

    private static WorldCanvas Showcase() =>
        new()
        {
            LocalPosition = Vector3.UnitY * 2.6f,
            Children = [new Bubble { Children = [new BodyText("key_hire_me")] }],
        };
}
