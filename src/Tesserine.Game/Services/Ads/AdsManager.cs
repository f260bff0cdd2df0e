namespace Tesserine.Game.Services;

/// <summary>The ad service: starts the mediation, follows the scenes, and decides when which ad is shown.</summary>
public sealed partial class AdsManager : PersistentService<AdsManager>, IAdListener
{
    GameStateManager? stateManager;

    public required IAdMediation Mediation { get; init; }

    /// <summary>A link rather than a look-up, because impressions are reported from another thread.</summary>
    public required AnalyticsManager Analytics { get; init; }

    public required string AdMediationAppKey { get; init; }

    /// <summary>Whether the mediation's test suite opens once it has started.</summary>
    public required bool UseTestAds { get; init; }

    /// <summary>The active scene's hub, if it has one.</summary>
    public GameData? GameData => FindByTag<GameData>(Tags.GAME_DATA);

    /// <summary>Whether ads that the player did not ask for may show.</summary>
    /// <param name="roundsKey">The remote value that says how many rounds a new player has without them.</param>
    public bool AllowsUnaskedAds(string roundsKey) =>
        !IAPManager.Instance.AdsAreRemoved
            && GameData?.CompleteRoundsCountForShowingAds >= RemoteConfig.GetInt(roundsKey);

    public async Flow InitializeAdMediation()
    {
        Log.Info("[AdsManager] Starting the ad mediation...");
        Mediation.Initialize(AdMediationAppKey, this);
        Log.Info("Проверка интеграции адаптеров...");
        Mediation.ValidateIntegration();
        await Wait.NextFrame();
    }

    void IAdListener.OnInitializationFinished()
    {
        Log.Info("[AdsManager] The ad mediation has started.");
        LoadInterstitial();
        if (UseTestAds) Mediation.LaunchTestSuite();
    }

    void IAdListener.OnImpression(AdInfo impression) => Analytics.SendAdImpressionEvent(impression);

    protected override void OnEnable()
    {
        App.Scenes.SceneChanged += SceneManager_OnactiveSceneChanged;
        IAPManager.Instance.AdsWereRemoved += CloseBanner;
    }

    protected override void OnDisable()
    {
        App.Scenes.SceneChanged -= SceneManager_OnactiveSceneChanged;
        IAPManager.Instance.AdsWereRemoved -= CloseBanner;
        DetachFromMatch();
    }

    protected override void OnPause(bool paused) => Mediation.SetPaused(paused);

    GameController? FindGameController() => FindByTag<GameController>(Tags.GAME_CONTROLLER);

    MenuSceneController? FindMenuController() => FindByTag<MenuSceneController>(Tags.MENU_CONTROLLER);

    void SceneManager_OnactiveSceneChanged()
    {
        DetachFromMatch();
        stateManager = FindGameController()?.StateManager;
        if (stateManager is null)
        {
            CloseBanner();
            return;
        }

        stateManager.StartedGame += StateManager_OnStartedGame;
        stateManager.BackingToMainMenu += StateManager_OnBackingToMainMenu;
        ReloadBanner();
    }

    void StateManager_OnStartedGame(bool startWithLoading, bool thisIsRestart, bool thisIsContinue)
    {
        if (thisIsContinue) ReloadBanner();
        else if (!thisIsRestart) CheckToShowInterstitialOnStartGames(startWithLoading).Forget();
    }

    void StateManager_OnBackingToMainMenu()
    {
        DetachFromMatch();
        CheckToShowInterstitialOnLeftTheGame();
    }

    void DetachFromMatch()
    {
        stateManager?.StartedGame -= StateManager_OnStartedGame;
        stateManager?.BackingToMainMenu -= StateManager_OnBackingToMainMenu;
    }
}
