/*
 * Turns the joystick into a walk, frame by frame. Update reads the stick, feeds the animator,
 * works out a direction relative to the camera and lets TurnAndWalk move the body, then applies
 * the vertical pull. The direction stays in _desiredMoveDirection, from which LateUpdate later
 * takes the sway of the carried stack. Upgrades arrive by event, and OnStart applies the levels
 * already reached.
 */
namespace Quillmoor.Game;

/// <summary>The player's character. This file walks it; the others carry, pay and dress.</summary>
public sealed partial class PlayerController : Component
{
    private const float GroundCheckLength = 1.5f;
    private const float GravityFactor = 4;
    private const float OnFootSpeed = 1;

    public required Body body;
    public required Animator animator;

    /// <summary>The walking speed at full stick, before upgrades and the board.</summary>
    public required float velocity;

    /// <summary>The speed at which the walk is played in full.</summary>
    public required float runValue;
    public required float verticalVel;

    /// <summary>A little ahead of the feet: the player stops when there is no ground under it.</summary>
    public required Node rayPoint;
    public Layers layerMask = Layers.Floor;
    public float desiredRotationSpeed = 0.1f;

    /// <summary>The squared deflection of the stick above which the player turns and walks.</summary>
    public float allowPlayerRotation = 0.1f;
    public float speedUpgradeValue = 0.5f;
    public float hoverboardBaseSpeed = 4;

    /// <summary>Stops the walk as well as the turn.</summary>
    public bool _blockRotationPlayer;

    private float speedUpgrade;
    private float hoverboardSpeed = OnFootSpeed;
    private float blendValue;
    private Vector3 _desiredMoveDirection;

    public static PlayerController Instance => Singleton<PlayerController>.Instance;

    public float GetBlendValue => blendValue;

    public bool isHoverboardOn { get; private set; }

    private float WalkSpeed => velocity + speedUpgrade;

    /// <summary>
    /// StockPaymentIcons goes through ObjectPooling.instance, so the pool must have been published
    /// before the player is created.
    /// </summary>
    protected override void OnCreate()
    {
        Singleton<PlayerController>.Publish(this);
        StockPaymentIcons();
    }

    protected override void OnEnable()
    {
        Listen(Events.AddStackObjectEvent, AddStackObject);
        Listen(Events.UpgradeEvent, UpgradePlayer);
        Listen(Events.SkinChangeEvent, SetSkin);
        Listen(Events.TutorialArrowPositionEvent, CheckArrowTarget);
        Listen(Events.MoneyGainingEvent, MoneyGained);
        Listen(Events.LevelUpEvent, LevelUpFunction);
    }

    protected override void OnStart()
    {
        UpgradePlayer(UpgradeType.PlayerSpeed);
        UpgradePlayer(UpgradeType.PlayerStack);
    }

    protected override void Update()
    {
        var stick = new Vector2(FixedJoystick.Instance.Horizontal, FixedJoystick.Instance.Vertical);
        float _speed = stick.LengthSquared();
        bool isFrozen = GameManager.Instance.isCameraMoving;

        // Follows the square of the deflection, so a stick at 0.5 gives a quarter of the full
        // value. GetBlendValue keeps this figure even while the animator is sent 0.
        blendValue = _speed * WalkSpeed / runValue;
        animator.SetFloat("Blend", isHoverboardOn || isFrozen ? 0 : blendValue);

        // The turn is a fixed share per frame, not scaled by time, so without the Time.Delta test
        // the player could still turn while the game stands still. The threshold is squared too:
        // 0.1 means a deflection of about 0.32.
        bool isWalking = _speed > allowPlayerRotation && !_blockRotationPlayer && !isFrozen && Time.Delta > 0;
        _desiredMoveDirection = isWalking ? AsSeenByTheCamera(stick) : Vector3.Zero;
        if (isWalking)
            TurnAndWalk();
        body.Move(Vector3.UnitY * (verticalVel * GravityFactor * Time.Delta));
    }

    protected override void OnDisable()
    {
        Node.KillTweens();
        animator.SetFloat("Blend", 0);
        HideMoneyGain();
    }

    /// <summary>
    /// Both camera axes are flattened and brought to length one, so the camera's tilt does not slow
    /// the walk. The result keeps the stick's length: half a deflection walks at half speed.
    /// </summary>
    private static Vector3 AsSeenByTheCamera(Vector2 stick) =>
        CameraRig.Main.Forward.Flat().Normalised() * stick.Y + CameraRig.Main.Right.Flat().Normalised() * stick.X;

    /// <summary>
    /// The turn comes before the ground check and does not depend on it, so a player stopped at an
    /// edge can still turn round and walk away.
    /// </summary>
    private void TurnAndWalk()
    {
        Node.Rotation = Quaternion.Slerp(Node.Rotation, Rotations.Look(_desiredMoveDirection), desiredRotationSpeed);
        if (Physics.Raycast(new Ray(rayPoint.Position, -rayPoint.Up), GroundCheckLength, layerMask))
            body.Move(_desiredMoveDirection * (Time.Delta * (WalkSpeed + hoverboardSpeed)));
    }

    /// <summary>
    /// Works the bonus out afresh from the level instead of adding to it, so a repeated call
    /// changes nothing: level 3 at 0.5 a level gives 1.5 each time. Types other than these two are
    /// ignored here.
    /// </summary>
    private void UpgradePlayer(UpgradeType type)
    {
        int level = UpgradeLevels.Of(type);
        if (type == UpgradeType.PlayerSpeed)
            speedUpgrade = speedUpgradeValue * level;
        else if (type == UpgradeType.PlayerStack)
            ResizeStack(level);
    }
}
