namespace Tesserine.Engine.Audio;

/// <summary>
/// One playing of a clip. It fades over a few milliseconds when it is cut or resumed, so as not to click.
/// </summary>
internal sealed class Voice(AudioClip clip, bool loops)
{
    const float FadeStep = 1f / (Mixer.SampleRate * 0.008f);

    int position;
    float fade = 1;

    public AudioClip Clip => clip;
    public bool IsWanted { get; set; }
    public bool IsAudible => IsWanted || (position > 0 && fade > 0);

    public void AddTo(Span<float> stereo)
    {
        if (!clip.Samples.IsCompletedSuccessfully) return;
        float[] samples = clip.Samples.Result;
        for (int i = 0; i < stereo.Length && IsAudible; i += 2)
        {
            if (position == samples.Length)
            {
                position = 0;
                if (!loops) IsWanted = false;
                if (!IsAudible) return;
            }

            fade = Math.Clamp(fade + (IsWanted ? FadeStep : -FadeStep), 0, 1);
            float sample = samples[position++] * fade;
            stereo[i] += sample;
            stereo[i + 1] += sample;
        }
    }
}
