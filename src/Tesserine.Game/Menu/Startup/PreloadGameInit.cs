/*
 * Loads the menu in the background while the logo plays, and holds it back until it is allowed to
 * activate. When the logo ends, the services and a time limit start side by side, and whichever
 * finishes first opens the menu.
 */
namespace Tesserine.Game.Menu;

/// <summary>Counts the launch, shows the logo, starts the outside services and opens the menu.</summary>
public sealed class PreloadGameInit : Component
{
    SceneLoad? asyncLoad;

    public required LogoShower LogoShower { get; init; }
    public required IEngineServices EngineServices { get; init; }
    public required IPushNotifications PushNotifications { get; init; }
    public required string PushNotificationsAppID { get; init; }

    /// <summary>Seconds after the logo at which the menu opens even if a service has not reported.</summary>
    public required float ServicesTimeLimit { get; init; }

    protected override void OnCreate()
    {
        App.TargetFrameRate = 60;
        App.SleepTimeout = 300;
        InitPushNotifications();
    }

    protected override void Start()
    {
        IncreaseGameLaunchCount();
        // Must run before the logo's callback is set up, since ActivateLoadedScene relies on
        // asyncLoad being there.
        AsyncLoadMainMenuScene();
        LogoShower.ShowLogo().OnComplete(() =>
        {
            InitializeServices().Forget();
            // With a limit of 5 seconds, services that need 2 open the menu after 2, and services
            // that need 8 open it after 5.
            this.Sequence().AppendInterval(ServicesTimeLimit).OnComplete(ActivateLoadedScene);
        });
    }

    void InitPushNotifications() => PushNotifications.Initialize(PushNotificationsAppID);

    void IncreaseGameLaunchCount() => App.Settings.Increase(PP.GAME_LAUNCH_COUNT);

    void AsyncLoadMainMenuScene() => asyncLoad = App.Scenes.LoadInBackground(GameSceneNames.MAIN_MENU_SCENE);

    void ActivateLoadedScene() => asyncLoad!.AllowActivation = true;

    async Flow InitializeServices()
    {
        // The three start together, so the slowest decides when this path opens the menu.
        await Flow.WhenAll(
            EngineServices.TryInitialize(),
            AdsManager.Instance.InitializeAdMediation(),
            AttributionManager.Instance.InitializeAttribution());
        ActivateLoadedScene();
    }
}
