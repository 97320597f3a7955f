namespace Quillmoor.Game;

/// <summary>Keeps the follow camera at the distance that the player chose.</summary>
public sealed class PlayerCamSettings : Component
{
    public const string PresetKey = "CameraSettings";
    public const int DefaultPreset = 1;

    /// <summary>What the camera shows until the player chooses.</summary>
    public const int StartingPreset = 2;

    public required VirtualCamera virtualCamera;

    private Vector3 startingOffset;

    public static Vector3 OffsetOf(int preset) =>
        preset switch
        {
            0 => new(-17, 23, -17),
            1 => new(-11, 15, -11),
            2 => new(-13, 19, -13),
            _ => Vector3.Zero,
        };

    public void SetFollowOffset(int target) => virtualCamera.FollowOffset = OffsetOf(target);

    public void SetDefaultFollowOffset() => SetFollowOffset(DefaultPreset);

    public void SetCurrentFollowOffset()
    {
        // A damaged preset would put the camera inside the player's head for good.
        Vector3 chosen = Prefs.HasKey(PresetKey) ? OffsetOf(Prefs.GetInt(PresetKey)) : Vector3.Zero;
        virtualCamera.FollowOffset = chosen == Vector3.Zero ? startingOffset : chosen;
    }

    protected override void OnCreate() => startingOffset = virtualCamera.FollowOffset;

    protected override void OnEnable()
    {
        Listen(Events.SetNewCameraSettings, SetFollowOffset);
        Listen(Events.SetDefaultCameraSettings, SetDefaultFollowOffset);
        Listen(Events.SetCurrentCameraSettings, SetCurrentFollowOffset);
    }

    protected override void OnStart() => SetCurrentFollowOffset();
}
