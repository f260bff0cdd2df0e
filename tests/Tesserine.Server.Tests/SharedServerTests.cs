using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Tesserine.Server.Tests;

/// <summary>Runs the server as its operator does: as a process.</summary>
public class SharedServerTests : ServerTest
{
    [Theory]
    [InlineData("", "http://127.0.0.1:0", "TESSERINE_API_KEY")]
    [InlineData(Key, "http://127.0.0.1:0;http://0.0.0.0:0", "loopback only")]
    [InlineData(Key, "https://127.0.0.1:0", "TESSERINE_CERTIFICATE")]
    public async Task It_refuses_an_unsafe_start(string key, string urls, string complaint)
    {
        await WithProcess(key, urls, async process =>
        {
            Assert.Null(await ListeningAddress(process));
            await process.WaitForExitAsync(Cancellation);
            Assert.Equal(1, process.ExitCode);
            Assert.Contains(complaint, await process.StandardError.ReadToEndAsync(Cancellation));
        });
    }

    [Fact]
    public async Task It_serves_its_data_folder_and_never_prints_the_key()
    {
        await Register(wins: 7);
        await Stop();

        await WithProcess(Key, "http://127.0.0.1:0", async process =>
        {
            var caller = CallerOf(new Uri($"{await ListeningAddress(process)}/api/v1/"));
            using var http = caller.Http;
            Assert.Equal(Unauthorized, (await (caller with { Authorization = Key }).Get($"teams/?key={Key}")).Status);
            Assert.Equal(7, (await caller.Get("players/1/"))["wins"]);

            process.Kill();
            Assert.DoesNotContain(Key, await process.StandardOutput.ReadToEndAsync(Cancellation));
            Assert.Empty(await process.StandardError.ReadToEndAsync(Cancellation));
        });
    }

    /// <summary>Null when the process ends without listening.</summary>
    static async Task<string?> ListeningAddress(Process process)
    {
        while (await process.StandardOutput.ReadLineAsync(Cancellation) is { } line)
        {
            Assert.DoesNotContain(Key, line);
            if (Regex.Match(line, @"listening on: (\S+)") is { Success: true } match)
                return match.Groups[1].Value;
        }

        return null;
    }

    async Task WithProcess(string key, string urls, Func<Process, Task> test)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(LocalServer).Assembly.Location, "--urls", urls])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["TESSERINE_API_KEY"] = key, ["TESSERINE_DATA_DIR"] = Folder },
        };
        using var process = Process.Start(start)!;
        try
        {
            await test(process);
        }
        finally
        {
            process.Kill();
            await process.WaitForExitAsync(Cancellation);
        }
    }
}
