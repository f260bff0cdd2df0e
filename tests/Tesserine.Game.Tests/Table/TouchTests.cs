namespace Tesserine.Game.Tests;

public class TouchTests
{
    /// <summary>[5|5] and [5|6] lie on the table; [0|5] fits line 0 only, and [5|6]'s other end takes [4|6].</summary>
    static Playthrough AtSecondTurn() =>
        Positions.Deal(GameMode.BlockDominoes, "55 05 46 11", "56 22 33").Tap("55").UntilPlayersTurn();

    [Fact]
    public void Only_dominoes_that_fit_can_be_picked_up_and_a_long_press_over_the_hand_plays_nothing()
    {
        using var game = AtSecondTurn();
        Assert.Equal([game.Piece("05"), game.Piece("46")], game.PlayableDominoes);
        var home = game.ScreenPoint(game.Piece("05").Node);

        game.Click(game.ScreenPoint(game.Piece("11").Node));
        Assert.Single(game.PickUp(game.Piece("05")).Hints());
        game.MovePointer(home).Wait(0.4f).PointerUp().Wait(0.5f);

        Assert.Equal(2, game.Laid);
        Assert.Empty(game.Hints());
        Assert.True(Vector2.Distance(home, game.ScreenPoint(game.Piece("05").Node)) < 1);
        Assert.Equal(3, game.Tap("05").Wait(0.5f).Laid);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_domino_that_fits_both_ends_asks_for_a_place_and_another_domino_cancels_the_question(int line)
    {
        using var game = Positions.Deal(GameMode.BlockDominoes, "55 05 11", "22 33").Tap("55");
        var input = game.Match.PlayerInput;

        Assert.True(game.Tap("05").Wait(0.5f).Match.PlayerInput.PlayerChoosesMove);
        game.Press(game.Piece("11"));
        Assert.Equal((false, 1), (input.PlayerChoosesMove, game.Laid));

        game.Tap("05").Press(game.Hints()[line]).Wait(0.5f);
        Assert.Equal(line, game.Piece("05").PlacedMove.MoveIndex);
    }

    [Theory]
    [InlineData("held")]
    [InlineData("flying")]
    [InlineData("drawing")]
    [InlineData("round end")]
    public void A_restart_at_any_moment_gives_a_clean_new_match(string moment)
    {
        using var game = Playthrough.InMatch(GameMode.ClassicDomino, GameLength.Long, seed: 3);
        _ = moment switch
        {
            "held" => game.UntilPlayersTurn().PickUp(game.PlayableDominoes.First()),
            "flying" => game.DropPlayableDomino(),
            "drawing" => game.PlayUntil(() => game.CanDraw).Press(game.Match.DominoController.BazaarDominoes[0]),
            _ => game.PlayRound().Wait(2.5f),
        };

        game.Match.UiGameViewController.RestartGameButtonPressed();
        game.Until(() => game.MatchState == GameState.Restart)
            .Until(() => game.MatchState == GameState.InGame).PointerUp();

        var transcript = new Transcript(game.Match, 0);
        game.Match.MoveManager.MoveEnded += (_, _) => TableCheck.CheckAll(game.Match);
        game.PlayMatch();
        Referee.Check(transcript.Rounds);
    }
}
