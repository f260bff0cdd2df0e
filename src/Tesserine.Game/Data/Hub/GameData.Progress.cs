/*
 * Keeps the player's choices and the launch and round counters in App.Settings, and match
 * statistics and renovation stages in the player record. The Save methods set the property and the
 * stored number together, so a later hub reads the same choice. Record edits run inside Change,
 * which saves once the edit returns. CheckIfThisFirstLaunch draws on both: two settings and the
 * number of finished matches.
 */
namespace Tesserine.Game.Data;

// The player's choices, results and renovations.
public sealed partial class GameData
{
    public bool ThisIsFirstLaunch { get; private set; }
    public int GameLaunchCount => App.Settings.GetInt(PP.GAME_LAUNCH_COUNT);
    public int CompleteRoundsCountForShowingAds => App.Settings.GetInt(PP.COMPLETE_ROUNDS_COUNT);

    public void SaveCurrentGameMode(GameMode mode) =>
        App.Settings.SetInt(PP.CURRENT_GAME_MODE, (int)(CurrentGameMode = mode));

    public void SaveCurrentGameLength(GameLength length) =>
        App.Settings.SetInt(PP.CURRENT_GAME_LENGTH, (int)(CurrentGameLength = length));

    public void SaveCurrentTheme(Theme theme) => App.Settings.SetInt(PP.CURRENT_THEME, (int)(CurrentTheme = theme));

    public void UpdateStatistics(List<Statistics> statistics) => Change(record => record.Statistics = statistics);

    /// <summary>Counts a finished match of the current mode.</summary>
    public void SetStatistics(GameState finalState) => Change(record =>
    {
        int index = record.Statistics.FindIndex(entry => entry.GameMode == CurrentGameMode);
        // A mode without an entry is left uncounted. The total is rebuilt from wins and losses: 3
        // wins and 2 losses plus PlayerWinGame become 6, 4 and 2, while a state that is no match
        // end adds nothing.
        if (index >= 0)
        {
            int wins = record.Statistics[index].TotalWinsCount + (finalState == GameState.PlayerWinGame ? 1 : 0);
            int losses = record.Statistics[index].TotalLostsCount + (finalState == GameState.PlayerLoseGame ? 1 : 0);
            record.Statistics[index] = new Statistics(CurrentGameMode, wins + losses, wins, losses);
        }

        // Comes after the entry is replaced, so the level is taken from the updated record; the
        // record is saved only after this call.
        if (AnalyticsManager.HasInstance)
            AnalyticsManager.Instance.CheckToSendPlayerHasReceivedLevelEvent(record.GetPlayerLevel());
    });

    public int CalculateTotalGamesCount() => PlayerData.GetTotalGamesCount();

    public void SetMetalayerOpenedUpgradeStages(int location, int stage, int substage) => Change(record =>
    {
        var entries = record.OpenedMetalayerScenesData;
        var entry = new MetalayerUpgradeStages(location, stage, substage);
        int index = entries.FindIndex(it => it.OpenedMetalayerSceneIndex == location);
        if (location >= entries.Count) entries.Add(entry);
        else if (index >= 0) entries[index] = entry;
    });

    public void SetMetalayerCurrentSelectedUpgradeStage(int location) =>
        Change(record => record.CurrentMetalayerSceneIndex = location);

    public void IncreaseTotalRoundsCount() => App.Settings.Increase(PP.COMPLETE_ROUNDS_COUNT);

    public void IncreaseFirstLayoutRounds() => App.Settings.Increase(PP.FIRST_PRACTICE_ROUNDS_PLAYED);

    /// <summary>True once in an installation's life: in its first run, before any match is finished.</summary>
    public bool CheckIfThisFirstLaunch()
    {
        // A second call on the same hub answers false, though the property stays true.
        if (ThisIsFirstLaunch) return false;
        ThisIsFirstLaunch = GameLaunchCount == 1 && App.Settings.GetInt(PP.FIRST_LAUNCH, 1) == 1
            && CalculateTotalGamesCount() == 0;
        // A missing key reads as 1 above, so storing 0 is what makes later hubs answer false.
        if (ThisIsFirstLaunch) App.Settings.SetInt(PP.FIRST_LAUNCH, 0);
        return ThisIsFirstLaunch;
    }
}
