/*
 * Checks the scores on the table: the totals in the info area, the counts at the end of a round,
 * the sums over the ends of the line and the final window. Some tests play rounds and compare the
 * labels with ScoreManager's totals; others call ScoreView directly to catch a count half way.
 * Counts run over game time, so a test has to wait before it reads a settled number. Shown reads a
 * pair of labels as numbers, player first.
 */
namespace Tesserine.Game.Tests;

public class ScoreDisplayTests
{
    [Theory]
    [InlineData(GameMode.ClassicDomino)]
    [InlineData(GameMode.BlockDominoes)]
    [InlineData(GameMode.AllFives)]
    public void After_every_round_and_at_the_end_the_numbers_on_screen_are_the_totals_held(GameMode mode)
    {
        using var game = Playthrough.InMatch(mode, seed: 4);
        var scores = game.Match.ScoreManager;
        (int, int) totals = default;
        // Totals are taken when the round or match ends and not when the labels are read, so each
        // comparison is with what was held at that end.
        game.Match.StateManager.EndedRoundOrGame += (_, _) =>
            totals = (scores.TotalPlayerScore, scores.TotalOpponentScore);

        // PlayRound runs in the loop's condition, so each pass looks at a round that has just
        // ended, and the loop stops at the first end that isn't a round's, which is the match's.
        for (int round = 1; game.PlayRound().MatchState.IsRoundEnd; round++)
        {
            game.Until(() => game.Match.UiGameViewController.EndRoundViewIsShown);
            Assert.Equal(totals, Shown(game, "InfoArea"));
            Assert.Equal($"{round}", game.TextOf("RoundNumber"));
            game.Until(() => !game.MatchState.IsRoundEnd);
        }

        // A match without points would pass every comparison above with zeros.
        Assert.NotEqual(default, totals);
        // A match won by a move is counted to its end while its window opens; the totals follow the count.
        game.UntilEndWindow().Wait(1);
        Assert.Equal(totals, Shown(game, "FinalScore"));
    }

    [Fact]
    public void Every_round_starts_with_its_number_and_both_totals_on_screen_counted_without_ticks()
    {
        using var game = Playthrough.InMatch(GameMode.BlockDominoes, seed: 4);
        var scores = game.Match.ScoreManager;
        game.PlayRound().Until(() => game.Match.UiGameViewController.EndRoundViewIsShown);
        // Whatever a count cut short may have left behind.
        game.Find("InfoArea/PlayerPanel/Score").Get<Label>()!.Text = "999";
        game.Find("InfoArea/OpponentPanel/Score").Get<Label>()!.Text = "999";
        int ticks = 0;
        // Ticks are counted only from the start of the next round, since those of the last round's
        // own count are allowed.
        game.Match.StateManager.StartedGame += (_, _, _) => scores.ScoreCounterTick += () => ticks++;

        game.Until(() => scores.RoundNumber == 2 && game.MatchState == GameState.InGame).Wait(2);

        Assert.Equal((scores.TotalPlayerScore, scores.TotalOpponentScore), Shown(game, "InfoArea"));
        Assert.Equal(("2", 0), (game.TextOf("RoundNumber"), ticks));
    }

    [Theory]
    [InlineData(GameMode.ClassicDomino, 2)]
    [InlineData(GameMode.BlockDominoes, 2)]
    [InlineData(GameMode.AllFives, 3)]
    public void A_lone_special_domino_left_in_hand_is_announced_at_each_count_of_the_hands(GameMode mode, int counts)
    {
        // The round's points count the opponent's hand once, and its icons once more; All Fives rounds each icon's
        // number from a count of its own.
        using var game = Positions.Deal(mode, "55", "66");
        // The player goes out with [5|5] and leaves the opponent [6|6] alone, which is worth 50 to
        // the player.
        List<(Players, int)> announced = [];
        game.Match.ScoreManager.GetScoresForSpecialDominoes += (side, points) => announced.Add((side, points));

        game.Tap("55").Until(() => game.Match.UiGameViewController.EndRoundViewIsShown);

        Assert.Equal(Enumerable.Repeat((Players.Player, 50), counts), announced);
    }

    [Fact]
    public void Every_sum_over_the_ends_wears_the_one_token_whether_it_scores_or_not()
    {
        // The opponent answers [1|4] with [0|4]; on the ends 1 and 0, [1|5] makes 5 on the 1, and [0|1] makes 0 on
        // one end and 2 on the other.
        using var game = Positions.Deal(GameMode.AllFives, "14 01 15", "04 22 33").Tap("14").UntilPlayersTurn();
        var looks = new List<(string, Sprite?, Color)>();
        foreach (var taken in new[] { "15", "01" })
        {
            // The domino's place in the hand, where it is brought back before release, so that it
            // isn't laid and the next one is held over the same ends.
            var home = game.ScreenPoint(game.Piece(taken).Node);
            game.PickUp(game.Piece(taken)).Wait(0.6f);
            looks.AddRange(game.FindAll("ScoreIcons/Preview").Select(node => node.Get<ScoreIcon>()!)
                .Select(icon => (icon.ScoreText.Text, icon.ScoreImage.Sprite, icon.ScoreText.Color)));
            game.MovePointer(home, frames: 4).Wait(0.4f).PointerUp().Wait(0.5f);
        }

        Assert.Equal(["5", "0", "2"], looks.Select(look => look.Item1));
        Assert.Single(looks.Select(look => (look.Item2, look.Item3)).Distinct());
    }

    [Fact]
    public void The_totals_beside_the_end_of_a_round_change_once_both_counts_are_over()
    {
        using var game = Playthrough.InMatch(GameMode.AllFives).UntilPlayersTurn();
        var view = game.Get<ScoreView>();
        var atTheEnd = () => (view.PlayerScoreForEndText.Text, view.OpponentScoreForEndText.Text);
        var before = atTheEnd();
        // ShowScore isn't waited for: the texts for the end are read at once, 0.3 seconds into the
        // count and after 1.3 seconds, and may change only at the last.
        view.ShowScore(35, 10);

        Assert.Equal(before, atTheEnd.Invoke());
        Assert.NotEqual((35, 10), Shown(game.Wait(0.3f), "InfoArea"));
        Assert.Equal(before, atTheEnd.Invoke());
        Assert.Equal((35, 10), Shown(game.Wait(1), "InfoArea"));
        Assert.Equal(("35", "10"), atTheEnd.Invoke());
    }

    [Fact]
    public void A_new_total_during_a_count_is_the_one_that_stays_and_releases_whoever_waited_for_the_old()
    {
        using var game = Playthrough.InMatch(GameMode.AllFives).UntilPlayersTurn();
        var view = game.Get<ScoreView>();
        var first = view.ShowTotalPlayerScore(10, true);
        game.Wait(0.3f);
        // The second count starts 0.3 seconds into the first. The label must settle on 35, and the
        // first task must complete all the same, or code awaiting it would hang.
        view.ShowTotalPlayerScore(35, true).Forget();

        Assert.Equal((35, 0), Shown(game.Wait(1), "InfoArea"));
        Assert.True(first.IsCompleted);
    }

    [Theory]
    [InlineData(GameState.PlayerWinRound, "RoundWon", true)]
    [InlineData(GameState.PlayerLoseRound, "RoundLost", false)]
    public void A_blocked_round_is_announced_then_counted_at_the_losers_hand_then_awarded(
        GameState result, string banner, bool playerWins)
    {
        using var game = Playthrough.InMatchWhere(
            GameMode.BlockDominoes, it => it.MatchState == result && it.Match.StateManager.ThisIsFishState);
        // Taken as soon as the round's result is in. The larger of the two belongs in WinScore and
        // the smaller in LoseScore, so 12 and 30 would show as 30 and 12.
        var (player, opponent) = game.Match.ScoreManager.CalculateScoreInAHand();
        var info = game.Get<InGameInfoAreaView>();

        game.Until(() => game.IsShown("BoardBlocked")).Until(() => game.IsShown("WinScore"));
        Assert.False(game.IsShown("BoardBlocked"));
        Assert.Equal($"{Math.Max(player, opponent)}", game.TextOf("WinScore"));
        Assert.Equal($"{Math.Min(player, opponent)}", game.TextOf("LoseScore"));
        Assert.Equal(playerWins, game.Find("WinScore").Position.Y > game.Find("LoseScore").Position.Y);

        game.Until(() => game.IsShown(banner));
        var winner = (playerWins ? info.PlayerInfoFieldsView : info.OpponentInfoFieldsView)[0];
        Assert.Same(winner.WinnerFieldSprite, winner.FieldImage.Sprite);
        Assert.False(game.IsShown("WinScore") || game.IsShown("LoseScore"));
    }

    /// <summary>
    /// Both labels must hold a bare whole number; int.Parse throws on anything else.
    /// </summary>
    static (int, int) Shown(Playthrough game, string place) =>
        (int.Parse(game.TextOf($"{place}/PlayerPanel/Score")), int.Parse(game.TextOf($"{place}/OpponentPanel/Score")));
}
