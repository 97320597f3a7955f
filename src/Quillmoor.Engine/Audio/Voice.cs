namespace Quillmoor.Engine;

/// <summary>One clip on its way through the mixer.</summary>
internal struct Voice(SoundSource source, SoundClip clip, bool isOneShot)
{
    /// <summary>A change of level is spread over some 5 ms; a jump would click.</summary>
    private const float Glide = 1f / 220;
    private const float Inaudible = 1e-4f;

    private float gain = float.NaN;

    public readonly SoundSource Source => source;

    public readonly SoundClip Clip => clip;

    public readonly bool IsOneShot => isOneShot;

    public int Position { get; private set; }

    public bool IsReleased { get; set; }

    /// <summary>Adds the next stretch of the clip to the output. False once there is no more.</summary>
    public bool MixInto(Span<float> output, float groupGain)
    {
        // A clip that is still being made waits at its start.
        if (clip.Prepare() is not { IsCompletedSuccessfully: true, Result: var samples })
            return !IsReleased;

        float target = IsReleased ? 0 : source.Volume * groupGain;
        if (float.IsNaN(gain) || Math.Abs(target - gain) < Inaudible)
            gain = target;

        foreach (ref float sample in output)
        {
            if (Position == samples.Length)
            {
                if (isOneShot || !source.Loop)
                    return false;
                Position = 0;
            }
            gain += (target - gain) * Glide;
            sample += samples[Position++] * gain;
        }
        return !IsReleased || gain > Inaudible;
    }
}
