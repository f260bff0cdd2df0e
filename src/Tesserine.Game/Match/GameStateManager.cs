namespace Tesserine.Game.Match;

/// <summary>A placeholder for the match's state machine, with only what the ads need.</summary>
public sealed class GameStateManager : Component
{
    public GameState CurrentGameState { get; private set; }

    public event Action<bool, bool, bool> StartedGame = delegate { };
    public event Action BackingToMainMenu = delegate { };
}
