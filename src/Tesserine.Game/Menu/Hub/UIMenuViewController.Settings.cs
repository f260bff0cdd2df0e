/*
 * Runs the settings window and what can be reached from it, and asks for a rating after enough
 * wins. Sound and music presses only switch SoundController; its events come back through
 * MenuSceneController, which has the icons redrawn here. The language and rating buttons show
 * their windows directly and leave the state as it is, whereas the timed rating request enters the
 * RateUs state.
 */
namespace Tesserine.Game.Menu;

// The settings and what they lead to: sound, language, sharing and rating.
public sealed partial class UIMenuViewController
{
    /// <summary>Milliseconds after the menu's start.</summary>
    const int RateUsDelay = 2000;

    const string ShareText = "Renovate stunning locations and reveal their story in Tesserine!";

    public void ShowSettingsWindow() => ShowOverBackground(Windows.SettingsWindowView);

    public void ShowLanguageWindow() => ShowOnTop(Windows.LanguageWindowGO);

    public void ShowRateUsWindow() => ShowOverBackground(Windows.RateUsWindowGO);

    public void BackToSettings() => Reopen(MainMenuState.Settings);

    public void SettingsButtonPressed() => ClickInto(MainMenuState.Settings);

    public void LanguageButtonPressed() => ClickThen(ShowLanguageWindow);

    public void CloseLanguageButtonPressed() => ClickThen(BackToSettings);

    public void RateUsButtonPressed() => ClickThen(ShowRateUsWindow);

    public void SetNewLanguageButtonPressed(SystemLanguage language) =>
        ClickThen(() => MenuSceneController.LocalizeManager.SetNewLanguage(language));

    public void SoundButtonPressed()
    {
        // The click comes second, so that it is heard when the sound has just come on.
        SoundController.Instance.ToSwitchSound();
        PlayClick();
    }

    public void MusicButtonPressed() => ClickThen(SoundController.Instance.ToSwitchMusic);

    /// <summary>The invitation goes out in one wording, whatever the player's language.</summary>
    public void ShareButtonPressed() =>
        App.Links.Share(ShareText + "\n", App.Host.Setting(Links.StorePageSetting));

    public void ChangeSoundButtonImage(bool toSoundOn) =>
        Windows.SettingsWindowView.ChangeSoundButtonImage(toSoundOn, GameData.CurrentTheme);

    public void ChangeMusicButtonImage(bool toMusicOn) =>
        Windows.SettingsWindowView.ChangeMusicButtonImage(toMusicOn, GameData.CurrentTheme);

    /// <summary>
    /// Reads the present switches instead of waiting for an event, so it serves both the menu's
    /// start and a change of theme.
    /// </summary>
    public void ApplyLoadedSoundSettings()
    {
        ChangeSoundButtonImage(SoundController.Instance.SoundIsOn);
        ChangeMusicButtonImage(SoundController.Instance.MusicIsOn);
    }

    /// <summary>
    /// The icons are drawn with GameData.CurrentTheme and not with the argument, so GameData must
    /// already hold the new theme when this runs.
    /// </summary>
    void OnThemeChanged(Theme theme) => ApplyLoadedSoundSettings();

    async Flow CheckToOpenRateUsWindow()
    {
        await Wait.Milliseconds(RateUsDelay);
        int wins = GameData.PlayerData.GetTotalWins();
        // Counts the wins since the last stored total: with 15 wins now and 10 stored, 5 are
        // compared with the threshold.
        int newWins = wins - App.Settings.GetInt(PP.WINS_BEFORE_SHOW_RATE_US_WINDOW);
        bool hasAsked = App.Settings.GetInt(PP.RATE_US_IS_SHOWING) > 0;
        if (hasAsked || newWins < Constants.SHOW_RATE_US_WINDOW_AFTER_WINS_COUNT) return;

        App.Settings.SetInt(PP.WINS_BEFORE_SHOW_RATE_US_WINDOW, wins);
        // Stored before the window opens, so the request counts as made however the player closes
        // it, and later checks stop at hasAsked.
        App.Settings.SetInt(PP.RATE_US_IS_SHOWING, 1);
        MenuSceneController.ChangeMainMenuState(MainMenuState.RateUs);
    }
}
