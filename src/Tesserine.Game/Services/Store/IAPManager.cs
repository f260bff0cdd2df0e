/*
 * Connects the game to the store. Start initializes the engine services, then the store with the
 * catalogue and this object as its listener; the store answers through ProcessPurchase and
 * ProcessFailure, which grant the purchase or report why it failed. Ownership is asked of the
 * store at each call and not cached here. The game data and the menu are looked up by tag at each
 * use and may be absent, depending on the scene.
 */
namespace Tesserine.Game.Services;

/// <summary>The game's link to the store: its catalogue, what the player owns, and requests to buy.</summary>
public sealed partial class IAPManager : PersistentService<IAPManager>, IStoreListener
{
    public const string Coins100ProductId = "tesserine_coins_100", Coins500ProductId = "tesserine_coins_500";
    public const string RemoveAdsProductId = "remove_ads", SpecialOfferProductId = "special_offer";
    public const string WeekSubscriptionId = "tesserine_vip_weekly";
    public const string MonthSubscriptionId = "tesserine_vip_monthly";
    public const string YearSubscriptionId = "tesserine_vip_yearly";

    const int GamesBeforeFirstOffer = 4;

    /// <summary>
    /// LocalStore puts the type given here over the listing's own, and it decides how a purchase is
    /// treated: a consumable is never reported as owned, and a subscription gets an end date.
    /// </summary>
    static readonly (string, ProductType)[] catalogue =
    [
        (Coins100ProductId, ProductType.Consumable),
        (Coins500ProductId, ProductType.Consumable),
        (RemoveAdsProductId, ProductType.NonConsumable),
        (SpecialOfferProductId, ProductType.NonConsumable),
        (WeekSubscriptionId, ProductType.Subscription),
        (MonthSubscriptionId, ProductType.Subscription),
        (YearSubscriptionId, ProductType.Subscription),
    ];

    public required IStore Store { get; init; }
    public required IEngineServices EngineServices { get; init; }

    /// <summary>Coins before the remote multiplier.</summary>
    public required int SpecialOfferCoinsReward { get; init; }

    /// <summary>
    /// Can turn false between two calls without any event, since LocalStore stops counting a
    /// receipt once its end has passed.
    /// </summary>
    public bool IsSubscribed =>
        Store.Owns(WeekSubscriptionId) || Store.Owns(MonthSubscriptionId) || Store.Owns(YearSubscriptionId);

    /// <summary>True while the player has paid to see no ads but the rewarded ones.</summary>
    public bool AdsAreRemoved => Store.Owns(RemoveAdsProductId) || IsSubscribed;

    /// <summary>The purchase buttons that are on the screen.</summary>
    internal List<IAPButton> Buttons { get; } = [];

    /// <summary>
    /// Raised when a granted purchase leaves ads removed, which a subscription does as well as the
    /// product named for it.
    /// </summary>
    public event Action AdsWereRemoved = delegate { };

    public void BuyWeekSubscription() => Store.InitiatePurchase(WeekSubscriptionId);

    public void BuyMonthSubscription() => Store.InitiatePurchase(MonthSubscriptionId);

    public void BuyYearSubscription() => Store.InitiatePurchase(YearSubscriptionId);

    /// <summary>
    /// With no game data the comparison with null is false, so no offer appears. At 3 games it is
    /// false, at 4 true, until a start time is stored.
    /// </summary>
    public bool ShouldTheSpecialOfferWindowAppear() =>
        FindGameData()?.PlayerData.GetTotalGamesCount() >= GamesBeforeFirstOffer
            && !App.Settings.HasKey(PP.SPECIAL_OFFER_STARTED_TIME);

    public int GetCurrentSpecialOfferReward() => RemoteConfig.Reward(SpecialOfferCoinsReward);

    public void OnInitializeFailed(string reason, string? message = null) => Log.Warning(
        $"Purchasing failed to initialize. Reason: {reason}." + (message is null ? "" : $" More details: {message}"));

    protected override void OnEnable() => App.Scenes.SceneChanged += PrepareSubscriptionWindow;

    protected override void OnDisable() => App.Scenes.SceneChanged -= PrepareSubscriptionWindow;

    protected override void Start() => InitializePurchasing().Forget();

    GameData? FindGameData() => FindByTag<GameData>(Tags.GAME_DATA);

    UIMenuViewController? FindMenuViewController() => FindByTag<UIMenuViewController>(Tags.UI_MENU_CONTROLLER);

    async Flow InitializePurchasing()
    {
        await EngineServices.TryInitialize();
        // The store may call ProcessPurchase for unfinished receipts before this returns; they
        // queue until they can be granted. The next step has to follow, because FinishedPurchases
        // leaves out products that are not yet registered.
        Store.Initialize(catalogue, this);
        DeliverWhatWasSetBack().Forget();
    }

    /// <summary>
    /// Runs at each scene change, and does nothing in a scene without the menu.
    /// </summary>
    void PrepareSubscriptionWindow()
    {
        if (FindMenuViewController()?.Store.SubscribeView is not { } window) return;
        window.SetToActiveAllSubscriptionButtons();
        window.SilentSelectWeeklySubscription();
    }
}
