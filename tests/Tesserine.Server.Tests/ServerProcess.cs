using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tesserine.Server.Tests;

/// <summary>The shared server as its operator runs it: a process of its own, over a data folder.</summary>
internal sealed partial class ServerProcess : IDisposable
{
    readonly Process process;
    readonly TaskCompletionSource<Uri?> listening = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly Task outputRead;
    readonly Task errorRead;

    ServerProcess(Process process)
    {
        this.process = process;
        outputRead = ReadAsync(process.StandardOutput, line =>
        {
            if (ListeningLine().Match(line) is { Success: true } match)
                listening.TrySetResult(new Uri(match.Groups[1].Value));
        });
        errorRead = ReadAsync(process.StandardError, _ => { });
    }

    /// <summary>Every line it has printed so far, on either stream.</summary>
    public ConcurrentQueue<string> Output { get; } = new();

    /// <summary>The lines it printed to its error stream, once it has ended.</summary>
    public List<string> Errors { get; } = [];

    public static ServerProcess Start(string key, string dataFolder, string urls = "http://127.0.0.1:0")
    {
        var start = new ProcessStartInfo("dotnet", [typeof(LocalServer).Assembly.Location, "--urls", urls])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["TESSERINE_API_KEY"] = key,
                ["TESSERINE_DATA_DIR"] = dataFolder,
                // Without the runtime's diagnostic pipes, which a killed server would leave in the temporary folder.
                ["DOTNET_EnableDiagnostics"] = "0",
            },
        };
        return new ServerProcess(Process.Start(start)!);
    }

    /// <summary>Where it listens, or null when it ended without listening.</summary>
    public Task<Uri?> ListeningAsync() => listening.Task;

    /// <summary>Waits for the end that the server chose, and gives its exit code.</summary>
    public async Task<int> ExitAsync(CancellationToken cancellation)
    {
        await process.WaitForExitAsync(cancellation);
        await Task.WhenAll(outputRead, errorRead);
        return process.ExitCode;
    }

    /// <summary>Asks it to stop, as the operator's Ctrl+C does, and waits until it has written all it had to say.</summary>
    public async Task StopAsync(CancellationToken cancellation)
    {
        using var signal = Process.Start("kill", ["-s", "TERM", process.Id.ToString(CultureInfo.InvariantCulture)]);
        await signal.WaitForExitAsync(cancellation);
        await ExitAsync(cancellation);
    }

    /// <summary>Ends it as <c>kill -9</c> does, and waits until it is gone.</summary>
    public async Task KillAsync()
    {
        process.Kill(entireProcessTree: true);
        await process.WaitForExitAsync();
        await Task.WhenAll(outputRead, errorRead);
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    async Task ReadAsync(StreamReader stream, Action<string> look)
    {
        while (await stream.ReadLineAsync() is { } line)
        {
            Output.Enqueue(line);
            if (stream == process.StandardError)
                lock (Errors)
                    Errors.Add(line);
            look(line);
        }

        listening.TrySetResult(null);
    }

    [GeneratedRegex(@"listening on: (\S+)")]
    private static partial Regex ListeningLine();
}
