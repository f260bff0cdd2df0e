/*
 * Switches between the bare menu and the close view of a stage, and keeps the location's name and
 * progress the same in both. The controller's upgrade and restored states call the two Show
 * methods for the close view. The window for missing coins lies outside the states: it is shown
 * and hidden directly.
 */
namespace Tesserine.Game.Menu;

// What the interface shows of the renovation.
public sealed partial class UIMenuViewController
{
    public void ShowMetalayerUpgradeUI()
    {
        ShowHideBareMenu(false);
        Windows.MetalayerUpgradeWindowView.SetActive(true);
    }

    /// <summary>
    /// Builds on the upgrade view, which must be active before it is switched to its restored look.
    /// </summary>
    public void ShowMetalayerAreaCompletelyRestored()
    {
        ShowMetalayerUpgradeUI();
        Windows.MetalayerUpgradeWindowView.ShowAreaRestoredState();
    }

    public void BlockUIInMetalayerUpgrade() => Windows.MetalayerUpgradeWindowView.EnableDisableBlockingPanel(true);

    /// <summary>
    /// Both places are written at once, whichever is visible, so the name is right when the player
    /// moves between the menu and the close view.
    /// </summary>
    public void ShowCurrentSelectedMetaleyerSceneName(string nameTerm)
    {
        BareMenu.LocationProgress.ShowName(nameTerm);
        Windows.MetalayerUpgradeWindowView.SetMetalayerSceneName(nameTerm);
    }

    public void ShowOpeningPercentageOfMetalayerScene(int percentage)
    {
        BareMenu.LocationProgress.ShowPercentage(percentage, UiAnimationDuration);
        Windows.MetalayerUpgradeWindowView.ShowOpeningPercentageOfMetalayerScene(percentage, UiAnimationDuration);
    }

    public void ShowHideNextMetalayerSceneButton(bool toShow) => BareMenu.NextMetalayerSceneButton.SetActive(toShow);

    public void ShowHidePreviousMetalayerSceneButton(bool toShow) =>
        BareMenu.PreviousMetalayerSceneButton.SetActive(toShow);

    public void ShowHideAnimatedHandInNextMetalayerSceneButton(bool toShow) =>
        BareMenu.HandInNextMetalayerSceneButtonGO.SetActive(toShow);

    public void EnableDisableMetalayerComingSoonBackgroundPanel(bool toEnable) =>
        BareMenu.MetalayerComingSoonPanelWindowGO.SetActive(toEnable);

    public void EnableDisableChangeMetalayerButtons(bool toEnable) =>
        BareMenu.ChangeMetalayerSceneButtonsGO.SetActive(toEnable);

    public void ShowNotEnoughCoinsForUpgradeWindow(int upgradeCost)
    {
        ShowOverBackground(Windows.NotEnoughCoinsForUpgradeWindowView);
        // The flag tells whether one rewarded ad would cover the gap. With a cost of 500, 420
        // coins and a reward of 100, the gap is 80 and the flag is true; with a reward of 50 it is
        // false.
        Windows.NotEnoughCoinsForUpgradeWindowView.ShowButtonsWithRewardedAdButtonOrNot(
            upgradeCost - GameData.PlayerData.Coins <= GameData.RewardForWatchRewardedAD);
    }

    /// <summary>
    /// Hides the dimming panel along with the window, since no change of state follows that would
    /// do it.
    /// </summary>
    public void HideNotEnoughCoinsForUpgradeWindow() =>
        Hide(Windows.BackgroundPanelWindowGO, Windows.NotEnoughCoinsForUpgradeWindowView);

    public void CloseNotEnoughCoinsButtonPressed() => ClickThen(HideNotEnoughCoinsForUpgradeWindow);
}
