/*
 * Holds the references through which the parts of a match reach one another: each MatchComponent
 * finds this object by its tag on first use, keeps it, and reads its siblings from here.
 */
namespace Tesserine.Game.Match;

/// <summary>The one object of the game scene that knows all the others.</summary>
public sealed class GameController : Component
{
    /// <summary>
    /// These are required and init-only, so whoever builds the scene must supply them all and none
    /// can be swapped later.
    /// </summary>
    public required GameData GameData { get; init; }
    public required GameStateManager StateManager { get; init; }
    public required PlayerInputController PlayerInput { get; init; }
    public required DominoController DominoController { get; init; }
    public required DominoSkinController SkinController { get; init; }
    public required MoveManager MoveManager { get; init; }
    public required TransparentDominoManager TransparentDominoManager { get; init; }
    public required GameFieldCanvas GameFieldCanvas { get; init; }
    public required UIGameViewController UiGameViewController { get; init; }
    public required UI3DGameViewController UI3DCanvas { get; init; }
    public required CameraController CameraController { get; init; }
    public required AIController AIController { get; init; }
    public required ScoreManager ScoreManager { get; init; }
    public required ShopController CustomizationController { get; init; }
    public required EffectsManager EffectsManager { get; init; }
    public required TooltipManager TooltipManager { get; init; }

    /// <summary>World units.</summary>
    public required float ShadowDistanceInGameScene { get; init; }

    /// <summary>
    /// Sets the value on App, not on this scene, so it reaches whatever else reads
    /// App.ShadowDistance.
    /// </summary>
    protected override void OnCreate() => App.ShadowDistance = ShadowDistanceInGameScene;
}
