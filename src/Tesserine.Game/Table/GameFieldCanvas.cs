namespace Tesserine.Game.Table;

/// <summary>A placeholder for the field, with only what the ads need.</summary>
public sealed class GameFieldCanvas : Component
{
    public void UpdateInSceneAdBannerPosition() { }

    public void EnableDisableInSceneAdBanners(bool toEnable) { }
}
