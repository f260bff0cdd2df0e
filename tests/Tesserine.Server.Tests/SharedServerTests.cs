using System.Net.Sockets;
using System.Text;
using Microsoft.Data.Sqlite;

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

    [Theory]
    [MemberData(nameof(Wrecked))]
    public async Task It_refuses_a_damaged_file_in_one_line_and_leaves_the_file_as_it_was(string wreck)
    {
        await Wreck(wreck);
        var before = Wrecks.Listing(Folder);

        using var process = ServerProcess.Start(Key, Folder);

        Assert.Null(await process.ListeningAsync());
        Assert.Equal(1, await process.ExitAsync(Cancellation));
        Assert.Contains("is damaged", Assert.Single(process.Errors));
        Assert.Equal(before, Wrecks.Listing(Folder));
    }

    [Theory]
    [InlineData("server.db-shm", "FIFO")]
    [InlineData("server.db-shm", "link to file")]
    [InlineData("server.db-wal", "link to file")]
    public async Task It_refuses_what_is_no_file_where_a_journal_belongs_and_plays_nothing_into_the_file(
        string name, string kind)
    {
        await Register(wins: 3);
        await Stop();
        Wrecks.Crash(DataFile, "UPDATE players SET wins = 4");
        var elsewhere = ScratchFolder("tesserine-elsewhere-");
        Wrecks.Spoil(Path.Combine(Folder, name), kind, elsewhere);
        var before = Wrecks.Listing(Folder);

        using var process = ServerProcess.Start(Key, Folder);

        Assert.Equal(1, await process.ExitAsync(Cancellation));
        Assert.Contains($"{Path.Combine(Folder, name)} is ", Assert.Single(process.Errors));
        Assert.Equal(before, Wrecks.Listing(Folder));
    }

    [Fact]
    public async Task An_unforeseen_fault_of_the_database_gets_the_usual_body_and_one_line_in_the_log()
    {
        await Register();
        await Stop();
        using var process = ServerProcess.Start(Key, Folder);
        var caller = CallerOf(new Uri((await process.ListeningAsync())!, "/api/v1/"));
        using var http = caller.Http;
        Assert.Equal(OK, (await caller.Get("teams/")).Status);

        // As another program may change the file under a running server.
        using (var other = new SqliteConnection($"Data Source={DataFile};Pooling=false"))
        {
            other.Open();
            using var command = other.CreateCommand();
            command.CommandText = "ALTER TABLE teams RENAME COLUMN required_level TO required_levml";
            command.ExecuteNonQuery();
        }

        (await caller.Get("teams/")).Is(InternalServerError, """{"error":"The server failed."}""");
        Assert.Equal(OK, (await caller.Get("players/1/")).Status);
        await process.StopAsync(Cancellation);

        var logged = process.Output.Where(line => line.StartsWith("warn") || line.StartsWith("fail")).ToList();
        Assert.Contains("no such column", Assert.Single(logged));
    }

    [Fact]
    public async Task A_query_or_token_it_cannot_read_gets_the_usual_body_and_costs_the_log_nothing()
    {
        var owner = await Register();
        await owner.Found();
        await Stop();
        using var process = ServerProcess.Start(Key, Folder);

        // A header's characters stand for its bytes one to one, so that a token can be sent that is no UTF-8.
        using var http = new HttpClient(new SocketsHttpHandler
        {
            UseProxy = false,
            RequestHeaderEncodingSelector = (_, _) => Encoding.Latin1,
        })
        { BaseAddress = new Uri((await process.ListeningAsync())!, "/api/v1/") };
        var caller = CallerOf(http.BaseAddress) with { Http = http };
        (string Line, string? Token, string? Body)[] requests =
        [
            ("GET leaderboards/players/global/?limit=abc", null, null),
            ("GET leaderboards/players/global/?limit=4294967297", null, null),
            ("GET leaderboards/players/global/?offset=99999999999", null, null),
            ("GET leaderboards/teams/FR/?limit=1&limit=2", null, null), ("GET players/?team_id=abc", null, null),
            ("GET players/?o=-level", null, null), ("POST players/", "t\u00e9", Caller.PlayerBody()),
            ("POST players/", "t\u00c3\u00a9", Caller.PlayerBody()), ("PATCH players/1/", "\u00ff\u00fe", "{}"),
            ("POST teams/", "\u00e9", Caller.TeamBody(1)), ("POST teams/1/members/1/", "t\u00e9", null),
            ("DELETE teams/1/members/1/", "t\u00e9", null),
        ];

        foreach (var (line, token, body) in requests)
        {
            var answer = await (caller with { Token = token }).Send(line, body);
            Assert.Equal((line, BadRequest), (line, answer.Status));
            Assert.Contains(token is null ? "query" : "token", (string)answer.Json["error"]!);
        }

        Assert.Equal(1, (await caller.Get("teams/1/"))["members_count"]);
        await process.StopAsync(Cancellation);
        Assert.DoesNotContain(process.Output, line => !line.StartsWith("info: Microsoft.Hosting.Lifetime"));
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
