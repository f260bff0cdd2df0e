using System.Net;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Tesserine.Server;

/// <summary>
/// The server as a guest in another process, on a free loopback port. It reads no settings, writes no log and
/// leaves the process's signals alone.
/// </summary>
public sealed class LocalServer : IAsyncDisposable
{
    readonly WebApplication app;
    readonly Database database;
    int disposed;

    LocalServer(WebApplication app, Database database)
    {
        this.app = app;
        this.database = database;
        Address = new Uri(app.Urls.Single());
        ApiAddress = new Uri(Address, ServerApplication.BasePath);
    }

    /// <summary>Where the server listens, such as <c>http://127.0.0.1:41234/</c>.</summary>
    public Uri Address { get; }

    /// <summary>The address that resource paths such as <c>players/</c> are relative to.</summary>
    public Uri ApiAddress { get; }

    /// <summary>For tests that need the file in a state that requests cannot bring about.</summary>
    internal Database Database => database;

    /// <summary>Starts a server. All the work is done on the thread pool, so a frame may call this.</summary>
    /// <param name="dataFolder">Holds the database; created when missing.</param>
    /// <param name="apiKey">The key that every request must carry.</param>
    /// <param name="requestDeadline">How long a request may take before it gets 408; for tests.</param>
    public static Task<LocalServer> StartAsync(string dataFolder, string apiKey, TimeSpan? requestDeadline = null) =>
        StartAsync(dataFolder, apiKey, requestDeadline, Database.OpenOrStartAfresh);

    /// <summary>For tests that need the shared server's way of opening the file without its process.</summary>
    internal static Task<LocalServer> StartAsync(
        string dataFolder, string apiKey, TimeSpan? requestDeadline, Func<string, Database> open)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(apiKey);
        return Task.Run(async () =>
        {
            var builder = ServerApplication.CreateBuilder();
            builder.WebHost.ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port: 0));
            builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();

            var database = open(dataFolder);
            var app = ServerApplication.Build(builder, database, apiKey, requestDeadline ?? RequestDeadline.Default);
            try
            {
                await app.StartAsync();
                return new LocalServer(app, database);
            }
            catch
            {
                await ReleaseAsync(app, database);
                throw;
            }
        });
    }

    /// <summary>Stops at once, dropping requests in flight; a change is stored whole or not at all.</summary>
    public ValueTask DisposeAsync() => Interlocked.Exchange(ref disposed, 1) == 1
        ? ValueTask.CompletedTask
        : new ValueTask(Task.Run(async () =>
        {
            await app.StopAsync(new CancellationToken(canceled: true));
            await ReleaseAsync(app, database);
        }));

    static async Task ReleaseAsync(WebApplication app, Database database)
    {
        await app.DisposeAsync();
        await database.DisposeAsync();
    }
}
