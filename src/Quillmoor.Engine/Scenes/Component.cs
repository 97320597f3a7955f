namespace Quillmoor.Engine;

/// <summary>
/// A behaviour on a node. It is created and enabled when its node first becomes active, started before its first
/// update, and disabled before it is destroyed. Its routines and subscriptions end whenever it is disabled.
/// </summary>
public abstract class Component
{
    private List<Action>? cleanups;
    private bool isCreated;
    private bool isDestroyed;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Sync();
        }
    } = true;

    /// <summary>True between the calls to <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>Counts the times the routines were stopped; a routine begun under an older count is dead.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>The place in the declared order, then the order of creation.</summary>
    internal long SortKey { get; set; }

    /// <summary>Runs a routine at once, up to its first wait. A hidden node runs nothing.</summary>
    public RoutineHandle Run(Routine routine) => World.Current.Routines.Start(this, routine);

    public RoutineHandle After(float seconds, Action action) => Run(Timers.Once(seconds, action));

    /// <summary>Repeats an action, the first time after <paramref name="first"/> seconds or else one interval.</summary>
    public RoutineHandle Every(float interval, Action action, float? first = null) =>
        Run(Timers.Repeat(first ?? interval, interval, action));

    public void StopRoutines() => RoutineEpoch++;

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>The first-frame call. Everything that came alive with this component has been created by now.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void Update() { }

    /// <summary>Runs after all of the frame's movement.</summary>
    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Subscribes until the component is disabled. Call it from <see cref="OnEnable"/>.</summary>
    protected void Listen<THandler>(Signal<THandler> signal, THandler handler)
        where THandler : Delegate
    {
        signal.Add(handler);
        WhenDisabled(() => signal.Remove(handler));
    }

    protected void WhenDisabled(Action cleanup) => (cleanups ??= []).Add(cleanup);

    /// <summary>Lets an engine system keep its list of live components.</summary>
    private protected virtual void OnLiveChanged() { }

    /// <summary>Makes whichever calls the state of the node and the component's own switch now ask for.</summary>
    internal void Sync()
    {
        if (!isCreated && !isDestroyed && Node.IsActiveInScene)
        {
            isCreated = true;
            World.Current.Lifecycle.AssignOrder(this);
            Guard(static component => component.OnCreate());
        }

        if (!Node.IsActiveInScene)
            StopRoutines();
        SetLive(isCreated && !isDestroyed && Enabled && Node.IsActiveInScene);
    }

    internal void Start()
    {
        if (IsStarted || !IsLive)
            return;
        IsStarted = true;
        Guard(static component => component.OnStart());
    }

    internal void BeginDestruction()
    {
        isDestroyed = true;
        StopRoutines();
        SetLive(false);
    }

    internal void FinishDestruction()
    {
        if (isCreated)
            Guard(static component => component.OnDestroy());
        isCreated = false;
        IsGone = true;
        StopRoutines();
    }

    /// <summary>True once <see cref="OnDestroy"/> has had its turn.</summary>
    internal bool IsGone { get; private set; }

    /// <summary>Makes a call such that a fault in it is reported and the frame goes on.</summary>
    internal void Guard(Action<Component> call)
    {
        try
        {
            call(this);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }

    private void SetLive(bool live)
    {
        if (IsLive == live)
            return;

        IsLive = live;
        OnLiveChanged();
        if (live)
        {
            World.Current.Lifecycle.Enlist(this);
            Guard(static component => component.OnEnable());
            return;
        }

        cleanups?.ForEach(static cleanup => cleanup());
        cleanups?.Clear();
        Guard(static component => component.OnDisable());
        StopRoutines();
    }
}
