namespace Tesserine.Game.Services;

// What becomes of a purchase once the store has answered.
public sealed partial class IAPManager
{
    const string GrantedPurchasesKey = "GrantedPurchases";

    // A store may hand over again any purchase whose receipt it still holds, finished or not, if its records are
    // set back; so the ids are kept for as many receipts as the local store keeps.
    const int GrantedPurchasesKept = Ledger.MostReceipts;

    public void ProcessPurchase(Product purchase)
    {
        Log.Info($"Processing Purchase: {purchase.StoreSpecificId}");
        Deliver(purchase).Forget();
    }

    /// <summary>A window that asked for the product passes the failure on itself, with the description.</summary>
    public void ProcessFailure(Product product, PurchaseFailureDescription failure)
    {
        if (ButtonFor(product) is { } button) button.Fail(product, failure);
        else OnPurchaseFailed(product, failure.Reason);
    }

    /// <summary>Grants a purchase, once, however many ways it arrives by.</summary>
    public void UnlockContent(Product product)
    {
        if (!MarkAsGranted(product)) return;
        Log.Info($"Unlock content for product - {product.StoreSpecificId}");
        SoundController.Instance.PlayCoinsSound();
        Log.Info($"Product type - {TypeNameOf(product)}");

        if (product is { Type: ProductType.Consumable, PayoutQuantity: { } coins })
            FindGameData()!.AddCoins(RemoteConfig.Reward(coins));
        else if (product is { StoreSpecificId: SpecialOfferProductId, HasReceipt: true })
            ApplyPurchasedSpecialOfferRewards();
        else if (AdsAreRemoved)
            AdsWereRemoved();
    }

    public void ApplyPurchasedSpecialOfferRewards()
    {
        FindGameData()!.AddCoins(GetCurrentSpecialOfferReward());
        FindMenuViewController()!.MenuSceneController.SpecialOfferManager.CompleteSpecialOffer();
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        SoundController.Instance.PlayFaildSound();
        Log.Info($"Purchase failed - Product: '{product.StoreSpecificId}', PurchaseFailureReason: {reason}");
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureDescription failure)
    {
        OnPurchaseFailed(product, failure.Reason);
        var menu = FindMenuViewController();
        if (product.Type == ProductType.Consumable) menu?.ShowHideIAPErrorWindow(true);
        if (product.Type == ProductType.Subscription) menu?.ShowHideSubscriptionErrorWindow(true);
    }

    static string TypeNameOf(Product product) =>
        product.Type != ProductType.Consumable ? $"{product.Type}" : product.PayoutQuantity is null ? "" : "Currency";

    async Flow Deliver(Product purchase)
    {
        // One left over from the last run arrives during the splash, before there is anybody to give it to.
        if (!CanGrant()) await Wait.Until(CanGrant);

        // Granting the offer closes its window, so the button is looked for first.
        var button = ButtonFor(purchase);
        UnlockContent(purchase);
        button?.Complete(purchase);
        if (await App.Settings.WhenStored()) Store.FinishPurchase(purchase);

        bool CanGrant() => RemoteConfigManager.Instance.InitializationComplete
            && FindGameData() is { IsReady: true }
            && (purchase.Id != SpecialOfferProductId || FindMenuViewController() is not null);
    }

    /// <summary>False if it was marked already. The mark reaches the disk in one write with the coins.</summary>
    bool MarkAsGranted(Product purchase)
    {
        if (purchase.TransactionId is not { } id) return true;
        string[] granted = App.Settings.GetString(GrantedPurchasesKey)
            .Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (granted.Contains(id)) return false;
        App.Settings.SetString(
            GrantedPurchasesKey, string.Join(' ', granted.Append(id).TakeLast(GrantedPurchasesKept)));
        return true;
    }

    IAPButton? ButtonFor(Product product) => Buttons.FindLast(button => button.ProductId == product.Id);
}
