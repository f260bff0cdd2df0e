namespace Tesserine.Game.Data;

/// <summary>
/// A place on the table where a domino can be or has been laid. The default value is no place at all.
/// </summary>
[Serializable]
public record struct Move
{
    /// <summary>The line of play, 0 to 3; -1 for the starting place.</summary>
    public int MoveIndex;

    public SerializableVector3 MoveGlobalPosition, MoveGlobalPositionForDouble, MoveDominoDirectionToRotation;

    /// <summary>The value that a domino must show to be laid here.</summary>
    public int ValueCanBe;

    public DominoValues DominoOnGameFieldValues;
    public bool MoveIsNotEmpty;

    public Move(int moveIndex, int valueCanBe, Vector3 position, Vector3 positionForDouble)
    {
        (MoveIndex, ValueCanBe, MoveIsNotEmpty) = (moveIndex, valueCanBe, true);
        (MoveGlobalPosition, MoveGlobalPositionForDouble) = (position, positionForDouble);
    }

    public void SetDominoValuesInCurrentMove(DominoValues values) => DominoOnGameFieldValues = values;

    public void SetDominoDirectionToRotationInCurrentMove(Vector3 direction) =>
        MoveDominoDirectionToRotation = direction;
}
