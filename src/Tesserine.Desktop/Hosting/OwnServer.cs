using System.Security.Cryptography;
using Tesserine.Game.Online;
using Tesserine.Server;

namespace Tesserine.Desktop.Hosting;

/// <summary>The teams and leaderboards server inside the game's own process, for when no other is named.</summary>
internal sealed class OwnServer : IDisposable
{
    readonly Task<Backend?> started;
    LocalServer? server;

    // Even loading the server's libraries would hold up the first frame.
    OwnServer(string dataFolder) => started = Task.Run(() => Start(dataFolder));

    /// <summary>
    /// Returns at once. The game's requests wait for the server, which ends with the application. A game that keeps
    /// nothing in its folder has none, as another game's server may be keeping its teams there.
    /// </summary>
    public static void StartUnlessConfigured(App app)
    {
        if (app.Host.Setting(Backend.AddressSetting) is not null) return;
        if (app.Host.KeepsNothing)
        {
            Log.Warning("The game's own server does not start, as the data folder may not be this game's alone.");
            return;
        }

        var own = new OwnServer(app.Host.DataFolder);
        app.Services.Set<IBackendTransport>(new HttpTransport(own.started, app.Files));
        app.Services.Set(own);
    }

    /// <summary>Blocks until the database is closed. There are no more frames to hold up.</summary>
    public void Dispose()
    {
        started.Wait();
        server?.DisposeAsync().AsTask().Wait();
    }

    async Task<Backend?> Start(string dataFolder)
    {
        try
        {
            string apiKey = RandomNumberGenerator.GetHexString(64);
            server = await LocalServer.StartAsync(dataFolder, apiKey);
            return new Backend(server.ApiAddress, apiKey) { IsOwn = true };
        }
        catch (Exception exception)
        {
            // Whatever keeps the server from starting, the rest of the game works without it.
            Log.Warning($"The game's own server did not start: {exception.Message}");
            return null;
        }
    }
}
