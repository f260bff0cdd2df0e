/*
 * Opens the economy windows by passing each request on to the view hub, when ActionOf picks the
 * method for a newly entered state.
 */
namespace Tesserine.Game.Menu;

// The states of the shop, the quests, the wheel and the offer.
public sealed partial class MenuSceneController
{
    public SpecialOfferManager SpecialOfferManager => ViewController.Economy.SpecialOfferManager;

    public void OpenCustomizationWindow() => ViewController.ShowCustomizationWindow();

    public void OpenSwitchThemeWindow() => ViewController.ShowShiwchThemeWindow();

    public void OpenFortuneWheelWindow() => ViewController.ShowFortuneWheelWindow();

    public void OpenSpecialOfferWindow() => ViewController.ShowSpecialOfferWindow();

    /// <summary>
    /// The window is shown first, so the quest view resets its state and starts the sliders on an
    /// open window.
    /// </summary>
    public void OpenDailyBonusWindow()
    {
        ViewController.ShowDailyQestsWindow();
        ViewController.Economy.DailyQuestView.ResetNewBonusesIsAvailableState();
        ViewController.Economy.DailyQuestView.StartSlidersAnimations();
        AnalyticsManager.Instance.SendQuestWindowOpenedEvent();
    }
}
