namespace Quillmoor.Game;

/// <summary>
/// A window over a backdrop that keeps presses from the game. While closed the window is scaled to nothing but stays
/// active, so the components in it keep running. It opens and closes even while game time is stopped.
/// </summary>
public class Popup : Widget
{
    private const float DefaultTime = 0.2f;
    private const float BelowScreen = -1920;

    private Tween? motion;

    public Popup(Widget backdrop, Widget window)
    {
        (Backdrop, Window) = (Add(backdrop), Add(window));
        backdrop.BlocksPresses = window.BlocksPresses = true;
        backdrop.Active = false;
        window.LocalScale = Vector3.Zero;
    }

    public Widget Backdrop { get; }

    public Widget Window { get; }

    public bool IsOpen => Backdrop.Active;

    /// <summary>Shows the backdrop and grows the window.</summary>
    public Tween Open(float duration = DefaultTime) => Play(isOpen: true, Window.ScaleTo(1, duration, Ease.OutBack));

    /// <summary>Hides the backdrop and shrinks the window.</summary>
    public Tween Close(float duration = DefaultTime, Ease ease = Ease.OutQuad) =>
        Play(isOpen: false, Window.ScaleTo(0, duration, ease));

    /// <summary>Shows the backdrop and brings the window up from below the screen to an offset from its anchor.</summary>
    public Tween SlideIn(float y = 0, float duration = DefaultTime)
    {
        if (!Window.IsShown)
            Window.Offset = Window.Offset with { Y = BelowScreen };
        Window.LocalScale = Vector3.One;
        return Play(isOpen: true, Window.MoveLocalYTo(y, duration));
    }

    /// <summary>Hides the backdrop and sends the window down off the screen.</summary>
    public Tween SlideOut(float duration = DefaultTime) =>
        Play(isOpen: false, Window.MoveLocalYTo(BelowScreen, duration)).Then(() => Window.LocalScale = Vector3.Zero);

    private Tween Play(bool isOpen, Tween tween)
    {
        motion?.Kill();
        Backdrop.Active = isOpen;
        return motion = tween.Unscaled();
    }
}
