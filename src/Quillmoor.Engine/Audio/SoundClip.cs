namespace Quillmoor.Engine;

/// <summary>
/// A sound made in code, in mono. Its length is known beforehand, so a run without a speaker never has to make it.
/// </summary>
/// <param name="compose">Adds the sound into a silent buffer of the clip's length.</param>
public sealed class SoundClip(float seconds, Action<float[]> compose)
{
    public const int SampleRate = 44100;

    private Task<float[]>? making;

    public float Length => seconds;

    /// <summary>Starts making the sound on a thread of its own, unless that has happened already.</summary>
    public Task<float[]> Prepare() => making ??= Task.Factory.StartNew(Render, TaskCreationOptions.LongRunning);

    public float[] Render()
    {
        float[] samples = new float[(int)(seconds * SampleRate)];
        compose(samples);
        return samples;
    }
}
