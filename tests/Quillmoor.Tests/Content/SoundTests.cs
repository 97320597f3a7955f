/*
 * Renders the game's clips and holds their loudness to set ranges. Measure also checks peak and
 * silent ends for each clip it is given, so both tests apply those limits as well as their own.
 */
using Xunit.Abstractions;

namespace Quillmoor.Tests;

public sealed class SoundTests(ITestOutputHelper output)
{
    [Fact]
    public void EveryEffectIsAudibleLeavesHeadroomAndEndsInSilence()
    {
        foreach (var effect in typeof(Sounds).GetProperties())
            Assert.InRange(Measure(effect.Name, (SoundClip)effect.GetValue(null)!), -34, -12);
    }

    [Fact]
    public void TheTunesLastAMinuteOrMoreAndStayWellBelowTheEffects()
    {
        // The cash sound is the yardstick: a tune must average at least 5 dB below it.
        float cash = Measure("Cash", Sounds.Cash);
        foreach (SoundClip tune in Tunes.All)
        {
            Assert.True(tune.Length >= 60);
            Assert.InRange(Measure("Tune", tune), -36, cash - 5);
        }
    }

    /// <returns>The mean level in decibels below full scale.</returns>
    private float Measure(string name, SoundClip clip)
    {
        float[] samples = clip.Render();
        float peak = samples.Max(Math.Abs);
        // The mean of the squares is a power, hence the factor 10: a steady 0.1 squares to 0.01,
        // which is -20 dB.
        float level = 10 * MathF.Log10(samples.Average(sample => sample * sample));
        output.WriteLine($"{name}: {clip.Length:0.0} s, peak {peak:0.00}, mean {level:0.0} dB");

        Assert.InRange(peak, 0.1f, 0.7f);
        Assert.Equal(0, Math.Abs(samples[0]) + Math.Abs(samples[^1]), 3);
        return level;
    }
}
