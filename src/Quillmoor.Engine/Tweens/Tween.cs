namespace Quillmoor.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, reads its start value when its delay is over, and dies
/// quietly with its target. Of two tweens on one property the later one has the last word: making it ends the older
/// one where it stands, without its callback, so pay nothing and begin nothing there that another animation of the
/// same property may cut short. To chain steps, make the next one in <see cref="Then"/>, or wait for each in a routine.
/// </summary>
public abstract class Tween
{
    /// <summary>A number of loops without end.</summary>
    public const int Forever = -1;

    private const float Tolerance = 1e-5f;

    private readonly float duration;
    private readonly Ease ease;
    private Action? completed;
    private Action? updated;
    private double elapsed;
    private int loops = 1;
    private bool isYoYo;
    private bool isUnscaled;
    private bool hasBegun;

    private protected Tween(Node target, float duration, Ease ease, Channel drives)
    {
        (Target, this.duration, this.ease, Drives) = (target, duration, ease, drives);
        World.Current.Tweens.Add(this);
    }

    public Node Target { get; }

    internal Channel Drives { get; private set; }

    public bool IsPlaying
    {
        get => field && !Target.IsDestroyed;
        private set;
    } = true;

    /// <summary>Plays a number from one value to another.</summary>
    public static Tween Value(
        Node target,
        float from,
        float to,
        float duration,
        Action<float> set,
        Ease ease = Ease.OutQuad
    ) => new ValueTween(target, from, to, duration, set, ease);

    /// <summary>Calls back after a delay. Unlike a component's timer, it goes on while its target is hidden.</summary>
    public static Tween Call(Node target, float delay, Action action) =>
        Value(target, 0, 1, delay, static _ => { }).Then(action);

    public static void KillAll() => World.Current.Tweens.Kill(null);

    public Tween Delay(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Plays the given number of times; as a yo-yo, every second time backwards.</summary>
    public Tween Loop(int count = Forever, bool yoYo = false)
    {
        (loops, isYoYo) = (count, yoYo);
        return this;
    }

    /// <summary>Goes on while game time is stopped.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    /// <summary>Marks a number played by <see cref="Value"/> as one that drives a channel of its node.</summary>
    internal Tween Driving(Channel channel)
    {
        Drives = channel;
        World.Current.Tweens.EndOlder(this);
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        updated += action;
        return this;
    }

    /// <summary>Calls back at the end, unless the tween is killed first.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => IsPlaying = false;

    internal void Advance(Clock clock)
    {
        float delta = isUnscaled ? clock.UnscaledDelta : clock.Delta;
        elapsed += delta;
        if (elapsed < 0 || delta == 0)
            return;

        if (!hasBegun)
            Begin();
        hasBegun = true;

        bool isOver = duration <= 0 || (loops != Forever && elapsed >= duration * loops - Tolerance);
        int lap = isOver ? loops - 1 : (int)(elapsed / duration);
        float progress = isOver ? 1 : (float)(elapsed / duration - lap);
        Apply(ease.At(isYoYo && lap % 2 == 1 ? 1 - progress : progress));
        updated?.Invoke();
        if (isOver && IsPlaying)
        {
            Kill();
            completed?.Invoke();
        }
    }

    private protected virtual void Begin() { }

    private protected abstract void Apply(float amount);

    private sealed class ValueTween(Node target, float from, float to, float duration, Action<float> set, Ease ease)
        : Tween(target, duration, ease, Channel.None)
    {
        private protected override void Apply(float amount) => set(float.Lerp(from, to, amount));
    }
}
