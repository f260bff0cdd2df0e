/*
 * Counts progress for quests with a time limit, a time of day or a variety of modes. The game sets
 * a mark when something starts and reports when it is done; IncreaseIfInTime then compares the
 * time passed with each quest's own limit. Marks and modes live only in memory, while the progress
 * goes through the manager's usual path and is stored.
 */
using static Tesserine.Game.Menu.DailyQuestName;

namespace Tesserine.Game.Menu;

// The quests that depend on the clock or on the run so far. A mark that was never set is too long ago to count.
public sealed partial class DailyQuestsManager
{
    /// <summary>
    /// Modes already counted in this run. The quest's unfinished progress is reset on quitting, so
    /// both start over together.
    /// </summary>
    readonly HashSet<GameMode> playingGameModsForQuest = [];
    DateTime gameStartTimeForQuestDominoSpeedster, startTimeForQuestSpeedDemon;
    DateTime roundStartTimeForQuestQuickPlay, startTimeForQuestDominoSprinter;

    /// <summary>The hour of the day at which the night ends.</summary>
    public required int MidnightHourBorder { get; init; }

    public required IReadOnlyDictionary<DailyQuestName, TimeSpan> TimeLimits { get; init; }

    public void SetGameStartTimeForQuestDominoSpeedster() => gameStartTimeForQuestDominoSpeedster = Time.LocalNow;

    public void SetStartTimeForQuestSpeedDemon() => startTimeForQuestSpeedDemon = Time.LocalNow;

    public void SetRoundStartTimeForQuestQuickPlay() => roundStartTimeForQuestQuickPlay = Time.LocalNow;

    public void SetStartTimeForQuestDominoSprinter() => startTimeForQuestDominoSprinter = Time.LocalNow;

    public void SetProgressForQuestNeverBored(GameMode mode)
    {
        // Add returns false for a mode already in the set, so a repeated mode adds nothing.
        if (playingGameModsForQuest.Add(mode)) IncreaseQuestProgress(NeverBored);
    }

    public void SetProgressForQuestLateNightGamer()
    {
        // With a border of 5, the hours 0 to 4 count and 5:00 does not.
        if (Time.LocalNow.Hour < MidnightHourBorder) IncreaseQuestProgress(LateNightGamer);
    }

    public void SetProgressForQuestDominoSpeedster() =>
        IncreaseIfInTime(gameStartTimeForQuestDominoSpeedster, DominoSpeedster, DominoSpeedsterII);

    public void SetProgressForQuestQuickPlay() =>
        IncreaseIfInTime(roundStartTimeForQuestQuickPlay, QuickPlay, QuickPlayII);

    public void SetProgressForQuestDominoSprinter() =>
        IncreaseIfInTime(startTimeForQuestDominoSprinter, DominoSprinter);

    public void SetProgressForQuestSpeedDemon() => IncreaseIfInTime(startTimeForQuestSpeedDemon, SpeedDemon);

    /// <summary>
    /// The first mark is set as the manager starts; setting it again restarts the count.
    /// </summary>
    protected override void Start() => SetStartTimeForQuestDominoSprinter();

    void IncreaseIfInTime(DateTime start, params ReadOnlySpan<DailyQuestName> kinds)
    {
        // Each kind is judged alone: with limits of 5 and 3 minutes, a time of 4 advances only the
        // first. Reaching the limit exactly is too late, and a kind without an entry in TimeLimits
        // throws.
        foreach (var kind in kinds)
            if (Time.LocalNow - start < TimeLimits[kind]) IncreaseQuestProgress(kind);
    }
}
