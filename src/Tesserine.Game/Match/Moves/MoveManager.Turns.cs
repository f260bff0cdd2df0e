using static Tesserine.Game.Menu.DailyQuestName;

namespace Tesserine.Game.Match;

// Laying a domino, and handing the turn over.
public sealed partial class MoveManager
{
    /// <summary>World units below the camera at which the player's last domino is shown off.</summary>
    const float LastMoveDistance = 3;

    List<Move> moveHistory = [];
    WhoseMove whoMoved;

    /// <summary>The domino that landed last, until the quests have heard of it.</summary>
    Domino? landedDomino;

    /// <summary>Nobody from the moment a domino sets off until its move is complete.</summary>
    public WhoseMove WhoMoveNow { get; private set; }

    /// <summary>The round's dominoes in the order in which they landed.</summary>
    public IReadOnlyList<Move> MoveHistory => moveHistory;

    public bool ThisIsLastMove { get; private set; }
    public bool PlacedDominoAnimationInProgress { get; private set; }

    /// <summary>The turn now belongs to that side; true when the one that ended laid no domino.</summary>
    public event Action<WhoseMove, bool> MoveEnded = delegate { };

    public WhoseMove GetWhoMovedEarlier() => whoMoved;

    /// <summary>Lays a domino on the current end, or in the middle of the field if it is the first.</summary>
    public async Flow DoMove(Domino domino, WhoseMove side)
    {
        Log.Info("DoMove()");
        SetNobodyMove(side);
        var view = domino.DominoView;
        var position = PlaceOf(domino, CurrentMove);
        var direction = ThisIsFirstMove
            ? domino.IsDouble ? Vector3.UnitZ : -Vector3.UnitX
            : GetMoveDirectionToRotation(position, domino.Values, CurrentMove);
        if (IsHaveOnlyOneMove()) firstPlacedDomino!.SetFreeEdge(CurrentMove.ValueCanBe);

        PlacedDominoAnimationInProgress = true;
        if (DominoController.HandOf(side).Count == 1) ThisIsLastMove = true;
        if (ThisIsLastMove && side == WhoseMove.PlayerMove)
        {
            GameController.UiGameViewController.StartAnimToShowLastMoveWordDomino(side);
            await view.DominoLastMoveAnimation(CameraController.GetCameraPosition() - Vector3.UnitY * LastMoveDistance);
        }

        await view.PlaceOnGameField(position, direction, CurrentMove.MoveIndex, ThisIsFirstMove);
        view.PlaceOnGameFieldImmediately(position, direction, CurrentMove.MoveIndex, ThisIsFirstMove);
        SettingPlacedDomino(domino, CurrentMove);
        DominoController.DominoPlacedOnGameField(domino);
        PlacedDominoAnimationInProgress = false;
    }

    /// <summary>Plays a move that was chosen elsewhere, once the opponent's hand holds its domino.</summary>
    public async Flow<bool> DoNetworkOpponentMove(DominoValues values, int line)
    {
        while (DominoController.GetOpponentDominoForDominoValues(values) is null)
        {
            Log.Info($"dominoToMove == null! DominoValues = {values.ValueOne}:{values.ValueTwo}. "
                + $"OpponentDominoCount - {DominoController.OpponentDominoes.Count}. Retry...");
            await Wait.NextFrame();
        }

        var domino = DominoController.GetOpponentDominoForDominoValues(values)!;
        PreparationForTheMove(domino);
        ChangeCurrentMove(line, WhoseMove.OpponentMove);
        domino.DominoView.ShowAsTablePiece();
        DoMove(domino, WhoseMove.OpponentMove).Forget();
        return true;
    }

    /// <summary>Scores the move, announces the next mover, and only then checks whether the round is over.</summary>
    public async Flow CompleteTheMove(WhoseMove whoMadeMove, bool moveIsPassed)
    {
        if (StateManager.IsRoundRunning)
            await ScoreManager.AddScoreWithAnimationInAllFivesMode(whoMadeMove, moveIsPassed);
        CheckToIncreaseDailyQuests();
        // The move's points may have decided the match, and then nothing more is played.
        if (!StateManager.IsRoundRunning) return;

        ChangeMove(whoMadeMove);
        StateManager.SettlePosition();
        MoveEnded(WhoMoveNow, moveIsPassed);
        StateManager.CheckToEndRound(whoMadeMove);
    }

    Vector3 PlaceOf(Domino domino, Move move) =>
        ThisIsFirstMove ? GameController.GameFieldCanvas.GetCenterOfGameGlobalPosition() : move.PositionFor(domino);

    /// <summary>Hands the turn to the side after that one.</summary>
    public void ChangeMove(WhoseMove afterSide) => WhoMoveNow = afterSide switch
    {
        WhoseMove.PlayerMove => WhoseMove.OpponentMove,
        WhoseMove.OpponentMove => WhoseMove.PlayerMove,
        _ => WhoMoveNow,
    };

    void SetNobodyMove(WhoseMove side)
    {
        (WhoMoveNow, whoMoved) = (WhoseMove.Nobody, side);
        StateManager.ClearPlayersWithFishState();
    }

    void SettingPlacedDomino(Domino domino, Move move)
    {
        firstPlacedDomino ??= domino;
        domino.SetPlacedMove(move);
        SpinnerPlacementCheck(domino);
    }

    async Flow OnLanded(Domino placed)
    {
        moveHistory.Add(CurrentMove with
        {
            DominoOnGameFieldValues = placed.Values,
            MoveDominoDirectionToRotation = placed.DominoView.DirectionToRotation,
        });
        CheckingForRotationMoveLines();
        CalculationAvailableMoves(placed);
        landedDomino = placed;

        await Wait.While(() => CameraController.CameraIsMoving);
        Log.Info($"CameraIsMoving = {CameraController.CameraIsMoving}");
        await CompleteTheMove(whoMoved, moveIsPassed: false);
    }

    /// <summary>
    /// Credits the domino that landed last, once the position that holds it is kept: a move played again after
    /// leaving in the middle of it counts once.
    /// </summary>
    public void CheckToIncreaseDailyQuests()
    {
        if (landedDomino is not { } placed) return;
        landedDomino = null;
        if (whoMoved != WhoseMove.PlayerMove || !placed.IsDouble) return;
        var quests = DailyQuestsManager.Instance;
        if (IsHaveOnlyOneMove() && placed.Values.IsSpecial())
            quests.IncreaseQuestProgress(placed.Values.Sum() == 0 ? NewBeginning : PerfectStart);
        quests.IncreaseQuestProgress(LuckyStrike, LuckyStrikeII, LuckyStrikeIII);
    }
}
