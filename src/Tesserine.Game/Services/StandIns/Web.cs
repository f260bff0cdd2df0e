namespace Tesserine.Game.Services;

static class Web
{
    const int LargestAnswer = 1 << 20;

    /// <summary>
    /// Whether answers from there can be trusted to come from whoever the address names: https, or http that never
    /// leaves this machine.
    /// </summary>
    public static bool IsSafe(Uri address) => address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };

    /// <summary>The address in that setting; null when none is set, or after a warning when it is not safe.</summary>
    public static Uri? SafeAddress(Host host, string setting)
    {
        if (host.Setting(setting) is not { } text) return null;
        if (Uri.TryCreate(text.Trim(), UriKind.Absolute, out var address) && IsSafe(address)) return address;
        Log.Warning($"{setting} must be an https address, or an http address on this machine.");
        return null;
    }

    /// <summary>
    /// The body at an address, or null after a warning. The address may hold a key, so it is never logged.
    /// </summary>
    public static Task<string?> Get(Uri address, TimeSpan limit) => Task.Run(async () =>
    {
        try
        {
            using var client = new HttpClient { Timeout = limit, MaxResponseContentBufferSize = LargestAnswer };
            return await client.GetStringAsync(address);
        }
        catch (Exception exception) when (exception
            is HttpRequestException or TaskCanceledException or InvalidOperationException
            or UriFormatException or NotSupportedException)
        {
            Log.Warning(exception.Message);
            return null;
        }
    });
}
