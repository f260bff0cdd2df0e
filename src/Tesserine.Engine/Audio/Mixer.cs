namespace Tesserine.Engine.Audio;

/// <summary>
/// Adds up what the audio sources play. The host pulls from it on any thread; with no listener it does no work.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100, Channels = 2;

    /// <summary>Above this level the sum is bent softly towards full scale, so that it never clips.</summary>
    const float Knee = 0.7f, Headroom = 0.29f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly List<AudioClip> expected = [];

    /// <summary>
    /// Raised on the caller's thread once a voice starts or a clip is expected: there is mixing to do, so a device that
    /// rests in silence must wake.
    /// </summary>
    public event Action? Woken;

    /// <summary>Nothing plays, and no clip waits to be made ready, so nothing needs mixing.</summary>
    public bool IsSilent
    {
        get
        {
            lock (gate) return voices.Count == 0 && expected.Count == 0;
        }
    }

    /// <summary>Names clips to have ready before they are first played.</summary>
    public void Expect(IEnumerable<AudioClip> clips)
    {
        lock (gate) expected.AddRange(clips);
        Woken?.Invoke();
    }

    /// <summary>Fills a buffer with the next samples, left and right in turn.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            expected.RemoveAll(static clip => clip.Samples.IsCompleted);
            foreach (var voice in voices) voice.AddTo(stereo);
            DropSilentVoices();
        }

        foreach (ref float sample in stereo)
        {
            float excess = Math.Abs(sample) - Knee;
            if (excess > 0) sample = MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), sample);
        }
    }

    internal void Start(Voice voice)
    {
        lock (gate)
        {
            voice.IsWanted = true;
            if (!voices.Contains(voice)) voices.Add(voice);
        }

        // Outside the lock: a device that wakes looks at the mixer while it holds locks of its own.
        Woken?.Invoke();
    }

    internal void Stop(Voice voice)
    {
        lock (gate)
        {
            voice.IsWanted = false;
            DropSilentVoices();
        }
    }

    void DropSilentVoices() => voices.RemoveAll(static voice => !voice.IsAudible);
}
