namespace Quillmoor.Game;

/// <summary>The player's stick: hidden until it is touched, and off while a counter game runs.</summary>
public sealed class FixedJoystick : Joystick
{
    public bool isOff;

    private Vector2 startPos;

    public static FixedJoystick Instance => Singleton<FixedJoystick>.Instance;

    public override void OnPointerDown(Vector2? pixel)
    {
        if (isOff)
            return;
        Events.TouchedEvent.Raise();
        background.Active = true;
        base.OnPointerDown(pixel);
    }

    public override void OnPointerUp()
    {
        base.OnPointerUp();
        background.Offset = startPos;
        background.Active = false;
    }

    public override void HandleInput(Vector2 deflection)
    {
        if (!isOff)
            base.HandleInput(deflection);
    }

    /// <summary>Ends a counter game's hold on the stick, which comes back at rest.</summary>
    public void StopMovement()
    {
        isOff = false;
        OnPointerUp();
    }

    protected override void OnCreate()
    {
        Singleton<FixedJoystick>.Publish(this);
        startPos = background.Offset;
        background.Active = false;
    }

    protected override void OnEnable()
    {
        YieldTo(Events.EnterExchangeGameEvent, Events.ExitExchangeGameEvent);
        YieldTo(Events.EnterIceCreamGameEvent, Events.ExitIceCreamGameEvent);
        YieldTo(Events.EnterTvnBucksGameEvent, Events.ExitTvnBucksGameEvent);
        YieldTo(Events.EnterFCGameEvent, Events.ExitFCGameEvent);
    }

    private void YieldTo(GameEvent entered, GameEvent left)
    {
        Listen(entered, SwitchOff);
        Listen(left, StopMovement);
    }

    /// <summary>The counter game lifts the freeze itself, once it has closed.</summary>
    private void SwitchOff()
    {
        isOff = true;
        OnPointerUp();
        GameManager.Instance.isCameraMoving = true;
    }
}
