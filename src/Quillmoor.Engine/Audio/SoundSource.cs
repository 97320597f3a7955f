namespace Quillmoor.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. Sound goes on while game time is stopped.</summary>
public sealed class SoundSource : Component
{
    private double endsAt;

    public SoundGroup Group { get; init; }

    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Follows the world's clock, so it is the same with and without a speaker.</summary>
    public bool IsPlaying => Time.UnscaledNow < endsAt;

    private static AudioMixer Mixer => World.Current.Audio;

    /// <summary>Plays <see cref="Clip"/> from its start, cutting off the clip before it.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;
        endsAt = Loop ? double.PositiveInfinity : Time.UnscaledNow + Clip.Length;
        Mixer.Start(this, Clip, isOneShot: false);
    }

    public void PlayOneShot(SoundClip clip) => Mixer.Start(this, clip, isOneShot: true);

    public void Stop()
    {
        endsAt = 0;
        Mixer.Release(this);
    }

    protected override void OnDisable() => Stop();
}
