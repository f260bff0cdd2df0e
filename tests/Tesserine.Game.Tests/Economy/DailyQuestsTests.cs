/*
 * Checks the daily quests by calling their manager directly, with the game's clock moved by hand.
 * Most tests use With to replace the quests of the running game, feed the manager progress, and
 * compare the numbers in list order. The others check how lists are renewed, how damaged storage
 * is replaced and which claims are reported.
 */
using static Tesserine.Game.Menu.DailyQuestName;

namespace Tesserine.Game.Tests;

public class DailyQuestsTests
{
    static readonly DailyQuestName[] firstList =
        [GreatStart, GreatStartII, GreatStartIII, BlockBreaker, BlockBreakerII];

    /// <summary>
    /// These are evaluated at each use, so an assertion made after a relaunch reads the manager and
    /// list that are current then.
    /// </summary>
    static DailyQuestsManager Quests => DailyQuestsManager.Instance;
    static List<DailyQuest> Today => Quests.CurrentActiveDailyQuests.DailyQuestsList;
    static IEnumerable<DailyQuestName> Kinds => Today.Select(quest => quest.DailyQuestName);
    static IEnumerable<int> Progress => Today.Select(quest => quest.DailyQuestProgress);

    [Fact]
    public void The_first_list_is_fixed_and_lasts_a_day_and_later_ones_draw_from_all_the_other_kinds()
    {
        using var game = Playthrough.InMenu();
        // Moves the clock to exactly one day after the stored update time, when the first list
        // must still stand.
        game.Clock.Advance(StoredTime.Read(PP.DAILY_QUEST_UPDATE_TIME).AddDays(1) - Time.LocalNow);
        Quests.CheckToLoadOrGenerateNewDailyQuestsList(out _);
        Assert.Equal(firstList, Kinds);

        HashSet<DailyQuestName> drawn = [];
        // Each pass ends exactly one day after its list was made, so the one second at the start
        // of the next pass is what makes that list expire. A hundred lists of five give 500 draws,
        // ample to meet all 35 kinds expected.
        for (int day = 0; day < 100; day++)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(1));
            Quests.CheckToLoadOrGenerateNewDailyQuestsList(out bool generated);
            Assert.Equal((true, 5), (generated, Kinds.Distinct().Count()));
            drawn.UnionWith(Kinds);
            game.Clock.Advance(TimeSpan.FromDays(1));
        }

        Assert.Equal(35, drawn.Count);
        Assert.Empty(drawn.Intersect(firstList));
    }

    /// <summary>
    /// Without inPlaceOf the damage replaces the whole stored value. With it, only the matching
    /// text inside the value changes, so the JSON stays well formed but holds a wrong value, such
    /// as a status of 7 where 0 stood.
    /// </summary>
    [Theory]
    [InlineData(PP.DAILY_QUEST_UPDATE_TIME, "yesterday")]
    [InlineData(PP.ACTIVE_DAILY_QUESTS, """{"DailyQuestsList":[{"Daily""")]
    [InlineData(PP.ACTIVE_DAILY_QUESTS, """{"DailyQuestsList":null}""")]
    [InlineData(PP.ACTIVE_DAILY_QUESTS, """{"DailyQuestsList":[]}""")]
    [InlineData(PP.ACTIVE_DAILY_QUESTS, """{"DailyQuestsList":[{"DailyQuestName":1}]}""")]
    [InlineData(PP.ACTIVE_DAILY_QUESTS, "11", "42")]
    [InlineData(PP.ACTIVE_DAILY_QUESTS, "43", "42")]
    [InlineData(PP.ACTIVE_DAILY_QUESTS, "Status\":7", "Status\":0")]
    public void Unreadable_quests_give_a_new_list(string key, string damage, string? inPlaceOf = null)
    {
        using var game = Playthrough.InMenu();
        var settings = game.App.Settings;
        settings.SetString(key, inPlaceOf is null ? damage : settings.GetString(key).Replace(inPlaceOf, damage));

        game.Relaunch().UntilMenuRests();

        // Except also drops duplicates, so five means five different kinds, none of them from the
        // first list.
        Assert.Equal(5, Kinds.Except(firstList).Count());
    }

    [Fact]
    public void Quitting_resets_the_unfinished_quests_of_one_sitting_and_keeps_the_rest()
    {
        using var game = With(LuckyStrike, LuckyStrikeIII, NeverBored, AllAces, TeamBuilder);
        int doubles = Quests.GetDailyQuestProgressLimit(LuckyStrike);
        int points = Quests.GetDailyQuestProgressLimit(AllAces);

        // Both quests get the same progress, which completes LuckyStrike but falls short of the
        // limit of LuckyStrikeIII. Only the unfinished one goes back to 0 on the relaunch.
        for (int i = 0; i < doubles; i++) Quests.IncreaseQuestProgress(LuckyStrike, LuckyStrikeIII);
        // NeverBored counts different modes, so the repeated AllFives adds nothing and three calls
        // give 2.
        foreach (var mode in (GameMode[])[GameMode.AllFives, GameMode.AllFives, GameMode.BlockDominoes])
            Quests.SetProgressForQuestNeverBored(mode);
        // The first addition may overshoot the limit and is kept whole; the second finds the quest
        // complete and is ignored.
        Quests.AddQuestProgress(AllAces, points + 5);
        Quests.AddQuestProgress(AllAces, 5);
        Assert.Equal([doubles, doubles, 2, points + 5, 0], Progress);

        game.Relaunch().UntilMenuRests();
        Assert.Equal([doubles, 0, 0, points + 5, 0], Progress);
        Assert.Equal(DailyQuestStatus.CompletedAndNotClimed, Quests.GetDailyQuestCurrentStatus(AllAces));
    }

    [Theory]
    [InlineData(19, "1 1 1 1 1")]
    [InlineData(20, "0 1 1 1 1")]
    [InlineData(30, "0 0 1 1 1")]
    [InlineData(120, "0 0 0 1 1")]
    [InlineData(180, "0 0 0 0 1")]
    [InlineData(300, "0 0 0 0 0")]
    public void A_timed_quest_counts_strictly_below_its_limit(int seconds, string progress)
    {
        // The kinds are ordered by limit, 20, 30, 120, 180 and 300 seconds, so zeros fill the
        // result from the left as time grows. At 30 seconds both QuickPlay kinds fail and the
        // other three still count.
        using var game = With(QuickPlayII, QuickPlay, SpeedDemon, DominoSpeedsterII, DominoSpeedster);
        Quests.SetRoundStartTimeForQuestQuickPlay();
        Quests.SetStartTimeForQuestSpeedDemon();
        Quests.SetGameStartTimeForQuestDominoSpeedster();

        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Quests.SetProgressForQuestQuickPlay();
        Quests.SetProgressForQuestSpeedDemon();
        Quests.SetProgressForQuestDominoSpeedster();

        Assert.Equal(progress, string.Join(' ', Progress));
    }

    [Theory]
    [InlineData(359, 1)]
    [InlineData(360, 0)]
    public void The_night_ends_at_six(int minuteOfDay, int progress)
    {
        using var game = With(LateNightGamer);
        // Counts from the coming midnight, so the clock only moves forward: 359 minutes is 5:59,
        // which counts, and 360 is 6:00, which doesn't.
        game.Clock.Advance(Time.LocalNow.Date.AddDays(1).AddMinutes(minuteOfDay) - Time.LocalNow);

        Quests.SetProgressForQuestLateNightGamer();

        Assert.Equal([progress], Progress);
    }

    [Fact]
    public void The_third_and_the_fifth_claim_are_reported()
    {
        using var game = Playthrough.InMenu();

        Array.ForEach(firstList, Quests.ClaimQuest);

        // Single also fails on a repeat, so the fourth and fifth claims must not report the third
        // again.
        Assert.Single(game.Events(EventFiles.AnalyticsFile, "3_quests_completed"));
        Assert.Single(game.Events(EventFiles.AnalyticsFile, "all_quests_completed"));
    }

    /// <summary>
    /// Changes the live list in place, leaving its update time alone. The order of the kinds given
    /// is the order in which Progress reports them.
    /// </summary>
    static Playthrough With(params DailyQuestName[] kinds)
    {
        var game = Playthrough.InMenu();
        Today.Clear();
        Today.AddRange(kinds.Select(kind => new DailyQuest(kind, DailyQuestStatus.Active, 0)));
        return game;
    }
}
