namespace Tesserine.Game.Match;

// Where the lines go. A line's head point is the middle of its last domino's open half; the next is measured from it.
public sealed partial class MoveManager
{
    /// <summary>In units of a domino's size.</summary>
    const float DominoHeightOffcet = 1.77f, DominoWidthOffcet = 0.885f;

    /// <summary>A double lies across its line, so the next domino is only this share of a length away.</summary>
    const float HeightModificatorIfDouble = 0.75f;

    readonly List<int> moveLineIndexesAlreadyRotatedToX = [], moveLineIndexPairsAlreadyRotatedToY = [];
    readonly bool[] justRotatedLines = new bool[MostLines];
    List<Vector3> previousDominoHeadGlobalPos = [];
    List<Move> avaliableMoveForSpinnerBeforeRotationLine = [];

    /// <summary>The percentages of the screen's width and the field's height at which lines begin to bend.</summary>
    public required float MaxPercentageBeforeRotateMoveLinesForX { get; init; }

    public required float MaxPercentageBeforeRotateMoveLinesForY { get; init; }

    public bool NeedToRotateMoveLinesOnX { get; private set; }
    public bool NeedToRotateMoveLinesOnY { get; private set; }

    /// <summary>For each line, whether its last domino bent it.</summary>
    public IReadOnlyList<bool> JustRotatedLines => justRotatedLines;

    /// <summary>The ends that the lines just bent would have had without the bend.</summary>
    public IReadOnlyList<Move> AvaliableMovesForSpinner => avaliableMoveForSpinnerBeforeRotationLine;

    float DominoSize => firstPlacedDomino!.DominoView.GetDominoSize(GameController.GameFieldCanvas);
    float Length => DominoSize * DominoHeightOffcet;
    float Width => DominoSize * DominoWidthOffcet;

    public Vector3 GetPreviousDominoHeadPositionForMoveIndex(int line) => previousDominoHeadGlobalPos[line];

    public List<SerializableVector3> GetPreviousDominoHeadPosition() =>
        previousDominoHeadGlobalPos.ConvertAll(head => (SerializableVector3)head);

    /// <summary>
    /// A domino points with its first value, so it points back along the line when that is the half that joins.
    /// </summary>
    public Vector3 GetMoveDirectionToRotation(Vector3 position, DominoValues values, Move forMove) =>
        GetMoveDirectionToRotation(position, forMove) * (values.ValueOne == forMove.ValueCanBe ? -1 : 1);

    /// <summary>From the line's head out to the position.</summary>
    public Vector3 GetMoveDirectionToRotation(Vector3 position, Move forMove) =>
        ((position - previousDominoHeadGlobalPos[forMove.MoveIndex]) with { Y = 0 }).Normalized();

    void ResetLines()
    {
        previousDominoHeadGlobalPos = [];
        avaliableMoveForSpinnerBeforeRotationLine = [];
        NeedToRotateMoveLinesOnX = NeedToRotateMoveLinesOnY = false;
        moveLineIndexesAlreadyRotatedToX.Clear();
        moveLineIndexPairsAlreadyRotatedToY.Clear();
        Array.Clear(justRotatedLines);
        Array.Clear(originalAvaliableMoveForNotSpinner);
    }

    void RestoreLines(SaveGameData save)
    {
        previousDominoHeadGlobalPos = save.PreviousDominoHeadGlobalPos.ConvertAll(head => (Vector3)head);
        avaliableMoveForSpinnerBeforeRotationLine = [.. save.AvaliableMovesForSpinner ?? []];
        NeedToRotateMoveLinesOnX = save.NeedToRotateMoveLinesOnX;
        NeedToRotateMoveLinesOnY = save.NeedToRotateMoveLinesOnY;
        save.JustRotatedLines.CopyTo(justRotatedLines, 0);
    }

    void CheckingForRotationMoveLines()
    {
        if (!CameraController.CameraNearHighPosition) return;
        NeedToRotateMoveLinesOnX =
            CameraController.DominoBoundsPercentageForX >= MaxPercentageBeforeRotateMoveLinesForX;
        NeedToRotateMoveLinesOnY =
            CameraController.DominoBoundsPercentageForY >= MaxPercentageBeforeRotateMoveLinesForY;
    }

    void CalculationAvailableMoves(Domino placed)
    {
        if (IsHaveOnlyOneMove()) CalculationNewMovesAfterFirstMove(placed);
        else CalculationNewMoves(placed, CurrentMove.MoveIndex);
    }

    void CalculationNewMovesAfterFirstMove(Domino placed)
    {
        var (centre, left) = (placed.DominoView.PlacedGlobalPos, -Vector3.UnitX);
        availableMoves =
        [
            StraightOn(placed, 0, placed.Values.ValueOne, left),
            StraightOn(placed, 1, placed.Values.ValueTwo, -left),
        ];
        previousDominoHeadGlobalPos = [centre + left * Length / 4, centre - left * Length / 4];
        if (placed.IsSpinner) CreateSpinnerMoves(placed, left);
    }

    void CreateSpinnerMoves(Domino placed, Vector3 lineDirection)
    {
        var centre = placed.DominoView.PlacedGlobalPos;
        var across = CrossDirection(lineDirection);
        foreach (var direction in (Vector3[])[across, -across])
        {
            availableMoves.Add(new Move(
                availableMoves.Count, placed.Values.ValueOne, centre + direction * Length, centre + direction * Width));
            previousDominoHeadGlobalPos.Add(centre + direction * Length / 4);
        }
    }

    void CalculationNewMoves(Domino placed, int line)
    {
        var centre = placed.DominoView.PlacedGlobalPos;
        var direction = GetMoveDirectionToRotation(centre, CurrentMove);
        var straight = StraightOn(placed, line, placed.FreeEdge, direction);
        if (placed.IsSpinner) CreateSpinnerMoves(placed, direction);
        previousDominoHeadGlobalPos[line] = centre + direction * (placed.IsDouble ? Width : Length) / 4;

        // A line bends once for each axis, always to the right, and so winds round.
        justRotatedLines[line] = !placed.IsDouble
            && (Bends(NeedToRotateMoveLinesOnX, Vector3.UnitX, moveLineIndexesAlreadyRotatedToX)
                || Bends(NeedToRotateMoveLinesOnY, Vector3.UnitZ, moveLineIndexPairsAlreadyRotatedToY));
        avaliableMoveForSpinnerBeforeRotationLine.RemoveAll(move => move.MoveIndex == line);
        if (justRotatedLines[line]) avaliableMoveForSpinnerBeforeRotationLine.Add(straight);
        availableMoves[line] = justRotatedLines[line] ? Turned(straight, direction.TurnedRight()) : straight;
        Log.Info($"CalculationNewMoves(placedDomino - {placed.Node.Name}, moveIndex - {line}, "
            + $"heightModificatorIfDouble - {HeightModificator(placed)}, newValueCanBe - {placed.FreeEdge})");

        bool Bends(bool isNeeded, Vector3 axis, List<int> alreadyBent)
        {
            if (!isNeeded || !direction.IsAlong(axis) || alreadyBent.Contains(line)) return false;
            alreadyBent.Add(line);
            return true;
        }
    }

    /// <summary>A quarter turn off a line along an axis; a line along none keeps its own direction.</summary>
    static Vector3 CrossDirection(Vector3 line) =>
        line.IsSameDirection(-Vector3.UnitX) || line.IsSameDirection(Vector3.UnitZ) ? line.TurnedRight()
        : line.IsSameDirection(Vector3.UnitX) || line.IsSameDirection(-Vector3.UnitZ) ? line.TurnedLeft()
        : line;

    static float HeightModificator(Domino placed) => placed.IsDouble ? HeightModificatorIfDouble : 1;

    Move StraightOn(Domino placed, int line, int value, Vector3 direction) => new(
        line,
        value,
        placed.DominoView.PlacedGlobalPos + direction * Length * HeightModificator(placed),
        placed.DominoView.PlacedGlobalPos + direction * (Length + Width) / 2);

    /// <summary>The same end, leaving its line's head point in another direction.</summary>
    Move Turned(Move move, Vector3 direction)
    {
        var head = previousDominoHeadGlobalPos[move.MoveIndex];
        return new Move(
            move.MoveIndex, move.ValueCanBe, head + direction * (Length + Width) / 2, head + direction * Width);
    }
}
