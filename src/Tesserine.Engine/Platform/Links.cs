namespace Tesserine.Engine.Platform;

/// <summary>Opens links and shares text.</summary>
public sealed class Links(App app)
{
    /// <summary>The setting that names the page a market link leads to.</summary>
    public const string StorePageSetting = "STORE_PAGE_URL";

    /// <summary>Opens a web, mail or market link. Anything else, and any failure, gives the player a notice.</summary>
    public void Open(string? link)
    {
        if (link?.StartsWith("market:", StringComparison.OrdinalIgnoreCase) == true)
            link = app.Host.Setting(StorePageSetting);

        bool opened = Uri.TryCreate(link, UriKind.Absolute, out var uri)
            && uri.Scheme is "http" or "https" or "mailto"
            && app.Host.Shell.Open(uri);
        if (!opened) app.Notify(Notice.CannotOpenLink);
    }

    /// <summary>A desktop has no share sheet, so the text and the link go to the clipboard.</summary>
    public void Share(string text, string? link)
    {
        app.Host.Shell.Clipboard = $"{text} {link}".Trim();
        app.Notify(Notice.Copied);
    }
}
