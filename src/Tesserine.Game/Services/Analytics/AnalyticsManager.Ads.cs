/*
 * Reports what happens to ads, first to analytics and then to the attribution service, which
 * builds its own set of values from the same ad. Impressions and shown interstitials need a known
 * revenue and are otherwise dropped for both services. Clicks are sent regardless, with the text
 * "null" in place of a missing revenue.
 */
namespace Tesserine.Game.Services;

public sealed partial class AnalyticsManager
{
    /// <summary>Called on the ad service's own thread.</summary>
    public void SendAdImpressionEvent(AdInfo? impression)
    {
        if (impression is not { Revenue: { } revenue }) return;
        Send("ad_impression", Describe(impression, revenue));
        Attribution.SendADRevenueEvent(impression);
    }

    public void SendInterstitionalAdIsShown(AdInfo? adInfo)
    {
        // The pattern rejects a null ad and a null revenue, but a revenue of 0 passes and is
        // reported.
        if (adInfo is not { Revenue: { } revenue }) return;
        Send("interstitial_shown", Describe(adInfo, revenue));
        Attribution.SendInterstitionalAdIsShown(adInfo);
    }

    /// <param name="placement">A rewarded ad's; null for an interstitial.</param>
    public void SendOnClickEvent(string? placement, AdInfo adInfo)
    {
        Send("OnAdClicked", new EventParameters
        {
            ["ad_platform"] = AdInfo.PlatformTitle,
            ["ad_format"] = adInfo.SegmentName,
            ["ad_source"] = adInfo.AdNetwork,
            ["source_platform"] = adInfo.AuctionId,
            ["ad_unit_name"] = adInfo.AdUnit,
            ["Placement"] = placement ?? "Interstitial",
            ["Revenue_Precision"] = adInfo.Precision,
            ["value"] = (object?)adInfo.Revenue ?? "null",
        }.AsTexts());
        // The raw placement goes on, null included, because the attribution side puts in
        // "Interstitial" itself.
        Attribution.SendOnClickEvent(placement, adInfo);
    }

    public void RewardedAdWatchedEvent(RewardedAdPlace place) =>
        SendWithTwin("ad_reward_received", new() { ["place"] = $"{place}" });

    static EventParameters Describe(AdInfo ad, double revenue) => new()
    {
        ["ad_platform"] = AdInfo.Platform,
        ["ad_source"] = ad.AdNetwork,
        ["ad_unit_name"] = ad.AdUnit,
        ["ad_format"] = ad.InstanceName,
        ["currency"] = "USD",
        ["value"] = revenue,
    };
}
