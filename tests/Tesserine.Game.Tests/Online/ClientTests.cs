/*
 * Checks what the game's client asks of a real test server and what it makes of the answers, from
 * the text of a body to the address it goes to. Most tests open a game through OnlineTest, take
 * its ServerController and call it directly instead of pressing through windows. The calls return
 * flows whose results can be read once UntilAnswered has run the game. Line sits between the two
 * and records a request before it holds, loses or diverts it, so the tests that count requests
 * first clear those made by the start.
 */
using System.Net;
using System.Text;

namespace Tesserine.Game.Tests;

public class ClientTests : OnlineTest
{
    [Fact]
    public void Equal_requests_in_flight_are_one_and_different_ones_keep_their_own_answers()
    {
        int owls = AddTeam("Owls"), cats = AddTeam("Cats");
        using var game = Open();
        var client = game.Get<ServerController>();
        Line.Requests.Clear();
        Line.Holds = _ => true;

        // The spread makes all four calls before Release, so the second request for team 1 comes
        // while the first still waits at the gate. Four calls thus leave three recorded requests,
        // and both flows for the Owls read one answer. Nobody added a team 99, and its flow ends
        // with a team whose name is empty.
        Flow<Team>[] asked = [.. new[] { owls, cats, owls, 99 }.Select(client.GetTeamFromServer)];
        Line.Release();
        game.UntilAnswered();

        Assert.Equal(["Owls", "Cats", "Owls", ""], asked.Select(flow => flow.Result.TeamName));
        Assert.Equal(["teams/1/", "teams/2/", "teams/99/"], Line.Requests.Select(request => request.Resource));
    }

    [Fact]
    public void Bodies_have_their_keys_in_order_and_null_for_no_id()
    {
        using var game = Open(wins: 3);
        var client = game.Get<ServerController>();

        // Ana's three wins also make her level 3, and her lack of a team goes out as null, not as
        // 0. The whole text is compared, so a key that moves fails the test just as a missing one
        // does.
        Assert.Equal(
            """{"name":"Ana","level":3,"wins":3,"losses":0,"country":"United States","team":null}""",
            client.PrepareJsonWithPlayerData());
        Assert.Equal(
            """{"badge_id":4,"required_level":2,"name":"Owls","description":"","leader":null}""",
            ServerController.PrepareJsonWithTeamData(
                Team.None with { TeamName = "Owls", TeamBadgeID = 4, RequiredLevel = 2 }));
    }

    /// <summary>A name or a country that shows nothing goes as the empty text, and the key is always there.</summary>
    [Theory]
    [InlineData("", "", "", "")]
    [InlineData("\u200b\u3164", " \u200fPeru\u0000", "", "Peru")]
    [InlineData(" Ana\u202e", "\u2066", "Ana", "")]
    public void A_player_body_holds_every_key_with_texts_cleaned_or_empty(
        string name, string country, string sentName, string sentCountry)
    {
        using var game = Open();
        (game.Player.PlayerNickname, game.Player.Country) = (name, country);

        Assert.Equal(
            $$"""{"name":"{{sentName}}","level":0,"wins":0,"losses":0,"country":"{{sentCountry}}","team":null}""",
            game.Get<ServerController>().PrepareJsonWithPlayerData());
    }

    [Fact]
    public void A_new_player_without_a_name_or_a_country_registers_as_such()
    {
        // The values are emptied after the launch because Open starts the game as Ana; the id of 0
        // marks her as not yet registered.
        using var game = Open();
        (game.Player.PlayerNickname, game.Player.Country, game.Player.Id) = ("", "", 0);

        var registered = game.Get<ServerController>().PlayerRegistrationOnTheServer();
        game.UntilAnswered();

        var stored = Server.Get($"players/{registered.Result}/");
        Assert.Equal(("", ""), (stored.GetProperty("name").GetString(), stored.GetProperty("country").GetString()));
        Assert.Equal(registered.Result, game.Player.Id);
    }

    [Fact]
    public void A_refused_upload_is_not_sent_again_in_another_form()
    {
        using var game = Open(wins: 2);
        // The start has to reach the real server first, since the id it gives makes this upload a
        // PATCH. From here on each request meets a 400, and a second attempt would fail
        // Assert.Single.
        Line.Divert(game, """{"error":"name shows nothing."}""", status: 400);
        Line.Requests.Clear();

        var status = game.Get<ServerController>().SendPlayerDataToServer();
        game.UntilAnswered();

        Assert.Equal(HttpStatusCode.BadRequest, status.Result);
        var sent = Assert.Single(Line.Requests);
        Assert.Equal((HttpMethod.Patch, game.Get<ServerController>().PrepareJsonWithPlayerData()), (sent.Method, sent.Body));
    }

    [Theory]
    [InlineData("São Tomé & Príncipe")]
    [InlineData("What? #1")]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("A%2FB")]
    public void A_country_board_holds_that_country_whatever_its_name(string country)
    {
        // In an address, ? and # would end the path, .. would step up a segment and an empty name
        // leaves an empty segment. A%2FB must not be decoded twice, or it would become Di's A/B.
        // Cy has the default country, which matches none of the cases, so Bo alone is right each
        // time.
        Server.AddPlayer("Bo", wins: 1, country);
        Server.AddPlayer("Cy", wins: 2);
        Server.AddPlayer("Di", wins: 3, "A/B");
        using var game = Open();

        var board = game.Get<ServerController>().GetTopCountryPlayersFromServerForLeaderboard(country);
        game.UntilAnswered();

        Assert.Equal([("Bo", 1)], board.Result!.Select(row => (row.TeammateName, row.TeammateRank)));
    }

    [Fact]
    public async Task The_token_that_one_server_is_given_proves_nothing_on_another()
    {
        using var game = Open(wins: 1);
        using var page = new LoopbackPage("{}");
        var elsewhere = new Uri(page.NamedBy(Backend.AddressSetting).Configuration[Backend.AddressSetting]);
        // The transport works on the game's own files but points at the loopback page, so the
        // page's headers show the token that this player presents to that other address.
        using (var line = new HttpTransport(Task.FromResult<Backend?>(new Backend(elsewhere, "key")), game.App.Files))
            await line.Send(new ServerRequest(0, HttpMethod.Get, "teams/"));
        string token = page.Headers.Single(line => line.StartsWith("X-Player-Token: ")).Split(' ')[1];

        using var thief = new HttpClient(new SocketsHttpHandler { UseProxy = false })
        {
            BaseAddress = Backend.FromSettings(game.App.Host)!.ServerUri,
        };
        thief.DefaultRequestHeaders.Add("Authorization", $"Api-Key {Server.ApiKey}");
        thief.DefaultRequestHeaders.Add("X-Player-Token", token);
        // The key and the player id are the right ones here, which leaves the token as the reason
        // for the refusal. The changed name would show up in the last assertion if the PATCH were
        // accepted.
        string body = game.Get<ServerController>().PrepareJsonWithPlayerData().Replace("Ana", "Mallory");
        using var answer = await thief.PatchAsync(
            $"players/{game.Player.Id}/", new StringContent(body, Encoding.UTF8, "application/json"),
            TestContext.Current.CancellationToken);

        Assert.Equal(HttpStatusCode.Forbidden, answer.StatusCode);
        Assert.Equal("Ana", Server.Get($"players/{game.Player.Id}/").GetProperty("name").GetString());
    }

    [Theory]
    [InlineData("https://example.org", "key", "https://example.org/api/v1/")]
    [InlineData("https://example.org/dominoes/api/v1/", "key", "https://example.org/dominoes/api/v1/")]
    [InlineData("http://127.0.0.1:5080/", "key", "http://127.0.0.1:5080/api/v1/")]
    [InlineData("http://example.org", "key", null)]
    [InlineData("nonsense", "key", null)]
    [InlineData("https://example.org", "", null)]
    public void Only_a_safe_address_with_a_key_is_used(string address, string key, string? expected)
    {
        Dictionary<string, string> settings = new() { [Backend.AddressSetting] = address, [Backend.KeySetting] = key };
        using var game = Playthrough.Launch(new Setup { Configuration = settings });

        Assert.Equal(expected, Backend.FromSettings(game.App.Host)?.ServerUri.ToString());
    }
}
