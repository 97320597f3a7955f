/*
 * Runs one endless routine, started only on the published instance and only when there are clips.
 * The first tune plays at the source's own volume. Each later one starts at 0, where the fade
 * before it left the source, and rises to 1.
 */
namespace Quillmoor.Game;

/// <summary>Plays the tunes in random order, never the same one twice running, with a breath between them.</summary>
public sealed class BackgroundMusicManager : Component
{
    public required IReadOnlyList<SoundClip> musicClips;
    public required SoundSource audioSource;
    public float fadeDuration = 1.5f;

    private int lastPlayedIndex = -1;

    public static BackgroundMusicManager Instance => Singleton<BackgroundMusicManager>.Instance;

    protected override void OnCreate() => Singleton<BackgroundMusicManager>.PublishForRun(this);

    protected override void OnStart()
    {
        if (Instance == this && musicClips.Count > 0)
            Run(PlayForEver());
    }

    private Routine PlayForEver()
    {
        PlayRandomTrack();
        while (true)
        {
            yield return Wait.Until(() => !audioSource.IsPlaying);
            // The tune has already ended, so this fade is heard as the pause: a fadeDuration of
            // 1.5 gives 1.5 s of silence.
            yield return Wait.For(FadeTo(0));
            PlayRandomTrack();
            yield return Wait.For(FadeTo(1));
        }
    }

    private void PlayRandomTrack()
    {
        int index;
        // A lone clip may repeat, or this loop would never end. The initial -1 matches no index,
        // so the first pick is free.
        do index = Rng.Range(0, musicClips.Count);
        while (index == lastPlayedIndex && musicClips.Count > 1);

        lastPlayedIndex = index;
        audioSource.Clip = musicClips[index];
        audioSource.Play();
    }

    private Routine FadeTo(float volume)
    {
        float start = audioSource.Volume;
        for (float elapsed = 0; elapsed < fadeDuration; elapsed += Time.Delta)
        {
            audioSource.Volume = float.Lerp(start, volume, elapsed / fadeDuration);
            yield return Wait.Frame;
        }
        audioSource.Volume = volume;
    }
}
