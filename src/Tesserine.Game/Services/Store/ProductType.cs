/*
 * Separates products used up and bought again from lasting or running ones.
 */
namespace Tesserine.Game.Services;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
