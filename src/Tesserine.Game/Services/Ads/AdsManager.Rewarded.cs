namespace Tesserine.Game.Services;

public sealed partial class AdsManager
{
    RewardedAdPlace currentRewardedAdPlace;
    bool rewardedAdIsPending, stopLoadingAd;
    int additionalCoinsBonus;

    /// <summary>Seconds.</summary>
    public required float HowLongWaitAdLoadingBeforeShowError { get; init; }

    /// <summary>An ad was watched to its end, and so many coins were added for it.</summary>
    public event Action<int, RewardedAdPlace> PlayerWatchedRewardedAds = delegate { };

    /// <summary>No ad was ready, and the scene's loading window has been opened.</summary>
    public event Action RewardedAdIsStartLoading = delegate { };

    /// <summary>An ad was ready at once and is about to show.</summary>
    public event Action RewardedAdIsStartShowing = delegate { };

    /// <summary>The wait ended with an ad (true) or without; a time-out reports false twice.</summary>
    public event Action<bool> StopLoadingRewardedAd = delegate { };

    /// <summary>Sets the coins that the win window's next ad pays in place of the match's reward.</summary>
    public void SetAdditionalWinBonus(int coins) => additionalCoinsBonus = coins;

    /// <summary>Ignored while an earlier request is still loading or showing.</summary>
    public void ShowRewarded(RewardedAdPlace place)
    {
        if (rewardedAdIsPending) return;
        Log.Info("Try to show RewardedAd...");
        (rewardedAdIsPending, currentRewardedAdPlace) = (true, place);
        if (!Mediation.IsRewardedReady)
        {
            ShowRewardedOnceLoaded().Forget();
            return;
        }

        Log.Info("RewardedAd is available! Showing...");
        RewardedAdIsStartShowing();
        Mediation.ShowRewarded(ADPlacements.Of(place));
    }

    void IAdListener.OnRewardedLoaded()
    {
        Log.Info("RewardedAd успешно загружена!");
        stopLoadingAd = true;
    }

    void IAdListener.OnRewardedFailedToLoad(string error)
    {
        stopLoadingAd = true;
        Log.Error($"Rewarded_OnAdFailedToLoad! Error - {error}");
    }

    void IAdListener.OnRewardedClicked(AdInfo ad) => Analytics.SendOnClickEvent(ad.Placement, ad);

    void IAdListener.OnUserEarnedReward()
    {
        Log.Info("Rewarded_OnUserEarnedReward");
        GiveRewardToPlayer();
    }

    void IAdListener.OnRewardedClosed()
    {
        Log.Info("Вызов события - Rewarded_onAdClosedEvent");
        rewardedAdIsPending = false;
    }

    async Flow ShowRewardedOnceLoaded()
    {
        Log.Warning("RewardedAd is NOT available! Waiting for load...");
        stopLoadingAd = false;
        // The window listens only while it is open, so it opens before the event.
        FindMenuController()?.ViewController.ShowLoadingAdWindow();
        FindGameController()?.UiGameViewController.ShowLoadingAdWindow();
        RewardedAdIsStartLoading();
        var timer = StartTimerForLoadingAd();
        await Wait.Until(() => Mediation.IsRewardedReady || stopLoadingAd);
        timer.Stop();
        await Wait.NextFrame();

        if (Mediation.IsRewardedReady)
        {
            Log.Info("RewardedAd is loaded, showing...");
            StopLoadingRewardedAd(true);
            Mediation.ShowRewarded(ADPlacements.Of(currentRewardedAdPlace));
            return;
        }

        Log.Warning("RewardedAd not loaded, waiting is stopped!");
        rewardedAdIsPending = false;
        StopLoadingRewardedAd(false);
    }

    async Flow StartTimerForLoadingAd()
    {
        Log.Info("Start loading ad timer");
        await Wait.Seconds(HowLongWaitAdLoadingBeforeShowError);
        Log.Info("Stop loading ad timer");
        stopLoadingAd = true;
        StopLoadingRewardedAd(false);
    }

    void GiveRewardToPlayer()
    {
        Log.Info("Giving a reward to a player");
        int coins = 0;
        if (GameData is { } gameData)
        {
            coins = stateManager is null
                ? RewardInMenu(gameData)
                : RewardAtTable(gameData, stateManager.CurrentGameState);
            gameData.AddCoins(coins);
        }

        Analytics.RewardedAdWatchedEvent(currentRewardedAdPlace);
        PlayerWatchedRewardedAds(coins, currentRewardedAdPlace);
    }

    // The wheel and the theme window pay in kind.
    int RewardInMenu(GameData gameData) =>
        FindMenuController()?.CurrentMenuState is MainMenuState.FortuneWheel or MainMenuState.SwitchTheme
            ? 0
            : gameData.RewardForWatchRewardedAD;

    // Only the win window's ad trades the match's reward for its bonus: the shop's, in mid-match, would else take
    // back a reward never paid and pay a bonus left from an earlier win.
    int RewardAtTable(GameData gameData, GameState state) => currentRewardedAdPlace switch
    {
        RewardedAdPlace.win_screen => ExchangeMatchRewardForBonus(gameData, state),
        RewardedAdPlace.wheel or RewardedAdPlace.theme => 0,
        _ => gameData.RewardForWatchRewardedAD,
    };

    int ExchangeMatchRewardForBonus(GameData gameData, GameState state)
    {
        gameData.AddCoins(-(state == GameState.PlayerWinGame ? gameData.RewardForWinGame : gameData.RewardForLoseGame));
        return additionalCoinsBonus;
    }
}
