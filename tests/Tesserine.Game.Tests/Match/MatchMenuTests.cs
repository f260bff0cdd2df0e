/*
 * Lets play go on behind an open game menu until the menu is hidden, then checks that it takes two
 * back keys to show it again.
 */
namespace Tesserine.Game.Tests;

public class MatchMenuTests
{
    [Fact]
    public void A_menu_that_play_going_on_put_away_is_taken_for_open_by_the_next_back_key()
    {
        using var game = Positions.Deal(
            GameMode.ClassicDomino, "55 01", "23 34", remote: """{"right_domino_chance_computer": 100}""");
        var opponent = game.Match.DominoController.OpponentDominoes;

        game.Tap("55").Escape().Step();
        Assert.True(game.IsShown("GameMenuWindow"));
        // Neither [2|3] nor [3|4] fits a 5, so the opponent's third domino proves that it drew.
        game.Until(() => opponent.Count == 3 && game.MatchState == GameState.InGame).Step();
        Assert.False(game.IsShown("GameMenuWindow"));

        game.Escape().Step();
        Assert.False(game.IsShown("GameMenuWindow"));
        game.Escape().Step();
        Assert.True(game.IsShown("GameMenuWindow"));
    }
}
