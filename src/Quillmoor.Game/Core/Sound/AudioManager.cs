namespace Quillmoor.Game;

/// <summary>The game's sound effects. A named effect cuts off the one before it; <see cref="PlayClip"/> overlaps.</summary>
public sealed class AudioManager : Component
{
    private const float Earshot = 12;

    public required SoundSource _audioSource;
    public required SoundClip cash;
    public required SoundClip itemDrop;
    public required SoundClip newArea;
    public required SoundClip loot;
    public required SoundClip drop;
    public required SoundClip client;
    public required SoundClip slap;
    public required SoundClip click;

    public static AudioManager Instance => Singleton<AudioManager>.Instance;

    public void Cash() => Play(cash);

    public void ItemDrop() => Play(itemDrop);

    public void NewArea() => Play(newArea);

    public void Loot() => Play(loot);

    public void Drop() => Play(drop);

    public void Client() => Play(client);

    public void Slap() => Play(slap);

    public void PlayClip(SoundClip? clip)
    {
        if (clip is not null)
            _audioSource.PlayOneShot(clip);
    }

    /// <summary>For what goes on without the player, and would otherwise be heard all over the city.</summary>
    public void PlayNear(Node source, SoundClip clip)
    {
        if (Vector3.Distance(PlayerController.Instance.Node.Position, source.Position) < Earshot)
            PlayClip(clip);
    }

    protected override void OnCreate()
    {
        if (!Singleton<AudioManager>.PublishForRun(this))
            return;

        // The splash has no settings window, and its music must not ignore a player who switched it off.
        SoundSetting.Effects.Apply();
        SoundSetting.Music.Apply();
    }

    protected override void OnEnable() => Listen(World.Current.Ui.ButtonPressed, () => PlayClip(click));

    private void Play(SoundClip clip)
    {
        _audioSource.Clip = clip;
        _audioSource.Play();
    }
}
