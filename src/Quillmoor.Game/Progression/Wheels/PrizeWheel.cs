/*
 * Lays the rewards out around a wheel and runs a spin to its prize. A subclass decides when a spin
 * is allowed and calls Spin, which draws the winning segment before anything moves; the turn only
 * shows that result. The tween feeds TurnTo, which moves the wheel and ticks the needle, and ends
 * in Stop, which grants the prize and tells won. isSpinning holds from Spin until Award, and
 * OnDisable uses it to pay out an interrupted spin.
 */
namespace Quillmoor.Game;

/// <summary>A wheel of fortune: it picks a segment, turns it under the needle and grants it.</summary>
public abstract class PrizeWheel : Component
{
    private const float FullTurn = 360;
    private const float NeedleKick = 20;
    private const float KickTime = 0.08f;
    private const float SwingBackTime = 0.15f;

    public required WheelParts parts;
    public float spinDuration = 3;
    public int minSpinRounds = 3;
    public int maxSpinRounds = 5;

    private int lastTickIndex = -1;
    private int segment;
    private Tween? turn;
    private float wheelAngle;
    private Quaternion initialNeedleRotation;

    public bool isSpinning { get; private set; }

    /// <summary>What the log says before the amount that was won.</summary>
    protected abstract string ResultLine { get; }

    private float SegmentAngle => FullTurn / parts.rewards.Count;

    protected override void OnStart()
    {
        initialNeedleRotation = parts.needleTransform.LocalRotation;
        for (int i = 0; i < parts.rewards.Count; i++)
        {
            WheellUIItem item = parts.rewardItemPrefab();
            // The rotation comes first because Up follows it: with 8 rewards, item 2 is turned by
            // 90 degrees and then moved out along its own up direction.
            item.Node.LocalRotation = Rotations.Euler(0, 0, SegmentAngle * i);
            item.Node.LocalPosition = item.Node.Up * parts.itemRadius;
            item.SetIcon(parts.rewards[i].icon, parts.rewards[i].amount);
            parts.wheelItemParent.Add(item.Node);
        }
    }

    // The spin has been paid for, so leaving the city or the game in the middle of it must not cost the prize.
    protected override void OnDisable()
    {
        if (!isSpinning)
            return;

        // Stopped before the award, or Stop could grant the segment again later.
        turn?.Kill();
        Award();
    }

    protected void Spin()
    {
        (isSpinning, lastTickIndex) = (true, -1);
        segment = Rng.Range(0, parts.rewards.Count);
        int rounds = Rng.Range(minSpinRounds, maxSpinRounds + 1);
        // An absolute angle, whatever the wheel shows now: 8 rewards, 4 rounds and segment 3 give
        // -(1440 + 135) = -1575.
        float goal = -(rounds * FullTurn + segment * SegmentAngle);
        turn = Tween.Value(parts.wheelTransform, wheelAngle, goal, spinDuration, TurnTo, Ease.OutQuart).Then(Stop);
    }

    private void TurnTo(float degrees)
    {
        // Brings the angle into one positive turn: -1575 becomes -1575 + 5 * 360 = 225.
        parts.wheelTransform.Angle = wheelAngle = degrees - FullTurn * MathF.Floor(degrees / FullTurn);
        // Serves only to notice a crossed boundary; at 225 it is 5, although segment 3 has won.
        int index = (int)(wheelAngle / SegmentAngle);
        if (index == lastTickIndex)
            return;
        lastTickIndex = index;
        Tick(parts.needleTransform);
    }

    private void Tick(Node needle)
    {
        AudioManager.Instance.PlayClip(parts.tickSound);
        needle.KillTweens();
        needle.LocalRotation = initialNeedleRotation;
        needle
            .RotateLocalTo(Rotations.Euler(0, 0, NeedleKick), KickTime, Ease.OutCubic)
            .Then(() => needle.RotateLocalTo(initialNeedleRotation, SwingBackTime, Ease.OutBack));
    }

    private void Stop()
    {
        Award();
        parts.won?.Invoke(segment);
    }

    private void Award()
    {
        WheelReward reward = parts.rewards[segment];
        Log.Info(ResultLine + reward.amount);
        // Cleared before the grant, so an OnDisable set off by it finds no prize owing.
        isSpinning = false;
        reward.itemData?.Grant(reward.isInventoryItem, reward.itemData.Value);
    }
}
