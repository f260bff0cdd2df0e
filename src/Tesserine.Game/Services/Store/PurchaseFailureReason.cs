/*
 * Tells a store that cannot sell from a player who cancelled.
 */
namespace Tesserine.Game.Services;

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    UserCancelled,
    Unknown,
}
