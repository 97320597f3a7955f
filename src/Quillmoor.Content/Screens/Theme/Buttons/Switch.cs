namespace Quillmoor.Content;

/// <summary>A toggle whose knob slides to the right, on green, when it is on.</summary>
public sealed class Switch : Toggle
{
    private const float Travel = 42;
    private const float SlideTime = 0.12f;

    private readonly Knob knob;

    public Switch()
    {
        (Size, Radius, Border) = (new Vector2(184, 100), Round, 5);
        knob = Add(new Knob(80));
        ShowState();
    }

    protected override void ShowState()
    {
        Color = IsOn ? Theme.Buy : Palette.Stone;
        float x = IsOn ? Travel : -Travel;
        if (IsVisible)
            knob.MoveLocalXTo(x, SlideTime).Unscaled();
        else
        {
            // A slide that is still on its way would carry the knob back to the old side.
            knob.KillTweens();
            knob.Offset = new Vector2(x, 0);
        }
    }
}
