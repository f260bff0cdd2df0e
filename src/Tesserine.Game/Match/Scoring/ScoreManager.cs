using static Tesserine.Game.Menu.DailyQuestName;

namespace Tesserine.Game.Match;

/// <summary>Keeps the round number and both sides' scores, and decides when the match is won.</summary>
public sealed partial class ScoreManager : MatchComponent
{
    public required ScoreView ScoreView { get; init; }
    public required ScoreIconsView ScoreIconsView { get; init; }

    public int RoundNumber { get; private set; } = 1;
    public int TotalPlayerScore { get; private set; }
    public int TotalOpponentScore { get; private set; }
    public int RoundPlayerScore { get; private set; }
    public int RoundOpponentScore { get; private set; }

    /// <summary>The points that win the match.</summary>
    public int CurrentMaxScoreInRound { get; private set; }

    /// <summary>Whether the totals have been tested against the target since the start of play.</summary>
    public bool AllScoresIsCalculated { get; private set; }

    /// <summary>How the match ends, once a side has reached the target. If both have, the player wins.</summary>
    public GameState? MatchResult =>
        TotalPlayerScore >= CurrentMaxScoreInRound ? GameState.PlayerWinGame
        : TotalOpponentScore >= CurrentMaxScoreInRound ? GameState.PlayerLoseGame
        : null;

    /// <summary>Whether the round just ended, once its points are added, takes its winner to the target.</summary>
    public bool RoundWinsMatch(GameState roundResult) => roundResult switch
    {
        GameState.PlayerWinRound => TotalPlayerScore + AwardFor(DominoController.OpponentDominoes)
            >= CurrentMaxScoreInRound,
        GameState.PlayerLoseRound => TotalOpponentScore + AwardFor(DominoController.PlayerDominoes)
            >= CurrentMaxScoreInRound,
        _ => false,
    };

    /// <summary>A hand was counted that is a lone [0|0] or [6|6]: the side that gains by it, and the points.</summary>
    public event Action<Players, int> GetScoresForSpecialDominoes = delegate { };

    public event Action ScoreCounterTick = delegate { };

    public void SetScoreCounterTick() => ScoreCounterTick();

    public void AdvanceRound() => RoundNumber++;

    public (int Player, int Opponent) CalculateScoreInAHand() => (
        CountHand(DominoController.PlayerDominoes, Players.Opponent),
        CountHand(DominoController.OpponentDominoes, Players.Player));

    /// <summary>The value of the other side's hand.</summary>
    public int CalculateScoreInAHandAtTheEndOfRound(Players whoWin) =>
        CalculateScoreInAHand() is var (player, opponent) && whoWin == Players.Player ? opponent : player;

    /// <summary>Shows beside each hand what it is worth.</summary>
    public Sequence ShowWinLoseScoreIcons(WhoseMove whoWin)
    {
        // All Fives rounds each side's award from a count of its own; the other modes read both from one count.
        int forPlayer, forOpponent;
        if (IsAllFives) (forPlayer, forOpponent) = (RoundAward(Players.Player), RoundAward(Players.Opponent));
        else (forOpponent, forPlayer) = CalculateScoreInAHand();
        return whoWin == WhoseMove.OpponentMove
            ? ScoreIconsView.ShowWinLoseScoreIcon(forOpponent, forPlayer, whoWin)
            : ScoreIconsView.ShowWinLoseScoreIcon(forPlayer, forOpponent, whoWin);
    }

    public Sequence MoveWinLoseScoreIcons(WhoseMove whoWin) =>
        ScoreIconsView.MoveWinLoseScoreIcon(GetPlayersInfoPanelsPos(whoWin));

    protected override void OnCreate()
    {
        ScoreView.SetScoreManager(this);
        StateManager.StartedGame += (startWithLoading, _, thisIsContinue) =>
            OnStartedGame(startWithLoading, thisIsContinue);
        StateManager.EndedRoundOrGame += (_, state) => OnEnded(state).Forget();
        MoveManager.CurrentMoveChanged += OnCurrentMoveChanged;
        PlayerInput.PlayerEndedMove += OnPlayerEndedMove;
    }

    protected override void OnEnable() => AdsManager.Instance.PlayerWatchedRewardedAds += OnWatchedRewardedAd;

    protected override void OnDisable() => AdsManager.Instance.PlayerWatchedRewardedAds -= OnWatchedRewardedAd;

    void OnWatchedRewardedAd(int coins, RewardedAdPlace place)
    {
        // What an ad in the shop pays is no part of the match's reward.
        if (place == RewardedAdPlace.win_screen) ScoreView.ShowRewardedCoins(coins);
    }

    void OnStartedGame(bool startWithLoading, bool thisIsContinue)
    {
        StopFlows();
        CurrentMaxScoreInRound = GameData.GetTargetForCurrentGameSet();
        AllScoresIsCalculated = false;
        if (startWithLoading)
        {
            ShowLoadingScores(SavedMatch);
            return;
        }

        if (thisIsContinue)
        {
            ResetOnlyRoundScores();
        }
        else
        {
            ResetAllScores();
            ScoreView.ClearAllScores();
        }

        ScoreView.ShowRoundNumber(RoundNumber);
        ShowTotals().Forget();
    }

    async Flow ShowTotals()
    {
        await ScoreView.ShowTotalPlayerScore(TotalPlayerScore, false);
        await ScoreView.ShowTotalOpponentScore(TotalOpponentScore, false);
    }

    void ShowLoadingScores(SaveGameData save)
    {
        RoundNumber = save.RoundNumber;
        (TotalPlayerScore, TotalOpponentScore) = (save.TotalPlayerScore, save.TotalOpponentScore);
        (RoundPlayerScore, RoundOpponentScore) = (save.RoundPlayerScore, save.RoundOpponentScore);
        ScoreView.ShowAllScoresWithoutAnimation(RoundNumber, TotalPlayerScore, TotalOpponentScore);
    }

    async Flow OnEnded(GameState state)
    {
        if (state.IsMatchEnd)
        {
            ScoreView.ShowRewardedCoins(
                state == GameState.PlayerWinGame ? GameData.RewardForWinGame : GameData.RewardForLoseGame);
        }
        else if (state != GameState.PlayerTieRound)
        {
            var winner = state == GameState.PlayerWinRound ? Players.Player : Players.Opponent;
            int award = RoundAward(winner);
            AddPoints(winner, award);
            AddQuestPoints(winner, award);
        }

        await Wait.NextFrame();
        await Wait.Until(() => GameController.EffectsManager.EndEffectsIsShown);
        ScoreView.ShowScore(TotalPlayerScore, TotalOpponentScore);
        await Wait.Until(() => GameController.UiGameViewController.EndRoundViewIsShown);
        if (state.IsMatchEnd)
        {
            ResetAllScores();
            return;
        }

        AdvanceRound();
        await CheckWinLoseGame();
    }

    async Flow CheckWinLoseGame()
    {
        if (MatchResult is { } result)
        {
            if (IsAllFives) await AnnounceTarget(result);
            else StateManager.ChangeGameStateInNextFrame(result).Forget();
        }

        AllScoresIsCalculated = true;
    }

    async Flow AnnounceTarget(GameState result)
    {
        StateManager.ChangeGameState(GameState.None);
        await GameController.TooltipManager.ShowTargetReachedTipInEndOfRoundInAllFivesMode();
        StateManager.ChangeGameState(result);
    }

    /// <summary>What a side scores if it wins the round: the other's hand.</summary>
    int RoundAward(Players winner) => Award(CalculateScoreInAHandAtTheEndOfRound(winner));

    // Counts quietly: this is a forecast, and the points of a lone special domino are announced when they are added.
    int AwardFor(IReadOnlyList<Domino> loserHand) => Award(HandValue(loserHand));

    int Award(int handValue) => IsAllFives ? Scoring.AllFivesAward(handValue) : handValue;

    int HandValue(IReadOnlyList<Domino> hand) => Scoring.HandValue(GameData.ConvertListDominoToValues(hand));

    int CountHand(IReadOnlyList<Domino> hand, Players gainer)
    {
        int value = HandValue(hand);
        if (hand is [var lone] && lone.Values.IsSpecial()) GetScoresForSpecialDominoes(gainer, value);
        return value;
    }

    void AddPoints(Players side, int points)
    {
        if (side == Players.Opponent)
        {
            TotalOpponentScore += points;
            RoundOpponentScore += points;
            return;
        }

        TotalPlayerScore += points;
        RoundPlayerScore += points;
    }

    void AddQuestPoints(Players side, int points)
    {
        if (!IsAllFives || side != Players.Player) return;
        DailyQuestName[] quests = [AllAces, AllAcesII, AllAcesIII];
        foreach (var quest in quests) DailyQuestsManager.Instance.AddQuestProgress(quest, points);
    }

    void ResetAllScores()
    {
        RoundNumber = 1;
        TotalPlayerScore = TotalOpponentScore = 0;
        ResetOnlyRoundScores();
    }

    void ResetOnlyRoundScores() => RoundPlayerScore = RoundOpponentScore = 0;

    Vector2 GetPlayersInfoPanelsPos(WhoseMove whosePanel) =>
        ScoreIconsView.CanvasSize
        * (whosePanel == WhoseMove.PlayerMove ? new Vector2(0.25f, 0.27f) : new Vector2(0.75f, 0.85f));
}
