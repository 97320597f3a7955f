/*
 * Runs the repair shop as a chain of routines. ServiceArea brings citizens into the queue and
 * calls OnOpened once the venue has popped in, which starts the first shift. Work then takes
 * whoever is at the front, one at a time, and each Repair launches HandOver to pay and send the
 * citizen off while the loop goes on. Once the shift's timer has set isWorkerSleepReady, the loop
 * ends in FallAsleep, and repairs stop until StopSleeping runs WakeUp, whose last step starts a
 * new shift.
 */
namespace Quillmoor.Game;

/// <summary>
/// A repair shop. Its own mechanic mends and boxes what citizens bring, until he nods off and the player has to step
/// in and wake him.
/// </summary>
public sealed class MaintenanceAreaController : ServiceArea
{
    private const float LookOverTime = 0.5f;
    private const float PackedScale = 0.75f;

    /// <summary>
    /// The pause before each look at the queue. At the default 0.2 it is shorter than the 0.3
    /// seconds of MoveTime, so a hand-over can overlap the next repair.
    /// </summary>
    public float delayBetweenProduces = 0.2f;

    /// <summary>The seconds of work after which the mechanic sleeps.</summary>
    public required int workerSleepDuration;

    /// <summary>The mark from which the mechanic is woken. It is gone while he works.</summary>
    public required Node interactionSquare;
    public required Node packagePoint;
    public required Node workerModel;
    public required WakingSlap slap;
    public required ParticleEffect workParticle;
    public required SoundClip packedSound;

    private Animator workerAnim = null!;
    private bool isWorkerSleepReady;
    private bool isWaking;

    /// <summary>Stays set until the slap is over.</summary>
    public bool isWorkerSleep { get; private set; }

    public void StopSleeping()
    {
        // isWorkerSleep stays true through the whole wake-up, so it is isWaking that keeps a
        // player who steps in again from starting a second one.
        if (isWorkerSleep && !isWaking)
            Run(WakeUp());
    }

    protected override ClientBaseState WalkToSlot(RegisterClientController citizen) =>
        citizen.ClientGoingMaintenanceState;

    protected override void Invite(RegisterClientController citizen, Node slot) =>
        citizen.SetMaintenanceArea(this, slot);

    protected override void OnOpened()
    {
        workerAnim = workerModel.GetInChildren<Animator>()!;
        workerModel.ScaleTo(1, Flourishes.PopTime, Ease.OutBounce);
        interactionSquare.ScaleTo(0, Flourishes.PopTime, Ease.OutBounce);
        StartShift();
    }

    protected override void OnPlayerEnter(PlayerController player) => StopSleeping();

    private void StartShift()
    {
        (isWorkerSleepReady, isWorkerSleep, isWaking) = (false, false, false);
        Run(Work());
        After(workerSleepDuration, () => isWorkerSleepReady = true);
    }

    private Routine Work()
    {
        // The flag is read only between repairs, so one in hand is finished first. With a full
        // queue and the default times a round takes about 0.2 + 0.5 + 1 = 1.7 seconds, so a
        // workerSleepDuration of 10 runs out during the sixth repair and he sleeps at about 10.2.
        do
        {
            yield return Wait.Seconds(delayBetweenProduces);
            if (Queue.Next is { } citizen)
                yield return Wait.For(Repair(citizen));
        } while (!isWorkerSleepReady);

        FallAsleep();
    }

    private Routine Repair(RegisterClientController citizen)
    {
        workerAnim.SetBool("Work", true);
        slider.Value = 0;
        slider.ScaleTo(1, MoveTime);
        citizen.ClientAnim.SetBool("Carrying", false);
        citizen.collectibleItem?.HopOnto(packagePoint);
        // May be null, in which case HandOver returns the item unboxed.
        PackageController? package = ObjectPooling.instance.TakePackage();
        yield return Wait.Seconds(LookOverTime);

        workParticle.Play();
        yield return Wait.For(slider.Fill(produceDuration));

        Run(HandOver(citizen, package));
        if (Queue.Next is null)
            PutToolsDown();
    }

    // The next repair begins before this is over, so the box and the item are not kept in fields.
    private Routine HandOver(RegisterClientController citizen, PackageController? package)
    {
        // Leaving has to come before the wait: Work looks at Queue.Next again after
        // delayBetweenProduces and would otherwise repair the same citizen twice.
        Queue.Leave(citizen);
        citizen.ClientAnim.SetBool("Carrying", package is not null || citizen.collectibleItem is not null);
        if (package is null)
            citizen.collectibleItem?.HopOnto(citizen.handPoint);
        else
            Pack(citizen, package);
        yield return Wait.Seconds(MoveTime);

        if (package is not null)
        {
            package.Node.JumpLocalTo(Vector3.Zero, JumpHeight, MoveTime);
            citizen.collectibleItem?.ResetCollectible();
            (citizen.package, citizen.collectibleItem) = (package, null);
        }
        Pile.Pay(citizen.handPoint);
        citizen.SwitchState(citizen.ClientGoingOutState);
    }

    /// <summary>
    /// The box already belongs to the hand but is placed at packagePoint, so the later jump to
    /// local zero in HandOver carries it over to the citizen. It grows from nothing while the item
    /// shrinks to three quarters.
    /// </summary>
    private void Pack(RegisterClientController citizen, PackageController package)
    {
        package.Node.SetParent(citizen.handPoint, keepWorld: false);
        package.Node.Position = packagePoint.Position;
        package.Node.LocalScale = Vector3.Zero;
        package.Node.ScaleTo(1, MoveTime);
        package.CloseCover();
        citizen.collectibleItem?.Node.ScaleTo(PackedScale, MoveTime);
        AudioManager.Instance.PlayNear(Node, packedSound);
    }

    private void PutToolsDown()
    {
        workerAnim.SetBool("Work", false);
        slider.ScaleTo(0, MoveTime);
    }

    private void FallAsleep()
    {
        PutToolsDown();
        isWorkerSleep = true;
        workerAnim.SetBool("Sleep", true);
        slap.sleepParticle.Play();
        interactionSquare.ScaleTo(1, MoveTime);
    }

    private Routine WakeUp()
    {
        isWaking = true;
        PlayerController.Instance.StopSleepingWorker();
        interactionSquare.ScaleTo(0, MoveTime);
        slap.RaiseHand();
        yield return Wait.Seconds(WakingSlap.HandTime);
        yield return Wait.For(slap.Strike(workerModel));
        workerAnim.SetBool("Sleep", false);
        yield return Wait.For(slap.Withdraw());
        StartShift();
    }
}
