namespace Tesserine.Game.Services;

// What becomes of a purchase once the store has answered.
public sealed partial class IAPManager
{
    // A store may hand over again any purchase whose receipt it still holds, finished or not, if its records are
    // set back; so the ids are kept for as many finished receipts as the local store keeps, and for every purchase
    // not yet finished.
    const int GrantedPurchasesKept = Ledger.MostReceipts;

    /// <summary>Purchases handed over and not yet finished, oldest first.</summary>
    readonly List<Product> arriving = [];

    GrantedPurchases? granted;
    bool isDelivering, isGranting;

    /// <summary>Granted in the batch that waits to be finished.</summary>
    int unfinished;

    public void ProcessPurchase(Product purchase)
    {
        Log.Info($"Processing Purchase: {purchase.StoreSpecificId}");
        Receive(purchase);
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
        if (!isGranting) granted = null;
        if (!MarkAsGranted(product)) return;
        if (!isGranting) StoreGranted();
        Log.Info($"Unlock content for product - {product.StoreSpecificId}");
        SoundController.Instance.PlayCoinsSound();

        if (product is { Type: ProductType.Consumable, PayoutQuantity: { } coins })
            FindGameData()!.AddCoins(RemoteConfig.Reward(coins));
        // Also once its time has run out: an offer paid for and cut short by a quit arrives at the next launch.
        else if (product is { StoreSpecificId: SpecialOfferProductId, HasReceipt: true })
            ApplyPurchasedSpecialOfferRewards();
        else if (AdsAreRemoved)
            AdsWereRemoved();
        Log.Info($"Product type - {TypeNameOf(product)}");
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

    void Receive(Product purchase)
    {
        arriving.Add(purchase);
        if (!isDelivering) Deliver().Forget();
    }

    /// <summary>
    /// Grants what has arrived in batches, each stored in one write and finished in one, so that however many a run
    /// left unfinished, each is given once and at once.
    /// </summary>
    async Flow Deliver()
    {
        isDelivering = true;
        try
        {
            while (arriving.Count > 0)
            {
                // One left over from the last run arrives during the splash, before there is anybody to give it to.
                await Wait.Until(() => arriving.Exists(new Predicate<Product>(CanGrant())));
                var canGrant = CanGrant();
                List<Product> batch = [.. arriving.Where(canGrant)];
                arriving.RemoveAll(purchase => canGrant(purchase));
                (granted, isGranting) = (null, true);
                batch.ForEach(Grant);
                unfinished = batch.Count;
                StoreGranted();
                isGranting = false;
                if (await App.Settings.WhenStored()) Store.FinishPurchases(batch);
                // The ids stay until the next grant, as the ledger's previous copy holds these as unfinished until its
                // next write, which comes first.
                unfinished = 0;
            }
        }
        finally
        {
            // Else no purchase after a fault would be given for the rest of the run.
            (isDelivering, isGranting, unfinished) = (false, false, 0);
        }
    }

    /// <summary>
    /// A fault ends only its own grant. Whatever of it was given is stored with its mark and finished with the rest
    /// of the batch, so that it is never given twice, nor are the others.
    /// </summary>
    void Grant(Product purchase)
    {
        // Granting the offer closes its window, so the button is looked for first.
        var button = ButtonFor(purchase);
        try
        {
            UnlockContent(purchase);
            button?.Complete(purchase);
        }
        catch (Exception fault)
        {
            Log.Error(fault);
        }
    }

    /// <summary>Which purchases there is somebody to give to now. Asked once for a batch, as the finding takes time.</summary>
    Func<Product, bool> CanGrant()
    {
        bool isReady = RemoteConfigManager.Instance.InitializationComplete && FindGameData() is { IsReady: true };
        bool isInMenu = isReady && FindMenuViewController() is not null;
        return purchase => isReady && (purchase.Id != SpecialOfferProductId || isInMenu);
    }

    /// <summary>
    /// Hands the finished purchases again that a record taken from an earlier copy of the settings does not hold as
    /// granted: those after the newest that it does.
    /// </summary>
    async Flow DeliverWhatWasSetBack()
    {
        await Wait.Until(() => FindGameData() is { IsReady: true });
        if (App.Settings.GetInt(PP.GRANTS_SET_BACK) == 0) return;
        var known = GrantedPurchases.Of(App.Settings, null);
        var finished = Store.FinishedPurchases();
        int newestGranted = finished.ToList().FindLastIndex(it => it.TransactionId is { } id && known.Contains(id));
        foreach (var purchase in finished.Skip(newestGranted + 1)) Receive(purchase);
        App.Settings.SetInt(PP.GRANTS_SET_BACK, 0);
    }

    /// <summary>False if it was marked already. The mark reaches the disk in one write with the coins.</summary>
    bool MarkAsGranted(Product purchase) =>
        purchase.TransactionId is not { } id || (granted = GrantedPurchases.Of(App.Settings, granted)).Add(id);

    void StoreGranted() => granted?.Store(App.Settings, GrantedPurchasesKept + unfinished + arriving.Count);

    IAPButton? ButtonFor(Product product) => Buttons.FindLast(button => button.ProductId == product.Id);
}
