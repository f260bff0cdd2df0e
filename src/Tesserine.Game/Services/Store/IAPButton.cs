/*
 * Lists itself among the manager's Buttons while enabled, which is how IAPManager finds it by
 * ProductId to report a purchase through Complete or Fail. Enabling it also starts Fetch, which
 * raises ProductFetched as soon as the store knows the product, so handlers should be attached
 * before then.
 */
namespace Tesserine.Game.Services;

/// <summary>Ties a window to one product: while it is shown, it is told the price and how a purchase ended.</summary>
public sealed class IAPButton : Component
{
    public required string ProductId { get; init; }

    public event Action<Product> ProductFetched = delegate { };
    public event Action<Product> PurchaseCompleted = delegate { };
    public event Action<Product, PurchaseFailureDescription> PurchaseFailed = delegate { };

    Product? Product => IAPManager.Instance.Store.Find(ProductId);

    public void Purchase()
    {
        SoundController.Instance.PlayButtonPressedSound();
        IAPManager.Instance.Store.InitiatePurchase(ProductId);
    }

    internal void Complete(Product purchase) => PurchaseCompleted(purchase);

    internal void Fail(Product product, PurchaseFailureDescription failure) => PurchaseFailed(product, failure);

    protected override void OnEnable()
    {
        IAPManager.Instance.Buttons.Add(this);
        Fetch().WhileActive().Forget();
    }

    protected override void OnDisable() => IAPManager.Instance.Buttons.Remove(this);

    async Flow Fetch()
    {
        // The store finds no product until it has been initialized with the catalogue, so a window
        // shown earlier waits here.
        if (Product is null) await Wait.While(() => Product is null);
        ProductFetched(Product!);
    }
}
