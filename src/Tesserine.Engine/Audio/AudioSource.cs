namespace Tesserine.Engine.Audio;

/// <summary>Plays one clip at a time: a new one cuts the last.</summary>
public sealed class AudioSource : Component
{
    Voice? voice;

    public bool Loops { get; init; }

    /// <summary>The clip played last.</summary>
    public AudioClip? Clip => voice?.Clip;

    public bool IsPlaying => voice is { IsWanted: true };

    public void Play(AudioClip clip)
    {
        Pause();
        voice = new Voice(clip, Loops);
        App.Mixer.Start(voice);
    }

    public void Pause()
    {
        if (voice is not null) App.Mixer.Stop(voice);
    }

    /// <summary>Goes on from where it was paused.</summary>
    public void Resume()
    {
        if (voice is not null) App.Mixer.Start(voice);
    }

    protected override void OnDisable() => Pause();
}
