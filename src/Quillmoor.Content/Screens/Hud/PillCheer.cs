namespace Quillmoor.Content;

/// <summary>Makes a wallet pill's picture jump when its currency comes in.</summary>
internal sealed class PillCheer(CollectibleType currency, SoundClip? sound = null) : Component
{
    private const float Swell = 1.25f;

    private Tween? swelling;

    protected override void OnEnable() => Listen(Events.AddCollectibleEvent, Cheer);

    private void Cheer(CollectibleType type, int amount)
    {
        // A pile comes in bill by bill, many times a second.
        if (type != currency || amount <= 0 || swelling is { IsPlaying: true })
            return;
        swelling = Node.Pulse(Swell);
        AudioManager.Instance.PlayClip(sound);
    }
}
