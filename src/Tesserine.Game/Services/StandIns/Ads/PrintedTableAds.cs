namespace Tesserine.Game.Services;

/// <summary>
/// Stands in for the in-scene ads. The print on the table is our own and knows nothing of the player.
/// </summary>
public sealed class PrintedTableAds : IInSceneAds
{
    public bool IsReady => true;

    public void CheckConsent(Action<AdConsent> answer) => answer(
        new AdConsent(ConsentWasRequired: false, CanShowAds: true, CanShowPersonalisedAds: false, TcfString: ""));
}
