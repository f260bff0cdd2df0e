namespace Tesserine.Game.Match;

/// <summary>
/// A part of the game scene. They all live exactly as long as the scene, so each may attach to the others' events
/// once, when it is created. The order of the tree is then the order in which they hear an event.
/// </summary>
public abstract class MatchComponent : Component
{
    public GameController GameController => field ??= FindByTag<GameController>(Tags.GAME_CONTROLLER)!;

    protected GameData GameData => GameController.GameData;
    protected GameStateManager StateManager => GameController.StateManager;
    protected DominoController DominoController => GameController.DominoController;
    protected MoveManager MoveManager => GameController.MoveManager;
    protected ScoreManager ScoreManager => GameController.ScoreManager;
    protected CameraController CameraController => GameController.CameraController;
    protected PlayerInputController PlayerInput => GameController.PlayerInput;
    protected UI3DGameViewController UI3DCanvas => GameController.UI3DCanvas;

    protected bool IsAllFives => GameData.CurrentGameMode == GameMode.AllFives;

    /// <summary>The suspended match of this mode and length.</summary>
    protected SaveGameData SavedMatch =>
        GameData.SavesGames.GetCurrentSaveGameData(GameData.CurrentGameMode, GameData.CurrentGameLength);
}
