namespace Tesserine.Game.Services;

/// <summary>Why a purchase did not come about.</summary>
public sealed record PurchaseFailureDescription(PurchaseFailureReason Reason);
