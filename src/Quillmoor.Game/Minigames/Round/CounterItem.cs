namespace Quillmoor.Game;

/// <summary>Something on a counter that can be pressed while the counter is open. Its node has a <see cref="Pressable"/>.</summary>
public abstract class CounterItem : Component
{
    private const float SinkTime = 0.1f;
    private const float GrowTime = 0.2f;
    private const int VibrationTime = 10;

    /// <summary>How far it sinks while it is held.</summary>
    public Vector3 movementValue;

    private bool isHeld;

    /// <summary>Whether a tap would do something now.</summary>
    public virtual bool IsReady => Round.isPayment;

    /// <summary>
    /// Whether the release does its part wherever the pointer is let go. It must, where the press has already counted:
    /// otherwise a press that is dragged away would count without a trace.
    /// </summary>
    protected virtual bool IsCountedAtPress => false;

    public Vector3 basePos { get; private set; }

    protected CounterRound Round { get; private set; } = null!;

    protected override void OnStart()
    {
        (Round, basePos) = (Node.GetInParents<CounterRound>()!, Node.LocalPosition);
        Pressable pressable = Node.Get<Pressable>()!;
        (pressable.Pressed, pressable.Released) = (Press, Release);
        if (movementValue != Vector3.Zero)
            pressable.RestsAt = basePos;
    }

    protected virtual void OnPressed() => AudioManager.Instance.Drop();

    protected abstract void OnTapped();

    /// <summary>A new thing that grows out of this one.</summary>
    protected Node Produce(Func<Node> template, float scale = 1)
    {
        Node model = Node.Add(template());
        model.ScaleTo(scale, GrowTime);
        return model;
    }

    private void Press()
    {
        isHeld = Round.isPayment;
        if (!isHeld)
            return;

        Sink(movementValue);
        Vibration.Vibrate(VibrationTime);
        OnPressed();
    }

    /// <summary>
    /// A press counts only when it is let go over this, so a player takes a tap back by dragging off; unless it has
    /// counted already as it went down.
    /// </summary>
    /// <param name="isOver">Let go over this, clear of any widget.</param>
    private void Release(bool isOver)
    {
        if (!isHeld)
            return;

        // It comes back up even when the release counts for nothing.
        isHeld = false;
        Sink(Vector3.Zero);
        if ((isOver || IsCountedAtPress) && IsReady)
            OnTapped();
    }

    private void Sink(Vector3 depth)
    {
        if (movementValue != Vector3.Zero)
            Node.MoveLocalTo(basePos - depth, SinkTime);
    }
}
