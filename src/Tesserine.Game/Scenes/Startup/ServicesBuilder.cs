/*
 * Creates the managers for settings, statistics, ads, purchases, quests, sound and social
 * features, and gathers them under one node. Each outside service is asked for with GetOrAdd: one
 * that the platform registered beforehand is used, and otherwise the local replacement is created
 * and registered. Registration therefore has to happen before Build runs. Managers that need
 * another manager receive it here as a property, which fixes the order in which they are made.
 */
namespace Tesserine.Game.Scenes;

/// <summary>The services that live for the whole run, each on the outside service or stand-in that it uses.</summary>
public static class ServicesBuilder
{
    public static Node Build()
    {
        var app = App.Current;
        // One object stands in for both attribution and analytics, so without outside services the
        // two write through the same instance.
        var eventFiles = new EventFiles(app.Files);
        var attribution = new AttributionManager
        {
            Service = app.Services.GetOrAdd<IAttributionService>(() => eventFiles),
        };
        var remoteConfig = new RemoteConfigManager
        {
            Service = app.Services.GetOrAdd<IRemoteConfigService>(() => new JsonRemoteConfig(app)),
            PlayerProbabilityOfGettingRightDomino = 55,
            AIProbabilityOfGettingRightDomino = 50,
            ProbabilityToShowSubscriptionWindow = 25,
        };
        // Made after the remote config and the attribution because it holds both.
        var analytics = new AnalyticsManager
        {
            Service = app.Services.GetOrAdd<IAnalyticsService>(() => eventFiles),
            RemoteConfigManager = remoteConfig,
            Attribution = attribution,
        };
        return new Node("Services").Add(
            remoteConfig, analytics, attribution, Store(app), Ads(app, analytics),
            Quests(), SoundBuilder.Build(), new SocialManager());
    }

    static IAPManager Store(App app)
    {
        // The sheet is built in any case, and stays hidden under the manager if another store is
        // registered, since only LocalStore is given its view.
        var overlay = LocalStoreBuilder.Sheet(out var sheet);
        return new IAPManager
        {
            Store = app.Services.GetOrAdd<IStore>(() => new LocalStore(app.Files, LocalStoreBuilder.Listings, sheet)),
            EngineServices = app.Services.GetOrAdd<IEngineServices>(() => new LocalEngineServices()),
            SpecialOfferCoinsReward = 100,
        }.Add(overlay);
    }

    static AdsManager Ads(App app, AnalyticsManager analytics)
    {
        // Built before the lookup and added to the tree either way, so the lambda returns this
        // very instance instead of making a second one that would be in no tree.
        var houseAds = HouseAdsBuilder.Build();
        return Ads(app.Services.GetOrAdd<IAdMediation>(() => houseAds), analytics, app.Host).Add(houseAds);
    }

    /// <summary>
    /// By these defaults an ad may follow a game, with the same 20 for every length, but not a
    /// round, the start, a load or leaving the table, which are all 0.
    /// </summary>
    static AdsManager Ads(IAdMediation mediation, AnalyticsManager analytics, Host host) => new()
    {
        Mediation = mediation,
        Analytics = analytics,
        AdMediationAppKey = host.Setting("AD_APP_KEY") ?? "000000000",
        UseTestAds = false,
        HowLongWaitAdLoadingBeforeShowError = 5,
        ProbabilityShowingADSAtTheStart = 0,
        ProbabilityShowingADSAtTheLoad = 0,
        DefaultProbabilityShowingADSAfterShotRound = 0,
        DefaultProbabilityShowingADSAfterNormalRound = 0,
        DefaultProbabilityShowingADSAfterLongRound = 0,
        DefaultProbabilityShowingADSAfterShortGame = 20,
        DefaultProbabilityShowingADSAfterNormalGame = 20,
        DefaultProbabilityShowingADSAfterLongGame = 20,
        DefaultProbabilityShowingADSInExitGameScene = 0,
    };

    /// <summary>
    /// The quests are loaded from JSON, but their time limits are set here by name. A second level
    /// is the stricter one: 5 minutes become 3, and 30 seconds become 20.
    /// </summary>
    static DailyQuestsManager Quests() => new()
    {
        AllDailyQuests = GameResources.Load<DailyQuestItemAsset[]>("Jsons/DailyQuests"),
        MaxActiveQuestsCount = 5,
        MidnightHourBorder = 6,
        TimeLimits = new Dictionary<DailyQuestName, TimeSpan>
        {
            [DailyQuestName.DominoSpeedster] = TimeSpan.FromMinutes(5),
            [DailyQuestName.DominoSpeedsterII] = TimeSpan.FromMinutes(3),
            [DailyQuestName.QuickPlay] = TimeSpan.FromSeconds(30),
            [DailyQuestName.QuickPlayII] = TimeSpan.FromSeconds(20),
            [DailyQuestName.DominoSprinter] = TimeSpan.FromMinutes(20),
            [DailyQuestName.SpeedDemon] = TimeSpan.FromMinutes(2),
        },
    };
}
