/*
 * Picks the store window by whether a special offer is available at that moment, and reports the
 * matching event once the window is shown. Subscriptions have a single window and event.
 */
namespace Tesserine.Game.Menu;

// The states of the coin store and the subscriptions.
public sealed partial class MenuSceneController
{
    public void OpenIAPShopWindow()
    {
        if (SpecialOfferManager.SpecialOfferIsAvailable)
        {
            ViewController.ShowIAPShopForSpecialOfferWindow();
            AnalyticsManager.Instance.SendOfferShopWindowOpenedEvent();
        }
        else
        {
            ViewController.ShowIAPShopWindow();
            AnalyticsManager.Instance.SendShopWindowOpenedEvent();
        }
    }

    public void OpenSubscribeWindow()
    {
        ViewController.ShowSubscribeWindow();
        AnalyticsManager.Instance.SendSubscriptionsWindowOpenedEvent();
    }
}
