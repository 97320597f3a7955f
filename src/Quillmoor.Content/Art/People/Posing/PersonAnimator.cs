namespace Quillmoor.Content;

/// <summary>
/// Poses a person from the bools "Walk", "Carrying", "Sit", "Work", "Sleep", "Dance", "Angry" and "Hoverboard",
/// the trigger "Angry" and the floats "Blend" and "IdleIndex". The joints chase the wanted pose, which blends any two.
/// </summary>
internal sealed class PersonAnimator(Person person, WalkBlend walkBlend) : Animator
{
    private const float ChaseRate = 20;
    private const float StrideRate = 11;
    private const float TantrumTime = 1;
    private const float BlinkInterval = 3.7f;
    private const float BlinkTime = 0.12f;

    /// <summary>How far off screen, as a share of its height, a person is still posed; a shadow may reach in.</summary>
    private const float ScreenMargin = 0.25f;

    private Pose pose = Poses.Idle(0, 0);
    private float time;
    private float stride;
    private double tantrumEnd;

    // The parameters are read when they change, not looked up by name in every frame.
    private float pace;
    private int walkStyle;
    private int idleKind;
    private bool isCarrying;
    private bool isSitting;
    private bool isWorking;
    private bool isAsleep;
    private bool isDancing;
    private bool isAngry;
    private bool isRiding;

    private bool IsCross => isAngry || Time.Now < tantrumEnd;

    protected override void OnCreate()
    {
        // Nobody breathes in step with a neighbour.
        time = stride = Rng.Range(0f, 60f);
        pose.ApplyTo(person);
    }

    protected override void OnParameterChanged()
    {
        float blend = GetFloat("Blend");
        (pace, walkStyle) =
            walkBlend == WalkBlend.SetsPace ? (Math.Clamp(blend, 0, 1.5f), 0) : (GetFloat("Walk"), (int)blend);
        idleKind = (int)GetFloat("IdleIndex");
        isCarrying = GetBool("Carrying");
        isSitting = GetBool("Sit");
        isWorking = GetBool("Work");
        isAsleep = GetBool("Sleep");
        isDancing = GetBool("Dance");
        isAngry = GetBool("Angry");
        isRiding = GetBool("Hoverboard");
    }

    protected override void OnTrigger(string name)
    {
        if (name == "Angry")
            tantrumEnd = Time.Now + TantrumTime;
    }

    protected override void Update()
    {
        person.MatchLimbs();
        if (!IsInSight())
            return;

        float delta = Time.Delta;
        time += delta;
        stride = (stride + delta * StrideRate * (walkBlend == WalkBlend.SetsPace ? 0.6f + 0.7f * pace : 1)) % MathF.Tau;
        pose = Pose.Lerp(pose, WantedPose(), 1 - MathF.Exp(-ChaseRate * delta));
        pose.ApplyTo(person);
        person.Face.Mesh = WantedFace();
    }

    private Pose WantedPose()
    {
        bool isWalking = pace > 0.1f && !isRiding;
        Pose wanted =
            isRiding ? Poses.Ride(time)
            : isWalking ? Pose.Lerp(default, Poses.Walk(walkStyle, stride), Math.Min(1, 0.4f + pace))
            : isAsleep ? Poses.Sleep(time)
            : isDancing ? Poses.Dance(time)
            : isWorking || isSitting ? Poses.Work(isWorking ? time : time / 3)
            : Poses.Idle(idleKind, time);

        if (IsCross)
            wanted = Poses.Angry(wanted, time, isWalking);
        if (isCarrying)
            wanted = Poses.Carrying(wanted);
        return isSitting && !isWalking && !isRiding ? Poses.Sitting(wanted, time) : wanted;
    }

    private Mesh WantedFace() =>
        IsCross ? Anatomy.AngryFace
        : isAsleep || time % BlinkInterval < BlinkTime ? Anatomy.SleepingFace
        : Anatomy.HappyFace;

    private bool IsInSight()
    {
        Vector2 screen = World.Current.Input.ScreenSize;
        if (CameraRig.Main.ToScreen(Node.Position + Vector3.UnitY, screen) is not { } pixel)
            return false;
        Vector2 beyond = Vector2.Abs(pixel - screen / 2) - screen / 2;
        return Math.Max(beyond.X, beyond.Y) < ScreenMargin * screen.Y;
    }
}
