namespace Tesserine.Game.Services;

/// <summary>What the store reports, on the frame thread.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(string reason, string? message = null);

    void ProcessPurchase(Product purchase);

    void ProcessFailure(Product product, PurchaseFailureDescription failure);
}
