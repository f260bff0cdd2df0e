using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tesserine.Desktop.Hosting;

/// <summary>
/// Plays a mixer on the system's sound device. While the mixer is silent the device is closed, since an open one wakes
/// its thread for every buffer even when paused. With no device the game goes on in silence.
/// </summary>
/// <remarks>SDL's subsystems must not start or end side by side, so it lives within the life of the window.</remarks>
internal sealed unsafe class Speaker : IDisposable
{
    public const string SilenceMessage = "There is no sound device, so the game is silent";

    /// <summary>Samples of each channel that the device takes at a time: 23 ms, which outlasts a collection.</summary>
    const int BufferFrames = 1024;

    readonly Mixer mixer;
    readonly Task starting;

    /// <summary>Held while the device is opened or closed, never on the device's own thread.</summary>
    readonly Lock gate = new();

    GCHandle<Speaker> self;
    SDL_AudioStream* stream;
    bool hasDevice, isDisposed;

    /// <summary>Set on the device's thread when it finds the mixer silent, and cleared by whoever wakes it.</summary>
    int isResting;

    /// <summary>Returns at once: finding a sound server can take longer than the first frame may.</summary>
    public Speaker(Mixer source)
    {
        mixer = source;
        self = new GCHandle<Speaker>(this);
        starting = Task.Run(Start);
    }

    /// <summary>How many times the device has been closed for silence.</summary>
    public int Rests { get; private set; }

    public void Dispose()
    {
        starting.Wait();
        mixer.Woken -= Wake;
        lock (gate)
        {
            isDisposed = true;
            Close();
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        self.Dispose();
    }

    /// <summary>Called on the device's own thread. Mixing no more than it asks for keeps the delay short.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint speaker, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int Samples = BufferFrames * Mixer.Channels, Bytes = Samples * sizeof(float);
        var self = GCHandle<Speaker>.FromIntPtr(speaker).Target;
        float* buffer = stackalloc float[Samples];
        for (; bytesNeeded > 0; bytesNeeded -= Bytes)
        {
            self.mixer.Mix(new Span<float>(buffer, Samples));
            SDL_PutAudioStreamData(stream, (nint)buffer, Bytes);
        }

        // What was just put in is played out before the pause takes hold. The device cannot be closed from here,
        // where SDL waits for this call to end.
        if (!self.mixer.IsSilent || Interlocked.Exchange(ref self.isResting, 1) == 1) return;
        SDL_PauseAudioStreamDevice(stream);
        ThreadPool.UnsafeQueueUserWorkItem(static speaker => speaker.Settle(), self, preferLocal: false);
    }

    /// <summary>Closes a paused device, unless a sound began since the device found the mixer silent.</summary>
    void Settle()
    {
        lock (gate)
        {
            if (stream is null || isResting == 0) return;
            if (mixer.IsSilent)
            {
                Close();
                Rests++;
            }
            else
            {
                isResting = 0;
                SDL_ResumeAudioStreamDevice(stream);
            }
        }
    }

    /// <summary>On the thread that starts a sound, after the mixer has it.</summary>
    void Wake()
    {
        if (Volatile.Read(ref isResting) == 0) return;
        lock (gate)
        {
            if (isDisposed || Interlocked.Exchange(ref isResting, 0) == 0) return;
            if (stream is not null) SDL_ResumeAudioStreamDevice(stream);
            else ThreadPool.UnsafeQueueUserWorkItem(static speaker => speaker.Reopen(), this, preferLocal: false);
        }
    }

    /// <summary>Off the frame thread, since a sound server may take a while. The sound waits at its first sample.</summary>
    void Reopen()
    {
        lock (gate)
        {
            if (isDisposed || stream is not null) return;
            Open();
            // The next sound tries again.
            if (stream is null) isResting = 1;
        }
    }

    void Start()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        hasDevice = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        lock (gate) Open();
        if (stream is null)
        {
            Log.Info($"{SilenceMessage}: {SDL_GetError()}");
            return;
        }

        mixer.Woken += Wake;
    }

    void Open()
    {
        if (!hasDevice) return;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Speaker>.ToIntPtr(self));
        if (stream is not null) SDL_ResumeAudioStreamDevice(stream);
    }

    void Close()
    {
        // This waits for a running callback, after which nothing reads the handle.
        if (stream is not null) SDL_DestroyAudioStream(stream);
        stream = null;
    }
}
