namespace Tesserine.Game.Data;

/// <summary>Tells a record that can be played on from one that was damaged or made up.</summary>
public static class SaveGameCheck
{
    const int MostLines = 4, HighestScore = 10_000;

    /// <summary>The camera rises until the lines fill less than this; with a small one it never stops.</summary>
    const int LeastPercentageFromScreen = 50;

    /// <summary>World units. No table is as large, no camera as low, and no domino as short.</summary>
    const float FarthestPlace = 60, LowestCamera = 4, ShortestStep = 0.05f;

    public static bool IsSound(SaveGameData save) =>
        Enum.IsDefined(save.GameMode) && Enum.IsDefined(save.GameState)
        && save.GameLength is >= GameLength.Short and <= GameLength.Long
        && save.WhoseMove is WhoseMove.PlayerMove or WhoseMove.OpponentMove
        && HasSoundScores(save) && HoldsTheWholeSet(save) && IsSound(save.CameraSettings)
        && save.MoveHistory.Select(move => move.DominoOnGameFieldValues).SequenceEqual(save.DominoesInGameField)
        // The lines of an empty table are not restored.
        && (save.MoveHistory.Count == 0 || OpenValuesOf(save) is { } open && HasSoundEnds(save, open));

    static bool HasSoundScores(SaveGameData save) => Array.TrueForAll(
    [
        save.RoundNumber, save.TotalPlayerScore, save.TotalOpponentScore, save.RoundPlayerScore,
        save.RoundOpponentScore,
    ], number => number is >= 0 and <= HighestScore);

    static bool HoldsTheWholeSet(SaveGameData save)
    {
        List<DominoValues> all =
        [
            .. save.DominoesInPlayerHand, .. save.DominoesInOpponentHand,
            .. save.DominoesInGameField, .. save.DominoesInBazaar,
        ];
        return all.Count == DominoValues.Set.Count && DominoValues.Set.All(all.Contains);
    }

    /// <summary>Replays the round: the value at the end of each line, or null if a move could not have been.</summary>
    static List<int>? OpenValuesOf(SaveGameData save)
    {
        List<int> open = [];
        foreach (var move in save.MoveHistory)
        {
            var (line, domino) = (move.MoveIndex, move.DominoOnGameFieldValues);
            if (!IsSound(move) || !IsDirection(move.MoveDominoDirectionToRotation)) return null;

            if (open.Count == 0 && line == -1) open = [domino.ValueOne, domino.ValueTwo];
            else if (Continues(move, open) && domino.IsContains(open[line])) open[line] = domino.Sum() - open[line];
            else return null;

            // The first double is the spinner, which opens two more lines.
            if (save.GameMode == GameMode.AllFives && domino.IsDouble() && open.Count < MostLines)
                open.AddRange(domino.ValueOne, domino.ValueOne);
        }

        return open;
    }

    static bool HasSoundEnds(SaveGameData save, List<int> open)
    {
        var heads = save.PreviousDominoHeadGlobalPos;
        return save.JustRotatedLines.Length == MostLines
            && heads.Count == open.Count && heads.TrueForAll(IsOnTable)
            && save.AvailableMoves.Select(end => end.MoveIndex).SequenceEqual(Enumerable.Range(0, open.Count))
            && save.AvailableMoves.Concat(save.AvaliableMovesForSpinner ?? []).All(end =>
                IsSound(end) && Continues(end, open)
                && LeadsAway(heads[end.MoveIndex], end.MoveGlobalPosition)
                && LeadsAway(heads[end.MoveIndex], end.MoveGlobalPositionForDouble));
    }

    static bool Continues(Move move, List<int> open) =>
        move.MoveIndex >= 0 && move.MoveIndex < open.Count && move.ValueCanBe == open[move.MoveIndex];

    // An end that lay on its own head point would have no direction in which to look for room.
    static bool LeadsAway(Vector3 head, Vector3 place) => ((place - head) with { Y = 0 }).Length() > ShortestStep;

    static bool IsSound(Move move) =>
        move.MoveIsNotEmpty && IsOnTable(move.MoveGlobalPosition) && IsOnTable(move.MoveGlobalPositionForDouble);

    static bool IsSound(CurrentCameraSettings camera) =>
        IsNear(camera.CurrentCameraPosition) && camera.CurrentCameraPosition.y >= LowestCamera
        && IsNear(camera.CurrentCameraCenteringPoint) && IsNear(camera.CameraOffcet)
        && float.IsFinite(camera.CurrentCameraMoveUpStep)
        && camera.CurrentPercentageFromScreen is >= LeastPercentageFromScreen and <= 100;

    static bool IsDirection(Vector3 vector) => IsOnTable(vector) && Math.Abs(vector.Length() - 1) < ShortestStep;

    static bool IsOnTable(SerializableVector3 place) => IsNear(place) && Math.Abs(place.y) < ShortestStep;

    // Not-a-number and infinity fail the comparison too.
    static bool IsNear(Vector3 vector) => vector.Length() < FarthestPlace;
}
