/*
 * Gives a free spin when the cooldown has run out, and more for watched ads while the stored
 * counter is below MaxSpinCount. Update drives this: it starts the spin that an ad has earned and
 * runs the countdown while no free spin is due. No spin can start until
 * CalculateCurrentFortuneWheelPrizes has set the prizes. The window holds no rules; it is told
 * what to show.
 */
namespace Tesserine.Game.Menu;

/// <summary>The wheel's rules: a free spin starts a cooldown, within which a few more can be had for ads.</summary>
public sealed partial class FortuneWheelManager : Component
{
    bool fortuneWheelIsAvailableForFree, needToSpinFortuneWheelAfterWatchAd;
    /// <summary>
    /// When the cooldown's first spin began; spins for ads leave it alone, so they do not lengthen
    /// the wait.
    /// </summary>
    DateTime lastUseWheelTime;

    /// <summary>Null until the remote multiplier is known.</summary>
    int[]? currentSectorsPrize;

    public required GameData GameData { get; init; }
    public required FortuneWheelWindowView FortuneWheelView { get; init; }
    public required AdConfirmWindowView AdConfirmWindowView { get; init; }
    public required int CoulddownWheelInHours { get; init; }

    /// <summary>The spins of one cooldown, the free one included.</summary>
    public required int MaxSpinCount { get; init; }

    /// <summary>Coins before the remote multiplier, by sector.</summary>
    public required IReadOnlyList<int> SectorsPrize { get; init; }

    /// <summary>Percent, by sector.</summary>
    public required IReadOnlyList<int> SectorsChance { get; init; }

    int SpinWheelCounter
    {
        get => App.Settings.GetInt(PP.FORTUNE_WHEEL_COUNTER);
        set => App.Settings.SetInt(PP.FORTUNE_WHEEL_COUNTER, value);
    }

    /// <summary>
    /// With a MaxSpinCount of 3, the free spin brings the counter to 1, which leaves two for ads.
    /// </summary>
    bool FortuneWheelIsAvailableForAds => SpinWheelCounter < MaxSpinCount;
    bool CanSpin => currentSectorsPrize is not null && !isSpinning;

    public void SpinWheelButtonPressed()
    {
        SoundController.Instance.PlayButtonPressedSound();
        if (CanSpin && fortuneWheelIsAvailableForFree) StartSpinWheel().Forget();
    }

    public void SpinAgainButtonPressed()
    {
        SoundController.Instance.PlayButtonPressedSound();
        // No spin starts here: Update starts it once the ad is reported as watched.
        if (CanSpin && FortuneWheelIsAvailableForAds)
            AdConfirmWindowView.OpenConfirmToShowRewardedAdWindow(RewardedAdPlace.wheel);
    }

    public void ClaimButtonPressed()
    {
        SoundController.Instance.PlayButtonPressedSound();
        FortuneWheelView.ShowWheelWindow();
    }

    protected override void OnCreate() => FortuneWheelView.SetGameData(GameData);

    protected override void OnEnable()
    {
        AdsManager.Instance.PlayerWatchedRewardedAds += AdManager_OnPlayerWatchedRewardedAds;
        AdsManager.Instance.StopLoadingRewardedAd += AdsManager_OnStopLoadingRewardedAd;
    }

    protected override void OnDisable()
    {
        AdsManager.Instance.PlayerWatchedRewardedAds -= AdManager_OnPlayerWatchedRewardedAds;
        AdsManager.Instance.StopLoadingRewardedAd -= AdsManager_OnStopLoadingRewardedAd;
        // Pays for a spin cut short. The debt is cleared as it is paid, so a flow that still
        // reaches its end finds nothing to pay.
        if (isSpinning) PayOwedPrize();
    }

    protected override void Start()
    {
        // Read before the first UpdateTimer, since the default date would pass for a cooldown long
        // over.
        lastUseWheelTime = StoredTime.Read(PP.FORTUNE_WHEEL_TIMER);
        UpdateTimer();
        CalculateCurrentFortuneWheelPrizes().Forget();
    }

    protected override void Update()
    {
        // The ad's spin comes first, so that it cannot use up a free one that fell due while the ad was showing.
        if (needToSpinFortuneWheelAfterWatchAd && CanSpin)
        {
            needToSpinFortuneWheelAfterWatchAd = false;
            StartSpinWheel().Forget();
        }

        if (!fortuneWheelIsAvailableForFree) UpdateTimer();
    }

    async Flow CalculateCurrentFortuneWheelPrizes()
    {
        await RemoteConfigManager.WhenEnded();
        if (!GameData.IsReady) await Wait.Until(() => GameData.IsReady);
        // An earlier spin's debt is settled before the wheel is freed, because a new spin
        // overwrites the stored amount.
        PayOwedPrize();
        // From here CanSpin can be true, so the call to ShowWhatIsAvailable must come after it.
        currentSectorsPrize = [.. SectorsPrize.Select(RemoteConfig.Reward)];
        FortuneWheelView.ShowWheelRewards(currentSectorsPrize);
        ShowWhatIsAvailable();
    }

    void UpdateTimer()
    {
        // With a cooldown of 24 hours, 23 hours since the last use leave one, and 25 give minus
        // one, which frees the wheel.
        var timeleft = TimeSpan.FromHours(CoulddownWheelInHours) - (Time.LocalNow - lastUseWheelTime);
        FortuneWheelView.UpdateWheelTimer(timeleft);
        if (timeleft > TimeSpan.Zero) return;
        fortuneWheelIsAvailableForFree = true;
        // Back at 0, the next spin counts as the first and writes a new start time.
        SpinWheelCounter = 0;
        FortuneWheelView.RefreshSpinCheckmark();
        ShowWhatIsAvailable();
    }

    void ShowWhatIsAvailable()
    {
        // Before the prizes are known and during a spin, the buttons keep their state.
        if (!CanSpin) return;
        FortuneWheelView.ChangeWheelButtonState(fortuneWheelIsAvailableForFree, FortuneWheelIsAvailableForAds);
        FortuneWheelView.ShowSpinCheckmark(SpinWheelCounter);
    }

    /// <summary>
    /// An ad for another place leaves a spin already earned in force.
    /// </summary>
    void AdManager_OnPlayerWatchedRewardedAds(int rewardCoins, RewardedAdPlace adPlace) =>
        needToSpinFortuneWheelAfterWatchAd |= adPlace == RewardedAdPlace.wheel;

    /// <summary>
    /// The buttons are refreshed whether or not the ad loaded.
    /// </summary>
    void AdsManager_OnStopLoadingRewardedAd(bool loadIsSuccessful) => ShowWhatIsAvailable();
}
