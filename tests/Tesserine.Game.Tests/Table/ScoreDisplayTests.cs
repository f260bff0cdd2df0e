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
        game.Match.StateManager.EndedRoundOrGame += (_, _) =>
            totals = (scores.TotalPlayerScore, scores.TotalOpponentScore);

        for (int round = 1; game.PlayRound().MatchState.IsRoundEnd; round++)
        {
            game.Until(() => game.Match.UiGameViewController.EndRoundViewIsShown);
            Assert.Equal(totals, Shown(game, "InfoArea"));
            Assert.Equal($"{round}", game.TextOf("RoundNumber"));
            game.Until(() => !game.MatchState.IsRoundEnd);
        }

        Assert.NotEqual(default, totals);
        Assert.Equal(totals, Shown(game.UntilEndWindow(), "FinalScore"));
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
        List<(Players, int)> announced = [];
        game.Match.ScoreManager.GetScoresForSpecialDominoes += (side, points) => announced.Add((side, points));

        game.Tap("55").Until(() => game.Match.UiGameViewController.EndRoundViewIsShown);

        Assert.Equal(Enumerable.Repeat((Players.Player, 50), counts), announced);
    }

    [Theory]
    [InlineData("01", "0 plain, 2 plain")]
    [InlineData("15", "5 prize")]
    public void Only_a_sum_that_scores_wears_the_prize_token(string taken, string expected)
    {
        // The opponent answers [1|4] with [0|4]; on the ends 1 and 0, [0|1] makes 0 on one and 2 on the other,
        // and [1|5] makes 5 on the 1.
        using var game = Positions.Deal(GameMode.AllFives, "14 01 15", "04 22 33").Tap("14").UntilPlayersTurn();
        game.PickUp(game.Piece(taken)).Wait(0.6f);

        var shown = game.FindAll("ScoreIcons/Preview").Select(node => node.Get<ScoreIcon>()!).Select(icon =>
            icon.ScoreText.Text + (icon.ScoreImage.Sprite == Illustrations.PlainToken ? " plain" : " prize")).Order();
        Assert.Equal(expected, string.Join(", ", shown));
    }

    [Fact]
    public void A_new_total_during_a_count_is_the_one_that_stays_and_releases_whoever_waited_for_the_old()
    {
        using var game = Playthrough.InMatch(GameMode.AllFives).Step(5);
        var view = game.Get<ScoreView>();
        var first = view.ShowTotalPlayerScore(10, true);
        game.Wait(0.3f);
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
        Assert.Equal(0, winner.ShadingPanelImage.Color.A);
        Assert.False(game.IsShown("WinScore") || game.IsShown("LoseScore"));
    }

    static (int, int) Shown(Playthrough game, string place) =>
        (int.Parse(game.TextOf($"{place}/PlayerPanel/Score")), int.Parse(game.TextOf($"{place}/OpponentPanel/Score")));
}
