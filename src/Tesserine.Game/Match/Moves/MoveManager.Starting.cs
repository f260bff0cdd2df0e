/*
 * Clears the table for a round, then either finds who opens or sets the saved dominoes out again.
 * StartRound resets the shared fields before it starts either path. Each path waits for the deal
 * and ends by raising MoveEnded, which starts the next turn, except that a saved round already
 * over stops without it. RestoreTable tells the first and second domino by the length of
 * moveHistory, so it needs that list empty at the start.
 */
namespace Tesserine.Game.Match;

// The start of a round, and the rebuilding of a suspended one.
public sealed partial class MoveManager
{
    /// <summary>The side with the higher double opens.</summary>
    public async Flow<WhoseMove> FindWhoIsMoveFirst()
    {
        await Wait.Until(() => DominoController.DrawingDominoesIsFinished);
        // The comparison is strict, so a tie goes to the player, also when neither hand has a
        // double and both give -1. A 3 against the opponent's 5 lets the opponent open.
        return HighestDouble(DominoController.PlayerDominoes) < HighestDouble(DominoController.OpponentDominoes)
            ? WhoseMove.OpponentMove
            : WhoseMove.PlayerMove;

        static int HighestDouble(IEnumerable<Domino> hand) => FindMaxValue(hand.Where(domino => domino.IsDouble));
    }

    /// <summary>
    /// The nullable cast makes Max give null for an empty sequence instead of throwing, and -1 then
    /// ranks below the 0 of a double blank.
    /// </summary>
    static int FindMaxValue(IEnumerable<Domino> dominoes) => dominoes.Max(domino => (int?)domino.Values.ValueOne) ?? -1;

    void StartRound(bool startWithLoading)
    {
        // The side to move stays as it was until the first mover is known.
        (moveHistory, availableMoves, CurrentMove) = ([], [startingMove], startingMove);
        (firstPlacedDomino, spinner, landedDomino) = (null, null, null);
        ThisIsLastMove = PlacedDominoAnimationInProgress = false;
        availableMovesForTakenDomino.Clear();
        ResetLines();
        (startWithLoading ? OnStartedGameWithLoading(SavedMatch) : OnStartedGame()).Forget();
    }

    async Flow OnStartedGame()
    {
        BeginTurn(await FindWhoIsMoveFirst());
        StateManager.SettlePosition();
        var tips = GameController.TooltipManager;
        tips.ShowBeforeStartRoundTip(WhoMoveNow);
        await Wait.While(() => tips.ShowingStartTipInProgress);
        MoveEnded(WhoMoveNow, true);
    }

    async Flow OnStartedGameWithLoading(SaveGameData save)
    {
        Log.Info("Загрузка сохранённых ходов...");
        // A round that was won or lost is not set out again: the next one is dealt.
        if (save.GameState is GameState.PlayerWinRound or GameState.PlayerLoseRound) return;
        await Wait.Until(() => DominoController.DrawingDominoesIsFinished);
        if (save.MoveHistory.Count > 0) RestoreTable(save);
        if (StateManager.IsSavedRoundOver) return;

        WhoMoveNow = save.WhoseMove;
        await Wait.NextFrame();
        MoveEnded(WhoMoveNow, true);
    }

    void BeginTurn(WhoseMove side)
    {
        WhoMoveNow = side;
        if (side == WhoseMove.OpponentMove) DominoController.SetAllPlayerDominoesTemporaryNotAvailable();
    }

    void RestoreTable(SaveGameData save)
    {
        foreach (var move in save.MoveHistory)
        {
            var domino = DominoController.FindDominoInGame(move.DominoOnGameFieldValues)!;
            var position = PlaceOf(domino, move);
            domino.DominoView.PlaceOnGameFieldImmediately(
                position, move.MoveDominoDirectionToRotation, move.MoveIndex, ThisIsFirstMove);
            SettingPlacedDomino(domino, move);
            // True only for the second domino, because this move joins moveHistory last. Adding it
            // sooner would shift this test, and ThisIsFirstMove above, by one domino.
            if (IsHaveOnlyOneMove()) firstPlacedDomino!.SetFreeEdge(move.ValueCanBe);
            moveHistory.Add(move);
        }

        // A new list, so that replacing or adding ends during play leaves the save's own list
        // alone.
        availableMoves = [.. save.AvailableMoves];
        RestoreLines(save);
    }
}
