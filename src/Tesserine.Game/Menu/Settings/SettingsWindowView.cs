/*
 * Gets each switch's picture from a supplied function of the on/off state and the theme. Neither
 * value is kept here, so the caller must call again when either one changes.
 */
namespace Tesserine.Game.Menu;

/// <summary>The pictures of the sound and music switches.</summary>
public sealed class SettingsWindowView : Component
{
    public required Image SoundButton { get; init; }
    public required Image MusicButton { get; init; }
    public required Func<bool, Theme, Sprite> SoundSprites { get; init; }
    public required Func<bool, Theme, Sprite> MusicSprites { get; init; }

    public void ChangeSoundButtonImage(bool toSoundOn, Theme currentTheme) =>
        SoundButton.Sprite = SoundSprites(toSoundOn, currentTheme);

    public void ChangeMusicButtonImage(bool toMusicOn, Theme currentTheme) =>
        MusicButton.Sprite = MusicSprites(toMusicOn, currentTheme);
}
