using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quillmoor.Desktop;

/// <summary>Plays a mixer through the sound device. Without a device the game is silent and makes no sounds at all.</summary>
public sealed class Speaker : IDisposable
{
    private const int BitsPerSample = 32;

    // The device calls back into a plain function, which has no other way to find the mixer.
    private static AudioMixer? playing;

    private readonly Task<AudioStream?> opening;

    /// <summary>Returns at once: looking for a device can take a good part of a second.</summary>
    public Speaker(AudioMixer mixer)
    {
        // What starts while the device is being opened, such as the first tune, has to wait in the mixer.
        mixer.HasOutput = true;
        playing = mixer;
        opening = Task.Factory.StartNew(() => Open(mixer), TaskCreationOptions.LongRunning);
    }

    public void Dispose()
    {
        if (opening.Result is { } stream)
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
        playing = null;
    }

    private static unsafe AudioStream? Open(AudioMixer mixer)
    {
        Raylib.InitAudioDevice();
        mixer.HasOutput = Raylib.IsAudioDeviceReady();
        if (!mixer.HasOutput)
            return null;

        AudioStream stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) => playing?.Mix(new Span<float>(buffer, (int)frames));
}
