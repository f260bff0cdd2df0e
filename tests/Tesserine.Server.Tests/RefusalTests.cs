using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Data.Sqlite;
using static Tesserine.Server.Tests.Caller;

namespace Tesserine.Server.Tests;

public class RefusalTests : ServerTest
{
    /// <summary>Requests that would succeed for player 1, a member of team 1, or player 2, who has no team.</summary>
    static readonly (string, string?)[] Changes =
    [
        ("PATCH players/1/", PlayerBody(wins: 99)),
        ("POST teams/", TeamBody(leader: 2)),
        ("POST teams/1/members/2/", TeamBody(leader: 1)),
        ("DELETE teams/1/members/1/", null),
    ];

    /// <summary>Texts that no player means to show, which a board would show wrongly or could not be asked for.</summary>
    static readonly string[] Unshowable =
    [
        "Ana\0", "A\u0007na", "Line\nbreak", "\u001b[31mRed", "An\u0085a", "\u202eanA", "Ana\u2066x", "An\u2028a",
        "Ali\u200f", "\u061cAli",
    ];

    /// <summary>Names and countries that show nothing, though each of their characters may stand in one that does.</summary>
    static readonly string[] Invisible =
    [
        "\u200b", "\u200d\u200d", "\ufeff", "\u2060\u2062", "\u3164", "\u115f", "\u2800", "\u00ad", "\U000e0041\U000e007f",
        "\ufdd0", "\uffff", "\U0010fffe", "\ufff9", "\ufffc", "\u0301\u0308", "\u20dd", "\u0e31", "\u200b \u3164",
    ];

    [Fact]
    public async Task A_missing_or_wrong_key_gets_401()
    {
        var owner = await Populate();
        string?[] headers = [null, "Api-Key", Key, $"Bearer {Key}", $"Api-Key {Key}x", $"Api-Key {Key[..^1]}"];
        foreach (var header in headers)
        {
            await AssertRefused(Unauthorized, owner with { Authorization = header },
                [.. Changes, ("POST players/", PlayerBody()), ("GET teams/", null), ("GET nowhere/", null)]);
        }
    }

    [Fact]
    public async Task Another_players_token_or_none_gets_403()
    {
        await Populate();
        await AssertRefused(Forbidden, await Register(), Changes);
        await AssertRefused(Forbidden, Visitor, Changes);
    }

    [Fact]
    public async Task Unsound_input_gets_400()
    {
        var owner = await Populate();
        string[] malformed =
            ["{", "null", "[]", "rubbish", """{"name":5}""", """{"name":"\ud800"}""", """{"name":"A\ude00"}"""];
        string[] players =
        [
            .. malformed, "", """{"wins":"3"}""", """{"wins":1.5}""", """{"wins":-1}""", """{"losses":-1}""",
            """{"level":-1}""", PlayerBody(team: -1), PlayerBody(wins: int.MaxValue),
            PlayerBody(name: new('x', 65)), PlayerBody(country: new('x', 65)),
            .. Unshowable.SelectMany(text => new[] { PlayerBody(name: text), PlayerBody(country: text) }),
            PlayerBody(name: " \t "), PlayerBody(country: " "), PlayerBody(name: "\u00a0\u3000"),
            .. Invisible.SelectMany(text => new[] { PlayerBody(name: text), PlayerBody(country: text) }),
        ];
        string[] teams =
        [
            .. malformed, TeamBody(-2), TeamBody(2, requiredLevel: -1), """{"name":"a","leader":2,"badge_id":-1}""",
            TeamBody(2, name: new('x', 65)), TeamBody(2, about: new('x', 501)),
            .. Unshowable.SelectMany(text => new[] { TeamBody(2, name: text), TeamBody(2, about: text) }),
        ];

        await AssertRefused(BadRequest, Visitor, ("POST players/", PlayerBody()));
        await AssertRefused(BadRequest, owner,
        [
            .. players.SelectMany(body => new[] { ("POST players/", body), ("PATCH players/1/", body) }),
            .. teams.SelectMany(body => new[] { ("POST teams/", body), ("POST teams/1/members/2/", body) }),
            ("POST players/", "{}"), ("POST teams/", TeamBody(null)), ("POST teams/", TeamBody(2, name: "")),
            ("POST teams/", TeamBody(2, name: "  ")), .. Invisible.Select(name => ("POST teams/", TeamBody(2, name: name))),
            ("GET players/", null), ("GET players/?o=name&team_id=1", null),
            ("GET leaderboards/teams/global/?limit=-1", null), ("GET leaderboards/teams/global/?limit=1001", null),
            ("GET leaderboards/teams/global/?limit=x", null), ("GET leaderboards/players/global/?offset=-1", null),
            ("GET leaderboards/players/global/?limit=99999999999", null), ("GET players/?team_id=abc", null),
            ("GET leaderboards/teams//?offset=99999999999", null), ("GET leaderboards/players/Peru/?limit=1&limit=2", null),
        ]);
    }

    [Fact]
    public async Task An_oversized_body_gets_413()
    {
        var padding = new string(' ', 17_000);
        await AssertRefused(RequestEntityTooLarge, await Populate(),
            ("POST players/", PlayerBody() + padding), ("POST teams/1/members/2/", TeamBody(1) + padding));
    }

    [Fact]
    public async Task An_unknown_id_gets_404() => await AssertRefused(NotFound, await Populate(),
        ("GET players/0/", null), ("GET players/x/", null), ("GET players/99999999999/", null),
        ("PATCH players/9/", PlayerBody()), ("GET teams/9/", null), ("GET players/?o=-level&team_id=9", null),
        ("POST teams/", TeamBody(leader: 9)), ("POST teams/9/members/2/", null), ("POST teams/1/members/9/", null),
        ("DELETE teams/9/members/1/", null), ("DELETE teams/1/members/9/", null));

    [Fact]
    public async Task A_body_that_never_arrives_gets_408()
    {
        await Stop();
        await Start(deadline: TimeSpan.FromMilliseconds(50));
        using var socket = new TcpClient(Server.Address.Host, Server.Address.Port);

        await socket.GetStream().WriteAsync(Encoding.ASCII.GetBytes(
            $"POST /api/v1/players/ HTTP/1.1\r\nHost: x\r\nAuthorization: Api-Key {Key}\r\n"
            + "Content-Length: 99\r\n\r\n{"), Cancellation);

        // Only as far as the answer's body: the server waits a while for the rest of the request before it closes.
        var answer = new StreamReader(socket.GetStream());
        Assert.StartsWith("HTTP/1.1 408", await answer.ReadLineAsync(Cancellation));
        string? line;
        do
            line = await answer.ReadLineAsync(Cancellation);
        while (line is not null && !line.Contains("took too long"));
        Assert.NotNull(line);
    }

    [Fact]
    public async Task Tokens_beyond_printable_ascii_get_400_and_prove_nobody()
    {
        // Bytes that are no UTF-8 are read as the same stand-in, which would make these two tokens one.
        Assert.StartsWith("HTTP/1.1 400", await SendRaw("POST", "players/", [(byte)'t', 0xff], PlayerBody()));
        Assert.StartsWith("HTTP/1.1 400", await SendRaw("POST", "players/", [(byte)'t', 0xfe], PlayerBody()));
        Assert.Empty((await Visitor.Get("leaderboards/players/global/")).Json["results"]!.AsArray());
    }

    async Task<string?> SendRaw(string verb, string path, byte[] token, string body)
    {
        using var socket = new TcpClient(Server.Address.Host, Server.Address.Port);
        byte[] content = Encoding.UTF8.GetBytes(body);
        byte[] head = Encoding.ASCII.GetBytes(
            $"{verb} /api/v1/{path} HTTP/1.1\r\nHost: x\r\nAuthorization: Api-Key {Key}\r\n"
            + $"Content-Type: application/json\r\nContent-Length: {content.Length}\r\nX-Player-Token: ");
        await socket.GetStream().WriteAsync((byte[])[.. head, .. token, .. "\r\n\r\n"u8, .. content], Cancellation);
        return await new StreamReader(socket.GetStream()).ReadLineAsync(Cancellation);
    }

    [Fact]
    public async Task A_database_locked_by_another_program_gets_408()
    {
        var owner = await Populate();
        using var other = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=false");
        other.Open();

        using (other.BeginTransaction())
            await AssertRefused(RequestTimeout, owner, Changes[0]);

        Assert.Equal(99, (await owner.Upload(wins: 99))["wins"]);
    }

    /// <summary>Sets the stage for <see cref="Changes"/> and gives the owner of player 1.</summary>
    async Task<Caller> Populate()
    {
        var owner = await Register();
        await owner.Found();
        await Register();
        return owner;
    }

    async Task AssertRefused(HttpStatusCode status, Caller caller, params (string Line, string? Body)[] requests)
    {
        var before = await Everything();
        foreach (var (line, body) in requests)
        {
            var answer = await caller.Send(line, body);
            Assert.Equal((line, body, status), (line, body, answer.Status));

            // Only an address that is no resource gets no word of why.
            if (status != NotFound)
                Assert.NotEmpty(answer.Json["error"]!.GetValue<string>());
        }

        Assert.Equal(before, await Everything());
    }
}
