namespace Tesserine.Game.Art;

/// <summary>A buffer that small synthetic instruments play into. Times are seconds; notes are MIDI numbers.</summary>
/// <param name="loops">Whether what rings past the end comes in again at the start.</param>
sealed class Track(float seconds, bool loops = false)
{
    const float Rate = Mixer.SampleRate;

    readonly float[] samples = new float[(int)(seconds * Rate)];

    /// <summary>Fixed, so that a sound is the same in every run.</summary>
    public Random Random { get; } = new(28);

    /// <summary>A sine that dies away to about a third every <paramref name="decay"/> seconds.</summary>
    public Track Partial(float at, float hertz, float decay, float level, float attack = 0.001f) =>
        Add(at, decay * 7, t => level * Envelope(t, attack, decay) * Sine(hertz, t));

    /// <summary>Wood struck on wood: a few inharmonic partials and a snap.</summary>
    public Track Knock(float at, float hertz, float level) => Partial(at, hertz, 0.014f, level)
        .Partial(at, hertz * 1.72f, 0.009f, level * 0.7f)
        .Partial(at, hertz * 2.93f, 0.005f, level * 0.45f)
        .Partial(at, hertz * 0.21f, 0.022f, level * 0.6f)
        .Noise(at, 0.012f, hertz * 2, hertz * 2, level * 0.9f, swell: 0.05f);

    public Track Bell(float at, int note, float decay, float level) => Partial(at, Hertz(note), decay, level)
        .Partial(at, Hertz(note) * 2.01f, decay * 0.5f, level * 0.3f)
        .Partial(at, Hertz(note) * 3.98f, decay * 0.15f, level * 0.15f);

    /// <summary>An electric piano: a tine whose brightness fades faster than its tone.</summary>
    public Track Piano(float at, int note, float length, float level)
    {
        const float release = 0.25f;
        float hertz = Hertz(note);
        return Add(at, length + release, t =>
            level * Envelope(t, 0.006f, 1.1f) * Math.Min(1, (length + release - t) / release)
            * Sine(hertz, t, (0.25f + 1.1f / (1 + 7 * t)) * Sine(hertz, t)));
    }

    public Track Bass(float at, int note, float decay, float level) =>
        Partial(at, Hertz(note), decay, level, 0.012f).Partial(at, Hertz(note) * 2, decay * 0.6f, level * 0.4f, 0.012f);

    /// <summary>
    /// A band of noise that glides between two pitches and is loudest at <paramref name="swell"/> of its length.
    /// </summary>
    public Track Noise(float at, float length, float fromHertz, float toHertz, float level, float swell = 0.4f)
    {
        float low = 0, band = 0;
        return Add(at, length, t =>
        {
            float share = t / length, step = Math.Min(0.9f, MathF.Tau * float.Lerp(fromHertz, toHertz, share) / Rate);
            low += step * band;
            band += step * (Random.Between(-1, 1) - low - band);
            float shape = share < swell ? share / swell : (1 - share) / (1 - swell);
            return level * band * shape * shape;
        });
    }

    /// <summary>A small room, from a handful of echoes.</summary>
    public Track Room(float level)
    {
        float[] dry = [.. samples];
        foreach (float delay in (float[])[0.043f, 0.071f, 0.113f, 0.167f, 0.233f, 0.311f])
        {
            int shift = (int)(delay * Rate);
            float gain = level * MathF.Exp(-4 * delay);
            for (int i = 0; i < dry.Length; i++) Write(i + shift, dry[i] * gain);
        }

        return this;
    }

    /// <summary>The finished samples, scaled so that the loudest is <paramref name="peak"/>.</summary>
    public float[] Finish(float peak)
    {
        float gain = peak / samples.Max(Math.Abs), fadeLength = samples.Length / 8f;
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= loops ? gain : gain * Math.Min(1, (samples.Length - 1 - i) / fadeLength);
        return samples;
    }

    static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    static float Sine(float hertz, float t, float bend = 0) => MathF.Sin(MathF.Tau * hertz * t + bend);

    static float Envelope(float t, float attack, float decay) => Math.Min(1, t / attack) * MathF.Exp(-t / decay);

    Track Add(float at, float length, Func<float, float> wave)
    {
        int start = (int)(at * Rate);
        for (int i = 0; i < length * Rate; i++) Write(start + i, wave(i / Rate));
        return this;
    }

    void Write(int index, float value)
    {
        if (loops || index < samples.Length) samples[index % samples.Length] += value;
    }
}
