namespace Tesserine.Game.Match;

/// <summary>A placeholder for the table's composition root, with only what the ads need.</summary>
public sealed class GameController : Component
{
    public required GameData GameData { get; init; }
    public required GameStateManager StateManager { get; init; }
    public required GameFieldCanvas GameFieldCanvas { get; init; }
    public required UIGameViewController UiGameViewController { get; init; }
}
