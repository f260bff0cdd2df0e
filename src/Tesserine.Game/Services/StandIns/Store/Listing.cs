namespace Tesserine.Game.Services;

/// <summary>A product as the local store lists it.</summary>
/// <param name="Days">How long a subscription runs.</param>
public sealed record Listing(Product Product, string TitleTerm, Sprite Picture, int Days = 0);
