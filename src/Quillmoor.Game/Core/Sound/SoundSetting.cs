namespace Quillmoor.Game;

/// <summary>The stored volume and switch of one group of sounds, and their way into the mixer.</summary>
public sealed class SoundSetting(SoundGroup group, string volumeKey, string switchKey)
{
    private const float QuietestDecibels = -40;

    public static SoundSetting Effects { get; } = new(SoundGroup.Effects, "SFXVolume", "SoundOn");

    public static SoundSetting Music { get; } = new(SoundGroup.Music, "MusicVolume", "MusicOn");

    /// <summary>From 0 to 1. Set while the group is switched off, it is kept for later and the group stays silent.</summary>
    public float Volume
    {
        get => Prefs.GetFloat(volumeKey, 1);
        set
        {
            Prefs.SetFloat(volumeKey, value);
            Apply();
        }
    }

    public bool IsOn
    {
        get => Prefs.GetInt(switchKey, 1) == 1;
        set
        {
            Prefs.SetInt(switchKey, value ? 1 : 0);
            Apply();
        }
    }

    public static float Decibels(float volume) =>
        volume <= 0 ? AudioMixer.SilentDecibels : QuietestDecibels * (1 - Math.Clamp(MathF.Log10(volume) + 1, 0, 1));

    /// <summary>Sets the mixer to what is stored.</summary>
    public void Apply() => World.Current.Audio.SetDecibels(group, Decibels(IsOn ? Volume : 0));
}
