namespace Quillmoor.Content;

/// <summary>Adds notes, glides and noise into a buffer. Times are in seconds, and everything swells and fades softly.</summary>
public sealed class Synth(float[] samples)
{
    private const float Rate = SoundClip.SampleRate;
    private const float EdgeFade = 0.02f;
    private const float Inaudible = 1e-4f;

    private readonly Random random = new(1);

    /// <summary>A clip that is brought to the given peak, 1 being full scale, once it has been played in.</summary>
    public static SoundClip Clip(float seconds, float peak, Action<Synth> play) =>
        new(
            seconds,
            samples =>
            {
                var synth = new Synth(samples);
                play(synth);
                synth.Master(peak);
            }
        );

    public Synth Note(Instrument instrument, string name, float at = 0, float length = 0.1f, float level = 1) =>
        Note(instrument, Pitch.Of(name), at, length, level);

    public Synth Note(Instrument instrument, int pitch, float at, float length, float level)
    {
        Span<float> stretch = Stretch(at, length + instrument.Release);
        foreach (Overtone overtone in instrument.Overtones)
        {
            float hertz = Pitch.Hertz(pitch) * overtone.Ratio;
            if (hertz >= Rate / 2)
                continue;

            // A point that turns and shrinks a little with each sample draws a dying sine with no call to Sin.
            var step = Complex.FromPolarCoordinates(
                Math.Pow(0.5, 1 / (overtone.HalfLife * Rate)),
                Math.Tau * hertz / Rate
            );
            Complex wave = level * overtone.Level;
            int audible = Math.Min(stretch.Length, (int)(-MathF.Log2(Inaudible) * overtone.HalfLife * Rate));
            for (int i = 0; i < audible; i++, wave *= step)
                stretch[i] +=
                    (float)wave.Imaginary * Envelope(i, stretch.Length, instrument.Attack, instrument.Release);
        }
        return this;
    }

    /// <summary>Plays the named notes one after another, or all together when there is no gap.</summary>
    public Synth Notes(
        Instrument instrument,
        string names,
        float gap,
        float at = 0,
        float length = 0.1f,
        float level = 1
    )
    {
        foreach ((int index, string name) in names.Split(' ').Index())
            Note(instrument, name, at + index * gap, length, level);
        return this;
    }

    /// <summary>A sine that slides between two frequencies as it dies: up for a bubble, down for a thud.</summary>
    public Synth Glide(float fromHertz, float toHertz, float length, float at = 0, float level = 1)
    {
        Span<float> stretch = Stretch(at, length);
        float phase = 0;
        for (int i = 0; i < stretch.Length; i++)
        {
            phase += MathF.Tau * fromHertz * MathF.Pow(toHertz / fromHertz, (float)i / stretch.Length) / Rate;
            stretch[i] += level * MathF.Sin(phase) * Envelope(i, stretch.Length, 0.003f, length);
        }
        return this;
    }

    /// <summary>A band of noise that slides between two frequencies, below some 7 kHz.</summary>
    public Synth Noise(
        float fromHertz,
        float toHertz,
        float length,
        float at = 0,
        float level = 1,
        float attack = 0.002f
    )
    {
        const float Damping = 0.6f;
        Span<float> stretch = Stretch(at, length);
        (float low, float band) = (0, 0);
        for (int i = 0; i < stretch.Length; i++)
        {
            float tuning = MathF.Tau * float.Lerp(fromHertz, toHertz, (float)i / stretch.Length) / Rate;
            low += tuning * band;
            band += tuning * (random.NextSingle() * 2 - 1 - low - Damping * band);
            stretch[i] += level * band * Envelope(i, stretch.Length, attack, length - attack);
        }
        return this;
    }

    /// <summary>Small rising bubbles at random moments.</summary>
    public Synth Bubbles(int count, float fromHertz, float toHertz, float length, float level = 1)
    {
        for (int i = 0; i < count; i++)
        {
            float progress = (i + random.NextSingle()) / count;
            float hertz = float.Lerp(fromHertz, toHertz, progress) * (0.8f + 0.4f * random.NextSingle());
            Glide(hertz, hertz * 1.6f, 0.05f, progress * length, level);
        }
        return this;
    }

    /// <summary>Puts what has been played so far into a small, warm room.</summary>
    public Synth Room(float level)
    {
        float[] dry = [.. samples];
        foreach (int delay in (ReadOnlySpan<int>)[1687, 2053, 2557, 3119])
        {
            float[] echoes = new float[delay];
            float muffled = 0;
            for (int i = 0; i < dry.Length; i++)
            {
                ref float echo = ref echoes[i % delay];
                muffled += (echo - muffled) * 0.35f;
                samples[i] += muffled * level;
                echo = dry[i] + muffled * 0.66f;
            }
        }
        return this;
    }

    private static float Envelope(int index, int count, float attack, float release)
    {
        float fade = Math.Min(1, (count - 1 - index) / (release * Rate));
        return Math.Min(1, index / (attack * Rate)) * fade * fade;
    }

    private Span<float> Stretch(float at, float length)
    {
        int start = Math.Min((int)(at * Rate), samples.Length);
        return samples.AsSpan(start, Math.Min((int)(length * Rate), samples.Length - start));
    }

    private void Master(float peak)
    {
        float gain = peak / samples.Max(Math.Abs);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain * Envelope(i, samples.Length, 1 / Rate, EdgeFade);
    }
}
