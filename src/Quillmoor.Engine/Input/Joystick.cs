namespace Quillmoor.Engine;

/// <summary>
/// A stick on the screen, worked by pressing and dragging anywhere on the world. The direction keys work it too:
/// the first to go down counts as a press, and the last to come up as its end.
/// </summary>
public class Joystick : Listed<Joystick>
{
    /// <summary>The ring. It jumps to the press, and its radius is the drag that deflects the stick fully.</summary>
    public required Widget background;

    /// <summary>The knob, a child of the ring.</summary>
    public required Widget handle;

    private Vector2 input;

    public float Horizontal => input.X;

    public float Vertical => input.Y;

    /// <summary>The drag, in canvas units, that deflects the stick fully.</summary>
    internal float Reach => MathF.Max(1, background.Size.X / 2);

    /// <param name="pixel">Where the press is; null for the keys, which leave the ring where it rests.</param>
    public virtual void OnPointerDown(Vector2? pixel)
    {
        if (pixel is null)
            return;

        // The ring may only just have been shown.
        background.Host?.LayOut();
        background.Offset = background.OffsetAt(pixel.Value);
    }

    public virtual void OnPointerUp() => Deflect(Vector2.Zero);

    /// <summary>Called in every frame of a press, with a deflection no longer than 1, x right and y up.</summary>
    public virtual void HandleInput(Vector2 deflection) => Deflect(deflection);

    private void Deflect(Vector2 deflection)
    {
        input = deflection;
        handle.Offset = deflection * Reach;
    }
}
