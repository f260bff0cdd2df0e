namespace Tesserine.Server.Tests;

public class PlayerTests : ServerTest
{
    [Fact]
    public async Task A_player_is_registered_updated_and_read_back()
    {
        var ana = Visitor with { Token = "ana's token", Id = 1 };
        (await ana.Send("POST players/", Caller.PlayerBody(wins: 3, team: 9))).Is(Created,
            """{"id":1,"name":"Ana","country":"Chile","team":0,"level":3,"wins":3,"losses":2,"ratings":[1,1]}""");

        await ana.Upload(wins: 4, "Peru");
        var renamed = await ana.Send("PATCH players/1/", """{"name":"Юля'); --"}""");

        renamed.Is(OK,
            """{"id":1,"name":"Юля'); --","country":"Peru","team":0,"level":4,"wins":4,"losses":2,"ratings":[1,1]}""");
        Assert.Equal(renamed, await Visitor.Get("players/1/"));
    }

    [Fact]
    public async Task A_player_without_a_name_yet_is_taken_and_a_name_that_shows_nothing_is_not()
    {
        var newcomer = Visitor with { Token = "newcomer's token", Id = 1 };
        const string body = """{"name":"","level":0,"wins":0,"losses":0,"country":"","team":null}""";
        (await newcomer.Send("POST players/", body)).Is(Created,
            """{"id":1,"name":"","country":"","team":0,"level":0,"wins":0,"losses":0,"ratings":[1,1]}""");

        foreach (var name in new[] { " ", "\t\u3000", "\u200b", "\u0301" })
        {
            var refused = await newcomer.Send("PATCH players/1/", Caller.PlayerBody(name: name, country: ""));
            Assert.Equal(BadRequest, refused.Status);
        }

        Assert.Equal("", (string?)(await Visitor.Get("players/1/")).Json["name"]);
    }

    [Fact]
    public async Task An_upload_never_changes_the_team()
    {
        var (member, outsider) = (await Register(), await Register());
        var team = (await member.Found())["id"];

        Assert.Equal(team, (await member.Upload(wins: 1, team: null))["team"]);
        Assert.Equal(0, (await outsider.Upload(wins: 1, team: team))["team"]);
    }

    [Fact]
    public async Task Registering_again_with_the_same_token_gives_back_the_same_player()
    {
        var ana = Visitor with { Token = "ana's token" };
        Assert.Equal(Created, (await ana.Send("POST players/", Caller.PlayerBody(wins: 3))).Status);
        await Register(wins: 3);

        (await ana.Send("POST players/", Caller.PlayerBody(wins: 4))).Is(OK,
            """{"id":1,"name":"Ana","country":"Chile","team":0,"level":4,"wins":4,"losses":2,"ratings":[1,1]}""");
        Assert.Equal([1, 2], (await Visitor.Get("leaderboards/players/global/")).Column("id"));
    }

    [Fact]
    public async Task Names_lose_their_outer_blanks_and_may_be_in_any_script()
    {
        var ana = await Register();
        string[] names =
        [
            "李小龙", "محمد علي", "देवनागरी", "Ñandú", "👩‍👩‍👧", "ΟΔΥΣΣΕΥΣ", "김민준", "สมชาย", "می‌خواهم", "A\u200bB", "🏳️‍🌈",
            "\U0001f9d1\u200d\U0001f4bb", "Zoë\u0301", "\u0915\u094d\u0937", "\ue000",
        ];
        foreach (var name in names)
        {
            var sent = Caller.PlayerBody(name: $" {name}\t", country: $"  {name} ");
            var stored = (await ana.Send($"PATCH players/{ana.Id}/", sent)).Json;
            Assert.Equal((name, name), ((string?)stored["name"], (string?)stored["country"]));
        }
    }
}
