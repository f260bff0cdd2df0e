namespace Tesserine.Game.Data;

/// <summary>The places of the four scenes in the application's list.</summary>
public static class GameSceneBuildIndexes
{
    public const int PRELOAD = 0;
    public const int LOADING_SCENE = 1;
    public const int MAIN_MENU_SCENE = 2;
    public const int GAME_SCENE = 3;
}
