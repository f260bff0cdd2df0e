namespace Tesserine.Game.Services;

/// <summary>What the player has agreed to.</summary>
/// <param name="TcfString">The same in the form of the Transparency and Consent Framework.</param>
public sealed record AdConsent(bool ConsentWasRequired, bool CanShowAds, bool CanShowPersonalisedAds, string TcfString);
