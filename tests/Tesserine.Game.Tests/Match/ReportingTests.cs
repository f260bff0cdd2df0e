/*
 * Checks what finished rounds and moves pass on to the daily quests and the analytics file. Each
 * test deals a fixed position, and those about quests first call Offer to replace the active
 * quests with fresh ones at 0. Progress then reads a quest back by its kind after play.
 */
using static Tesserine.Game.Menu.DailyQuestName;

namespace Tesserine.Game.Tests;

/// <summary>What a match tells the daily quests and the analytics.</summary>
public class ReportingTests
{
    [Fact]
    public void A_match_won_by_a_blockade_advances_its_quests_and_reports_the_round_before_its_points()
    {
        // After [6|6] nobody can move, and 1 pip against 9 wins the player 9 points. The event
        // must still carry 45 and 7, the totals from before that payment.
        using var game = Positions.Deal(GameMode.BlockDominoes, "66 01", "45", totals: (45, 7));
        DailyQuestName[] advanced =
            [PerfectStart, StrategicBlockade, DominoMaster, DominoHero, DominoMarathon, BlockBreaker, GreatStartII];
        DailyQuestName[] untouched = [NewBeginning, LuckyStrikeIII, AllAces, DominoDynamo, FiveStars, GreatStart];
        Offer(game, [.. advanced, .. untouched]);

        game.Tap("66").PlayMatch();

        Assert.All(advanced, kind => Assert.Equal(1, Progress(game, kind)));
        Assert.All(untouched, kind => Assert.Equal(0, Progress(game, kind)));
        var round = Assert.Single(game.Events(EventFiles.AnalyticsFile, "round_end"));
        Assert.Equal(("1", "45", "7"), (round["round_number"], round["total_player_score"], round["total_ai_score"]));
        Assert.Single(game.Events(EventFiles.AnalyticsFile, "game_win"));
    }

    [Theory]
    [InlineData(GameMode.ClassicDomino, 45, "True")]
    [InlineData(GameMode.BlockDominoes, 45, "True")]
    [InlineData(GameMode.ClassicDomino, 30, "False")]
    // The [5|5] scores 10 in the round, and the [4|5] left over 10 more: 80 lands on the 100 exactly.
    [InlineData(GameMode.AllFives, 80, "True")]
    [InlineData(GameMode.AllFives, 75, "False")]
    public void A_round_says_it_is_the_last_when_its_points_take_the_winner_to_the_target(
        GameMode mode, int playerTotal, string isLast)
    {
        using var game = Positions.Deal(mode, mode == GameMode.AllFives ? "55" : "66", "45", totals: (playerTotal, 0));

        // The tapped domino is the only one in the hand, so the round ends at once. In the first
        // two modes the [4|5] is worth 9, which takes 45 to 54 but 30 only to 39.
        game.Tap(mode == GameMode.AllFives ? "55" : "66").Until(() => game.MatchState.IsRoundEnd);

        var round = Assert.Single(game.Events(EventFiles.AnalyticsFile, "round_end"));
        Assert.Equal(isLast, round["this_is_last_round"]);
    }

    [Fact]
    public void A_move_that_is_played_again_after_leaving_during_its_count_feeds_its_quests_once()
    {
        using var game = Positions.Deal(GameMode.AllFives, "55 01", "56 11");
        Offer(game, [AllAcesIII, LuckyStrike]);
        // Stops once the 10 points are in the total but the move is not yet over. The save made
        // here brings back the position before the move, so [5|5] has to be tapped again and must
        // not count twice.
        game.Tap("55").Until(() => game.Match.ScoreManager.TotalPlayerScore == 10);

        game.Match.StateManager.CheckToSaveGame();
        game.OpenTable().Tap("55").Until(() => game.Match.MoveManager.WhoMoveNow == WhoseMove.OpponentMove);

        Assert.Equal((10, 10), (game.Match.ScoreManager.TotalPlayerScore, Progress(game, AllAcesIII)));
        Assert.Equal(1, Progress(game, LuckyStrike));
    }

    static void Offer(Playthrough game, DailyQuestName[] kinds)
    {
        // The manager's own list is changed in place. Clearing it first leaves one quest of each
        // kind, which Progress needs because Single throws on none or several.
        Quests(game).Clear();
        Quests(game).AddRange(kinds.Select(kind => new DailyQuest(kind, DailyQuestStatus.Active, 0)));
    }

    static int Progress(Playthrough game, DailyQuestName kind) =>
        Quests(game).Single(quest => quest.DailyQuestName == kind).DailyQuestProgress;

    static List<DailyQuest> Quests(Playthrough game) =>
        game.Get<DailyQuestsManager>().CurrentActiveDailyQuests.DailyQuestsList;
}
