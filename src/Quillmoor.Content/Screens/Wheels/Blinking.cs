namespace Quillmoor.Content;

/// <summary>Dims its widget for every second beat. Two with different phases take turns.</summary>
internal sealed class Blinking(float beat, int phase) : Component
{
    private const float Dimmed = 0.4f;

    protected override void Update() =>
        ((Widget)Node).Opacity = ((long)(Time.UnscaledNow / beat) + phase) % 2 == 0 ? 1 : Dimmed;
}
