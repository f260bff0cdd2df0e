namespace Tesserine.Game.Services;

public sealed partial class AdsManager
{
    const int BannerDelayMilliseconds = 1000;

    Flow? awaitedBanner;

    public void ShowBanner()
    {
        Log.Info("[AdsManager] Loading and showing ad banner...");
        if (AllowsUnaskedAds(RemoteConfigParams.NO_BANNER_ROUNDS)) awaitedBanner ??= LoadBannerSoon();
    }

    /// <summary>Also calls off a banner that is still in its delay, which would turn up in the menu.</summary>
    public void CloseBanner()
    {
        awaitedBanner?.Stop();
        awaitedBanner = null;
        Mediation.DestroyBanner();
    }

    public void ReloadBanner()
    {
        CloseBanner();
        ShowBanner();
    }

    void IAdListener.OnBannerPresentedScreen()
    {
        if (FindMenuController() is not null) CloseBanner();
    }

    async Flow LoadBannerSoon()
    {
        await Wait.Milliseconds(BannerDelayMilliseconds);
        Mediation.LoadBanner();
    }
}
