/*
 * Opens and closes the windows over the table and passes the player's choices to StateManager. The
 * windows share one dimmer: opening switches it on, and closing must first deactivate the window
 * and then call ReleaseBackgroundPanel, which looks at what is still active. A restart locks its
 * buttons, shows a loading animation if it takes long, awaits the ad check and only then changes
 * the state.
 */
namespace Tesserine.Game.Table;

// The in-game menu, the shop and the rules, and the ways out of a match.
public sealed partial class UIGameViewController
{
    const int LoadingAnimationDelayMilliseconds = 300;

    /// <summary>
    /// Kept so that a delay still running can be stopped before the animation is hidden or started
    /// again.
    /// </summary>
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
        // Unlocks the restart buttons and hides a leftover animation, so the menu opens ready for
        // use.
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
        ReleaseBackgroundPanel();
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
        RulesView.SetActive(false);
        ReleaseBackgroundPanel();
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
        // Disabled first, so that a second press cannot ask to leave again.
        InGameMenuWindowView.DisableMainMenuButton();
        StateManager.BackToMainMenu();
    }

    public void SwitchGameMenuWindow(bool toOpenWindow)
    {
        if (toOpenWindow) EnableDisableBackgroundPanel(true);
        InGameMenuWindowView.SetActive(toOpenWindow);
        if (!toOpenWindow) ReleaseBackgroundPanel();
    }

    /// <summary>
    /// Leaves the dimmer alone, since CloseAllWindows calls this too; CloseShopButtonPressed
    /// releases it afterwards.
    /// </summary>
    public void CloseCustomizationWindow()
    {
        GameController.CustomizationController.CloseUnlockWindowPressed();
        CustomizationWindowGO.SetActive(false);
    }

    public void EnableDisableBackgroundPanel(bool toEnable) => BackgroundPanelWindowGO.SetActive(toEnable);

    // A window keeps the dimmer while it is up, whatever opened and closed over it: the menu opens over the rules,
    // and without the dimmer the table beside the rules would take touches again.
    void ReleaseBackgroundPanel() => EnableDisableBackgroundPanel(WindowsOverBackgroundPanel.Any(it => it.IsActive));

    /// <summary>
    /// A window that relies on the dimmer must be listed here, or closing another one over it would
    /// undim the table. If the menu closes while the shop is up, Any finds the shop and the dimmer
    /// stays.
    /// </summary>
    IEnumerable<Node> WindowsOverBackgroundPanel =>
        [InGameMenuWindowView.Node, RulesView.Node, CustomizationWindowGO, WinGameWindow.Node, LoseGameWindow.Node];

    public bool IsLoadingAdWindowOpen() => AdLoadingWindowGo.IsActiveInHierarchy;

    public void ShowLoadingAdWindow() => AdLoadingWindowGo.SetActive(true);

    public void ShowHideWaitingNetworkPlayer(bool toShow) => WaitingNetworkPlayerWindowGO.SetActive(toShow);

    /// <summary>
    /// Each window that could hold the dimmer is closed here, so it goes off without asking
    /// ReleaseBackgroundPanel.
    /// </summary>
    void CloseAllWindows()
    {
        EnableDisableBackgroundPanel(false);
        InGameMenuWindowView.SetActive(false);
        WinGameWindow.SetActive(false);
        LoseGameWindow.SetActive(false);
        RoundResultsOnEndGameGO.SetActive(false);
        RulesView.SetActive(false);
        CloseCustomizationWindow();
    }

    async Flow Restart()
    {
        // Locks the buttons before the await, so a second press cannot start another restart
        // during the ad check.
        ShowRestartLoadingAnimation(true);
        PlayButtonSound();
        await AdsManager.Instance.CheckToShowInterstitialOnEndOfRoundOrGame(StateManager.CurrentGameState);
        StateManager.ChangeGameState(GameState.Restart);
    }

    void ShowRestartLoadingAnimation(bool toShow)
    {
        foreach (var button in RestartGameButtons) button.Interactable = !toShow;
        // Without this stop, a delay begun 100 milliseconds ago would turn the animation on 200
        // milliseconds after it was hidden.
        pendingLoadingAnimation?.Stop();
        if (toShow) pendingLoadingAnimation = ShowLoadingAnimationIfSlow();
        else LoadingToRestartAnimationGO.SetActive(false);
    }

    /// <summary>
    /// If stopped within 300 milliseconds it shows nothing, so a quick restart does not flash the
    /// animation.
    /// </summary>
    async Flow ShowLoadingAnimationIfSlow()
    {
        await Wait.Milliseconds(LoadingAnimationDelayMilliseconds);
        LoadingToRestartAnimationGO.SetActive(true);
    }
}
