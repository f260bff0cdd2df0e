/*
 * Turns a running match into a SaveGameData and writes such a position to the save file.
 * TakeSnapshot gathers scores, moves, camera and dominoes from the parts of the GameController and
 * adds this hub's mode and length. SaveGameToFile takes no fresh snapshot: it stores the settled
 * position that the StateManager holds, so the file can lag behind the table.
 */
namespace Tesserine.Game.Data;

// Suspending the running match.
public sealed partial class GameData
{
    /// <summary>The values of the dominoes that still exist, in order.</summary>
    public static List<DominoValues> ConvertListDominoToValues(IEnumerable<Domino> dominoes) =>
        [.. dominoes.Where(domino => !domino.IsDestroyed).Select(domino => domino.Values)];

    /// <summary>Stores the position at which the match last stood still.</summary>
    public void SaveGameToFile(GameController gameController)
    {
        var states = gameController.StateManager;
        Log.Info($"Saving game data to file... GameState is - {states.CurrentGameState}");
        // Nothing is written while there is no settled position. The with expression stamps the
        // time on a copy, so the held position keeps its own.
        if (states.SettledPosition is { } position) SavesGames.Store(position with { TimeOfSaves = Time.UtcNow });
    }

    /// <summary>A copy of the match as it stands, which further play leaves alone.</summary>
    public SaveGameData TakeSnapshot(GameController gameController)
    {
        var (scores, moves) = (gameController.ScoreManager, gameController.MoveManager);
        var dominoes = gameController.DominoController;
        // The lists are spread into new ones, so later changes to the managers' lists do not reach
        // the snapshot. When WhoMoveNow is Nobody, the side to move is derived from the last
        // mover: after OpponentMove it is PlayerMove, otherwise OpponentMove, also when the
        // earlier mover is Nobody.
        return new SaveGameData
        {
            GameMode = CurrentGameMode,
            GameLength = CurrentGameLength,
            GameState = gameController.StateManager.CurrentGameState,
            RoundNumber = scores.RoundNumber,
            TotalPlayerScore = scores.TotalPlayerScore,
            TotalOpponentScore = scores.TotalOpponentScore,
            RoundPlayerScore = scores.RoundPlayerScore,
            RoundOpponentScore = scores.RoundOpponentScore,
            MoveHistory = [.. moves.MoveHistory],
            AvailableMoves = [.. moves.GetAvailableMoves()],
            PreviousDominoHeadGlobalPos = moves.GetPreviousDominoHeadPosition(),
            NeedToRotateMoveLinesOnX = moves.NeedToRotateMoveLinesOnX,
            NeedToRotateMoveLinesOnY = moves.NeedToRotateMoveLinesOnY,
            JustRotatedLines = [.. moves.JustRotatedLines],
            AvaliableMovesForSpinner = [.. moves.AvaliableMovesForSpinner],
            WhoseMove = moves.WhoMoveNow != WhoseMove.Nobody ? moves.WhoMoveNow
                : moves.GetWhoMovedEarlier() == WhoseMove.OpponentMove ? WhoseMove.PlayerMove
                : WhoseMove.OpponentMove,
            CameraSettings = gameController.CameraController.GetCameraSettings() with { },
            DominoesInPlayerHand = ConvertListDominoToValues(dominoes.PlayerDominoes),
            DominoesInOpponentHand = ConvertListDominoToValues(dominoes.OpponentDominoes),
            DominoesInGameField = ConvertListDominoToValues(dominoes.GameFieldDominoes),
            DominoesInBazaar = ConvertListDominoToValues(dominoes.BazaarDominoes),
        };
    }
}
