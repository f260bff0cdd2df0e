/*
 * Turns the bytes of a .NET binary-formatted list of saves into SaveGameData records. NrbfDecoder
 * yields class records without creating the types they name; Read treats the root as a list and
 * passes each entry to TryMatch. Match then copies the members, with Place, Pose, Vector and
 * Values for the nested records. Members are looked up by nameof, so renaming one in the game's
 * records also changes the name sought in existing files. A failed check throws through Wrong,
 * which costs one entry if it happens inside TryMatch and the whole read if it concerns the outer
 * list.
 */
using System.Formats.Nrbf;

namespace Tesserine.Game.Data;

/// <summary>
/// Reads the save file by member names. It makes only our own records, whatever types the file names.
/// </summary>
public static class SaveFileReader
{
    /// <summary>A few bytes can claim a huge array of nulls.</summary>
    const int LongestArray = 256;

    /// <summary>An entry for each record, null where it could not be read.</summary>
    public static List<SaveGameData?> Read(byte[] bytes) =>
        List(NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)), TryMatch);

    /// <summary>
    /// Limits a failure to its own entry, so the other saves in the list survive. A missing member
    /// raises KeyNotFoundException and our own checks InvalidDataException; an exception of a type
    /// not named here goes on to the caller.
    /// </summary>
    static SaveGameData? TryMatch(ClassRecord record)
    {
        try
        {
            return Match(record);
        }
        catch (Exception exception)
            when (exception is KeyNotFoundException or InvalidOperationException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>
    /// One missing or wrong member rejects the whole save, so no half-filled record comes out.
    /// AvaliableMovesForSpinner is the exception among the nested records: it may be null in the
    /// file and stays null, while the others go through Member, which refuses null.
    /// </summary>
    static SaveGameData Match(ClassRecord it) => new()
    {
        GameMode = (GameMode)it.Number(nameof(SaveGameData.GameMode)),
        GameLength = (GameLength)it.Number(nameof(SaveGameData.GameLength)),
        GameState = (GameState)it.Number(nameof(SaveGameData.GameState)),
        ThisIsNetworkGame = it.GetBoolean(nameof(SaveGameData.ThisIsNetworkGame)),
        RoundNumber = it.GetInt32(nameof(SaveGameData.RoundNumber)),
        TotalPlayerScore = it.GetInt32(nameof(SaveGameData.TotalPlayerScore)),
        TotalOpponentScore = it.GetInt32(nameof(SaveGameData.TotalOpponentScore)),
        RoundPlayerScore = it.GetInt32(nameof(SaveGameData.RoundPlayerScore)),
        RoundOpponentScore = it.GetInt32(nameof(SaveGameData.RoundOpponentScore)),
        MoveHistory = List(it.Member(nameof(SaveGameData.MoveHistory)), Place),
        AvailableMoves = List(it.Member(nameof(SaveGameData.AvailableMoves)), Place),
        PreviousDominoHeadGlobalPos = List(it.Member(nameof(SaveGameData.PreviousDominoHeadGlobalPos)), Vector),
        NeedToRotateMoveLinesOnX = it.GetBoolean(nameof(SaveGameData.NeedToRotateMoveLinesOnX)),
        NeedToRotateMoveLinesOnY = it.GetBoolean(nameof(SaveGameData.NeedToRotateMoveLinesOnY)),
        JustRotatedLines = Items<bool>(it, nameof(SaveGameData.JustRotatedLines)),
        AvaliableMovesForSpinner =
            it.GetClassRecord(nameof(SaveGameData.AvaliableMovesForSpinner)) is { } places ? List(places, Place) : null,
        WhoseMove = (WhoseMove)it.Number(nameof(SaveGameData.WhoseMove)),
        CameraSettings = Pose(it.Member(nameof(SaveGameData.CameraSettings))),
        DominoesInPlayerHand = List(it.Member(nameof(SaveGameData.DominoesInPlayerHand)), Values),
        DominoesInOpponentHand = List(it.Member(nameof(SaveGameData.DominoesInOpponentHand)), Values),
        DominoesInGameField = List(it.Member(nameof(SaveGameData.DominoesInGameField)), Values),
        DominoesInBazaar = List(it.Member(nameof(SaveGameData.DominoesInBazaar)), Values),
        TimeOfSaves = it.GetDateTime(nameof(SaveGameData.TimeOfSaves)),
        SaveGameDataVersion = it.GetInt32(nameof(SaveGameData.SaveGameDataVersion)),
    };

    /// <summary>
    /// Sets the fields one by one because the constructor with arguments would force MoveIsNotEmpty
    /// to true, and here the file decides. A place without a domino holds the values 0 and 0, which
    /// pass the check in Values.
    /// </summary>
    static Move Place(ClassRecord it) => new()
    {
        MoveIndex = it.GetInt32(nameof(Move.MoveIndex)),
        MoveGlobalPosition = Vector(it.Member(nameof(Move.MoveGlobalPosition))),
        MoveGlobalPositionForDouble = Vector(it.Member(nameof(Move.MoveGlobalPositionForDouble))),
        MoveDominoDirectionToRotation = Vector(it.Member(nameof(Move.MoveDominoDirectionToRotation))),
        ValueCanBe = it.GetInt32(nameof(Move.ValueCanBe)),
        DominoOnGameFieldValues = Values(it.Member(nameof(Move.DominoOnGameFieldValues))),
        MoveIsNotEmpty = it.GetBoolean(nameof(Move.MoveIsNotEmpty)),
    };

    static CurrentCameraSettings Pose(ClassRecord it) => new()
    {
        CurrentCameraPosition = Vector(it.Member(nameof(CurrentCameraSettings.CurrentCameraPosition))),
        CurrentCameraCenteringPoint = Vector(it.Member(nameof(CurrentCameraSettings.CurrentCameraCenteringPoint))),
        CameraOffcet = Vector(it.Member(nameof(CurrentCameraSettings.CameraOffcet))),
        CurrentCameraMoveUpStep = it.GetSingle(nameof(CurrentCameraSettings.CurrentCameraMoveUpStep)),
        CurrentPercentageFromScreen = it.GetInt32(nameof(CurrentCameraSettings.CurrentPercentageFromScreen)),
    };

    static SerializableVector3 Vector(ClassRecord it) => new(it.GetSingle("x"), it.GetSingle("y"), it.GetSingle("z"));

    static DominoValues Values(ClassRecord it)
    {
        int one = it.GetInt32(nameof(DominoValues.ValueOne)), two = it.GetInt32(nameof(DominoValues.ValueTwo));
        // Checked before construction because the DominoValues constructor only logs a bad pair
        // and leaves [0|0]. A stored 7 would otherwise come back as a real domino.
        return DominoValues.IsValue(one) && DominoValues.IsValue(two) ? new(one, two) : throw Wrong("domino");
    }

    /// <summary>
    /// Reads a List&lt;T&gt; through its private fields: _items is the backing array, often longer
    /// than the list, and _size is the count in use. With 5 items in an array of 8, the last 3
    /// slots are null and must be cut off, or they would be refused as items.
    /// </summary>
    static List<T> List<T>(ClassRecord list, Func<ClassRecord, T> read)
    {
        var items = Items<SerializationRecord>(list, "_items");
        int size = list.GetInt32("_size");
        if (size < 0 || size > items.Length) throw Wrong("list size");
        return [.. items[..size].Select(item => read(item as ClassRecord ?? throw Wrong("list item")))];
    }

    /// <summary>
    /// The length is tested on the record, before GetArray allocates anything. For a list it is the
    /// capacity that counts: 256 passes, but a list grown by doubling to hold 257 items has a
    /// capacity of 512 and is refused.
    /// </summary>
    static T[] Items<T>(ClassRecord owner, string name) =>
        owner.GetArrayRecord(name) is SZArrayRecord<T> { Length: <= LongestArray } array
            ? (T[])array.GetArray()!
            : throw Wrong(name);

    static ClassRecord Member(this ClassRecord owner, string name) => owner.GetClassRecord(name) ?? throw Wrong(name);

    /// <summary>
    /// The format stores an enum as an object of its own, with the number in a field named value__.
    /// </summary>
    static int Number(this ClassRecord owner, string enumeration) => owner.Member(enumeration).GetInt32("value__");

    /// <summary>
    /// Returned rather than thrown, so that it can follow throw inside an expression. TryMatch
    /// catches this type; another one could let a single bad save end the whole read.
    /// </summary>
    static InvalidDataException Wrong(string what) => new($"Unexpected {what}.");
}
