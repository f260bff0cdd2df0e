/*
 * Checks which events the game reports, and when, by reading the two files it writes them to, one
 * JSON object per line. The analytics file holds the plain events and the attribution file their
 * twins, named with "af_" and carrying their values as text. Most tests call the manager directly
 * and let Sent return the names of the lines that the call appended. Relaunching keeps the files
 * and the memory of what was already reported.
 */
using System.Text.Json;

namespace Tesserine.Game.Tests;

public class AnalyticsTests
{
    /// <summary>
    /// Looks the instance up on each use, so calls made after a relaunch don't go to one kept from
    /// before.
    /// </summary>
    static AnalyticsManager Analytics => AnalyticsManager.Instance;

    /// <summary>
    /// The lower bound belongs to the bucket: 300 s is 5 minutes and falls in 5_10, while 299 s is
    /// still less_5. At 1080 s, 18 minutes, the last bucket begins.
    /// </summary>
    [Theory]
    [InlineData(299, "less_5")]
    [InlineData(300, "5_10")]
    [InlineData(719, "10_12")]
    [InlineData(1079, "16_18")]
    [InlineData(1080, "more_18")]
    public void A_session_is_reported_in_its_bucket(int seconds, string bucket)
    {
        using var game = Playthrough.InMenu();

        Assert.Equal(
            $"session_length_{bucket} session_length", Sent(game, () => Analytics.SendSessionLengthEvent(seconds)));
        var twin = Assert.Single(game.Events(EventFiles.AttributionFile, $"af_session_length_{bucket}"));
        Assert.Equal($"{seconds}", twin["session_length"]);
    }

    [Fact]
    public void The_first_session_is_reported_once_in_the_first_launch()
    {
        using var game = Playthrough.Launch().PastSplash();

        // The explicit report and the relaunches must together leave one event, in either file.
        Analytics.SendSessionLengthEvent(1);
        game.Relaunch();
        Assert.Single(game.Events(EventFiles.AttributionFile, "af_first_session_length"));

        game.Relaunch();
        Assert.Single(game.Events(EventFiles.AnalyticsFile, "first_session_length"));
    }

    [Fact]
    public void Milestones_are_reported_only_when_due_and_the_first_of_a_kind_once_an_installation()
    {
        using var game = Playthrough.InMenu();
        static void Report()
        {
            Analytics.SendGameStartEvent(GameMode.AllFives);
            Analytics.CheckToSendFirstSpinFortuneWheelEvent();
            Analytics.CheckToSendFirstReskinPurchasedEvent("Background", 2);
            Analytics.CheckToSendAreaRestoredEvent(0);
            Analytics.CheckToSendDalyBonusReceivedEvent(1);
            // Only 5 is due: the expected names contain repair_5 and Level_5 but nothing for 4.
            foreach (int count in (int[])[4, 5])
            {
                Analytics.CheckToSendRepairEvent(count);
                Analytics.CheckToSendPlayerHasReceivedLevelEvent(count);
            }
        }

        Assert.Equal(
            "game_start first_game_started all5_game_started wheel_spin reskin_purchased area_1_completed "
            + "daily_bonus_1 repair_5 Level_5",
            Sent(game, Report));
        // Run again on the same installation, the firsts stay silent and only the events that may
        // repeat remain.
        Assert.Equal("game_start all5_game_started repair_5 Level_5", Sent(game.Relaunch(), Report));
    }

    [Fact]
    public void A_visit_to_the_store_is_timed_once_as_a_number_with_a_twin_in_text()
    {
        using var game = Playthrough.InMenu();
        Analytics.SendShopWindowOpenedEvent();
        // 2.9 s must be reported as 2, so the time is cut to whole seconds; rounding would give 3.
        game.Wait(2.9f);

        Analytics.SendShopWindowClosedEvent();

        // Closing again without a new visit sends nothing, so the last line of each file is still
        // the one from the first close.
        Assert.Equal("", Sent(game, Analytics.SendShopWindowClosedEvent));
        Assert.Equal(
            """{"event":"shop_closed","parameters":{"time_spent_in_seconds":2}}""",
            Lines(game, EventFiles.AnalyticsFile)[^1]);
        Assert.Equal(
            """{"event":"af_shop_closed","parameters":{"time_spent_in_seconds":"2"}}""",
            Lines(game, EventFiles.AttributionFile)[^1]);
    }

    [Fact]
    public void Retention_is_reported_once_on_the_first_and_the_seventh_day_even_after_a_leap_year()
    {
        // 31 December 2028 is day 366 of its year and the next day is day 1, so a difference taken
        // from days of the year would go wrong.
        using var game = Playthrough.InMenu(setup: new Setup { StartTime = new(2028, 12, 31, 9, 0, 0, TimeSpan.Zero) });

        // Select is lazy: the checks run and the clock advances only when ToList walks the
        // sequence, which must happen just once.
        var reports = Enumerable.Range(0, 9).Select(day =>
        {
            string sent = Sent(game, CheckTwice, EventFiles.AttributionFile);
            game.Clock.Advance(TimeSpan.FromDays(1));
            return sent;
        });

        Assert.Equal(["", "retention_d1", "", "", "", "", "", "retention_d7", ""], reports.ToList());

        // The second call on the same day must add nothing, or that day's entry would hold the
        // name twice.
        static void CheckTwice()
        {
            Analytics.CheckToSendRetentionEvent();
            Analytics.CheckToSendRetentionEvent();
        }
    }

    [Fact]
    public void Impressions_from_many_threads_are_all_reported_unless_they_earned_nothing()
    {
        using var game = Playthrough.InMenu();
        var analytics = Analytics;

        // Indices 0 to 29 earn 0.25 and the last ten have no revenue, so 30 reports are due; fewer
        // would mean that lines were lost between threads.
        Parallel.For(0, 40, index =>
            analytics.SendAdImpressionEvent(new AdInfo { AdNetwork = "other", Revenue = index < 30 ? 0.25 : null }));

        // Keeps only this test's network, so impressions from ads the game shows by itself don't
        // count.
        var revenues = game.Events(EventFiles.AttributionFile, "af_ad_revenue")
            .FindAll(it => it["ad_network"] == "other");
        Assert.Equal(
            Enumerable.Repeat(("0.25", "13", ""), 30),
            revenues.Select(it => (it["revenue"], it["mediation_network"], it["conversion_value"])));
    }

    /// <summary>
    /// A file that doesn't exist yet counts as empty, so Sent also works before the first event.
    /// </summary>
    static string[] Lines(Playthrough game, string file) =>
        File.Exists(game.PathOf(file)) ? File.ReadAllLines(game.PathOf(file)) : [];

    /// <summary>The names of the events that an action sends.</summary>
    static string Sent(Playthrough game, Action action, string file = EventFiles.AnalyticsFile)
    {
        // Lines are only appended, so those past this count came from the action.
        int before = Lines(game, file).Length;
        action();
        return string.Join(' ', Lines(game, file)[before..].Select(it => JsonElement.Parse(it).GetProperty("event")));
    }
}
