namespace Quillmoor.Content;

/// <summary>Takes its widget out of sight while a window is open, whose title it would stick out behind.</summary>
internal sealed class FadesUnderWindows : Component
{
    private const float FadeTime = 0.15f;

    protected override void Update()
    {
        var widget = (Widget)Node;
        float step = Time.UnscaledDelta / FadeTime;
        widget.Opacity = Math.Clamp(widget.Opacity + (World.Current.Ui.IsWorldCovered ? -step : step), 0, 1);
    }
}
