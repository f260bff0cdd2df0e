namespace Tesserine.Game.Services;

/// <summary>An analytics service. Events may come from any thread.</summary>
public interface IAnalyticsService
{
    /// <summary>Null when all that the service needs is there; otherwise what is wrong.</summary>
    Flow<string?> CheckDependencies();

    void EnableCollection();

    void SetUserProperty(string name, string value);

    void SetSessionTimeout(TimeSpan timeout);

    void LogEvent(string name, EventParameters parameters);
}
