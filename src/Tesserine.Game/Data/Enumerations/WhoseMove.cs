namespace Tesserine.Game.Data;

/// <summary>The side to move; Nobody between two moves. The numbers are stored.</summary>
public enum WhoseMove
{
    Nobody = 0,
    PlayerMove = 1,
    OpponentMove = 2,
}
