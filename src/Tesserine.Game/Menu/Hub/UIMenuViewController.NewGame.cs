/*
 * Leads the player from the play button to a match. PlayGameButtonPressed has MenuSceneController
 * copy the saved mode and length, which comes back here as ShowGameSetWindow. Each new choice is
 * saved to GameData and sent round the same loop, so the window is always set up from saved
 * values.
 */
namespace Tesserine.Game.Menu;

// The way into a match: the new-game window, the rules and the tutorial.
public sealed partial class UIMenuViewController
{
    public void ShowGameSetWindow(GameMode gameMode, GameLength gameLength, bool withContinueButton)
    {
        var (plain, continuing) =
            (Windows.StartGameSettingsWindowView, Windows.StartGameSettingsWithContinueWindowView);
        var (shown, other) = withContinueButton ? (continuing, plain) : (plain, continuing);
        // The other window must go too, because a new choice can change whether a save exists
        // while one of them is open.
        Hide(BareMenu.PlayButtonGO, other);
        // The warning lies on the continuing window and could still be open from an earlier visit.
        continuing.OpenCloseWarningWindow(false);
        ShowOverBackground(shown);
        shown.SetupWindow(gameMode, gameLength, GameData.CurrentTheme, GameData);
    }

    public void ShowRules() => ShowOverBackground(Windows.RulesView);

    public void ShowTutorialWindow() => Windows.TutorialWindowGO.SetActive(true);

    /// <summary>
    /// Polled by the controller's Update, which leaves the tutorial state when this turns false.
    /// </summary>
    public bool IsTutorialWindowOpen() => Windows.TutorialWindowGO.IsActive;

    public void PlayGameButtonPressed() => ClickThen(MenuSceneController.PrepareToStartGame);

    public void MainMenuButtonPressed() => PlayGameButtonPressed();

    public void StartGameButtonPressed() => ClickInto(MainMenuState.StartGame);

    public void LoadGameButtonPressed() => ClickInto(MainMenuState.LoadGame);

    public void ChangeGameModeButtonPressed(GameMode selectedGameMode)
    {
        // Saved first, because the refresh reads the mode back from GameData; the other way round
        // the window would show the old choice.
        GameData.SaveCurrentGameMode(selectedGameMode);
        ShowNewChoice();
    }

    public void ChangeGameLengthButtonPressed(GameLength selectedGameLength)
    {
        GameData.SaveCurrentGameLength(selectedGameLength);
        ShowNewChoice();
    }

    public void ShowWarningForDeleteSaveBeforeStartGameButtonPressed() =>
        ClickThen(() => Windows.StartGameSettingsWithContinueWindowView.OpenCloseWarningWindow(true));

    public void OpenRulesButtonPressed()
    {
        // The rules are filled in for the saved mode and its target before the window opens.
        Windows.RulesView.InitWindow(GameData.CurrentGameMode, GameData.GetTargetForCurrentGameSet());
        ClickInto(MainMenuState.Rules);
    }

    public string GetRoomCodeFromInputField() => BareMenu.JoinRoomInputForTest.Text;

    public void SetRoomCodeInInputField(string roomCode)
    {
        BareMenu.JoinRoomInputForTest.Unfocus();
        BareMenu.JoinRoomInputForTest.Text = roomCode;
    }

    void ShowNewChoice()
    {
        Windows.TutorialManager.StopSelectGameModeTutorial();
        PlayGameButtonPressed();
    }
}
