/*
 * Drives a match through simulated pointer input and checks which touches pick up, place, return
 * or ignore a domino. A test takes a Playthrough, either dealt to a known position with dominoes
 * written as two digits or started from a seed, and chains taps, drags and waits on it. It then
 * reads the outcome from the table, the hints and PlayerInput. The order of input and waits
 * matters, because a touch can leave a question open or a pointer down for the next step to act
 * on.
 */
namespace Tesserine.Game.Tests;

public class TouchTests
{
    /// <summary>[5|5] and [5|6] lie on the table; [0|5] fits line 0 only, and [5|6]'s other end takes [4|6].</summary>
    static Playthrough AtSecondTurn() =>
        Positions.Deal(GameMode.BlockDominoes, "55 05 46 11", "56 22 33").Tap("55").UntilPlayersTurn();

    [Fact]
    public void Only_dominoes_that_fit_can_be_picked_up_and_a_long_press_over_the_hand_plays_nothing()
    {
        // The table's ends are now 5 and 6, so [0|5] and [4|6] fit and [1|1] does not.
        using var game = AtSecondTurn();
        Assert.Equal([game.Piece("05"), game.Piece("46")], game.PlayableDominoes);
        // Taken before any touch, so that the later comparison shows the domino back at its
        // starting place.
        var home = game.ScreenPoint(game.Piece("05").Node);

        game.Click(game.ScreenPoint(game.Piece("11").Node));
        Assert.Single(game.PickUp(game.Piece("05")).Hints());
        // The domino is carried back over the hand and held there for 0.4 seconds before release,
        // which must not count as a tap.
        game.MovePointer(home).Wait(0.4f).PointerUp().Wait(0.5f);

        Assert.Equal(2, game.Laid);
        Assert.Empty(game.Hints());
        Assert.True(Vector2.Distance(home, game.ScreenPoint(game.Piece("05").Node)) < 1);
        // A plain tap still plays it as the third domino, so the long press left it usable.
        Assert.Equal(3, game.Tap("05").Wait(0.5f).Laid);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_domino_that_fits_both_ends_asks_for_a_place_and_another_domino_cancels_the_question(int line)
    {
        // With only [5|5] laid both ends are 5: [0|5] and [1|5] fit either one, [1|1] fits
        // neither.
        using var game = Positions.Deal(GameMode.BlockDominoes, "55 05 15 11", "22 33").Tap("55");
        var input = game.Match.PlayerInput;

        Assert.True(game.Tap("05").Wait(0.5f).Match.PlayerInput.PlayerChoosesMove);
        Assert.False(game.Piece("15").IsReadyToUse);
        // [1|1] cannot be played itself, yet pressing it must close the question and leave just
        // the double on the table.
        game.Press(game.Piece("11"));
        Assert.Equal((false, 1), (input.PlayerChoosesMove, game.Laid));
        var ready = game.Wait(0.5f).PlayableDominoes.ToList();
        Assert.Equal((true, true, false), (ready.Contains(game.Piece("05")), ready.Contains(game.Piece("15")),
            ready.Contains(game.Piece("11"))));

        // The index of the pressed hint must come back as the MoveIndex of the placed domino, for
        // both ends.
        game.Tap("05").Press(game.Hints()[line]).Wait(0.5f);
        Assert.Equal(line, game.Piece("05").PlacedMove.MoveIndex);
    }

    [Fact]
    public void A_domino_let_go_away_from_both_its_ends_waits_there_until_a_hint_is_clicked()
    {
        // [4|5] [5|5] [5|6] lie on the table, so the double is far from both ends that [4|6] fits.
        using var game = Positions.Deal(GameMode.BlockDominoes, "55 56 45 46 11", "22 33 01").Tap("55").Tap("56");
        // [5|6] fits both ends of the double, so hint 1 settles its place. [4|5] then fits only
        // the remaining 5, which leaves ends 4 and 6 and an opponent with nothing to play.
        game.Press(game.Hints()[1]).Tap("45").UntilPlayersTurn();
        var domino = game.Piece("46");
        var home = game.ScreenPoint(domino.Node);

        // The first pass presses the waiting domino to send it home and cancel the question. The
        // second breaks off earlier, so the question is still open for the hint pressed after the
        // loop.
        foreach (bool isKept in new[] { true, false })
        {
            game.PickUp(domino).MovePointer(game.ScreenPoint(game.Piece("55").Node), frames: 8).Step(10).PointerUp();
            // Read right at the release, before the wait, so that any drift in the following half
            // second shows.
            var letGo = domino.Node.Position;
            game.Wait(0.5f);
            Assert.True(game.Match.PlayerInput.PlayerChoosesMove);
            Assert.True(Vector3.Distance(letGo, domino.Node.Position) < 0.01f, $"{letGo} went to {domino.Node.Position}");
            if (!isKept) break;

            game.Press(domino).Wait(0.5f);
            Assert.False(game.Match.PlayerInput.PlayerChoosesMove);
            Assert.True(Vector2.Distance(home, game.ScreenPoint(domino.Node)) < 1);
        }

        game.Press(game.Hints()[0]).Wait(0.5f);
        Assert.Equal((4, 0), (game.Laid, domino.PlacedMove.MoveIndex));
    }

    [Theory]
    [InlineData(GameMode.BlockDominoes, "ArrowTips/Arrow")]
    [InlineData(GameMode.AllFives, "ScoreIcons/Preview")]
    public void While_an_end_is_chosen_a_click_on_its_arrow_or_its_sum_chooses_nothing(GameMode mode, string marker)
    {
        using var game = Positions.Deal(mode, "55 05 11", "22 33").Tap("55");
        game.Tap("05").Wait(0.5f);
        var domino = game.Piece("05");
        var (waiting, laid) = (domino.Node.Position, game.Laid);

        // The filter keeps marks whose parent and own name both match, and the list is fixed
        // before the clicks begin.
        foreach (var mark in game.FindAll(marker).Where(mark => $"{mark.Parent!.Name}/{mark.Name}" == marker).ToList())
        {
            var point = game.ScreenPoint(mark);
            Assert.Null(game.App.Input.ColliderAt(point));
            game.Click(point).Wait(0.3f);
        }

        Assert.Equal((true, laid), (game.Match.PlayerInput.PlayerChoosesMove, game.Laid));
        Assert.Equal(waiting, domino.Node.Position);
    }

    [Theory]
    [InlineData("held")]
    [InlineData("flying")]
    [InlineData("drawing")]
    [InlineData("round end")]
    [InlineData("dealing")]
    [InlineData("opening")]
    public void A_restart_at_any_moment_gives_a_clean_new_match(string moment)
    {
        using var game = Playthrough.InMatch(GameMode.ClassicDomino, GameLength.Long, seed: 3);
        // Each arm drives the same game to its moment, so the result is discarded; "round end"
        // takes the default arm.
        _ = moment switch
        {
            "held" => game.UntilPlayersTurn().PickUp(game.PlayableDominoes.First()),
            "flying" => game.DropPlayableDomino(),
            "drawing" => game.PlayUntil(() => game.CanDraw).Press(game.Match.DominoController.BazaarDominoes[0]),
            "dealing" => game.PlayRound().Until(() => game.MatchState == GameState.InGame).Step(3),
            "opening" => game.PlayRound().Until(() => game.Match.TooltipManager.ShowingStartTipInProgress),
            _ => game.PlayRound().Wait(2.5f),
        };

        game.Match.UiGameViewController.RestartGameButtonPressed();
        // Restart must be seen first: a match that was already InGame would satisfy the second
        // wait at once. The pointer comes up last because "held" left it down.
        game.Until(() => game.MatchState == GameState.Restart)
            .Until(() => game.MatchState == GameState.InGame).PointerUp();

        // Created after the restart, so the referee judges rounds of the new match.
        var transcript = new Transcript(game.Match, 0);
        game.Match.MoveManager.MoveEnded += (_, _) => TableCheck.CheckAll(game.Match);
        game.PlayMatch();
        Referee.Check(transcript.Rounds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_domino_touched_while_the_player_is_told_it_is_his_turn_is_not_taken_and_the_turns_keep_order(
        bool isHeld)
    {
        using var game = AtOpeningBanner();
        var tips = game.Match.TooltipManager;
        var domino = game.Match.DominoController.PlayerDominoes.First(it => it.IsReadyToUse && game.CanPress(it.Node));
        var turns = new List<(WhoseMove, bool)>();
        // Listening starts before the touch, so a turn that the touch caused would show up in the
        // list.
        game.Match.MoveManager.MoveEnded += (side, isPassed) => turns.Add((side, isPassed));

        game.PointerDown(game.ScreenPoint(domino.Node));
        if (!isHeld) game.PointerUp();
        Assert.True(tips.ShowingStartTipInProgress);

        game.Until(() => !tips.ShowingStartTipInProgress).Wait(0.5f);
        // The finger that went down during the banner now drags after it has gone, and must still
        // carry nothing.
        if (isHeld) game.MovePointer(new Vector2(540, 1100), frames: 6).PointerUp();
        game.Wait(1);
        Assert.Equal((0, false), (game.Laid, domino.IsPlacedOnGameField));

        game.DropPlayableDomino().UntilPlayersTurn();
        Assert.Equal([(WhoseMove.PlayerMove, true), (WhoseMove.OpponentMove, false), (WhoseMove.PlayerMove, false)],
            turns);
    }

    /// <summary>A fresh round that the player opens, while the banner says so.</summary>
    static Playthrough AtOpeningBanner()
    {
        // Who opens depends on the seed, so seeds are tried from 1 until the player does. A
        // rejected game is disposed here; the accepted one belongs to the caller.
        for (int seed = 1; ; seed++)
        {
            var game = Playthrough.InMatch(GameMode.ClassicDomino, seed: seed);
            game.Until(() => game.Match.TooltipManager.ShowingStartTipInProgress);
            if (game.Match.MoveManager.WhoMoveNow == WhoseMove.PlayerMove) return game.Wait(0.3f);
            game.Dispose();
        }
    }
}
