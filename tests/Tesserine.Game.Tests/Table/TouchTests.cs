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
    [InlineData(false)]
    [InlineData(true)]
    public void A_domino_that_waits_for_an_end_waits_in_its_place_in_the_hand_and_the_tip_says_to_click_one(
        bool isDragged)
    {
        // [4|5] [5|5] [5|6] lie on the table, so the double is far from both ends that [4|6] fits.
        using var game = Positions.Deal(GameMode.BlockDominoes, "55 56 45 46 11", "22 33 01").Tap("55").Tap("56");
        game.Press(game.Hints()[1]).Tap("45").UntilPlayersTurn();
        var domino = game.Piece("46");
        var home = game.ScreenPoint(domino.Node);

        if (isDragged)
            game.PickUp(domino).MovePointer(game.ScreenPoint(game.Piece("55").Node), frames: 8).Step(10).PointerUp();
        else game.Press(domino);
        game.Wait(0.5f);

        Assert.True(game.Match.PlayerInput.PlayerChoosesMove);
        Assert.True(Vector2.Distance(home, game.ScreenPoint(domino.Node)) < 2);
        Assert.Equal(domino.DominoView.OriginLocalScale, domino.Node.LocalScale);
        Assert.Equal(Tooltip.PlayerChoosesEnd, game.Match.TooltipManager.TooltipsView.ShownBasicTip);

        game.Press(game.Hints()[0]).Wait(0.5f);
        Assert.Equal(4, game.Laid);
        Assert.NotEqual(Tooltip.PlayerChoosesEnd, game.Match.TooltipManager.TooltipsView.ShownBasicTip);
    }

    [Theory]
    [InlineData(GameMode.BlockDominoes, "ArrowTips/Arrow", 1)]
    [InlineData(GameMode.AllFives, "ScoreIcons/Preview", 2)]
    public void While_an_end_is_chosen_a_click_on_its_arrow_or_its_sum_chooses_it(
        GameMode mode, string marker, int pick)
    {
        using var game = Positions.Deal(mode, "55 05 11", "22 33").Tap("55");
        game.Tap("05").Wait(0.5f);
        var places = game.Match.MoveManager.GetAvailableMovesForTakenDomino();
        var chosen = game.FindAll(marker).Where(node => node.Get<Control>() is not null).ElementAt(pick);
        int line = chosen.Get<ScoreIcon>()?.ForMoveIndex ?? places[pick].MoveIndex;

        game.Press(chosen).Wait(0.5f);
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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_domino_touched_while_the_player_is_told_it_is_his_turn_is_played_once_the_turn_is_his(bool isHeld)
    {
        using var game = AtOpeningBanner();
        var tips = game.Match.TooltipManager;
        var domino = game.Match.DominoController.PlayerDominoes.First(it => it.IsReadyToUse && game.CanPress(it.Node));

        game.PointerDown(game.ScreenPoint(domino.Node));
        if (!isHeld) game.PointerUp();
        Assert.True(tips.ShowingStartTipInProgress);

        game.Until(() => !tips.ShowingStartTipInProgress).Wait(0.5f);
        if (isHeld) game.MovePointer(new Vector2(540, 1100), frames: 6).PointerUp();
        game.Wait(1);
        Assert.Equal((1, true), (game.Laid, domino.IsPlacedOnGameField));
    }

    /// <summary>A fresh round that the player opens, while the banner says so.</summary>
    static Playthrough AtOpeningBanner()
    {
        for (int seed = 1; ; seed++)
        {
            var game = Playthrough.InMatch(GameMode.ClassicDomino, seed: seed);
            game.Until(() => game.Match.TooltipManager.ShowingStartTipInProgress);
            if (game.Match.MoveManager.WhoMoveNow == WhoseMove.PlayerMove) return game.Wait(0.3f);
            game.Dispose();
        }
    }
}
