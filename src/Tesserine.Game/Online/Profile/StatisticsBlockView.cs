/*
 * Passes each mode's counts to the row that Rows holds for it, and ignores a mode that has no row.
 */
namespace Tesserine.Game.Online;

/// <summary>The player's results, one row for each mode.</summary>
public sealed class StatisticsBlockView : Component
{
    public required IReadOnlyDictionary<GameMode, Tally> Rows { get; init; }

    public void ShowStatistics(GameMode forGameMode, int totalGamesCount, int totalWinsCount, int totalLostsCount) =>
        Rows.GetValueOrDefault(forGameMode)?.Show(totalGamesCount, totalWinsCount, totalLostsCount);
}
