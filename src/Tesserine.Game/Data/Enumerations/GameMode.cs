namespace Tesserine.Game.Data;

/// <summary>The rules of a match. The numbers are stored.</summary>
public enum GameMode
{
    ClassicDomino = 0,
    BlockDominoes = 1,
    AllFives = 2,
}
