namespace Tesserine.Game.Services;

/// <summary>One thing that the store sells.</summary>
/// <param name="PayoutQuantity">What the catalogue says that it pays, if anything.</param>
public sealed record Product(string Id, string IsoCurrencyCode, string LocalizedPriceString, int? PayoutQuantity = null);
