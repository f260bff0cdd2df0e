using Microsoft.Extensions.Hosting;

namespace Tesserine.Server.Hosting;

/// <summary>Replaces the console lifetime, which would take Ctrl+C and SIGTERM from the hosting process.</summary>
internal sealed class GuestLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
