/*
 * Presents the special offer with its price, reward and countdown, and reacts to its purchase.
 * SpecialOfferManager hands over the hub through Init and drives the timer, while the store
 * callbacks arrive with a product that is checked against the offer's id. A purchase unlocks the
 * content, shows the checkmark and closes the window after a delay.
 */
namespace Tesserine.Game.Menu;

/// <summary>The window in which an offer is first shown.</summary>
public sealed class SpecialOfferView : Component
{
    /// <summary>Milliseconds for which a bought offer stays on the screen.</summary>
    const int CloseDelay = 1000;

    UIMenuViewController viewController = null!;

    public required CountdownView Timer { get; init; }
    public required Label SpecialOfferCoinsReward { get; init; }
    public required CoinsCostView SpecialOfferCost { get; init; }
    public required Node CheckmarkForSpecialOffer { get; init; }
    public required Button BuySpecialOfferButton { get; init; }

    /// <summary>
    /// Has to run before a purchase completes, because CloseSoon reaches the menu's state through
    /// the hub.
    /// </summary>
    public void Init(UIMenuViewController hub) => viewController = hub;

    public void UpdateSpecialOfferTimer(TimeSpan time) => Timer.Show(time);

    public void OnProductFetched(Product product)
    {
        if (product.Id == IAPManager.SpecialOfferProductId)
            SpecialOfferCost.ShowCoinsCost(product.LocalizedPriceString);
    }

    public void OnPurchaseComplete(Product product)
    {
        // Purchases of other products are left alone, so they neither unlock content from here nor
        // mark the offer as bought.
        if (product.Id != IAPManager.SpecialOfferProductId) return;
        IAPManager.Instance.UnlockContent(product);
        AttributionManager.Instance.SendPurchaseEvent(product, "Special offer");
        ShowAsBought(true);
        CloseSoon().WhileActive().Forget();
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureDescription failureDescription) =>
        IAPManager.Instance.OnPurchaseFailed(product, failureDescription);

    // The window opens only for a new offer, which may follow one that was bought in it.
    protected override void OnEnable() => ShowAsBought(false);

    protected override void Start() => ShowReward().Forget();

    async Flow ShowReward()
    {
        // The reward is read only once the remote config has ended its loading, as it may depend
        // on it.
        await RemoteConfigManager.WhenEnded();
        SpecialOfferCoinsReward.Text = $"{IAPManager.Instance.GetCurrentSpecialOfferReward()}";
    }

    async Flow CloseSoon()
    {
        await Wait.Milliseconds(CloseDelay);
        // The player may have moved on during the delay, and CloseButtonPressed would then throw
        // them out of another window, back to the bare menu.
        if (viewController.MenuSceneController.CurrentMenuState == MainMenuState.SpecialOffer)
            viewController.CloseButtonPressed();
    }

    void ShowAsBought(bool isBought)
    {
        CheckmarkForSpecialOffer.SetActive(isBought);
        BuySpecialOfferButton.Interactable = !isBought;
    }
}
