/*
 * Switches the window between its upgrade face and its area-restored face. ShowFace gives the two
 * nodes opposite states from one flag, so each switch leaves exactly one active. OnEnable goes
 * back to the upgrade face and shows the back button, while OnDisable hides that button and lifts
 * the blocking panel. The remaining methods pass names, coins and percentages on to the child
 * views.
 */
namespace Tesserine.Game.Menu;

/// <summary>The interface over the close view of a stage, and over a location that has just been restored.</summary>
public sealed class MetalayerUpgradeWindowView : Component
{
    public required CoinsPanelView CoinsPanelView { get; init; }
    public required Node UpgradeState { get; init; }
    public required Node AreaRestoredState { get; init; }
    public required LocationProgressView LocationProgress { get; init; }
    public required Node BackToMainMenuInMetalayerUpgradeButton { get; init; }

    /// <summary>Swallows presses during a purchase.</summary>
    public required Node BlockingPanel { get; init; }

    public void SetMetalayerSceneName(string nameTerm) => LocationProgress.ShowName(nameTerm);

    public void ShowCoinsCount(int currentCoins) => CoinsPanelView.ShowCoinsCount(currentCoins, true);

    public void ShowOpeningPercentageOfMetalayerScene(int percentage, float animationDuration) =>
        LocationProgress.ShowPercentage(percentage, animationDuration);

    public void EnableDisableBlockingPanel(bool toEnable) => BlockingPanel.SetActive(toEnable);

    public void ShowHideBackToMainMenuButton(bool toShow) => BackToMainMenuInMetalayerUpgradeButton.SetActive(toShow);

    public void ShowUpgradeState() => ShowFace(isRestored: false);

    public void ShowAreaRestoredState()
    {
        ShowFace(isRestored: true);
        SoundController.Instance.PlayAreaRestoredSound();
    }

    /// <summary>
    /// Needs a MenuSceneController under the MENU_CONTROLLER tag, because the result is used
    /// without a null check. The menu state changes first, and the buttons that change the meta
    /// layer are enabled last, when the upgrade face is back.
    /// </summary>
    public void CloseAreaRestoredState()
    {
        SoundController.Instance.PlayButtonPressedSound();
        var menuController = FindByTag<MenuSceneController>(Tags.MENU_CONTROLLER)!;
        menuController.ChangeMainMenuState(MainMenuState.MainMenu);
        ShowUpgradeState();
        menuController.MetaLayerController.EnableDisableChangeMetalayerButtons(true);
    }

    protected override void OnEnable()
    {
        ShowUpgradeState();
        ShowHideBackToMainMenuButton(true);
    }

    /// <summary>
    /// Lifts the blocking panel too, so that closing the window during a purchase does not leave
    /// presses swallowed.
    /// </summary>
    protected override void OnDisable()
    {
        ShowHideBackToMainMenuButton(false);
        EnableDisableBlockingPanel(false);
    }

    void ShowFace(bool isRestored)
    {
        UpgradeState.SetActive(!isRestored);
        AreaRestoredState.SetActive(isRestored);
    }
}
