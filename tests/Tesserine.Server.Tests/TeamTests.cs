/*
 * Drives the team endpoints through registered players and an anonymous visitor, and checks both
 * the answers and what can be read back afterwards. Each test founds its own teams first, because
 * joining and leaving need a team's id. Scores are sums of the members' wins, so the wins given at
 * registration fix the expected figures.
 */
namespace Tesserine.Server.Tests;

public class TeamTests : ServerTest
{
    [Fact]
    public async Task A_team_follows_its_members_from_its_founding_until_the_last_one_leaves()
    {
        var (founder, friend) = (await Register(wins: 5, "Peru"), await Register(wins: 8));
        (await Visitor.Get("teams/")).Is(OK, "[]");
        (await founder.Found(requiredLevel: 2)).Is(Created, """
            {"id":1,"badge_id":7,"required_level":2,"name":"Owls","country":"Peru","description":"Hoot",
             "members_count":1,"leader":1,"score":5,"level":5,"rating":1}
            """);

        Assert.True(await friend.Join(1));
        Assert.Equal([friend.Id, founder.Id], (await Visitor.Get("players/?o=-level&team_id=1")).Column("id"));
        // The founder's 5 wins and the friend's 8.
        Assert.Equal(13, (await Visitor.Get("teams/1/"))["score"]);

        await founder.Upload(wins: 6, "Cuba");
        await friend.Upload(wins: 9, "Mali");
        // Uploads by members count without rejoining: 6 + 9. The founder's also moves the team to
        // Cuba, where it stays after the founder leaves.
        Assert.Equal(15, (await Visitor.Get("teams/1/"))["score"]);
        (await founder.Leave(1)).Is(OK, """
            {"id":1,"badge_id":7,"required_level":2,"name":"Owls","country":"Cuba","description":"Hoot",
             "members_count":1,"leader":1,"score":9,"level":9,"rating":1}
            """);

        Assert.Equal(new Answer(NoContent, ""), await friend.Leave(1));
        Assert.Equal(NotFound, (await Visitor.Get("teams/1/")).Status);
        // The emptied team's id 1 is not handed out again.
        Assert.Equal(2, (await friend.Found())["id"]);
    }

    [Fact]
    public async Task The_stored_required_level_decides_who_founds_and_who_joins()
    {
        var (founder, novice) = (await Register(wins: 5), await Register(wins: 4));
        // Five wins fall short of level 6, while level 5 is met exactly, so the bound is
        // inclusive.
        Assert.Equal(Conflict, (await founder.Found(requiredLevel: 6)).Status);
        var team = (await founder.Found(requiredLevel: 5))["id"];

        Assert.False(await novice.Join(team));
        // Raises the stored wins from 4 to 5, which alone turns the refusal into a success.
        await novice.Upload(wins: 5);
        Assert.True(await novice.Join(team));
    }

    [Fact]
    public async Task A_player_is_in_one_team_only()
    {
        var (ana, ben) = (await Register(), await Register());
        var (own, other) = ((await ana.Found())["id"], (await ben.Found())["id"]);
        var before = await Everything();

        Assert.False(await ana.Join(other));
        // Joining one's own team again succeeds but must change nothing, as the comparison with
        // the earlier snapshot shows.
        Assert.True(await ana.Join(own));
        Assert.Equal(Conflict, (await ana.Found()).Status);
        Assert.Equal(NotFound, (await ana.Leave(other)).Status);
        Assert.Equal(before, await Everything());
    }

    [Fact]
    public async Task Sixty_players_joining_at_once_leave_exactly_fifty_members()
    {
        var team = (await (await Register(wins: 1)).Found())["id"];
        var crowd = await Task.WhenAll(Enumerable.Range(0, 60).Select(_ => Register(wins: 1)));

        var added = await Task.WhenAll(crowd.Select(player => player.Join(team)));

        // The founder holds one of the fifty places, so 49 joins succeed and 11 are refused.
        Assert.Equal(49, added.Count(yes => yes));
        Assert.Equal(50, (await Visitor.Get($"players/?o=-level&team_id={team}")).Column("id").Count);
        var full = await Visitor.Get($"teams/{team}/");
        // With one win each, the score equals the member count, so a refused player's win that was
        // still added would show.
        Assert.Equal((50, 50), (full["members_count"], full["score"]));
    }
}
