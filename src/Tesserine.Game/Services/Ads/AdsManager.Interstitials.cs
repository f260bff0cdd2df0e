/*
 * Decides by chance whether an interstitial shows when a game starts or loads, when a round or
 * match ends, and when the player leaves for the menu. Each check takes a percentage from the
 * remote config, rolls against it and calls ShowInterstitial with its placement. That method still
 * holds the ad back if unasked ads are not allowed or none is ready. Loading is asked for when the
 * mediation has started and again after each closing.
 */
using static Tesserine.Game.Data.RemoteConfigParams;

namespace Tesserine.Game.Services;

public sealed partial class AdsManager
{
    // Percent; each is the default of a remote value.
    public required int ProbabilityShowingADSAtTheStart { get; init; }
    public required int ProbabilityShowingADSAtTheLoad { get; init; }
    public required int DefaultProbabilityShowingADSAfterShotRound { get; init; }
    public required int DefaultProbabilityShowingADSAfterNormalRound { get; init; }
    public required int DefaultProbabilityShowingADSAfterLongRound { get; init; }
    public required int DefaultProbabilityShowingADSAfterShortGame { get; init; }
    public required int DefaultProbabilityShowingADSAfterNormalGame { get; init; }
    public required int DefaultProbabilityShowingADSAfterLongGame { get; init; }
    public required int DefaultProbabilityShowingADSInExitGameScene { get; init; }

    public async Flow CheckToShowInterstitialOnEndOfRoundOrGame(GameState gameState)
    {
        if (Roll(GetProbabilityShowingInterAdsInEndOfRoundOrGameForCurrentGameLength(gameState)))
            ShowInterstitial(gameState.IsMatchEnd
                ? ADPlacements.InterBetweenGamesADPlacement
                : ADPlacements.InterBetweenRoundsADPlacement);
        // Gives way for one frame whether or not an ad was asked for; it does not wait for the ad
        // to close.
        await Wait.NextFrame();
    }

    /// <summary>
    /// The round is tested before the match. Any other state gives 0, which Roll never passes.
    /// </summary>
    public int GetProbabilityShowingInterAdsInEndOfRoundOrGameForCurrentGameLength(GameState gameState) =>
        gameState switch
        {
            { IsRoundEnd: true } => ByLength(INT_AFTER_SHORT_ROUND, INT_AFTER_NORMAL_ROUND, INT_AFTER_LONG_ROUND),
            { IsMatchEnd: true } => ByLength(INT_AFTER_SHORT_GAME, INT_AFTER_NORMAL_GAME, INT_AFTER_LONG_GAME),
            _ => 0,
        };

    /// <summary>An interstitial that is not loaded at its moment is skipped.</summary>
    public void ShowInterstitial(string placement)
    {
        Log.Info("Try to show Interstitial...");
        // Without GameData the round count is null, and comparing null with a number gives false,
        // so nothing shows.
        if (AllowsUnaskedAds(NO_INTERSTITIONAL_ROUNDS) && Mediation.IsInterstitialReady)
            Mediation.ShowInterstitial(placement);
    }

    public void LoadInterstitial()
    {
        Log.Info("load Interstitial...");
        Mediation.LoadInterstitial();
    }

    void IAdListener.OnInterstitialShown(AdInfo ad) => Analytics.SendInterstitionalAdIsShown(ad);

    void IAdListener.OnInterstitialClicked(AdInfo ad) => Analytics.SendOnClickEvent(null, ad);

    /// <summary>
    /// ShowInterstitial never starts a load itself, so the next ad has to be asked for here.
    /// </summary>
    void IAdListener.OnInterstitialClosed() => LoadInterstitial();

    /// <summary>
    /// Waits for the remote config to end first, so that the roll uses its final percentages. The
    /// caller does not wait for this, and the game goes on meanwhile.
    /// </summary>
    async Flow CheckToShowInterstitialOnStartGames(bool startWithLoading)
    {
        await RemoteConfigManager.WhenEnded();
        if (Roll(RemoteConfig.GetInt(startWithLoading ? INT_LOAD_LEVEL_PROBABILITY : INT_START_LEVEL_PROBABILITY)))
            ShowInterstitial(startWithLoading
                ? ADPlacements.InterLoadGameADPlacement
                : ADPlacements.InterStartNewGameADPlacement);
    }

    void CheckToShowInterstitialOnLeftTheGame()
    {
        // A due special offer takes precedence: the roll is then not even made, and the two never
        // compete for the player's exit.
        if (!IAPManager.Instance.ShouldTheSpecialOfferWindowAppear()
            && Roll(RemoteConfig.GetInt(INT_BACK_TO_MENU_PROBABILITY)))
            ShowInterstitial(ADPlacements.InterExitGameADPlacement);
    }

    /// <summary>
    /// Next(100) gives 0 to 99, so 0 never passes, 100 always does, and 30 passes on 0 to 29, which
    /// is 30 times in 100.
    /// </summary>
    bool Roll(int percent) => App.Random.Next(100) < percent;

    /// <summary>
    /// Whatever is neither Short nor Normal takes the long key, and so does a missing GameData,
    /// whose length is null. A Normal length at a round's end reads INT_AFTER_NORMAL_ROUND.
    /// </summary>
    int ByLength(string shortKey, string normalKey, string longKey) =>
        RemoteConfig.GetInt(GameData?.CurrentGameLength switch
        {
            GameLength.Short => shortKey,
            GameLength.Normal => normalKey,
            _ => longKey,
        });
}
