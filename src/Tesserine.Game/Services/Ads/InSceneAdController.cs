/*
 * Shows or hides the ad banners on the game field. Each started game first hides them, then shows
 * them again only if unasked ads are allowed and the number of completed rounds fits the
 * configured frequency. An ad removal purchase hides them at once. OnCreate has to find the game
 * controller before OnEnable subscribes to its state manager. Apart from that, Start waits for the
 * ad service and asks it about consent; the answer is only logged.
 */
namespace Tesserine.Game.Services;

/// <summary>Decides at every deal whether the ad printed on the table shows.</summary>
public sealed class InSceneAdController : Component
{
    GameController game = null!;

    public required IInSceneAds Service { get; init; }

    public void EnableInSceneAdBanners()
    {
        game.GameFieldCanvas.UpdateInSceneAdBannerPosition().Forget();
        game.GameFieldCanvas.EnableDisableInSceneAdBanners(true);
    }

    public void DisableInSceneAdBanners() => game.GameFieldCanvas.EnableDisableInSceneAdBanners(false);

    protected override void OnCreate() => game = FindByTag<GameController>(Tags.GAME_CONTROLLER)!;

    protected override void OnEnable()
    {
        game.StateManager.StartedGame += GameStateManager_OnStartedGame;
        IAPManager.Instance.AdsWereRemoved += DisableInSceneAdBanners;
    }

    protected override void OnDisable()
    {
        game.StateManager.StartedGame -= GameStateManager_OnStartedGame;
        IAPManager.Instance.AdsWereRemoved -= DisableInSceneAdBanners;
    }

    protected override void Start() => CheckConsent().Forget();

    static void UMPCallback(AdConsent consent) => Log.Info($"[InSceneAds] {consent}");

    void GameStateManager_OnStartedGame(bool startWithLoading, bool thisIsRestart, bool thisIsContinue) =>
        CheckToShowInSceneAdBannersOnGameField();

    void CheckToShowInSceneAdBannersOnGameField()
    {
        DisableInSceneAdBanners();
        if (!AdsManager.Instance.AllowsUnaskedAds(RemoteConfigParams.NO_BANNER_ROUNDS)) return;
        int frequency = RemoteConfig.GetInt(RemoteConfigParams.IN_SCENE_PLACEMENT_FREQUENCY);
        // Zero turns the banners off, and testing it first keeps the remainder from dividing by
        // zero. With a frequency of 3, counts 0, 3 and 6 show them, while 1, 2 and 4 leave them
        // hidden.
        if (frequency != 0 && game.GameData.CompleteRoundsCountForShowingAds % frequency == 0) EnableInSceneAdBanners();
    }

    async Flow CheckConsent()
    {
        await Wait.Until(() => Service.IsReady);
        Log.Info("[InSceneAds] Checking consent...");
        Service.CheckConsent(UMPCallback);
    }
}
