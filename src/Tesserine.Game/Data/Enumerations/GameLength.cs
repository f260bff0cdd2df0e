namespace Tesserine.Game.Data;

/// <summary>How far a match goes. The numbers are stored; None means that nothing is chosen yet.</summary>
public enum GameLength
{
    None = 0,
    Short = 1,
    Normal = 2,
    Long = 3,
}
