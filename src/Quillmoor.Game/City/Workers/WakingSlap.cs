/*
 * Plays the wake-up in three calls: RaiseHand, Strike, then Withdraw. RaiseHand only starts the
 * growth, so a caller that wants the hand at full size waits HandTime itself. Strike sets the Hit
 * flag, which stays on until Withdraw clears it.
 */
namespace Quillmoor.Game;

/// <summary>The hand that wakes a sleeping worker, and the effects round the worker's head.</summary>
public sealed class WakingSlap
{
    public const float HandTime = 0.3f;
    private const float SwingTime = 0.1f;
    private const float ShakeTime = 0.2f;
    private const float FrightTime = 0.2f;

    public required ParticleEffect sleepParticle;
    public required ParticleEffect scaredParticle;
    public required ParticleEffect hitEffect;
    public required Node hand;
    public required Animator handAnim;

    public void RaiseHand() => hand.ScaleTo(1, HandTime);

    /// <summary>Ends as the hand lands.</summary>
    public Routine Strike(Node workerModel)
    {
        handAnim.SetBool("Hit", true);
        AudioManager.Instance.Slap();
        yield return Wait.Seconds(SwingTime);
        Shake(workerModel);
        hitEffect.Play();
        sleepParticle.Stop();
    }

    public Routine Withdraw()
    {
        // Strike ends as the shake begins, so this wait keeps the hand up until the shake is over.
        yield return Wait.Seconds(ShakeTime);
        hand.ScaleTo(0, HandTime, Ease.OutBounce);
        scaredParticle.Play();
        yield return Wait.Seconds(FrightTime);
        handAnim.SetBool("Hit", false);
    }

    private static void Shake(Node model)
    {
        Vector3 rest = model.LocalPosition;
        Vector3 push = Vector3.Transform(Vector3.UnitX, Rotations.Yaw(Rng.Range(0f, 360f)));
        // One full swing that fades out: a quarter of the way through, the offset is 0.75 of the
        // push, at three quarters it is -0.25, and at the end the model is back at rest.
        Tween.Value(
            model,
            0,
            1,
            ShakeTime,
            t => model.LocalPosition = rest + push * MathF.Sin(t * MathF.Tau) * (1 - t)
        );
    }
}
