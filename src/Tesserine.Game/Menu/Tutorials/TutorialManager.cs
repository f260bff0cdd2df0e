/*
 * Readies the views at the start if enough matches were played and the tutorial is not stored as
 * passed. Stopping it stores that mark, which later starts respect.
 */
namespace Tesserine.Game.Menu;

/// <summary>
/// After a few matches, points out that there are other modes and lengths, until the player picks one.
/// </summary>
public sealed class TutorialManager : Component
{
    public required MenuSceneController MenuController { get; init; }
    public required IReadOnlyList<SelectGameModeTutorialView> SelectGameModeTutorialViews { get; init; }
    public required int CountOfPassedGamesForShowingTutorial { get; init; }

    public void CheckToStartSelectGameModeTutorial()
    {
        // With a required count of 3, two matches return here and the third lets the tutorial
        // through.
        if (App.Settings.GetInt(PP.SELECT_GAME_MODE_TUTORIAL_IS_PASSED) == 1
            || MenuController.GameData.PlayerData.GetTotalGamesCount() < CountOfPassedGamesForShowingTutorial)
            return;
        foreach (var view in SelectGameModeTutorialViews) view.SetReadyToStart();
    }

    public void StopSelectGameModeTutorial()
    {
        // Once the key exists, further calls leave the views alone.
        if (App.Settings.HasKey(PP.SELECT_GAME_MODE_TUTORIAL_IS_PASSED)) return;
        foreach (var view in SelectGameModeTutorialViews) view.StopTutorial();
        App.Settings.SetInt(PP.SELECT_GAME_MODE_TUTORIAL_IS_PASSED, 1);
    }

    protected override void Start() => CheckToStartSelectGameModeTutorial();
}
