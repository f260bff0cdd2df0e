/*
 * Shows the round number and both sides' totals, either at once or as a count that lasts a set
 * time. ShowScore starts both counts together and copies the totals to the end-game labels when
 * both are done. Each count passes through ShowTotal, which sets the info field around it, and
 * AnimationShowScore, which drives the side's RollingNumber. A count with ticks needs
 * SetScoreManager first, because the game state, the info field and the tick are all reached
 * through that manager.
 */
namespace Tesserine.Game.Table;

/// <summary>The round number, the two counting scores and their copies beside the end-game windows.</summary>
public sealed class ScoreView : Component
{
    ScoreManager scoreManager = null!;

    /// <summary>Seconds that a count lasts.</summary>
    public required float DurationRollScoreAnimation { get; init; }

    public required Label RoundNumberText { get; init; }
    public required Label PlayerScoreText { get; init; }
    public required Label PlayerScoreForEndText { get; init; }
    public required Label OpponentScoreText { get; init; }
    public required Label OpponentScoreForEndText { get; init; }
    public required IReadOnlyList<EndGameWindow> EndGameWindows { get; init; }

    /// <summary>
    /// Made on first use, because the label it wraps is set by the object initializer, after field
    /// initializers have run.
    /// </summary>
    RollingNumber PlayerScore => field ??= new RollingNumber(PlayerScoreText) { CountsDown = false };
    RollingNumber OpponentScore => field ??= new RollingNumber(OpponentScoreText) { CountsDown = false };
    GameController GameController => scoreManager.GameController;
    bool IsInGame => GameController.StateManager.CurrentGameState == GameState.InGame;

    public void SetScoreManager(ScoreManager manager) => scoreManager = manager;

    public void ShowRoundNumber(int newRoundNumber) => ShowScoreInText(RoundNumberText, newRoundNumber);

    public void ShowScore(int totalPlayerScore, int totalOpponentScore) =>
        ShowScoreThenTotals(totalPlayerScore, totalOpponentScore).Forget();

    public Flow ShowTotalPlayerScore(int totalPlayerScore, bool withTickEventDefinition) =>
        ShowTotal(WhoseMove.PlayerMove, PlayerScore, totalPlayerScore, withTickEventDefinition);

    public Flow ShowTotalOpponentScore(int totalOpponentScore, bool withTickEventDefinition) =>
        ShowTotal(WhoseMove.OpponentMove, OpponentScore, totalOpponentScore, withTickEventDefinition);

    public void ShowAllScoresWithoutAnimation(int roundNumber, int playerScore, int opponentScore)
    {
        ShowRoundNumber(roundNumber);
        PlayerScore.Show(playerScore);
        OpponentScore.Show(opponentScore);
    }

    public void ShowRewardedCoins(int coinsToReward)
    {
        foreach (var window in EndGameWindows) window.ShowRewardedCoins(coinsToReward);
    }

    public void ClearAllScores()
    {
        PlayerScore.Show(0);
        OpponentScore.Show(0);
    }

    static void ShowScoreInText(Label text, int score) => text.Text = $"{score}";

    async Flow ShowScoreThenTotals(int totalPlayerScore, int totalOpponentScore)
    {
        // The end-game labels wait for both counts, so they keep their earlier numbers while the
        // totals are still rolling.
        await Flow.WhenAll(
            ShowTotalPlayerScore(totalPlayerScore, true), ShowTotalOpponentScore(totalOpponentScore, true));
        ShowScoreInText(PlayerScoreForEndText, totalPlayerScore);
        ShowScoreInText(OpponentScoreForEndText, totalOpponentScore);
    }

    /// <summary>
    /// Tests withTicks first, so a silent count never touches the score manager. The state is read
    /// again after the count because the match can leave InGame meanwhile; the info field is then
    /// not reset here.
    /// </summary>
    async Flow ShowTotal(WhoseMove side, RollingNumber score, int total, bool withTicks)
    {
        if (withTicks && IsInGame) GameController.UiGameViewController.SetInfoFieldToWinner(side);
        await AnimationShowScore(score, total, withTicks);
        if (withTicks && IsInGame) GameController.UiGameViewController.ResetWinnerInfoField();
    }

    async Flow AnimationShowScore(RollingNumber score, int total, bool withTicks)
    {
        // From a negative number there is no count: the total is written at once, without ticks or
        // waiting.
        if (score.Shown < 0)
        {
            score.Show(total);
            return;
        }

        await score.CountTo(total, DurationRollScoreAnimation, withTicks ? scoreManager.SetScoreCounterTick : null);
        // Holds the flow for one more frame, so ShowTotal resets the info field after the count's
        // last frame.
        await Wait.NextFrame();
    }
}
