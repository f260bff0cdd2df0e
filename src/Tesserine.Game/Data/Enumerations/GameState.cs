namespace Tesserine.Game.Data;

/// <summary>Where a match stands. The numbers are stored; Fish is a side that can neither play nor draw.</summary>
public enum GameState
{
    None = 0,
    StartGame = 1,
    InGame = 2,
    Fish = 3,
    OpponentNoMoreMoves = 4,
    PlayerNoMoreMoves = 5,
    PlayerWinRound = 6,
    PlayerLoseRound = 7,
    PlayerTieRound = 8,
    PlayerWinGame = 9,
    PlayerLoseGame = 10,
    Restart = 11,
    Continue = 12,
}
