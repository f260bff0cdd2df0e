/*
 * Appends analytics and attribution events to two separate files, with the event's name under
 * "event" and its values under "parameters". LogEvent and SendEvent both build their text through
 * Line and write only when DataFiles is not set to keep nothing. Ad revenue is first merged into
 * one record and then takes the SendEvent path. The set-up methods have empty bodies, so events
 * can be logged without calling them first.
 */
using System.Text.Json;

namespace Tesserine.Game.Services;

/// <summary>
/// Stands in for analytics and attribution: one JSON line an event, in the data folder. Nothing is sent.
/// </summary>
public sealed class EventFiles(DataFiles files) : IAnalyticsService, IAttributionService
{
    public const string AnalyticsFile = "analytics.jsonl", AttributionFile = "attribution.jsonl";

    readonly LineFile analytics = new(files.PathOf(AnalyticsFile)), attribution = new(files.PathOf(AttributionFile));

    public bool IsInitialized => true;

    public async Flow<string?> CheckDependencies()
    {
        await Wait.NextFrame();
        return null;
    }

    public void LogEvent(string name, EventParameters parameters)
    {
        if (!files.KeepsNothing) analytics.Append(Line(name, parameters));
    }

    public void SendEvent(string name, EventParameters values)
    {
        if (!files.KeepsNothing) attribution.Append(Line(name, values));
    }

    public void LogAdRevenue(
        string monetizationNetwork, int mediationNetworkCode, string currency, double revenue, EventParameters values)
    {
        EventParameters record = new()
        {
            ["monetization_network"] = monetizationNetwork,
            ["mediation_network"] = mediationNetworkCode,
            ["currency"] = currency,
            ["revenue"] = revenue,
        };
        // Copied last, so a caller's value named "revenue" or "currency" replaces the one set
        // above.
        foreach (var (name, value) in values) record[name] = value;
        SendEvent("af_ad_revenue", record.AsTexts());
    }

    // A file needs no set-up.
    public void EnableCollection() { }

    public void SetUserProperty(string name, string value) { }

    public void SetSessionTimeout(TimeSpan timeout) { }

    public void ObserveStorePurchases() { }

    public void Start() { }

    /// <summary>
    /// The @ only escapes the C# keyword, so the property is written as "event". The default
    /// options do not indent, which keeps each event on one line.
    /// </summary>
    static string Line(string name, EventParameters parameters) =>
        JsonSerializer.Serialize(new { @event = name, parameters });
}
