namespace Tesserine.Game.Services;

public sealed partial class AdsManager
{
    const int BannerDelayMilliseconds = 1000;

    Flow? awaitedBanner;

    /// <summary>
    /// Also calls off a banner that is still in its delay, which would otherwise turn up in the menu.
    /// </summary>
    public void CloseBanner()
    {
        awaitedBanner?.Stop();
        Mediation.DestroyBanner();
    }

    public void ReloadBanner()
    {
        CloseBanner();
        awaitedBanner = ShowBanner();
    }

    void IAdListener.OnBannerPresentedScreen()
    {
        if (MenuController is not null) CloseBanner();
    }

    async Flow ShowBanner()
    {
        Log.Info("[AdsManager] Loading and showing ad banner...");
        if (!AllowsUnaskedAds(RemoteConfigParams.NO_BANNER_ROUNDS)) return;
        await Wait.Milliseconds(BannerDelayMilliseconds);
        Mediation.LoadBanner();
    }
}
