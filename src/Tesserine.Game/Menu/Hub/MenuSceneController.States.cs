/*
 * Maps each menu state except None to the method that carries it out. ChangeMainMenuState asks
 * ActionOf for that method, runs it and only then records the state. A match begins with
 * PrepareToStartGame, which copies the mode and length from GameData; the new-game window and the
 * StartGame and LoadGame states then work on those copies. The close view of a stage also changes
 * the shadow distance.
 */
namespace Tesserine.Game.Menu;

// What entering each state does. Called directly, an action shows its window and leaves the state as it is.
public sealed partial class MenuSceneController
{
    /// <summary>Milliseconds that the camera needs to come near enough for the finer shadows.</summary>
    const int CloseShadowsDelay = 600;

    public void SetSelectedGameMode(GameMode mode) => SelectedGameMode = mode;

    /// <summary>
    /// The copies are taken before the state is entered, because OpenGameSetsWindow reads them as
    /// soon as the state's action runs. Called again after a new choice of mode or length, it
    /// refreshes the open window.
    /// </summary>
    public void PrepareToStartGame()
    {
        (SelectedGameMode, selectedGameLength) = (GameData.CurrentGameMode, GameData.CurrentGameLength);
        ChangeMainMenuState(MainMenuState.GameSetBeforeStart);
    }

    /// <summary>
    /// The look-up for a save takes both mode and length, and its answer decides between the plain
    /// window and the one with a continue button.
    /// </summary>
    public void OpenGameSetsWindow() => ViewController.ShowGameSetWindow(
        SelectedGameMode, selectedGameLength,
        GameData.SavesGames.IsHaveGameSaves(SelectedGameMode, selectedGameLength));

    /// <summary>
    /// Erases the save of the chosen mode and length before loading. LoadGame takes the same way
    /// but leaves the save in place.
    /// </summary>
    public void StartGame()
    {
        GameData.SavesGames.EraseSavedGame(SelectedGameMode, selectedGameLength);
        LaunchGameScene();
    }

    public void LoadGame() => LaunchGameScene();

    /// <summary>
    /// Saves the mode before the scene loads, so that the match can read it from GameData. The
    /// length is not written here, since ChangeGameLengthButtonPressed saves it when it is chosen.
    /// </summary>
    public void LaunchGameScene()
    {
        GameData.SaveCurrentGameMode(SelectedGameMode);
        App.Scenes.Load(GameSceneNames.GAME_SCENE);
    }

    public void StartNetworkGame() => GameData.SaveCurrentGameMode(SelectedGameMode);

    public void OpenSettingsWindow() => ViewController.ShowSettingsWindow();

    public void OpenLanguageWindow() => ViewController.ShowLanguageWindow();

    public void OpenRulesWindow() => ViewController.ShowRules();

    public void OpenRateUsWindow() => ViewController.ShowRateUsWindow();

    public void OpenTutorialWindow() => ViewController.ShowTutorialWindow();

    public void OpenMetalayerUpgradeState()
    {
        ViewController.ShowMetalayerUpgradeUI();
        // Not awaited, so the state is recorded and announced while the delay still runs.
        SharpenShadows().Forget();
    }

    public void OpenAreaCompletelyRestoredState()
    {
        ViewController.ShowMetalayerAreaCompletelyRestored();
        ChangeShadowDistance(ShadowDistanceInMainMenuScene);
    }

    public void SetSelectedMetalayerScene(string name) => ViewController.ShowCurrentSelectedMetaleyerSceneName(name);

    public void ShowOpeningPercentageOfMetalayerScene(int percentage) =>
        ViewController.ShowOpeningPercentageOfMetalayerScene(percentage);

    /// <summary>
    /// Opens over the current state without changing it, so closing the window leaves the player in
    /// the same view.
    /// </summary>
    public void ShowNotEnoughCoinsForUpgrade(int upgradeCost)
    {
        ViewController.ShowNotEnoughCoinsForUpgradeWindow(upgradeCost);
        var (location, stage, substage) = MetaLayerController.CurrentMetalayerSceneData;
        var player = GameData.PlayerData;
        AnalyticsManager.Instance.SendNotEnoughCoins(
            location, stage, substage, upgradeCost, player.Coins, player.GetPlayerLevel());
    }

    async Flow SharpenShadows()
    {
        await Wait.Milliseconds(CloseShadowsDelay);
        ChangeShadowDistance(ShadowDistanceInMetalayerUpgradeState);
    }

    /// <summary>
    /// Returns the method without running it. None falls through to null, and ChangeMainMenuState
    /// then only records and announces it; a new state without a line here would do the same.
    /// </summary>
    Action? ActionOf(MainMenuState state) => state switch
    {
        MainMenuState.MainMenu => BackToMainMenu,
        MainMenuState.GameSetBeforeStart => OpenGameSetsWindow,
        MainMenuState.Settings => OpenSettingsWindow,
        MainMenuState.Customization => OpenCustomizationWindow,
        MainMenuState.Team => OpenTeamWindow,
        MainMenuState.Leaderboard => OpenLeaderboardWindow,
        MainMenuState.ProfileInfo => OpenPlayerProfileWindow,
        MainMenuState.DailyBonus => OpenDailyBonusWindow,
        MainMenuState.StartGame => StartGame,
        MainMenuState.LoadGame => LoadGame,
        MainMenuState.FortuneWheel => OpenFortuneWheelWindow,
        MainMenuState.SwitchTheme => OpenSwitchThemeWindow,
        MainMenuState.IAPShop => OpenIAPShopWindow,
        MainMenuState.VipSubscribe => OpenSubscribeWindow,
        MainMenuState.Tops => OpenTopsWindow,
        MainMenuState.StartNetworkGame => StartNetworkGame,
        MainMenuState.Rules => OpenRulesWindow,
        MainMenuState.RateUs => OpenRateUsWindow,
        MainMenuState.Tutorial => OpenTutorialWindow,
        MainMenuState.MetalayerUpgrade => OpenMetalayerUpgradeState,
        MainMenuState.MetalayerAreaCompletelyRestored => OpenAreaCompletelyRestoredState,
        MainMenuState.SpecialOffer => OpenSpecialOfferWindow,
        MainMenuState.Language => OpenLanguageWindow,
        _ => null,
    };
}
