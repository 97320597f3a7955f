/*
 * Mixes clips of constant level, so that the output at any moment is simply the sum of what is
 * playing. One source and one world serve the whole test, and each step builds on the sounds still
 * running from the step before.
 */
namespace Quillmoor.Tests;

public sealed class AudioMixerTests : IDisposable
{
    private readonly World world = new(new() { BuildScene = _ => new Node() });
    private readonly SoundSource source;

    public AudioMixerTests() => source = Scenes.Root.Attach(new SoundSource());

    public void Dispose() => world.Dispose();

    [Fact]
    public async Task ANewClipCutsTheLastWhileOneShotsOverlapAndTheSumNeverClips()
    {
        world.Audio.HasOutput = true;
        source.PlayOneShot(await Steady(0.05f));
        source.Clip = await Steady(0.1f);
        source.Play();
        Assert.Equal(0.15f, Level(), 3);

        // The 0.1 clip gives way to the 0.2 one while the 0.05 one-shot plays on, making 0.25.
        source.Clip = await Steady(0.2f);
        source.Play();
        Assert.Equal(0.25f, Level(), 3);

        // A cut of 20 dB is a tenth of the amplitude, so 0.25 becomes 0.025.
        world.Audio.SetDecibels(SoundGroup.Effects, -20);
        Assert.Equal(0.025f, Level(), 3);

        world.Audio.SetDecibels(SoundGroup.Effects, 0);
        // The plain sum would be 1.15, above full scale.
        source.PlayOneShot(await Steady(0.9f));
        Assert.InRange(Level(), 0.9f, 0.999f);
    }

    private static async Task<SoundClip> Steady(float level)
    {
        var clip = new SoundClip(1, samples => Array.Fill(samples, level));
        await clip.Prepare();
        return clip;
    }

    private float Level()
    {
        float[] tenthOfASecond = new float[SoundClip.SampleRate / 10];
        world.Audio.Mix(tenthOfASecond);
        return tenthOfASecond[^1];
    }
}
