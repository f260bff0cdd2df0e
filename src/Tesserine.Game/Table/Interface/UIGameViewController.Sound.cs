/*
 * Keeps the pictures of the two switches in step with SoundController. A press only asks the
 * controller to switch; its SwitchSound and SwitchMusic events, subscribed in OnEnable, bring the
 * new state to the methods that choose the picture. Start and a change of theme read both states
 * afresh.
 */
namespace Tesserine.Game.Table;

// The sound and music switches of the in-game menu.
public sealed partial class UIGameViewController
{
    public required Image SoundButton { get; init; }
    public required Image MusicButton { get; init; }
    public required SwitchPictures SoundPictures { get; init; }
    public required SwitchPictures MusicPictures { get; init; }

    public void SoundButtonPressed()
    {
        // In this order the click is heard exactly when the sound comes on.
        SoundController.Instance.ToSwitchSound();
        PlayButtonSound();
    }

    public void MusicButtonPressed()
    {
        PlayButtonSound();
        SoundController.Instance.ToSwitchMusic();
    }

    static void PlayButtonSound() => SoundController.Instance.PlayButtonPressedSound();

    /// <summary>
    /// The argument is not used: the pictures follow GameData.CurrentTheme, which must already hold
    /// the new theme when this event is raised.
    /// </summary>
    void ShopController_OnThemeIsChanged(Theme theme) => ApplySavedSoundSettings();

    void ApplySavedSoundSettings()
    {
        ChangeSoundButtonImage(SoundController.Instance.SoundIsOn);
        ChangeMusicButtonImage(SoundController.Instance.MusicIsOn);
    }

    void ChangeSoundButtonImage(bool isOn) => SoundButton.Sprite = SoundPictures.For(GameData.CurrentTheme, isOn);

    void ChangeMusicButtonImage(bool isOn) => MusicButton.Sprite = MusicPictures.For(GameData.CurrentTheme, isOn);
}
