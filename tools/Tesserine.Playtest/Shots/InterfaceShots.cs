/*
 * Plays five games in turn inside one method, each started at or played to the moment it is needed
 * for. Pictures of the same game build on one another, because each wait or press goes on from the
 * last. The games stay open until the method ends and are then disposed last first.
 */
namespace Tesserine.Playtest;

/// <summary>What surrounds the table: tips, the end of a round, the windows.</summary>
sealed class InterfaceShots : IShots
{
    public void Take(Action<Playthrough, string> save)
    {
        using var first = Playthrough.InFirstMatch();
        save(first.Wait(1), "table-start");
        save(first.PlayUntil(() => first.Laid >= 4).UntilPlayersTurn().Wait(0.5f), "table-tip");
        save(first.Press("TopBar/Menu").Wait(0.4f), "game-menu");
        save(first.Press("Resume").Press("TopBar/Rules").Wait(0.4f), "rules");

        using var choice = Playthrough.InMatchWhere(
            GameMode.AllFives, game => game.Laid >= 3 && game.PlayableDominoes.Any(game.FitsTwoEnds));
        // The search stopped on this same condition, so First finds a domino. Its two possible
        // ends are what keep the choice open after the click.
        var domino = choice.Wait(0.5f).PlayableDominoes.First(choice.FitsTwoEnds);
        save(choice.Click(choice.ScreenPoint(domino.Node)).Wait(0.6f), "table-choice");

        using var round = Playthrough.InMatchWhere(GameMode.BlockDominoes, game => game.IsShown("DominoWord"));
        save(round.Wait(1.25f), "last-domino");
        save(round.Until(() => round.IsShown("WinScore")).Wait(1), "round-end");
        save(round.Wait(1.8f), "round-points");
        save(round.Until(() => round.IsShown("RoundWon")).Wait(0.9f), "round-banner");

        using var won = Playthrough.AtEndWindow(GameState.PlayerWinGame, earlierMatches: 0);
        save(won.Wait(1.4f), "win");
        save(won.Press("NoThanks").Wait(0.5f), "win-coins");
        save(won.Until(() => won.IsShown("SecondStage")).Wait(0.4f), "win-first");

        using var lost = Playthrough.AtEndWindow(GameState.PlayerLoseGame);
        save(lost.Wait(1.6f), "lose");
    }
}
