namespace Tesserine.Game.Table;

// The in-game menu, the shop and the rules, and the ways out of a match.
public sealed partial class UIGameViewController
{
    const int LoadingAnimationDelayMilliseconds = 300;

    Flow? pendingLoadingAnimation;

    /// <summary>Dims the table behind every window.</summary>
    public required Node BackgroundPanelWindowGO { get; init; }

    public required InGameMenuWindowView InGameMenuWindowView { get; init; }
    public required RulesView RulesView { get; init; }
    public required Node CustomizationWindowGO { get; init; }
    public required Node AdLoadingWindowGo { get; init; }
    public required Node LoadingToRestartAnimationGO { get; init; }
    public required Node WaitingNetworkPlayerWindowGO { get; init; }

    /// <summary>The menu's and those of the end-game windows.</summary>
    public required IReadOnlyList<Button> RestartGameButtons { get; init; }

    public void HomeButtonPressed()
    {
        ShowRestartLoadingAnimation(false);
        PlayButtonSound();
        StateManager.OpenCloseInGameMenuWindow(true);
    }

    public void CloseInGameMenuWindowButtonPressed()
    {
        PlayButtonSound();
        StateManager.OpenCloseInGameMenuWindow(false);
    }

    public void ShopButtonPressed()
    {
        PlayButtonSound();
        EnableDisableBackgroundPanel(true);
        CustomizationWindowGO.SetActive(true);
    }

    public void CloseShopButtonPressed()
    {
        PlayButtonSound();
        CloseCustomizationWindow();
        // Opened straight from the table, the shop leaves no window behind that would take the dimmer away.
        EnableDisableBackgroundPanel(InGameMenuWindowView.Node.IsActive);
    }

    public void OpenRulesButtonPressed()
    {
        PlayButtonSound();
        EnableDisableBackgroundPanel(true);
        RulesView.InitWindow(GameData.CurrentGameMode, GameData.GetTargetForCurrentGameSet());
        RulesView.SetActive(true);
        GameController.TooltipManager.ShowHideTipForSpecialDominoes(false);
    }

    public void CloseRulesButtonPressed()
    {
        PlayButtonSound();
        EnableDisableBackgroundPanel(false);
        RulesView.SetActive(false);
    }

    public void RestartGameButtonPressed() => Restart().Forget();

    public void ContinueGameButtonPressed()
    {
        PlayButtonSound();
        StateManager.ChangeGameState(GameState.Continue);
    }

    public void GoToMainMenuButtonPressed()
    {
        PlayButtonSound();
        InGameMenuWindowView.DisableMainMenuButton();
        StateManager.BackToMainMenu();
    }

    public void SwitchGameMenuWindow(bool toOpenWindow)
    {
        EnableDisableBackgroundPanel(toOpenWindow);
        InGameMenuWindowView.SetActive(toOpenWindow);
    }

    public void CloseCustomizationWindow()
    {
        GameController.CustomizationController.CloseUnlockWindowPressed();
        CustomizationWindowGO.SetActive(false);
    }

    public void EnableDisableBackgroundPanel(bool toEnable) => BackgroundPanelWindowGO.SetActive(toEnable);

    public bool IsLoadingAdWindowOpen() => AdLoadingWindowGo.IsActiveInHierarchy;

    public void ShowLoadingAdWindow() => AdLoadingWindowGo.SetActive(true);

    public void ShowHideWaitingNetworkPlayer(bool toShow) => WaitingNetworkPlayerWindowGO.SetActive(toShow);

    void CloseAllWindows()
    {
        SwitchGameMenuWindow(false);
        WinGameWindow.SetActive(false);
        LoseGameWindow.SetActive(false);
        RoundResultsOnEndGameGO.SetActive(false);
        RulesView.SetActive(false);
        CloseCustomizationWindow();
    }

    async Flow Restart()
    {
        ShowRestartLoadingAnimation(true);
        PlayButtonSound();
        await AdsManager.Instance.CheckToShowInterstitialOnEndOfRoundOrGame(StateManager.CurrentGameState);
        StateManager.ChangeGameState(GameState.Restart);
    }

    void ShowRestartLoadingAnimation(bool toShow)
    {
        foreach (var button in RestartGameButtons) button.Interactable = !toShow;
        pendingLoadingAnimation?.Stop();
        if (toShow) pendingLoadingAnimation = ShowLoadingAnimationIfSlow();
        else LoadingToRestartAnimationGO.SetActive(false);
    }

    async Flow ShowLoadingAnimationIfSlow()
    {
        await Wait.Milliseconds(LoadingAnimationDelayMilliseconds);
        LoadingToRestartAnimationGO.SetActive(true);
    }
}
