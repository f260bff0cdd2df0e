/*
 * Builds the two shops, the subscription window and the ad windows, and returns links to them. The
 * shops and the subscription join the frame's windows, the ad windows its popups. Their buttons
 * lead back to the menu hub.
 */
namespace Tesserine.Game.Scenes;

/// <summary>Puts the coin store, the subscriptions and the rewarded ads' windows into the menu.</summary>
static class StoreBuilder
{
    public static StoreLinks Build(MenuFrame frame)
    {
        var hub = frame.Hub;
        var links = new StoreLinks
        {
            IAPShopView = Store(withOffer: false),
            SpecialOfferIAPShopView = Store(withOffer: true),
            SubscribeView = VipWindowBuilder.Build(hub.CloseButtonPressed),
            AdConfirmWindowView = AdWindowsBuilder.Confirm(),
            AdLoadingWindowGO = AdWindowsBuilder.Loading().Node,
        };
        frame.Windows.Add(links.IAPShopView, links.SpecialOfferIAPShopView, links.SubscribeView);
        frame.Popups.Add(links.AdConfirmWindowView, links.AdLoadingWindowGO);
        return links;

        // Called twice, so the shops are separate windows that differ in the offer alone; both
        // report the same ad place to the hub.
        IAPShopView Store(bool withOffer) => StoreWindowBuilder.Build(
            withOffer,
            onClose: hub.CloseButtonPressed,
            onWatchAd: () => hub.ShowRewardedADButtonPressed(RewardedAdPlace.shop),
            onVip: hub.BecomeVipButtonPressed);
    }
}
