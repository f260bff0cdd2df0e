namespace Tesserine.Game.Match;

// A side with nothing to play draws if it can and passes if it cannot. Two passes in a row block the round.
public sealed partial class GameStateManager
{
    readonly List<WhoseMove> playersWithFishState = [];

    /// <summary>Whether the round is ending because neither side can play.</summary>
    public bool ThisIsFishState { get; private set; }

    bool CanDraw => GameData.CurrentGameMode != GameMode.BlockDominoes && !DominoController.CheckBazaarIsEmpty();

    public event Action<GameMode> OpponentNoMoreMoves = delegate { };
    public event Action<GameMode> PlayerNoMoreMoves = delegate { };

    public void ClearPlayersWithFishState()
    {
        playersWithFishState.Clear();
        ThisIsFishState = false;
    }

    void OpponentNoMoreMovesState()
    {
        if (CanDraw) OpponentTryToTakeDominoFromBazaar().Forget();
        else ChangeGameState(GameState.Fish);
        OpponentNoMoreMoves(GameData.CurrentGameMode);
    }

    async Flow OpponentTryToTakeDominoFromBazaar()
    {
        DominoController.SetReadyStateBazaarDominoes(false);
        await UI3DCanvas.OpeninigBazaarForAI();
        GameController.AIController.TakeDominoFromBazaar();
    }

    void PlayerNoMoreMovesState()
    {
        // This is asked for a frame after the move, which may have ended the round with a hand played out.
        if (previousGameState is GameState.PlayerWinRound or GameState.PlayerLoseRound || previousGameState.IsMatchEnd)
        {
            CurrentGameState = previousGameState;
            return;
        }

        if (CanDraw)
        {
            DominoController.SetReadyStateBazaarDominoes(true);
            UI3DCanvas.OpenCloseBazaar(true);
        }
        else
        {
            ChangeGameState(GameState.Fish);
        }

        PlayerNoMoreMoves(GameData.CurrentGameMode);
    }

    async Flow FishState()
    {
        var side = MoveManager.WhoMoveNow;
        if (playersWithFishState.Contains(side))
        {
            EndBlockedRound();
            return;
        }

        await GameController.UiGameViewController.ShowBlockedMessage(side);
        side = MoveManager.WhoMoveNow;
        playersWithFishState.Add(side);
        ChangeGameState(GameState.InGame);
        MoveManager.CompleteTheMove(side, moveIsPassed: true).Forget();
    }

    void EndBlockedRound()
    {
        ThisIsFishState = true;
        var (player, opponent) = ScoreManager.CalculateScoreInAHand();
        ChangeGameState(
            player < opponent ? GameState.PlayerWinRound
            : opponent < player ? GameState.PlayerLoseRound
            : GameState.PlayerTieRound);
        if (player < opponent) Quests.IncreaseQuestProgress(DailyQuestName.StrategicBlockade);
    }
}
