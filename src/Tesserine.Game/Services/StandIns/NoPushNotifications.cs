namespace Tesserine.Game.Services;

/// <summary>Stands in for a push service on a desktop, where nothing is pushed.</summary>
public sealed class NoPushNotifications : IPushNotifications
{
    public void Initialize(string appId) => Log.Info("Push notifications are not available on this platform.");
}
