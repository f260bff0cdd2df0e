/*
 * Sorts match states into round ends and match ends, which do not overlap: PlayerWinGame is no
 * round end.
 */
namespace Tesserine.Game.Data;

public static class GameStates
{
    extension(GameState state)
    {
        public bool IsRoundEnd =>
            state is GameState.PlayerWinRound or GameState.PlayerLoseRound or GameState.PlayerTieRound;
        public bool IsMatchEnd => state is GameState.PlayerWinGame or GameState.PlayerLoseGame;
    }
}
