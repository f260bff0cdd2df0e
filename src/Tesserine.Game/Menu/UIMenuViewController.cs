namespace Tesserine.Game.Menu;

/// <summary>A placeholder for the menu's view hub, with only what the ads and the store need.</summary>
public sealed class UIMenuViewController : Component
{
    public required MenuSceneController MenuSceneController { get; init; }
    public required SubscribeWindowView SubscribeForAndroidView { get; init; }

    public void ShowLoadingAdWindow() { }

    public void ShowHideIAPErrorWindow(bool toShow) { }

    public void ShowHideSubscriptionErrorWindow(bool toShow) { }
}
