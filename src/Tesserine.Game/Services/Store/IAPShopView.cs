/*
 * Fills the coin store with prices and rewards, and reports what is bought there. Each fetched
 * product is routed by its id to the labels of its own button. A completed purchase is unlocked
 * through IAPManager, reported for attribution, and then the ownership marks are read afresh. The
 * same marks are refreshed whenever the component is enabled, so they follow the store's records
 * and not a copy kept here.
 */
namespace Tesserine.Game.Services;

/// <summary>The coin store. The menu has two: a plain one, and one with the special offer on top.</summary>
public sealed class IAPShopView : Component
{
    /// <summary>Brings its own dimmer.</summary>
    public required Node PurchaseErrorWindow { get; init; }

    /// <summary>Coins before the remote multiplier.</summary>
    public required int SecondIAPDefaultReward { get; init; }

    public required int ThirdIAPDefaultReward { get; init; }

    /// <summary>The coins for a rewarded ad.</summary>
    public required Label FirstIAPCostDescription { get; init; }

    public required CoinsCostView SecondIAPButtonCost { get; init; }
    public required Label SecondIAPCostDescription { get; init; }
    public required CoinsCostView ThirdIAPButtonCost { get; init; }
    public required Label ThirdIAPCostDescription { get; init; }
    public required CoinsCostView RemoveAdsIAPButtonCost { get; init; }
    public required Node RemoveAdsButton { get; init; }
    public required Node RemoveAdsOwnedMark { get; init; }
    public required Node SubscribedMark { get; init; }

    // Only the variant with the offer has these.
    public CoinsCostView? SpecialOfferIAPButtonCost { get; init; }
    public Label? SpecialOfferCoinsReward { get; init; }
    public CountdownView? SpecialOfferTimer { get; init; }

    /// <summary>
    /// Cuts at the first space, so "Coins 100" gives "Coins"; a name without spaces comes back
    /// whole.
    /// </summary>
    public static string GetProductName(string fullProductName) => fullProductName.Split(' ')[0];

    public void OnProductFetched(Product product)
    {
        string price = product.LocalizedPriceString;
        switch (product.Id)
        {
            case IAPManager.Coins100ProductId:
                // The ad reward has no product of its own, so its label is filled along with the
                // first coin pack. It stays empty while GameData is null.
                FirstIAPCostDescription.Text = $"{AdsManager.Instance.GameData?.RewardForWatchRewardedAD}";
                SecondIAPButtonCost.ShowCoinsCost(price);
                SecondIAPCostDescription.Text = $"{RemoteConfig.Reward(SecondIAPDefaultReward)}";
                break;
            case IAPManager.Coins500ProductId:
                ThirdIAPButtonCost.ShowCoinsCost(price);
                ThirdIAPCostDescription.Text = $"{RemoteConfig.Reward(ThirdIAPDefaultReward)}";
                break;
            case IAPManager.RemoveAdsProductId:
                RemoveAdsIAPButtonCost.ShowCoinsCost(price);
                break;
            case IAPManager.SpecialOfferProductId:
                SpecialOfferIAPButtonCost?.ShowCoinsCost(price);
                // In the plain variant the label is null, and the reward is then not even
                // computed.
                SpecialOfferCoinsReward?.Text = $"{IAPManager.Instance.GetCurrentSpecialOfferReward()}";
                break;
        }
    }

    public void OnPurchaseComplete(Product product)
    {
        IAPManager.Instance.UnlockContent(product);
        // The category follows from the product id; an id outside these four is reported with an
        // empty one.
        AttributionManager.Instance.SendPurchaseEvent(product, product.Id switch
        {
            IAPManager.Coins100ProductId or IAPManager.Coins500ProductId => "Currency",
            IAPManager.RemoveAdsProductId => "Remove ADS",
            IAPManager.SpecialOfferProductId => "Special offer",
            _ => "",
        });
        // Comes after the unlock, so that the marks show the state it leaves behind.
        MarkWhatIsOwned();
    }

    public void OnPurchaseFaild(Product product, PurchaseFailureDescription failure) =>
        IAPManager.Instance.OnPurchaseFailed(product, failure);

    public void ShowHidePurchaseErrorWindow(bool toShow) => PurchaseErrorWindow.SetActive(toShow);

    public void UpdateSpecialOfferTimer(TimeSpan time) => SpecialOfferTimer?.Show(time);

    protected override void OnEnable() => MarkWhatIsOwned();

    protected override void Start() => ShowHidePurchaseErrorWindow(false);

    void MarkWhatIsOwned()
    {
        // The button and the owned mark exclude each other, while the subscription mark is set
        // independently of both.
        bool isOwned = IAPManager.Instance.Store.Owns(IAPManager.RemoveAdsProductId);
        RemoveAdsButton.SetActive(!isOwned);
        RemoveAdsOwnedMark.SetActive(isOwned);
        SubscribedMark.SetActive(IAPManager.Instance.IsSubscribed);
    }
}
