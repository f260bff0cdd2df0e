namespace Tesserine.Game.Match;

/// <summary>
/// Knows where the next domino may go: one open end for each line of play, its index being the line's.
/// </summary>
public sealed partial class MoveManager : MatchComponent
{
    const int MostLines = 4;

    static readonly Move startingMove = new(-1, 0, Vector3.Zero, Vector3.Zero);

    readonly List<Move> availableMovesForTakenDomino = [];
    readonly RaycastHit[] rayHits = new RaycastHit[2];
    List<Move> availableMoves = [];
    Domino? takenDomino, firstPlacedDomino, spinner;
    int oldNearestPointIndex;

    /// <summary>The end on which the next domino will be laid.</summary>
    public Move CurrentMove { get; private set; }

    /// <summary>How close the dragged domino has come to the current end since that became the nearest.</summary>
    public float DistanceToNearestMove { get; private set; }

    public bool ThisIsFirstMove => MoveHistory.Count == 0;

    /// <summary>
    /// The end nearest to the player's dragged domino changed: that end, all that it fits, and the domino.
    /// </summary>
    public event Action<Move, IReadOnlyList<Move>, Domino> CurrentMoveChanged = delegate { };

    public event Action<Domino> SpinerPlaced = delegate { };

    /// <summary>Before the first domino this is the starting place alone.</summary>
    public IReadOnlyList<Move> GetAvailableMoves() => availableMoves;

    public IReadOnlyList<Move> GetAvailableMovesForTakenDomino() => availableMovesForTakenDomino;

    public List<int> GetAvailablesMoveValues() => availableMoves.ConvertAll(move => move.ValueCanBe);

    /// <summary>Where a domino would lie on each of these ends.</summary>
    public static Vector3[] GetAvailableMovePositions(IEnumerable<Move> moves, bool takenDominoIsDouble) =>
        [.. moves.Select(move => move.PositionFor(takenDominoIsDouble))];

    /// <summary>Finds the ends that a domino fits, turning those that would run into something.</summary>
    public void PreparationForTheMove(Domino domino)
    {
        InitBeforeUpdateCurrentMove(domino);
        if (ThisIsFirstMove) return;
        if (IsAllFives)
        {
            FixAvailableMovesIfLineColision(domino);
            CheckToRotateLineIfPlacedSpinner(domino);
        }

        KeepEndsClear(domino);
    }

    /// <summary>
    /// Makes the end nearest to where the camera sees the dragged domino over the table the current one.
    /// </summary>
    public void UpdateCurrentMove(Vector3 takenDominoPosition)
    {
        var direction = takenDominoPosition - CameraController.GetCameraPosition();
        var point = CameraController.SendRaycastFromCameraToGameField(direction, rayHits) is [var hit, ..]
            ? hit.Point
            : Vector3.Zero;

        (float nearestDistance, int nearestLine) = (float.MaxValue, 0);
        foreach (var move in availableMovesForTakenDomino)
        {
            float distance = Vector3.Distance(move.PositionFor(takenDomino!), point);
            if (distance < nearestDistance) (nearestDistance, nearestLine) = (distance, move.MoveIndex);
        }

        DistanceToNearestMove = Math.Min(DistanceToNearestMove, nearestDistance);
        if (nearestLine == oldNearestPointIndex) return;
        (oldNearestPointIndex, DistanceToNearestMove) = (nearestLine, float.MaxValue);
        ChangeCurrentMove(nearestLine, WhoseMove.PlayerMove);
    }

    public void ChangeCurrentMove(int line, WhoseMove whoseMove)
    {
        if (line < 0) return;
        CurrentMove = availableMoves[line];
        if (whoseMove == WhoseMove.PlayerMove)
            CurrentMoveChanged(CurrentMove, availableMovesForTakenDomino, takenDomino!);
    }

    /// <summary>Null while nothing has been laid on that line.</summary>
    public Domino? GetLastDominoOfMoveIndex(int line) =>
        moveHistory.FindLast(move => move.MoveIndex == line) is { MoveIsNotEmpty: true } last
            ? DominoController.FindDominoInGame(last.DominoOnGameFieldValues)
            : null;

    /// <summary>The domino that a line grows out of.</summary>
    public Domino GetFirstPlacedDominoOrSpinnerForMoveIndex(int line) => (line < 2 ? firstPlacedDomino : spinner)!;

    /// <summary>The domino that shows a line's open value.</summary>
    public Domino GetEndDomino(int line) =>
        GetLastDominoOfMoveIndex(line) ?? GetFirstPlacedDominoOrSpinnerForMoveIndex(line);

    /// <summary>
    /// Counts every line that ends in another domino than the spinner, whether or not it touches the spinner.
    /// </summary>
    public int GetCountOfDominoesConnectedToSpinner() =>
        spinner is null
            ? 0
            : availableMoves.Count(move => GetLastDominoOfMoveIndex(move.MoveIndex) is { IsSpinner: false });

    public bool IsHaveOnlyOneMove() => MoveHistory.Count == 1;

    protected override void OnCreate()
    {
        StateManager.StartedGame += (startWithLoading, _, _) => StartRound(startWithLoading);
        DominoController.DominoCompletelyPlacedOnGameField += placed => OnLanded(placed).Forget();
        PlayerInput.PlayerStartedMove += PreparationForTheMove;
    }

    void InitBeforeUpdateCurrentMove(Domino domino)
    {
        availableMovesForTakenDomino.Clear();
        availableMovesForTakenDomino.AddRange(availableMoves.Where(move => domino.Values.IsContains(move.ValueCanBe)));
        (takenDomino, oldNearestPointIndex) = (domino, -1);
    }

    /// <summary>In All Fives the first double of a round is the spinner.</summary>
    public void SpinnerPlacementCheck(Domino domino)
    {
        if (IsAllFives && spinner is null && domino.IsDouble) SetSpinner(domino);
    }

    public void SetSpinner(Domino toSpinner)
    {
        (spinner = toSpinner).SetSpinner(true);
        Log.Info("Spinner is placed!");
        SpinerPlaced(toSpinner);
    }
}
