namespace Tesserine.Game.Services;

/// <summary>An attribution service. Events may come from any thread, and their values are all texts.</summary>
public interface IAttributionService
{
    bool IsInitialized { get; }

    /// <summary>Has the service log the revenue of the store's purchases and subscriptions by itself.</summary>
    void ObserveStorePurchases();

    void Start();

    void SendEvent(string name, EventParameters values);

    void LogAdRevenue(
        string monetizationNetwork, int mediationNetworkCode, string currency, double revenue, EventParameters values);
}
