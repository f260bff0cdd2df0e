namespace Tesserine.Game;

/// <summary>Puts the game together for a host: a window, or a test.</summary>
public static class TesserineGame
{
    /// <summary>The application before its first frame. Services set on it now take the stand-ins' place.</summary>
    public static App Create(Host host)
    {
        // In the order of GameSceneBuildIndexes.
        var app = new App(
            host,
            new SceneDefinition(GameSceneNames.PRELOAD, StartupScenes.BuildPreload),
            new SceneDefinition(GameSceneNames.LOADING_SCENE, StartupScenes.BuildLoading),
            new SceneDefinition(GameSceneNames.MAIN_MENU_SCENE, MenuScene.Build, MenuScene.Prepare),
            new SceneDefinition(GameSceneNames.GAME_SCENE, GameScene.Build))
        {
            Backdrop = Backdrops.Splash,
        };
        foreach (string language in Enum.GetNames<SystemLanguage>())
            app.Localizer.AddLanguage(language, new(() => TermsOf(language)));
        return app;
    }

    static Dictionary<string, string> TermsOf(string language) =>
        GameResources.Load<Dictionary<string, string>>($"Languages/{language}");
}
