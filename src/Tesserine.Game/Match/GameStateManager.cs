/*
 * Holds the current state of the match and the events that parts such as DominoController attach
 * to when they are created.
 */
namespace Tesserine.Game.Match;

/// <summary>A placeholder for the match's state machine, with only what the ads and the interface need.</summary>
public sealed class GameStateManager : Component
{
    public GameState CurrentGameState { get; private set; }
    public bool ThisIsFishState { get; set; }

    public event Action<bool, bool, bool> StartedGame = delegate { };
    public event Action BackingToMainMenu = delegate { };
    public event Action InGameState = delegate { };
    public event Action<GameMode, GameState> EndedRoundOrGame = delegate { };
    public event Action<GameMode> PlayerNoMoreMoves = delegate { };
    public event Action<GameMode> OpponentNoMoreMoves = delegate { };

    /// <summary>
    /// Only stores the state; no event is raised here, so listeners do not learn of the change
    /// through this call.
    /// </summary>
    public void ChangeGameState(GameState newGameState) => CurrentGameState = newGameState;

    public void OpenCloseInGameMenuWindow(bool toOpenWindow) { }

    public void BackToMainMenu() { }
}
