namespace Tesserine.Game.Services;

/// <summary>The outside service that sells products and remembers who owns what.</summary>
public interface IStore
{
    /// <summary>
    /// Registers the products; purchases that were never finished are then handed to the listener again.
    /// </summary>
    void Initialize(IReadOnlyList<(string Id, ProductType Type)> catalogue, IStoreListener listener);

    /// <summary>Null until the store has said what the product costs.</summary>
    Product? Find(string productId);

    /// <summary>Whether a lasting product was bought, or a subscription is running.</summary>
    bool Owns(string productId);

    void InitiatePurchase(string productId);

    /// <summary>Says that the player has what was bought, so the store need not deliver it again.</summary>
    void FinishPurchases(IReadOnlyList<Product> purchases);

    /// <summary>
    /// The purchases that were finished and are still on record, oldest first, so that the game can deliver again
    /// what its own records, set back by damage, have lost.
    /// </summary>
    IReadOnlyList<Product> FinishedPurchases();
}
