using System.Text.Json;

namespace Tesserine.Playtest;

public sealed partial class Playthrough
{
    /// <summary>
    /// Whether an interstitial is sat through and closed within the step in which it appears. The game stands still
    /// under it, so a script need not know that there was one.
    /// </summary>
    public bool ClosesInterstitials { get; set; } = true;

    /// <summary>The full-screen ad that is showing.</summary>
    public FullScreenAd? Ad => app.Exclusive?.Get<FullScreenAdView>()?.Ad;

    /// <summary>Waits for a rewarded ad, watches it to its end and closes it.</summary>
    public Playthrough WatchAd() => Until(() => Ad is not null).Wait(Ad!.Seconds + FrameSeconds).CloseAd();

    /// <summary>Closes the full-screen ad as soon as it allows.</summary>
    public Playthrough CloseAd() => Press("FullScreenAd/Close");

    /// <summary>Presses a control that sells something, and answers the store's sheet.</summary>
    public Playthrough Buy(string path, bool confirm = true) =>
        Press(path).Press(confirm ? "PurchaseSheet/Confirm" : "PurchaseSheet/Cancel");

    /// <summary>The parameters of each event of that name in one of the <see cref="EventFiles"/>.</summary>
    public List<Dictionary<string, string>> Events(string file, string name) =>
    [
        .. File.ReadAllText(Path.Combine(DataFolder, file)).Split('\n')[..^1]
            .Select(line => JsonElement.Parse(line))
            .Where(line => line.GetProperty("event").ValueEquals(name))
            .Select(line =>
                line.GetProperty("parameters").EnumerateObject().ToDictionary(it => it.Name, it => $"{it.Value}")),
    ];

    void GetPastInterstitial()
    {
        if (!ClosesInterstitials || Ad is not { Reward: null }) return;
        ClosesInterstitials = false;
        if (app.Input.IsPointerDown) PointerUp();
        CloseAd();
        ClosesInterstitials = true;
    }
}
