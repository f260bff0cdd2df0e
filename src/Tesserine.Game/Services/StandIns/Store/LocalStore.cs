namespace Tesserine.Game.Services;

/// <summary>
/// Stands in for the store: it asks on a sheet of its own, charges nothing and keeps its receipts on disk.
/// </summary>
public sealed class LocalStore(DataFiles files, IReadOnlyList<Listing> listings, PurchaseSheetView sheet) : IStore
{
    readonly Dictionary<string, Listing> registered = [];
    IStoreListener listener = null!;
    Ledger ledger = Ledger.Read(files);

    public void Initialize(IReadOnlyList<(string Id, ProductType Type)> catalogue, IStoreListener listener)
    {
        this.listener = listener;
        foreach (var (id, type) in catalogue)
        {
            if (listings.FirstOrDefault(it => it.Product.Id == id) is { } listing)
                registered[id] = listing with { Product = listing.Product with { Type = type } };
        }

        foreach (var receipt in ledger.Receipts.Where(it => !it.IsFinished).DistinctBy(it => it.TransactionId))
            Deliver(receipt);
    }

    public Product? Find(string productId) => registered.GetValueOrDefault(productId)?.Product;

    public bool Owns(string productId) => Find(productId)?.Type != ProductType.Consumable
        && ledger.Receipts.Exists(it => it.ProductId == productId && (it.EndsAt is null || it.EndsAt > Time.UtcNow));

    public void InitiatePurchase(string productId)
    {
        if (!registered.TryGetValue(productId, out var listing)) return;
        sheet.Ask(listing, isConfirmed =>
        {
            if (isConfirmed) Sell(listing);
            else listener.ProcessFailure(listing.Product, new(PurchaseFailureReason.UserCancelled));
        });
    }

    /// <summary>One write however many, so that a long list left over from a run is delivered quickly.</summary>
    public void FinishPurchases(IReadOnlyList<Product> purchases)
    {
        var ids = purchases.Select(it => it.TransactionId).OfType<string>().ToHashSet();
        if (ledger.Receipts.Exists(it => !it.IsFinished && ids.Contains(it.TransactionId)))
            TryKeep(ledger.Finishing(ids));
    }

    public IReadOnlyList<Product> FinishedPurchases() =>
    [
        .. ledger.Receipts.Where(it => it.IsFinished)
            .Select(it => Find(it.ProductId) is { } product ? product with { TransactionId = it.TransactionId } : null)
            .OfType<Product>(),
    ];

    void Sell(Listing listing)
    {
        var endsAt = listing.Product.Type == ProductType.Subscription
            ? Time.UtcNow.AddDays(listing.Days)
            : (DateTime?)null;
        var receipt = new Ledger.Receipt($"{Guid.NewGuid():N}", listing.Product.Id, endsAt, IsFinished: false);
        // A sale without a receipt would be gone at the next launch, so it does not count as one.
        if (TryKeep(ledger.With(receipt))) Deliver(receipt);
        else listener.ProcessFailure(listing.Product, new(PurchaseFailureReason.PurchasingUnavailable));
    }

    void Deliver(Ledger.Receipt receipt)
    {
        if (Find(receipt.ProductId) is { } product)
            listener.ProcessPurchase(product with { TransactionId = receipt.TransactionId });
    }

    bool TryKeep(Ledger changed)
    {
        if (!changed.Write(files)) return false;
        ledger = changed;
        return true;
    }
}
