/*
 * Sets the app's backdrop at each late update from the current theme of the game data, which is
 * looked up again by tag on every scene change.
 */
namespace Tesserine.Game.Menu;

/// <summary>Keeps the window around the screen in the player's theme.</summary>
public sealed class BackdropChanger : PersistentService<BackdropChanger>
{
    GameData? gameData;

    public required Sprite DarkThemeSprite { get; init; }
    public required Sprite WhiteThemeSprite { get; init; }

    protected override void OnEnable() => App.Scenes.SceneChanged += FindGameData;

    protected override void OnDisable() => App.Scenes.SceneChanged -= FindGameData;

    protected override void LateUpdate()
    {
        // Until a scene change has found the game data, the backdrop stays as it is.
        if (gameData is not null)
            App.Backdrop = gameData.CurrentTheme == Theme.Dark ? DarkThemeSprite : WhiteThemeSprite;
    }

    void FindGameData() => gameData = FindByTag<GameData>(Tags.GAME_DATA);
}
