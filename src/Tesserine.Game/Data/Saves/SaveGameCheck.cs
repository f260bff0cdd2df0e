namespace Tesserine.Game.Data;

/// <summary>Tells a record that can be played on from one that was damaged or made up.</summary>
static class SaveGameCheck
{
    const int MostLines = 4, HighestScore = 10_000;

    /// <summary>World units; no table is anywhere near as large.</summary>
    const float FarthestPlace = 1000;

    public static bool IsSound(SaveGameData save) =>
        Enum.IsDefined(save.GameMode) && Enum.IsDefined(save.GameLength) && save.GameLength != GameLength.None
        && Enum.IsDefined(save.GameState) && Enum.IsDefined(save.WhoseMove)
        && ((int[])[save.RoundNumber, save.TotalPlayerScore, save.TotalOpponentScore, save.RoundPlayerScore, save.RoundOpponentScore])
            .All(number => number is >= 0 and <= HighestScore)
        && HoldsTheWholeSet(save) && HasSoundLines(save) && IsSound(save.CameraSettings);

    static bool HoldsTheWholeSet(SaveGameData save)
    {
        List<DominoValues> all =
            [.. save.DominoesInPlayerHand, .. save.DominoesInOpponentHand, .. save.DominoesInGameField, .. save.DominoesInBazaar];
        return all.Count == DominoValues.Set.Count && DominoValues.Set.All(all.Contains);
    }

    static bool HasSoundLines(SaveGameData save) =>
        save.AvailableMoves.Count <= MostLines
        && save.MoveHistory.Select(move => move.DominoOnGameFieldValues).SequenceEqual(save.DominoesInGameField)
        && save.MoveHistory.Concat(save.AvailableMoves).Concat(save.AvaliableMovesForSpinner ?? []).All(IsSound)
        && save.PreviousDominoHeadGlobalPos.All(IsSound);

    static bool IsSound(Move move) =>
        move.MoveIndex is >= -1 and < MostLines && DominoValues.IsValue(move.ValueCanBe)
        && IsSound(move.MoveGlobalPosition) && IsSound(move.MoveGlobalPositionForDouble) && IsSound(move.MoveDominoDirectionToRotation);

    static bool IsSound(CurrentCameraSettings camera) =>
        IsSound(camera.CurrentCameraPosition) && IsSound(camera.CurrentCameraCenteringPoint) && IsSound(camera.CameraOffcet)
        && float.IsFinite(camera.CurrentCameraMoveUpStep) && camera.CurrentPercentageFromScreen is >= 0 and <= 100;

    // Not-a-number and infinity fail the comparison too.
    static bool IsSound(SerializableVector3 vector) => ((Vector3)vector).Length() < FarthestPlace;
}
