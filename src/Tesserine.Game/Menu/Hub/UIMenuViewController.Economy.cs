/*
 * Shows and closes the economy windows and takes the presses of their buttons. A press names a
 * state; the state's action in MenuSceneController then calls back into the matching Show method
 * here. The Show methods themselves leave the state alone, so code that wants the state recorded
 * must go through MenuSceneController.
 */
namespace Tesserine.Game.Menu;

// The shop, the quests, the wheel and the offer.
public sealed partial class UIMenuViewController
{
    public ShopController ShopController => Economy.ShopController;

    public SpecialOfferView GetSpecialOfferView() => Economy.SpecialOfferWindowView;

    public void ShowCustomizationWindow() => ShowOverBackground(Economy.CustomizationWindowGO);

    public void ShowShiwchThemeWindow() => ShowOverBackground(Economy.SwitchThemeWindowGO);

    public void ShowDailyQestsWindow() => ShowOverBackground(Economy.DailyQuestsWindowGO);

    public void ShowFortuneWheelWindow() => ShowOverBackground(Economy.FortuneWheelWindowGO);

    public void ShowSpecialOfferWindow() => ShowOverBackground(Economy.SpecialOfferWindowGO);

    public void ShowHideSpecialOfferDiscountBadge(bool toShow) =>
        BareMenu.SpecialOfferDiscountBadgeImage.SetActive(toShow);

    public void BackToCustomization() => Reopen(MainMenuState.Customization);

    public void CustomizationButtonPressed() => ClickInto(MainMenuState.Customization);

    public void DailyBonusButtonPressed() => ClickInto(MainMenuState.DailyBonus);

    public void FortuneWheelButtonPressed() => ClickInto(MainMenuState.FortuneWheel);

    public void CloseUnlockWindowPressed() => ClickThen(ShopController.CloseUnlockWindowPressed);

    /// <summary>
    /// Closes the whole group. The unlock window belongs to ShopController and is closed through
    /// it, while the other five are plain nodes; a new economy window must be added here to be
    /// closed with them.
    /// </summary>
    void CloseEconomyWindows()
    {
        ShopController.CloseUnlockWindowPressed();
        Hide(Economy.CustomizationWindowGO, Economy.SwitchThemeWindowGO, Economy.DailyQuestsWindowGO);
        Hide(Economy.FortuneWheelWindowGO, Economy.SpecialOfferWindowGO);
    }
}
