namespace Quillmoor.Engine;

/// <summary>An image that can be clicked. It sinks while it is held, and is grey while it cannot be used.</summary>
public class Button : Image
{
    public Button(string name = "")
        : base(name) => BlocksPresses = true;

    public Action? Clicked { get; set; }

    /// <summary>Called as the pointer goes down on it, before it is known whether a click will follow.</summary>
    public Action? Pressed { get; set; }

    public Action? Released { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Off for a bare area that takes clicks, such as a backdrop: it neither sinks nor turns grey.</summary>
    public bool Reacts { get; init; } = true;

    public bool IsHeld { get; private set; }

    internal override void OnPress(Vector2 pixel)
    {
        IsHeld = Interactable;
        if (IsHeld && Reacts)
            World.Current.Ui.ButtonPressed.Raise();
        if (IsHeld)
            Pressed?.Invoke();
    }

    internal override void OnRelease(bool isClick)
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        Released?.Invoke();
        if (isClick && Interactable)
            OnClick();
    }

    private protected virtual void OnClick() => Clicked?.Invoke();
}
