namespace Tesserine.Playtest;

/// <summary>A way to the server on which some answers are late, and some lost after the server has acted.</summary>
sealed class PoorConnection(HttpTransport real, Random random) : IBackendTransport, IDisposable
{
    const int LongestDelayMilliseconds = 400;
    const double LateShare = 0.1, LostShare = 0.04;

    public async Task<ServerResponse> Send(ServerRequest request)
    {
        int delay = random.NextDouble() < LateShare ? random.Next(LongestDelayMilliseconds) : 0;
        bool isLost = random.NextDouble() < LostShare;
        var response = await real.Send(request).ConfigureAwait(false);
        await Task.Delay(delay).ConfigureAwait(false);
        return isLost ? ServerResponse.None : response;
    }

    public void Dispose() => real.Dispose();
}
