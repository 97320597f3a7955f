namespace Quillmoor.Engine;

/// <summary>A button that a click switches on and off.</summary>
public class Toggle(string name = "") : Button(name)
{
    private bool isOn;

    /// <summary>Called on every change, whether a click made it or the rules did.</summary>
    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool value)
    {
        isOn = value;
        ShowState();
    }

    /// <summary>Brings the look into line with <see cref="IsOn"/>.</summary>
    protected virtual void ShowState() { }

    private protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
