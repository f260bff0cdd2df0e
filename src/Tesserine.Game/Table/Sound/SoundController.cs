/*
 * Plays effects through three sources and music through a fourth, under two switches that are kept
 * in the settings. Effects pass through Play, which drops them while sound is off; music is paused
 * and resumed instead, so it keeps its place. On becoming the instance the service reads both
 * switches and applies them through SetSound and SetMusic, the same methods that the toggles use.
 * Only the toggles write the settings back.
 */
namespace Tesserine.Game.Table;

/// <summary>Plays the effects and the music in every scene, and keeps the player's two switches.</summary>
public sealed partial class SoundController : PersistentService<SoundController>
{
    bool isMusicPlayingBeforeMute;

    public required AudioSource SoundAudio { get; init; }

    /// <summary>Coins, counters and repairs, which must not cut a click short.</summary>
    public required AudioSource SecondSoundAudio { get; init; }

    /// <summary>The start of play and the results.</summary>
    public required AudioSource EndGameSoundAudio { get; init; }

    public required AudioSource MusicAudio { get; init; }
    public required SoundClips Clips { get; init; }

    public bool SoundIsOn { get; private set; }
    public bool MusicIsOn { get; private set; }

    public event Action<bool> SwitchSound = delegate { };
    public event Action<bool> SwitchMusic = delegate { };

    /// <summary>
    /// Stores after setting, because StoreSwitches reads the properties that SetSound and SetMusic
    /// change.
    /// </summary>
    public void ToSwitchSound()
    {
        SetSound(!SoundIsOn);
        StoreSwitches();
    }

    public void ToSwitchMusic()
    {
        SetMusic(!MusicIsOn);
        StoreSwitches();
    }

    /// <summary>Holds the music without touching its switch.</summary>
    public void TemporarilyMuteMusic(bool toMute)
    {
        // A mute acts only on music that is playing, and an unmute does nothing unless such a mute
        // came before it. MusicIsOn, the settings and the SwitchMusic event stay out of it.
        if (toMute && MusicAudio.IsPlaying)
        {
            isMusicPlayingBeforeMute = true;
            MusicAudio.Pause();
        }
        else if (!toMute && isMusicPlayingBeforeMute) PlayMusic();
    }

    public void PlayButtonPressedSound() => Play(SoundAudio, Clips.PressButtonClip);

    public void PlayCoinsSound() => Play(SecondSoundAudio, Clips.PurchaseClip);

    public void PlayFortuneWheelSound() => Play(SoundAudio, App.DecorRandom.Pick(Clips.FortuneWheelClips));

    public void PlayFaildSound() => Play(SoundAudio, Clips.LoseRoundClip);

    public void PlayFireworksSound() => Play(SoundAudio, Clips.FireworksClip);

    public void PlayAllFivesAddScoreSound() => Play(SoundAudio, Clips.AllFiveAddScoreClip);

    public void PlayUpgradeMetalayerStageSound() => Play(SecondSoundAudio, Clips.RepairClip);

    public void PlayAreaRestoredSound() => Play(EndGameSoundAudio, Clips.WinGameClip);

    public void PlayScoreCounterClip() => Play(SecondSoundAudio, Clips.AddScoreCounterClip);

    protected override void OnBecameInstance()
    {
        App.Mixer.Expect(Clips.All);
        // A missing setting counts as 1, so both switches start on for a new player. Subscribers
        // are told here too, even if the value is the default.
        SetSound(App.Settings.GetInt(PP.SOUND_IS_ON, 1) > 0);
        SetMusic(App.Settings.GetInt(PP.MUSIC_IS_ON, 1) > 0);
    }

    void Play(AudioSource source, AudioClip clip)
    {
        // The switch is checked only when a clip starts; one that is already sounding is not
        // stopped here.
        if (SoundIsOn) source.Play(clip);
    }

    /// <summary>
    /// The property is assigned before the event is raised, so a handler that reads SoundIsOn sees
    /// the new value.
    /// </summary>
    void SetSound(bool isOn) => SwitchSound(SoundIsOn = isOn);

    void SetMusic(bool isOn)
    {
        if (isOn) PlayMusic();
        else MusicAudio.Pause();
        SwitchMusic(MusicIsOn = isOn);
    }

    void PlayMusic()
    {
        // The source has no clip until music is first wanted. If the game starts with music off,
        // the default clip is started by the first switch to on; later calls resume it.
        if (MusicAudio.Clip is null) MusicAudio.Play(Clips.DefaultMusicClip);
        else MusicAudio.Resume();
    }

    void StoreSwitches()
    {
        App.Settings.SetInt(PP.SOUND_IS_ON, SoundIsOn ? 1 : 0);
        App.Settings.SetInt(PP.MUSIC_IS_ON, MusicIsOn ? 1 : 0);
    }
}
