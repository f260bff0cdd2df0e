/*
 * Walks one game through the store, a purchase, rewarded ads and the VIP window, then a second
 * game through a match's ads, saving a picture at each stop. Presses rely on the window that
 * earlier steps left open, so the order matters.
 */
namespace Tesserine.Playtest;

sealed class ServicesShots : IShots
{
    public void Take(Action<Playthrough, string> save)
    {
        using var game = Playthrough.InMenu();
        save(game.Press("Store").Wait(1), "store");
        save(game.Press(IAPManager.Coins500ProductId).Wait(1), "purchase-sheet");
        save(game.Press("PurchaseSheet/Cancel").Wait(1), "purchase-error");
        save(game.Escape().Press("Store").Wait(1), "purchase-error-reopened");
        save(game.Press("PurchaseError/OK").Press("WatchAd").Wait(2.1f), "ad-rewarded");

        // A load of 60 seconds outlasts both pictures: loading at 1 second, the error by 6.
        game.Get<HouseAds>().LoadSeconds = 60;
        save(game.CloseAd().Press("WatchAd").Wait(1), "ad-loading");
        save(game.Wait(5), "ad-error");
        save(game.Press("AdError/OK").Press("Plans").Wait(1), "vip");
        game.Buy("VipWindow/Continue").Press("VipWindow/Close").Menu.SpecialOfferManager.StartSpecialOffer();
        save(game.Escape().Press("Store").Buy(IAPManager.RemoveAdsProductId).Wait(1), "store-owned");

        using var match = Playthrough.InMatch(GameMode.BlockDominoes).DropPlayableDomino().UntilPlayersTurn();
        save(match.Wait(1), "table-banners");
        // Set before the ad is asked for, so that it is still up for the picture.
        match.ClosesInterstitials = false;
        AdsManager.Instance.ShowInterstitial(ADPlacements.InterBetweenRoundsADPlacement);
        save(match.Wait(0.5f), "ad-interstitial");
    }
}
