using System.Net.Sockets;
using System.Text;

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
        await Stop();
        using var process = ServerProcess.Start(key, Folder, urls);
        Assert.Null(await process.ListeningAsync());
        Assert.Equal(1, await process.ExitAsync(Cancellation));
        Assert.Contains(complaint, string.Join('\n', process.Errors));
    }

    [Fact]
    public async Task It_refuses_a_damaged_file_in_one_line_and_leaves_the_file_as_it_was()
    {
        await Register();
        await Stop();
        var damaged = Damage();

        using var process = ServerProcess.Start(Key, Folder);

        Assert.Null(await process.ListeningAsync());
        Assert.Equal(1, await process.ExitAsync(Cancellation));
        Assert.Contains("is damaged", Assert.Single(process.Errors));
        Assert.Equal(damaged, File.ReadAllBytes(DataFile));
    }

    [Fact]
    public async Task It_serves_its_data_folder_and_never_prints_the_key()
    {
        await Register(wins: 7);
        await Stop();

        using var process = ServerProcess.Start(Key, Folder);
        var caller = CallerOf(new Uri((await process.ListeningAsync())!, "/api/v1/"));
        using var http = caller.Http;
        Assert.Equal(Unauthorized, (await (caller with { Authorization = Key }).Get($"teams/?key={Key}")).Status);
        Assert.Equal(7, (await caller.Get("players/1/"))["wins"]);

        await process.KillAsync();
        Assert.DoesNotContain(process.Output, line => line.Contains(Key));
        Assert.Empty(process.Errors);
    }

    [Fact]
    public async Task A_body_that_stalls_costs_the_log_one_line()
    {
        await Stop();
        using var process = ServerProcess.Start(Key, Folder);
        var address = await process.ListeningAsync();
        using var socket = new TcpClient(address!.Host, address.Port);
        var stream = socket.GetStream();
        const string body = """{"name":"Ana","wins":1,"losses":0,"country":""}""";

        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"POST /api/v1/players/ HTTP/1.1\r\nHost: x\r\nAuthorization: Api-Key {Key}\r\nX-Player-Token: t\r\n"
            + $"Content-Length: {body.Length}\r\n\r\n{body[..1]}"), Cancellation);
        var answer = new StreamReader(stream);
        Assert.StartsWith("HTTP/1.1 408", await answer.ReadLineAsync(Cancellation));

        // The rest, late: the server reads it to the end and closes, so the request is over when the stream ends.
        await stream.WriteAsync(Encoding.ASCII.GetBytes(body[1..]), Cancellation);
        Assert.Contains("took too long", await answer.ReadToEndAsync(Cancellation));
        await process.StopAsync(Cancellation);

        var logged = process.Output.Where(line => line.StartsWith("warn") || line.StartsWith("fail")).ToList();
        Assert.Contains("408", Assert.Single(logged));
        Assert.Empty(process.Errors);
    }
}
