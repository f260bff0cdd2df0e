namespace Tesserine.Game.Online;

/// <summary>Where the server is, and the key that it asks for. Not a record, which would print the key.</summary>
public sealed class Backend(Uri serverUri, string apiKey)
{
    public const string AddressSetting = "SERVER_URL", KeySetting = "API_KEY";
    const string BasePath = "/api/v1";

    /// <summary>The address that resource paths are relative to.</summary>
    public Uri ServerUri => serverUri;

    public string ApiKey => apiKey;

    /// <summary>Whether it is the server that the game hosts itself.</summary>
    public bool IsOwn { get; init; }

    /// <summary>The server that the settings name; null when they name none, or none that is safe to use.</summary>
    public static Backend? FromSettings(Host host)
    {
        if (host.Setting(AddressSetting)?.Trim().TrimEnd('/') is not { } address) return null;
        if (!address.EndsWith(BasePath, StringComparison.Ordinal)) address += BasePath;
        if (!Uri.TryCreate(address + "/", UriKind.Absolute, out var uri)
            || !Web.IsSafe(uri))
        {
            Log.Warning($"{AddressSetting} must be an https address, or an http address on this machine.");
            return null;
        }

        if (host.Setting(KeySetting)?.Trim() is { } key && key.All(letter => letter is >= ' ' and <= '~'))
            return new Backend(uri, key);
        Log.Warning($"{AddressSetting} needs an {KeySetting} of printable ASCII characters.");
        return null;
    }
}
