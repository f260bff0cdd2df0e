namespace Tesserine.Game.Data;

/// <summary>The names of the four scenes.</summary>
public static class GameSceneNames
{
    public const string PRELOAD = "Preload";
    public const string LOADING_SCENE = "LoadingScene";
    public const string MAIN_MENU_SCENE = "MainMenu";
    public const string GAME_SCENE = "GameScene";
}
