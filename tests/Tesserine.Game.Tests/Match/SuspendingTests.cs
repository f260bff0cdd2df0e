/*
 * Closes and reopens matches at many points and checks that nothing is lost, repeated or paid
 * twice. Relaunch followed by OpenTable stands for leaving and continuing, while two tests also
 * look at rounds or matches already decided when they are left. Finish plays a match out and
 * returns its outcome as a tuple, so an interrupted run can be compared with an untouched one in a
 * single assertion.
 */
namespace Tesserine.Game.Tests;

public class SuspendingTests
{
    /// <summary>
    /// All Fives starts at 85, five below the number given here, because [5|5] scores 10 at once
    /// and would end the match from 90.
    /// </summary>
    [Theory]
    [InlineData(GameMode.ClassicDomino, 45)]
    [InlineData(GameMode.BlockDominoes, 45)]
    [InlineData(GameMode.AllFives, 90)]
    public void Closing_at_any_moment_of_a_matchs_last_round_continues_legally_and_pays_once(GameMode mode, int total)
    {
        // Every move is forced: 55, 56, 46, 44, 04, and the player goes out against [3|3].
        Playthrough Start() =>
            Positions.Deal(mode, "55 46 04", "56 44 33", totals: (total - (mode == GameMode.AllFives ? 5 : 0), 0))
                .Tap("55");

        using var untouched = Start();
        long first = untouched.App.Frame;
        var expected = Finish(untouched);
        Assert.Equal((GameState.PlayerWinGame, 1), (expected.State, expected.Paid));

        // Samples the whole length of the untouched run, closing a fresh match 23 frames later on
        // each pass.
        for (int frames = 0; frames < untouched.App.Frame - first; frames += 23)
        {
            using var game = Start();
            long end = game.App.Frame + frames;
            game.PlayUntil(() => game.App.Frame >= end);
            if (game.MatchState.IsMatchEnd) break;

            game.Relaunch().OpenTable();
            Assert.Equal(expected, Finish(game));
            // Another launch shows that the finished match is gone from the stored saves too, not
            // just from memory.
            Assert.Empty(game.Relaunch().Get<GameData>().SavesGames.Data);
        }
    }

    [Theory]
    [InlineData(GameMode.ClassicDomino)]
    [InlineData(GameMode.BlockDominoes)]
    [InlineData(GameMode.AllFives)]
    public void A_match_that_is_closed_again_and_again_loses_no_turn_point_or_domino(GameMode mode)
    {
        using var game = Playthrough.InMatch(mode, seed: 11);
        // The fixed seed makes the closing moments, 0 to 199 frames apart, the same on every run.
        var random = new Random(3);
        for (int closings = 0; closings < 60; closings++)
        {
            long end = game.App.Frame + random.Next(200);
            if (game.PlayUntil(() => game.App.Frame >= end).MatchState.IsMatchEnd) break;
            var before = game.Position();

            var match = game.Relaunch().OpenTable().Match;
            // A round that was won or lost is not set out again: the next one is dealt.
            if (before.GameState is GameState.PlayerWinRound or GameState.PlayerLoseRound) TableCheck.CheckSet(match);
            else TableCheck.CheckAll(match);
            Assert.Equal(
                (before.TotalPlayerScore, before.TotalOpponentScore),
                (match.ScoreManager.TotalPlayerScore, match.ScoreManager.TotalOpponentScore));
            // When the saved round was already over, its hand, moves and turn have nothing to be
            // compared with, so only the scores are.
            if (match.StateManager.IsSavedRoundOver) continue;
            Assert.Equal(
                before.DominoesInPlayerHand, GameData.ConvertListDominoToValues(match.DominoController.PlayerDominoes));
            Assert.Equal(before.AvailableMoves, match.MoveManager.GetAvailableMoves());
            Assert.Equal(before.WhoseMove, game.Step().Match.MoveManager.WhoMoveNow);
        }
    }

    [Fact]
    public void A_match_closed_after_a_tied_round_goes_on_with_the_next()
    {
        // Once [5|5] is down neither side can move, and [0|3] against [1|2] is 3 pips each.
        using var game = Positions.Deal(GameMode.BlockDominoes, "55 03", "12");
        game.Tap("55").Until(() => game.MatchState == GameState.PlayerTieRound);

        game.Relaunch().OpenTable().Until(() => game.MatchState == GameState.InGame);

        Assert.Equal((2, 0), (game.Match.ScoreManager.RoundNumber, game.Laid));
    }

    [Fact]
    public void A_match_closed_while_its_reached_target_is_announced_ends_at_once_when_continued()
    {
        using var game = Positions.Deal(GameMode.AllFives, "55 00", "56 11", totals: (95, 0));
        // The state is None between the score reaching 105 and the announced win, and the save is
        // made in that gap.
        game.Tap("55").Until(() => game.MatchState == GameState.None);
        game.Match.StateManager.CheckToSaveGame();
        List<GameState> ends = [];

        // The handler has to be attached before time moves on, or the ending could be missed.
        game.OpenTable().Match.StateManager.EndedRoundOrGame += (_, state) => ends.Add(state);
        game.Wait(10);

        Assert.Equal([GameState.PlayerWinGame], ends);
        Assert.Equal(1, game.Laid);
    }

    [Fact]
    public void A_match_closed_before_its_first_move_is_opened_by_the_side_with_the_higher_double()
    {
        using var game = Playthrough.InMatch(GameMode.BlockDominoes, seed: 1);
        var opener = game.Match.MoveManager.WhoMoveNow;

        game.Relaunch().OpenTable().PlayUntil(() => game.Laid == 1);

        // The side that laid the first domino after reopening must be the one whose turn it was
        // before closing.
        Assert.Equal(opener, game.Match.MoveManager.GetWhoMovedEarlier());
    }

    static (GameState State, int Total, int Coins, int Paid) Finish(Playthrough game)
    {
        game.PlayMatch();
        var (scores, data) = (game.Match.ScoreManager, game.Match.GameData);
        return (
            game.MatchState, scores.TotalPlayerScore, data.PlayerData.Coins,
            game.Events(EventFiles.AnalyticsFile, "game_win").Count);
    }
}
