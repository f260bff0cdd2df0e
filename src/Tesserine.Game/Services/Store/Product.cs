namespace Tesserine.Game.Services;

/// <summary>One thing that the store sells, or with a transaction one purchase of it.</summary>
/// <param name="PayoutQuantity">The coins that it pays before the remote multiplier, if it pays any.</param>
public sealed record Product(string Id, string IsoCurrencyCode, string LocalizedPriceString, int? PayoutQuantity = null)
{
    public ProductType Type { get; init; }

    /// <summary>The id, unless the store knows the product by another.</summary>
    public string StoreSpecificId { get; init; } = Id;

    public string? TransactionId { get; init; }
    public bool HasReceipt => TransactionId is not null;
}
