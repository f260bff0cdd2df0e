/*
 * Shows a loading panel, an error panel or neither, as AdsManager's events direct. It listens only
 * while enabled, so AdsManager opens it before raising the loading event. Success closes the whole
 * view, and failure leaves the error up until the player closes it.
 */
namespace Tesserine.Game.Services;

/// <summary>Covers the screen while a rewarded ad loads, and says so if none comes.</summary>
public sealed class AdLoadingView : Component
{
    public required Node LoadingWindowGO { get; init; }
    public required Node LoadingErrorWindowGO { get; init; }

    public void ShowLoadingScreen() => Show(LoadingWindowGO);

    public void ShowLoadingErrorWindow() => Show(LoadingErrorWindowGO);

    public void CloseAllLoadingWindow(bool withSelf)
    {
        Show(null);
        // OnEnable passes false, or the view would switch itself off while being opened.
        if (withSelf) SetActive(false);
    }

    public void CloseLoadingWindowButtonPressed()
    {
        // While the ad is still loading a press does nothing, so the wait can't be dismissed.
        if (!LoadingErrorWindowGO.IsActiveInHierarchy) return;
        SoundController.Instance.PlayButtonPressedSound();
        CloseAllLoadingWindow(withSelf: true);
    }

    protected override void OnEnable()
    {
        CloseAllLoadingWindow(withSelf: false);
        AdsManager.Instance.RewardedAdIsStartLoading += AdsManager_OnRewardedAdIsLoading;
        AdsManager.Instance.StopLoadingRewardedAd += AdsManager_OnStopLoadingRewardedAd;
    }

    protected override void OnDisable()
    {
        AdsManager.Instance.RewardedAdIsStartLoading -= AdsManager_OnRewardedAdIsLoading;
        AdsManager.Instance.StopLoadingRewardedAd -= AdsManager_OnStopLoadingRewardedAd;
    }

    void AdsManager_OnRewardedAdIsLoading() => ShowLoadingScreen();

    void AdsManager_OnStopLoadingRewardedAd(bool loadIsSuccessful)
    {
        Log.Info(nameof(AdsManager_OnStopLoadingRewardedAd));
        if (loadIsSuccessful) CloseAllLoadingWindow(withSelf: true);
        else ShowLoadingErrorWindow();
    }

    /// <summary>
    /// At most one panel is ever on: each is compared with the argument, and null matches neither.
    /// </summary>
    void Show(Node? window)
    {
        LoadingWindowGO.SetActive(window == LoadingWindowGO);
        LoadingErrorWindowGO.SetActive(window == LoadingErrorWindowGO);
    }
}
