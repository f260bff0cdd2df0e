/*
 * Brings the remote values into force in a fixed order, and remembers the last two scenes.
 * SetDefaults hands the local values to the service and then fetches; FetchComplete activates what
 * came and sets one of two end flags, which WhenEnded waits for. Calls to the service in this
 * sequence go through Attempt, which logs an exception and lets the sequence reach its end.
 * Separately, a scene change updates the scene indexes and may open the subscription window, but
 * not before the fetch has ended.
 */
using static Tesserine.Game.Data.RemoteConfigParams;

namespace Tesserine.Game.Data;

/// <summary>
/// Fetches the remote values once a run and says how far that has come. It also follows the scene changes.
/// </summary>
public sealed class RemoteConfigManager : PersistentService<RemoteConfigManager>
{
    public required IRemoteConfigService Service { get; init; }

    /// <summary>Percent.</summary>
    public required int PlayerProbabilityOfGettingRightDomino { get; init; }

    public required int AIProbabilityOfGettingRightDomino { get; init; }
    public required int ProbabilityToShowSubscriptionWindow { get; init; }

    public bool DefaultValusesIsSaved { get; private set; }
    public bool ValuesIsLoaded { get; private set; }

    /// <summary>The fetch ended without values; the defaults stay in force.</summary>
    public bool ValuesIsNotLoaded { get; private set; }

    public bool InitializationComplete => ValuesIsLoaded || ValuesIsNotLoaded;
    public int PreviousSceneBuildIndex { get; private set; }
    public int CurrentSceneBuildIndex { get; private set; }

    /// <summary>Completes when the fetch has ended either way, and at once if it already has.</summary>
    public static async Flow WhenEnded()
    {
        // HasInstance is tested first because a caller may start waiting before the manager
        // exists.
        if (!HasEnded()) await Wait.Until(HasEnded);

        static bool HasEnded() => HasInstance && Instance.InitializationComplete;
    }

    /// <summary>Stores the defaults and goes on to the fetch, if the service can be reached at all.</summary>
    public async Flow SetDefaults(bool canFetch = true)
    {
        // Defaults runs inside the step, so an exception while it reads AdsManager is caught as
        // well. The flag below is set either way.
        await Attempt(() => Service.SetDefaults(Defaults(AdsManager.Instance)));
        DefaultValusesIsSaved = true;
        if (canFetch) await FetchDataAsync();
        else ValuesIsNotLoaded = true;
    }

    /// <summary>
    /// The right side is read before either property is set: from previous 0 and current 1, a new
    /// index of 2 gives previous 1 and current 2.
    /// </summary>
    public void SaveScenesBuildsIndex(int newSceneBuildIndex) =>
        (PreviousSceneBuildIndex, CurrentSceneBuildIndex) = (CurrentSceneBuildIndex, newSceneBuildIndex);

    public MenuSceneController? GetUIMenuController() => FindByTag<MenuSceneController>(Tags.MENU_CONTROLLER);

    /// <summary>Now and then offers the subscription on the way back from a match.</summary>
    public async Flow CheckToShowSubscriptionWindow(bool appOpenAdIsShowing)
    {
        if (!AnalyticsManager.Instance.AnalyticsIsInited || !InitializationComplete) return;
        // An ad followed by a return from a match allows two draws: at 30 percent the first passes
        // 30 times in 100, and both together 51 times. Passing the ad's draw also skips the
        // SUB_WINDOWS_ENABLED switch below, which the second draw still has to pass.
        bool followsAd = appOpenAdIsShowing && IsLucky();
        if (!followsAd && !(PreviousSceneBuildIndex == GameSceneBuildIndexes.GAME_SCENE && IsLucky())) return;

        await Wait.NextFrame();
        if (followsAd || RemoteConfig.GetBool(SUB_WINDOWS_ENABLED))
            GetUIMenuController()?.ChangeMainMenuState(MainMenuState.VipSubscribe);

        // Next(100) gives 0 to 99, so a probability of 0 never passes and 100 always does.
        bool IsLucky() => App.Random.Next(100) < ProbabilityToShowSubscriptionWindow;
    }

    protected override void OnEnable() => App.Scenes.SceneChanged += OnSceneChanged;

    protected override void OnDisable() => App.Scenes.SceneChanged -= OnSceneChanged;

    void OnSceneChanged()
    {
        // This has to come first: the check reads PreviousSceneBuildIndex, which must already be
        // the scene just left.
        SaveScenesBuildsIndex(App.Scenes.ActiveBuildIndex);
        CheckToShowSubscriptionWindow(appOpenAdIsShowing: false).Forget();
    }

    async Flow FetchDataAsync()
    {
        Log.Info("[RemoteConfig] Fetching data...");
        // Stays Failure if Fetch throws, so the run then ends as not loaded.
        var status = FetchStatus.Failure;
        await Attempt(async () => status = await Service.Fetch());
        await FetchComplete(status);
    }

    async Flow FetchComplete(FetchStatus status)
    {
        if (status == FetchStatus.Success)
        {
            await Attempt(Service.Activate);
            // Set only after the Activate step has ended, so that nobody waiting goes on before
            // the fetched values could take effect. It is set even if Activate threw, or the wait
            // would not end.
            ValuesIsLoaded = true;
            Log.Info("[RemoteConfig] Remote data loaded and ready for use!");
            return;
        }

        ValuesIsNotLoaded = true;
        Log.Error(status == FetchStatus.Pending
            ? "Retrieval hasn't finished."
            : $"[RemoteConfig] {nameof(FetchComplete)} was unsuccessful\nLastFetchStatus: {status}");
    }

    // A new player's record waits for the end of the set-up, so no failure of the service may keep it from coming.
    static async Flow Attempt(Func<Flow> step)
    {
        try
        {
            await step();
        }
        catch (Exception exception)
        {
            Log.Warning($"[RemoteConfig] {exception.Message}");
        }
    }

    /// <summary>
    /// The type of each value counts: RemoteConfig reads an integer with "as int?", so a default
    /// given as a long would be read as 0. With INT_REWARD_INCREASE at 10, a base reward of 5
    /// multiplies to 50.
    /// </summary>
    Dictionary<string, object> Defaults(AdsManager ads) => new()
    {
        [INT_START_LEVEL_PROBABILITY] = ads.ProbabilityShowingADSAtTheStart,
        [INT_LOAD_LEVEL_PROBABILITY] = ads.ProbabilityShowingADSAtTheLoad,
        [INT_AFTER_SHORT_ROUND] = ads.DefaultProbabilityShowingADSAfterShotRound,
        [INT_AFTER_NORMAL_ROUND] = ads.DefaultProbabilityShowingADSAfterNormalRound,
        [INT_AFTER_LONG_ROUND] = ads.DefaultProbabilityShowingADSAfterLongRound,
        [INT_AFTER_SHORT_GAME] = ads.DefaultProbabilityShowingADSAfterShortGame,
        [INT_AFTER_NORMAL_GAME] = ads.DefaultProbabilityShowingADSAfterNormalGame,
        [INT_AFTER_LONG_GAME] = ads.DefaultProbabilityShowingADSAfterLongGame,
        [INT_BACK_TO_MENU_PROBABILITY] = ads.DefaultProbabilityShowingADSInExitGameScene,
        [NO_INTERSTITIONAL_ROUNDS] = 0,
        [NO_BANNER_ROUNDS] = 0,
        [RIGHT_DOMINO_CHANCE_PLAYER] = PlayerProbabilityOfGettingRightDomino,
        [RIGHT_DOMINO_CHANCE_COMPUTER] = AIProbabilityOfGettingRightDomino,
        [RIGHT_MOVE_CHANCE_COMPUTER] = 3,
        [SUB_WINDOWS_ENABLED] = false,
        [IN_SCENE_PLACEMENT_FREQUENCY] = 1,
        [INT_REWARD_INCREASE] = 10,
        [INT_PRICE_INCREASE] = 5,
        [LEADERBOARD_WELCOME_SCREEN] = false,
        [UI_THEME] = "light",
        [DEFAULT_GAME_MODE] = "Block",
        [DEFAULT_GAME_LENGTH] = "Short",
    };
}
