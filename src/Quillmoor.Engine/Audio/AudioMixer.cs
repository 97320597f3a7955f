using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

/// <summary>Sums all that plays into one stream. The game thread starts sounds and the sound device's thread pulls them.</summary>
public sealed class AudioMixer
{
    public const float SilentDecibels = -80;

    private const int MaxOneShots = 24;

    /// <summary>Twins that start closer together than this would only sound like one, twice as loud.</summary>
    private const int MinRepeatSamples = SoundClip.SampleRate / 30;

    /// <summary>The level from which a busy moment is bent towards full scale instead of clipping.</summary>
    private const float Knee = 0.7f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly float[] decibels = new float[Enum.GetValues<SoundGroup>().Length];

    /// <summary>Set by whoever calls <see cref="Mix"/>. Without an output no sound is queued, nor ever made.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Raised for every clip that starts, heard or not.</summary>
    public GameEvent<SoundClip> Started { get; } = new();

    public float GetDecibels(SoundGroup group) => decibels[(int)group];

    public void SetDecibels(SoundGroup group, float level) => decibels[(int)group] = level;

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                ref Voice voice = ref CollectionsMarshal.AsSpan(voices)[i];
                if (!voice.MixInto(output, GainOf(voice.Source.Group)))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref float sample in output)
            sample = Limit(sample);
    }

    internal void Start(SoundSource source, SoundClip clip, bool isOneShot)
    {
        Started.Raise(clip);
        if (!HasOutput)
            return;

        lock (gate)
        {
            if (!isOneShot || (voices.Count < MaxOneShots && !HasJustStarted(clip)))
                voices.Add(new Voice(source, clip, isOneShot));
        }
    }

    /// <summary>Fades out a source's own clip and leaves its one-shots to ring.</summary>
    internal void Release(SoundSource source)
    {
        lock (gate)
        {
            foreach (ref Voice voice in CollectionsMarshal.AsSpan(voices))
                voice.IsReleased |= voice.Source == source && !voice.IsOneShot;
        }
    }

    private static float Limit(float sample)
    {
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : float.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    private bool HasJustStarted(SoundClip clip)
    {
        foreach (Voice voice in voices)
        {
            if (voice.Clip == clip && voice.Position < MinRepeatSamples)
                return true;
        }
        return false;
    }

    private float GainOf(SoundGroup group) =>
        GetDecibels(group) <= SilentDecibels ? 0 : MathF.Pow(10, GetDecibels(group) / 20);
}
