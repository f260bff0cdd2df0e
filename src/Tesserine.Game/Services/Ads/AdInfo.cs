namespace Tesserine.Game.Services;

/// <summary>What the ad mediation says about one ad or one impression of it.</summary>
public sealed record AdInfo
{
    /// <summary>The name of the mediation platform, which is also that of its own ad network.</summary>
    public const string Platform = "house", PlatformTitle = "House";

    public string AdNetwork { get; init; } = Platform;
    public string AdUnit { get; init; } = "";
    public string Placement { get; init; } = "";
    public string InstanceName { get; init; } = "";
    public string InstanceId { get; init; } = "";
    public string AuctionId { get; init; } = "";
    public string SegmentName { get; init; } = "";
    public string Country { get; init; } = "";
    public string EncryptedCPM { get; init; } = "";
    public string Precision { get; init; } = "";

    /// <summary>US dollars.</summary>
    public double? Revenue { get; init; }

    public int? ConversionValue { get; init; }
}
