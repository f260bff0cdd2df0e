/*
 * Shows the two store windows, the subscriptions and the rewarded ads. MenuSceneController decides
 * which store window opens; code here that must know looks at the offer window's node or at the
 * offer itself. The subscription window is entered from the store and leads back to it.
 */
namespace Tesserine.Game.Menu;

// The coin store, the subscriptions and the rewarded ads.
public sealed partial class UIMenuViewController
{
    public AdConfirmWindowView GetAdConfirmWindowView() => Store.AdConfirmWindowView;

    public void ShowIAPShopWindow() => ShowOverBackground(Store.IAPShopView);

    public void ShowIAPShopForSpecialOfferWindow() => ShowOverBackground(Store.SpecialOfferIAPShopView);

    public void ShowSubscribeWindow() => ShowOverBackground(Store.SubscribeView);

    public void ShowLoadingAdWindow()
    {
        Log.Info(nameof(ShowLoadingAdWindow));
        Store.AdLoadingWindowGO.SetActive(true);
    }

    /// <summary>
    /// Asks for activity in the whole hierarchy, so the window counts as closed when a parent is
    /// switched off. The controller ignores the back key while this is true.
    /// </summary>
    public bool IsLoadingAdWindowOpen() => Store.AdLoadingWindowGO.IsActiveInHierarchy;

    public void UpdateSpecialOfferTimerInIAPShop(TimeSpan time) =>
        Store.SpecialOfferIAPShopView.UpdateSpecialOfferTimer(time);

    /// <summary>
    /// Sends the message to the offer's store if that window is active, and in any other case to
    /// the ordinary one.
    /// </summary>
    public void ShowHideIAPErrorWindow(bool toShow) =>
        (Store.SpecialOfferIAPShopView.Node.IsActive ? Store.SpecialOfferIAPShopView : Store.IAPShopView)
            .ShowHidePurchaseErrorWindow(toShow);

    public void ShowHideSubscriptionErrorWindow(bool toShow) => Store.SubscribeView.ShowHidePurchaseErrorWindow(toShow);

    public void BackToIAPShop() => Reopen(MainMenuState.IAPShop);

    public void IAPShopButtonPressed() => ClickInto(MainMenuState.IAPShop);

    public void BecomeVipButtonPressed() => ClickThen(() => Reopen(MainMenuState.VipSubscribe));

    public void ShowRewardedADButtonPressed(RewardedAdPlace place) =>
        ClickThen(() => Store.AdConfirmWindowView.OpenConfirmToShowRewardedAdWindow(place));

    /// <summary>
    /// Looks at the offer at the moment of closing, by the same test that picks the window on
    /// opening.
    /// </summary>
    void ReportStoreClosed()
    {
        if (MenuSceneController.SpecialOfferManager.SpecialOfferIsAvailable)
            AnalyticsManager.Instance.SendOfferShopWindowClosedEvent();
        else
            AnalyticsManager.Instance.SendShopWindowClosedEvent();
    }

    /// <summary>
    /// Covers the two stores and the subscriptions only; the ad confirmation and loading windows
    /// are not hidden here.
    /// </summary>
    void CloseStoreWindows() => Hide(Store.IAPShopView, Store.SpecialOfferIAPShopView, Store.SubscribeView);
}
