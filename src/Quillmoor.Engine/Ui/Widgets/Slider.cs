namespace Quillmoor.Engine;

/// <summary>A value within a range, shown as a filling bar. The image itself is the track. With a handle it can be dragged.</summary>
public class Slider(string name = "") : Image(name)
{
    private float value;
    private Tween? glide;

    /// <summary>Called on every change, whether a drag made it or the rules did.</summary>
    public Action<float>? Changed { get; set; }

    public float MinValue
    {
        get;
        set
        {
            field = value;
            Show(Value);
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Show(Value);
        }
    } = 1;

    /// <summary>Setting it ends a glide that is under way, which would otherwise carry it off again.</summary>
    public float Value
    {
        get => value;
        set
        {
            EndGlide();
            Show(value);
        }
    }

    /// <summary>How far the value is through the range, from 0 to 1.</summary>
    public float Progress => MaxValue > MinValue ? (value - MinValue) / (MaxValue - MinValue) : 0;

    /// <summary>The image whose fill follows the value. Initialising it adds it.</summary>
    public Image? Bar
    {
        get;
        init
        {
            field = value is null ? null : Add(value);
            ShowValue();
        }
    }

    /// <summary>The knob that follows the value. Initialising it adds it.</summary>
    public Widget? Handle
    {
        get;
        init => (field, BlocksPresses) = (value is null ? null : Add(value), value is not null);
    }

    public void SetSilently(float newValue)
    {
        EndGlide();
        Keep(newValue);
    }

    public Tween ValueTo(float goal, float duration, Ease ease = Ease.OutQuad) =>
        glide = Tween.Value(this, Value, goal, duration, Show, ease).Driving(Channel.Level);

    private void EndGlide()
    {
        glide?.Kill();
        glide = null;
    }

    private void Show(float newValue)
    {
        float before = value;
        Keep(newValue);
        if (value != before)
            Changed?.Invoke(value);
    }

    private void Keep(float newValue)
    {
        value = float.IsNaN(newValue) ? MinValue : MathF.Max(MinValue, MathF.Min(newValue, MaxValue));
        ShowValue();
    }

    internal override void OnDrag(Vector2 pixel)
    {
        Rect track = Area.Inset(Padding);
        if (Handle is not null)
            Value = float.Lerp(MinValue, MaxValue, (PointAt(pixel).X - track.Min.X) / track.Size.X);
    }

    protected override void OnArranged() => ShowValue();

    private void ShowValue()
    {
        Bar?.Fill = Progress;
        Handle?.Offset = new Vector2((Progress - 0.5f) * Area.Inset(Padding).Size.X, 0);
    }
}
