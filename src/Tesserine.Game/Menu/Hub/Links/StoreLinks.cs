namespace Tesserine.Game.Menu;

/// <summary>The windows of the coin store, the subscriptions and the rewarded ads.</summary>
public sealed class StoreLinks
{
    public required IAPShopView IAPShopView { get; init; }
    public required IAPShopView SpecialOfferIAPShopView { get; init; }
    public required SubscribeWindowView SubscribeView { get; init; }
    public required AdConfirmWindowView AdConfirmWindowView { get; init; }
    public required Node AdLoadingWindowGO { get; init; }
}
