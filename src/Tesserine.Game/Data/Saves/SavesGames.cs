namespace Tesserine.Game.Data;

/// <summary>The suspended matches, at most one for each mode and length, and the file that keeps them.</summary>
public sealed class SavesGames(DataFiles files)
{
    public List<SaveGameData> Data { get; private set; } = [];

    public bool IsExist => files.Exists(PP.SAVES_GAMES_DATA);
    public bool IsHaveNetworkGameSaves => Data.Exists(save => save.ThisIsNetworkGame);

    public void Save() => files.Write(PP.SAVES_GAMES_DATA, SaveFileWriter.Write(Data));

    /// <summary>
    /// Reads the file, leaving out the records that are not a match that could be played on. Such a match is taken
    /// from the copy that the last write replaced, when that holds it whole.
    /// </summary>
    public void Load()
    {
        var records = files.Read(PP.SAVES_GAMES_DATA, SaveFileReader.Read) ?? [];
        Data = [.. records.OfType<SaveGameData>().Where(SaveGameCheck.IsSound)];
        if (Data.Count == records.Count) return;

        int kept = Data.Count;
        var earlier = files.ReadPrevious(PP.SAVES_GAMES_DATA, SaveFileReader.Read) ?? [];
        foreach (var (index, damaged) in records.Index())
        {
            if (damaged is { } save && SaveGameCheck.IsSound(save)) continue;
            var inSamePlace = earlier.Count == records.Count ? earlier[index] : null;
            if (EarlierCopy(damaged, inSamePlace, earlier) is { } copy) Data.Add(copy);
        }

        Log.Warning($"Dropped {records.Count - kept} damaged suspended matches, {Data.Count - kept} whole before.");
        files.KeepDamagedCopy(PP.SAVES_GAMES_DATA);
        Save();
    }

    /// <summary>One match from an older version of the game discards them all. Version 0 counts as no record.</summary>
    public void EraseIfOutdated()
    {
        var outdated = Data.Find(save => save.SaveGameDataVersion < Constants.LAST_CURRENT_VERSION_OF_GAME_SAVES);
        if (outdated.SaveGameDataVersion != 0) EraseAllSavedGames();
    }

    public bool IsHaveGameSaves(GameMode mode, GameLength length, bool isNetworkGame = false) =>
        IndexOf(mode, length, isNetworkGame) >= 0;

    /// <summary>The match of that mode and length, or the all-zero record.</summary>
    public SaveGameData GetCurrentSaveGameData(GameMode mode, GameLength length) =>
        Data.ElementAtOrDefault(IndexOf(mode, length, isNetworkGame: false));

    /// <summary>
    /// Puts a match in the place of those of its mode and length, or else at the end, and writes the file.
    /// </summary>
    public void Store(SaveGameData match)
    {
        if (IsHaveGameSaves(match.GameMode, match.GameLength)) Data = Data.ConvertAll(Replaced);
        else Data.Add(match);
        Save();

        SaveGameData Replaced(SaveGameData save) =>
            save.GameMode == match.GameMode && save.GameLength == match.GameLength ? match : save;
    }

    public void EraseSavedGame(GameMode mode, GameLength length, bool isNetworkGame = false)
    {
        int index = IndexOf(mode, length, isNetworkGame);
        if (index < 0) return;
        Data.RemoveAt(index);
        Save();
    }

    public void EraseAllSavedGames()
    {
        Data.Clear();
        Save();
    }

    /// <summary>
    /// A sound earlier record of a match that nothing holds yet: of the damaged record's mode and length, or else in
    /// its place in a list as long, which the last write can only have changed by replacing a record.
    /// </summary>
    SaveGameData? EarlierCopy(SaveGameData? damaged, SaveGameData? inSamePlace, List<SaveGameData?> earlier)
    {
        bool IsFree(SaveGameData? candidate) => candidate is { } save && SaveGameCheck.IsSound(save)
            && !IsHaveGameSaves(save.GameMode, save.GameLength, save.ThisIsNetworkGame);

        return earlier.Find(candidate => IsFree(candidate) && damaged is { } record
                && (candidate!.Value.GameMode, candidate.Value.GameLength) == (record.GameMode, record.GameLength))
            ?? (IsFree(inSamePlace) ? inSamePlace : null);
    }

    int IndexOf(GameMode mode, GameLength length, bool isNetworkGame) => Data.FindIndex(save =>
        (save.GameMode, save.GameLength, save.ThisIsNetworkGame) == (mode, length, isNetworkGame));
}
