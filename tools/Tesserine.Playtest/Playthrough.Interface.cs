namespace Tesserine.Playtest;

// Steps in the table's flat interface.
public sealed partial class Playthrough
{
    /// <summary>A new installation, led by the game itself into its practice match.</summary>
    public static Playthrough InFirstMatch(Setup? setup = null)
    {
        var game = Launch(setup).PastSplash();
        return game.Until(() => game.SceneName == GameSceneNames.GAME_SCENE).Step();
    }

    /// <summary>The first short match, by seed, in which play comes to a moment at which the condition holds.</summary>
    public static Playthrough InMatchWhere(GameMode mode, Func<Playthrough, bool> condition, Setup? setup = null)
    {
        const int mostMatches = 60;
        for (int seed = 1; seed <= mostMatches; seed++)
        {
            var game = InMatch(mode, GameLength.Short, seed, setup);
            if (condition(game.PlayUntil(() => condition(game)))) return game;
            game.Dispose();
        }

        throw new PlaytestException($"None of {mostMatches} matches came to the moment that was wanted.");
    }

    /// <summary>A returning player with so many matches behind them, whose end window has just opened.</summary>
    public static Playthrough AtEndWindow(GameState result, int earlierMatches = 5) =>
        InMatchWhere(GameMode.BlockDominoes, game => game.MatchState == result, Experienced(earlierMatches))
            .UntilEndWindow();

    /// <summary>A returning player who has won so many matches of Block.</summary>
    public static Setup Experienced(int matches) => Returning(record: player => player.Statistics =
        [.. player.Statistics.Select(
            it => it.GameMode == GameMode.BlockDominoes ? new(it.GameMode, matches, matches, 0) : it)]);

    public Playthrough UntilEndWindow() => Until(() => IsShown("WinWindow") || IsShown("LoseWindow"));

    public Playthrough RestartFromMenu() =>
        Press("TopBar/Menu").Press("GameMenuWindow/Restart").Until(() => !IsShown("GameMenuWindow"));
}
