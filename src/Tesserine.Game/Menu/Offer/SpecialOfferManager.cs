namespace Tesserine.Game.Menu;

/// <summary>A placeholder for the special offer's rules, with only what the store needs.</summary>
public sealed class SpecialOfferManager : Component
{
    public bool SpecialOfferIsAvailable => false;

    public void CompleteSpecialOffer() => App.Settings.SetInt(PP.SPECIAL_OFFER_IS_PASSED, 1);
}
