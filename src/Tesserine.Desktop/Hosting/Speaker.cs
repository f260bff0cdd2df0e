using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tesserine.Desktop.Hosting;

/// <summary>Plays a mixer on the system's sound device. With no device the game goes on in silence.</summary>
/// <remarks>SDL's subsystems must not start or end side by side, so it lives within the life of the window.</remarks>
internal sealed unsafe class Speaker : IDisposable
{
    public const string SilenceMessage = "There is no sound device, so the game is silent";

    /// <summary>Samples of each channel that the device takes at a time: 23 ms, which outlasts a collection.</summary>
    const int BufferFrames = 1024;

    readonly Task opening;
    GCHandle<Mixer> mixer;
    SDL_AudioStream* stream;

    /// <summary>Returns at once: finding a sound server can take longer than the first frame may.</summary>
    public Speaker(Mixer source)
    {
        mixer = new GCHandle<Mixer>(source);
        opening = Task.Run(Open);
    }

    public void Dispose()
    {
        opening.Wait();
        // This waits for a running callback, after which nothing reads the handle.
        if (stream is not null) SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    /// <summary>Called on the device's own thread. Mixing no more than it asks for keeps the delay short.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int Samples = BufferFrames * Mixer.Channels, Bytes = Samples * sizeof(float);
        float* buffer = stackalloc float[Samples];
        for (; bytesNeeded > 0; bytesNeeded -= Bytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(buffer, Samples));
            SDL_PutAudioStreamData(stream, (nint)buffer, Bytes);
        }
    }

    void Open()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        }

        if (stream is null) Log.Info($"{SilenceMessage}: {SDL_GetError()}");
        else SDL_ResumeAudioStreamDevice(stream);
    }
}
