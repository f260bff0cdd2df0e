namespace Tesserine.Game.Match;

/// <summary>A placeholder for the table's composition root, with only what the ads and the interface need.</summary>
public sealed class GameController : Component
{
    public required GameData GameData { get; init; }
    public required GameStateManager StateManager { get; init; }
    public required GameFieldCanvas GameFieldCanvas { get; init; }
    public required UIGameViewController UiGameViewController { get; init; }
    public required PlayerInputController PlayerInput { get; init; }
    public required DominoController DominoController { get; init; }
    public required MoveManager MoveManager { get; init; }
    public required UI3DGameViewController UI3DCanvas { get; init; }
    public required CameraController CameraController { get; init; }
    public required ScoreManager ScoreManager { get; init; }
    public required ShopController CustomizationController { get; init; }
    public required EffectsManager EffectsManager { get; init; }
    public required TooltipManager TooltipManager { get; init; }
}
