namespace Tesserine.Game.Data;

/// <summary>A side of the table.</summary>
public enum Players
{
    Player = 0,
    Opponent = 1,
}
