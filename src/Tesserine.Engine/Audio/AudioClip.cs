namespace Tesserine.Engine.Audio;

/// <summary>
/// Mono sound at <see cref="Mixer.SampleRate"/>, made once, on another thread, when a mixer first wants it.
/// </summary>
public sealed class AudioClip(string name, Func<float[]> synthesize)
{
    readonly Lazy<Task<float[]>> samples = new(() => Task.Run(synthesize));

    public string Name => name;
    public Task<float[]> Samples => samples.Value;

    public override string ToString() => name;
}
