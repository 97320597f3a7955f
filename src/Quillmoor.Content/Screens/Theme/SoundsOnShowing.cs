namespace Quillmoor.Content;

/// <summary>Plays a sound whenever its widget comes into view, whether it was hidden or scaled to nothing.</summary>
internal sealed class SoundsOnShowing(SoundClip clip) : Component
{
    private bool wasVisible;

    protected override void OnDisable() => wasVisible = false;

    protected override void Update()
    {
        bool isVisible = ((Widget)Node).IsVisible;
        if (isVisible && !wasVisible)
            AudioManager.Instance.PlayClip(clip);
        wasVisible = isVisible;
    }
}
