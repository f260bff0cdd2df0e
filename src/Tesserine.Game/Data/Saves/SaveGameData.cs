/*
 * Holds a match as public fields because SaveFileWriter looks up only those by reflection; a
 * property or private field would not reach the file.
 */
namespace Tesserine.Game.Data;

/// <summary>One suspended match. The save file holds these members, under these names and in this order.</summary>
[Serializable]
public record struct SaveGameData()
{
    public GameMode GameMode;
    public GameLength GameLength;
    public GameState GameState;
    public bool ThisIsNetworkGame;
    public int RoundNumber;
    public int TotalPlayerScore, TotalOpponentScore;
    public int RoundPlayerScore, RoundOpponentScore;
    /// <summary>
    /// SaveGameCheck accepts a match only if the dominoes of MoveHistory equal DominoesInGameField,
    /// in the same order.
    /// </summary>
    public List<Move> MoveHistory = [], AvailableMoves = [];
    public List<SerializableVector3> PreviousDominoHeadGlobalPos = [];
    public bool NeedToRotateMoveLinesOnX, NeedToRotateMoveLinesOnY;
    public bool[] JustRotatedLines = [];
    public List<Move>? AvaliableMovesForSpinner;
    public WhoseMove WhoseMove;
    public CurrentCameraSettings CameraSettings = new();
    public List<DominoValues> DominoesInPlayerHand = [], DominoesInOpponentHand = [];
    public List<DominoValues> DominoesInGameField = [], DominoesInBazaar = [];
    public DateTime TimeOfSaves = Time.UtcNow;
    /// <summary>
    /// Only the constructor sets this; default(SaveGameData) leaves 0, which
    /// SavesGames.EraseIfOutdated takes for no record.
    /// </summary>
    public int SaveGameDataVersion = Constants.LAST_CURRENT_VERSION_OF_GAME_SAVES;
}
