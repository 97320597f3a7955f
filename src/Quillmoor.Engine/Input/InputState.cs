namespace Quillmoor.Engine;

/// <summary>The pointer, the keys and the screen, as the window or a test last set them.</summary>
public sealed class InputState
{
    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 800);

    /// <summary>In pixels from the top left corner.</summary>
    public Vector2 Pointer { get; set; }

    public bool IsPointerDown { get; set; }

    /// <summary>Notches turned since the last frame, positive away from the player.</summary>
    public float Wheel { get; set; }

    public DirectionKeys Keys { get; set; }
}
