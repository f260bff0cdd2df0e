using System.Text.Json.Serialization;

namespace Tesserine.Game.Data;

/// <summary>The player's finished matches in one mode.</summary>
public readonly record struct Statistics(
    GameMode GameMode,
    [property: JsonConverter(typeof(StoredCount))] int TotalGamesCount,
    [property: JsonConverter(typeof(StoredCount))] int TotalWinsCount,
    [property: JsonConverter(typeof(StoredCount))] int TotalLostsCount)
{
    /// <summary>The most that a stored count is read as, so that the totals of the three modes stay below 10 million.</summary>
    public const int MostMatches = 3_333_333;
}
