namespace Tesserine.Game.Services;

/// <summary>The outside service behind the ads that lie on the table.</summary>
public interface IInSceneAds
{
    bool IsReady { get; }

    void CheckConsent(Action<AdConsent> answer);
}
