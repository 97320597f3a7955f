namespace Quillmoor.Game;

/// <summary>
/// A post at the head of a queue, worked by the player while they stand on its pad or else by a hired worker.
/// One loop serves for both, so however they come and go, nobody is ever served twice at once.
/// </summary>
/// <param name="owner">The venue that runs the post's routines.</param>
public sealed class ServingPost(Component owner) : IWorker
{
    private const float BarPopTime = 0.2f;
    private const float PadBounceTime = 0.75f;
    private const float PadPopTime = 0.2f;
    private const float EnterPulse = 1.2f;
    private const float ExitPulse = 0.8f;

    public required Node pad;
    public required Slider slider;
    public required SlotQueue queue;

    /// <summary>What a full bar does for the citizen whose turn it is.</summary>
    public required Action<RegisterClientController> serve;

    public required float playerTime;
    public required float workerTime;
    public float pause = 0.2f;

    /// <summary>Whether the road beyond the post can take another citizen.</summary>
    public Func<bool> playerMayServe = () => true;
    public Func<bool> workerMayServe = () => true;

    /// <summary>Tells the player why nobody is served although somebody waits.</summary>
    public Node? heldUpSign;

    /// <summary>Where the player sits to serve, at a post that has a seat.</summary>
    public PostSeat? seat;

    /// <summary>Called at the top of each of the player's rounds, whether or not anybody waits.</summary>
    public Action? playerRound;

    /// <summary>Called as the bar appears, with the citizen and the seconds it will take to fill.</summary>
    public Action<RegisterClientController, float>? serviceBegun;

    /// <summary>Called when the player walks off before the bar is full.</summary>
    public Action? serviceBroken;

    /// <summary>
    /// The player's rounds leave the bar alone: after a serve it stays full, and a player who walks off leaves it
    /// where it stood. Each fill still starts from empty.
    /// </summary>
    public bool playerKeepsBar;

    private RoutineHandle? loop;
    private Animator? workerAnim;
    private bool isPlayerOnPad;
    private bool isBarShown;
    private bool isPlayersRound;
    private bool isWorkerFilling;

    public bool isWorkerOn { get; private set; }

    public bool isSleeping { get; private set; }

    /// <summary>The player is on the pad, and has the post to themselves: a worker's shift takes them off it.</summary>
    public bool IsPlayerServing => isPlayerOnPad;

    /// <summary>The player is at the post and somebody waits, but the road beyond has no room.</summary>
    public bool IsHeldUp { get; private set; }

    /// <summary>The player's rounds are still going, which they do for a moment after the player has stepped off.</summary>
    public bool IsPlayerLoopAlive => isPlayersRound && loop is { IsRunning: true };

    /// <summary>Not heard while a worker is on: a player who stood by through the shift steps in again after it.</summary>
    public void PlayerEntered()
    {
        if (isWorkerOn)
            return;

        isPlayerOnPad = true;
        pad.Pulse(EnterPulse);
        seat?.Offer(owner);
        EnsureLoop();
    }

    public void PlayerLeft()
    {
        if (!isPlayerOnPad)
            return;

        isPlayerOnPad = false;
        pad.Pulse(ExitPulse);
        seat?.Vacate();
        HideBar(afterPlayer: true);
    }

    public void StartWorker(Animator animator)
    {
        (isWorkerOn, workerAnim, isPlayerOnPad) = (true, animator, false);
        seat?.Vacate();
        pad.ScaleTo(0, PadBounceTime, Ease.OutBounce);
        EnsureLoop();
    }

    public void StopWorker()
    {
        isWorkerOn = false;
        workerAnim?.SetBool("Work", false);
        pad.ScaleTo(1, PadBounceTime, Ease.OutBounce);
    }

    public void SleepWorker() => SetSleeping(true);

    public void WakeUpWorker() => SetSleeping(false);

    /// <summary>It touches the pad only while a worker is on: a wake that comes after the shift leaves it to the player.</summary>
    private void SetSleeping(bool sleeps)
    {
        isSleeping = sleeps;
        workerAnim?.SetBool("Sleep", sleeps);
        if (!isWorkerOn)
            return;

        pad.ScaleTo(sleeps ? 1 : 0, PadPopTime);

        // One who nods off mid-fill finishes that serve with its bar, which goes once the serve is done.
        if (sleeps && !isWorkerFilling)
            HideBar(afterPlayer: false);
    }

    private void EnsureLoop()
    {
        if (loop is { IsRunning: true })
            return;
        (isPlayersRound, isWorkerFilling) = (!isWorkerOn, false);
        loop = owner.Run(Work());
    }

    private Routine Work()
    {
        // Only a player who serves standing can begin at once.
        if (isWorkerOn || seat is not null)
            yield return Wait.Seconds(pause);

        while (isWorkerOn || isPlayerOnPad)
        {
            isPlayersRound = !isWorkerOn;
            RegisterClientController? citizen = CallNext();
            SetHeldUp(IsPlayerServing && citizen is null && queue.Next is not null);
            if (citizen is null)
                HideBar(afterPlayer: isPlayersRound);
            else
                yield return Wait.For(Attend(citizen, byWorker: isWorkerOn));
            yield return Wait.Seconds(pause);
        }
        SetHeldUp(false);
        HideBar(afterPlayer: isPlayersRound);
    }

    private RegisterClientController? CallNext()
    {
        if (!isWorkerOn)
        {
            playerRound?.Invoke();
            return queue.Next is { } first && playerMayServe() ? first : null;
        }

        RegisterClientController? next = !isSleeping && queue.Next is not null && workerMayServe() ? queue.Next : null;
        workerAnim?.SetBool("Work", next is not null);
        return next;
    }

    /// <summary>A worker finishes the citizen in hand whatever happens; the player may walk away.</summary>
    private Routine Attend(RegisterClientController citizen, bool byWorker)
    {
        float duration = byWorker ? workerTime : playerTime;
        (isBarShown, isWorkerFilling) = (true, byWorker);
        slider.KillTweens();
        if (!playerKeepsBar)
            slider.Value = 0;
        slider.ScaleTo(1, BarPopTime);
        serviceBegun?.Invoke(citizen, duration);

        for (float elapsed = -BarPopTime; elapsed < duration; elapsed += Time.Delta)
        {
            if (elapsed >= 0)
                slider.Value = elapsed / duration;
            yield return Wait.Frame;
            if (!byWorker && !IsPlayerServing)
            {
                serviceBroken?.Invoke();
                yield break;
            }
        }

        slider.Value = 1;
        if (!byWorker)
            AudioManager.Instance.Client();
        serve(citizen);
        isWorkerFilling = false;
        if (byWorker || !playerKeepsBar)
            slider.Value = 0;
        if (byWorker && isSleeping)
            HideBar(afterPlayer: false);
    }

    private void HideBar(bool afterPlayer)
    {
        if (!isBarShown || (afterPlayer && playerKeepsBar))
            return;
        slider.ScaleTo(0, BarPopTime).Then(() => slider.Value = 0);
        isBarShown = false;
    }

    private void SetHeldUp(bool isHeldUp)
    {
        if (isHeldUp != IsHeldUp)
            heldUpSign?.ScaleTo(isHeldUp ? 1 : 0, BarPopTime);
        IsHeldUp = isHeldUp;
    }
}
