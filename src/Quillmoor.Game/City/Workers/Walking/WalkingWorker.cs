namespace Quillmoor.Game;

/// <summary>
/// A worker who rests at its base, walks to a job and walks back. Its node carries its agent, and its base is
/// wherever that node stands when it starts.
/// </summary>
public abstract class WalkingWorker<TSelf>(
    WorkerBaseState<TSelf> resting,
    WorkerBaseState<TSelf> goingToWork,
    WorkerBaseState<TSelf> goingBack
) : Component
    where TSelf : WalkingWorker<TSelf>
{
    public readonly WorkerBaseState<TSelf> EmptyState = resting;
    public readonly WorkerBaseState<TSelf> WorkerGoingWorkState = goingToWork;
    public readonly WorkerBaseState<TSelf> WorkerGoingBaseState = goingBack;
    public WorkerBaseState<TSelf>? currentState;
    public Vector3 basePosition;
    public Quaternion baseRotation;

    /// <summary>While it is off the worker finishes the job in hand, but looks for no other.</summary>
    public bool isWorking;

    protected NavAgent _agent = null!;
    protected Animator _animator = null!;

    public void SwitchState(WorkerBaseState<TSelf> state)
    {
        currentState?.ExitState((TSelf)this);
        currentState = state;
        state.EnterState((TSelf)this);
    }

    protected override void OnStart()
    {
        (basePosition, baseRotation) = (Node.Position, Node.Rotation);
        _agent = Node.Get<NavAgent>()!;
        _animator = Node.GetInChildren<Animator>()!;
        EmptyState.SetData(_agent, _animator);
        WorkerGoingWorkState.SetData(_agent, _animator);
        WorkerGoingBaseState.SetData(_agent, _animator);
        SwitchState(EmptyState);
    }

    protected override void Update() => currentState?.Update((TSelf)this);
}
