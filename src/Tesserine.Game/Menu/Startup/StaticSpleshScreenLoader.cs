namespace Tesserine.Game.Menu;

/// <summary>Lets the still splash be seen for a frame, then starts the loading scene.</summary>
public sealed class StaticSpleshScreenLoader : Component
{
    protected override void Start() => LoadNext().Forget();

    async Flow LoadNext()
    {
        await Wait.NextFrame();
        App.Scenes.Load(GameSceneNames.LOADING_SCENE);
    }
}
