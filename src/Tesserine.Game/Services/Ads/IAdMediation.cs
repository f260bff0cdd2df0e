namespace Tesserine.Game.Services;

/// <summary>The outside service that loads and shows ads. It keeps a rewarded ad loaded without being asked.</summary>
public interface IAdMediation
{
    bool IsInterstitialReady { get; }
    bool IsRewardedReady { get; }

    /// <summary>Starts the three ad units and the ad-quality checks; the listener is told when that is done.</summary>
    void Initialize(string appKey, IAdListener listener);

    void ValidateIntegration();

    void LaunchTestSuite();

    void SetPaused(bool paused);

    void LoadInterstitial();

    void ShowInterstitial(string placement);

    void ShowRewarded(string placement);

    /// <summary>Loads a banner and shows it along the bottom of the screen.</summary>
    void LoadBanner();

    void DestroyBanner();
}
