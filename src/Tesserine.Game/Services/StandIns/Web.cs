namespace Tesserine.Game.Services;

static class Web
{
    const int LargestAnswer = 1 << 20;

    /// <summary>
    /// The body at an address, or null after a warning. The address may hold a key, so it is never logged.
    /// </summary>
    public static Task<string?> Get(string address, TimeSpan limit) => Task.Run(async () =>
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
