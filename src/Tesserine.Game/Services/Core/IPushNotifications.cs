namespace Tesserine.Game.Services;

/// <summary>A push-notification service.</summary>
public interface IPushNotifications
{
    void Initialize(string appId);
}
