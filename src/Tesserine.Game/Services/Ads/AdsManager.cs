namespace Tesserine.Game.Services;

/// <summary>The ad service. So far it holds its percentages and shows nothing.</summary>
public sealed partial class AdsManager : PersistentService<AdsManager>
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

    public event Action<int, RewardedAdPlace> PlayerWatchedRewardedAds = delegate { };

    public async Flow InitializeAdMediation() => await Wait.NextFrame();

    public async Flow CheckToShowInterstitialOnEndOfRoundOrGame(GameState gameState) => await Wait.NextFrame();

    public void ShowRewarded(RewardedAdPlace place) => PlayerWatchedRewardedAds(0, place);
}
