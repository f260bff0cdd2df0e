namespace Tesserine.Game.Services;

/// <summary>What the ad mediation reports. All of it arrives on the frame thread, except impressions.</summary>
public interface IAdListener
{
    void OnInitializationFinished();

    /// <summary>Arrives on the mediation's own thread.</summary>
    void OnImpression(AdInfo impression);

    void OnInterstitialShown(AdInfo ad);

    void OnInterstitialClicked(AdInfo ad);

    void OnInterstitialClosed();

    void OnBannerPresentedScreen();

    void OnRewardedLoaded();

    void OnRewardedFailedToLoad(string error);

    void OnRewardedClicked(AdInfo ad);

    void OnUserEarnedReward();

    void OnRewardedClosed();
}
