/*
 * Turns game events into calls on the attribution service, whose values all have to be texts.
 * InitializeAttribution waits for the service, turns on purchase observation and then starts it.
 * Most events pass through SendUniversalEvent, which adds the "af_" prefix and converts the
 * values; retention and ad revenue go to the service directly. Reports of shown interstitials and
 * of ad revenue share Describe for their common values.
 */
namespace Tesserine.Game.Services;

/// <summary>
/// Sends the attribution events. A plain twin of an analytics event goes through <see cref="SendUniversalEvent"/>.
/// </summary>
public sealed class AttributionManager : PersistentService<AttributionManager>
{
    /// <summary>
    /// Lives in memory, so it limits the event to one per run, whether the analytics pause report
    /// or OnQuit comes first.
    /// </summary>
    bool firstSessionLengthEventIsAlreadySended;

    public required IAttributionService Service { get; init; }

    public async Flow InitializeAttribution()
    {
        // There is no time limit, so whoever awaits this method is held until the service says it
        // is initialized.
        await Wait.Until(() => Service.IsInitialized);
        // Purchase observation has to be set up before Start, so that it is in place once the
        // service runs.
        InitialiseAdapters();
        Log.Info("Starting attribution...");
        Service.Start();
        await Wait.NextFrame();
    }

    /// <summary>
    /// AsTexts makes a new set, so the caller's values keep their types, and values that are
    /// already texts pass through unchanged. No parameters become an empty set.
    /// </summary>
    public void SendUniversalEvent(string eventName, EventParameters? eventParams = null) =>
        Service.SendEvent($"af_{eventName}", eventParams?.AsTexts() ?? []);

    public void SendSessionLengthEvent(int seconds) => SendCustomSessionLengthEvent("session_length", seconds);

    public void SendCustomSessionLengthEvent(string eventName, int seconds) =>
        SendUniversalEvent(eventName, new() { ["session_length"] = seconds });

    public void SendFirstSessionLengthEvent(int seconds)
    {
        if (!firstSessionLengthEventIsAlreadySended) SendCustomSessionLengthEvent("first_session_length", seconds);
        firstSessionLengthEventIsAlreadySended = true;
    }

    /// <summary>
    /// Bypasses SendUniversalEvent, so the name has no "af_" prefix: day 7 is sent as
    /// "retention_d7".
    /// </summary>
    public void SendRetentionEvent(int day) => Service.SendEvent($"retention_d{day}", []);

    /// <summary>
    /// Level "5" is sent as "af_5level_achieved".
    /// </summary>
    public void SendReceiveLevelEvent(string level) =>
        SendUniversalEvent($"{level}level_achieved", new() { ["af_level"] = level });

    /// <summary>
    /// The item type becomes the name of the value and the id its content. The event name is the
    /// same as for any other skin purchase, so only the values tell the two apart.
    /// </summary>
    public void FirstReskinPurchasedEvent(string itemType, int itemId) =>
        SendSkinPurchaseEvent(new() { [itemType] = itemId });

    public void SendSkinPurchaseEvent(EventParameters parameters) => SendUniversalEvent("reskin_purchased", parameters);

    public void SendSubscriptionStartedEvent() => SendUniversalEvent("ars_subscription_started");

    public void SendPurchaseEvent(Product product, string productType) => SendUniversalEvent("purchase", new()
    {
        ["af_currency"] = product.IsoCurrencyCode,
        ["af_revenue"] = product.LocalizedPriceString,
        ["af_quantity"] = product.PayoutQuantity ?? 1,
        ["af_content_type"] = productType,
    });

    /// <summary>
    /// The instance id is passed as the placement here, whereas the revenue report passes the ad's
    /// own placement.
    /// </summary>
    public void SendInterstitionalAdIsShown(AdInfo adInfo) =>
        SendUniversalEvent("interstitial_shown", Describe(adInfo, adInfo.InstanceId, new()
        {
            ["currency"] = "USD",
            ["revenue"] = (object?)adInfo.Revenue ?? "null",
            ["auction_id"] = adInfo.AuctionId,
        }));

    public void SendOnClickEvent(string? placement, AdInfo adInfo) => SendUniversalEvent("on_ad_clicked", new()
    {
        ["AdPlatform"] = AdInfo.PlatformTitle,
        ["AdFormat"] = adInfo.SegmentName,
        ["AdNetwork"] = adInfo.AdNetwork,
        ["auctionId"] = adInfo.AuctionId,
        ["ad_unit"] = adInfo.AdUnit,
        ["placement"] = placement ?? "Interstitial",
        ["Precision"] = adInfo.Precision,
        ["Value"] = (object?)adInfo.Revenue ?? "null",
    });

    /// <summary>Called on the ad service's own thread.</summary>
    public void SendADRevenueEvent(AdInfo impression)
    {
        // The analytics side has already dropped impressions without revenue; the test here covers
        // direct calls and yields the plain number that LogAdRevenue needs.
        if (impression.Revenue is not { } revenue) return;
        // Names have to match exactly, including case; any other spelling or network falls through
        // to 13.
        int networkCode = impression.AdNetwork switch
        {
            "Google AdMob" => 1,
            AdInfo.Platform => 2,
            "applovin" => 3,
            "engine" => 11,
            _ => 13,
        };
        // A missing conversion value is sent as an empty text, so the entry is present in every
        // revenue report.
        EventParameters own = new() { ["conversion_value"] = (object?)impression.ConversionValue ?? "" };
        var values = Describe(impression, impression.Placement, own);
        Service.LogAdRevenue(AdInfo.PlatformTitle, networkCode, "USD", revenue, values.AsTexts());
    }

    protected override void OnQuit() => SendFirstSessionLengthEvent((int)App.Elapsed);

    void InitialiseAdapters()
    {
        Log.Info("Setting up purchase reporting...");
        Service.ObserveStorePurchases();
    }

    /// <summary>What every report of an ad says, with one report's own values in the middle.</summary>
    static EventParameters Describe(AdInfo ad, string placement, EventParameters own)
    {
        EventParameters values = new()
        {
            ["country"] = ad.Country,
            ["ad_unit"] = ad.AdUnit,
            ["ad_type"] = ad.InstanceName,
            ["placement"] = placement,
            ["encrypted_CPM"] = ad.EncryptedCPM,
        };
        // The indexer replaces a value instead of throwing on a repeated name. An own value called
        // "placement" would override the common one above, while one called "precision" would be
        // overwritten below, so new own names should differ from both groups.
        foreach (var (name, value) in own) values[name] = value;
        values["ad_network"] = ad.AdNetwork;
        values["segment_name"] = ad.SegmentName;
        values["instance_id"] = ad.InstanceId;
        values["precision"] = ad.Precision;
        return values;
    }
}
