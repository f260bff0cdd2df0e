namespace Tesserine.Game.Data;

/// <summary>The player's finished matches in one mode.</summary>
public readonly record struct Statistics(
    GameMode GameMode, int TotalGamesCount, int TotalWinsCount, int TotalLostsCount);
