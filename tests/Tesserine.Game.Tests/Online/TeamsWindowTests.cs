/*
 * Covers the life of a team as its window shows it: listing, joining, founding and leaving, with
 * the quest that goes with it. The tests press through the window with the helpers of OnlineTest,
 * then read the player's team id, the shown texts or the requests that Line recorded. Those on
 * double sending and slow answers hold one kind of request, act in the meantime and release it. A
 * founding is told from a listing by its body, since both use the resource teams/.
 */
using static Tesserine.Game.Menu.DailyQuestName;

namespace Tesserine.Game.Tests;

public class TeamsWindowTests : OnlineTest
{
    [Theory]
    [InlineData(3, 49, null)]
    [InlineData(4, 1, "This team asks for level 4.")]
    [InlineData(0, 50, "This team is full.")]
    public void A_team_is_joined_at_its_level_and_while_it_has_room(int requiredLevel, int members, string? refusal)
    {
        int team = AddTeam(requiredLevel: requiredLevel);
        // Bo is already the first member, so the loop starts at 1. With 49 members Ana becomes the
        // fiftieth and last, and with 50 she is refused.
        for (int i = 1; i < members; i++) Server.AddPlayer("Member", wins: 5, team: team);
        using var game = Join(Open(wins: 3));

        Assert.Equal(refusal is null ? team : 0, game.Player.TeamId);
        // A refusal is settled in the game, without a request to the server. Ana's 3 wins make her
        // level 3, which is enough for a team that asks for 3 and too little for one that asks for
        // 4.
        Assert.Equal(refusal is null, Line.Requests.Any(request => request.Resource.Contains("/members/")));
        if (refusal is null) return;
        Assert.StartsWith(refusal, game.TextOf("Sorry/Reason"));

        // The leaderboard window was told of the refusal too, and must not keep it for later.
        Assert.False(game.Escape().Press("Leaders").Press("PlayerRow/Preview").Press("ViewTeam").IsShown("Sorry"));
    }

    [Theory]
    [InlineData(" +2 ", "2", false)]
    [InlineData("-1", "3", false)]
    [InlineData("many", "0", false)]
    [InlineData("4", "3", true)]
    public void The_required_level_stays_between_zero_and_the_founders_own(string typed, string shown, bool isSorry)
    {
        using var game = Open(wins: 3).Press("Team").Press("NewTeam");

        // Enter makes the form settle the typed text. Spaces and a plus sign are accepted, and
        // text that is no number becomes 0. Going below zero ends at the founder's own level of 3,
        // and so does 4, but just the latter brings an apology.
        game.Fill("CreateTeamView/Level", typed).PressKey(Key.Enter);

        Assert.Equal((shown, isSorry), (game.TextOf("CreateTeamView/Level"), game.IsShown("Sorry")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Joining_or_founding_a_team_completes_its_quest(bool joins)
    {
        AddTeam();
        DailyQuestName[] today = [TeamBuilder, AllAces, FiveStars, QuickPlay, DominoHero];
        var quests = Playthrough.WithQuests([.. today.Select(it => new DailyQuest(it, DailyQuestStatus.Active, 0))]);
        // Just the step that stores the quests is taken from the quest setup, and the rest comes
        // from the server's, so that the game is online and has its quests.
        using var game = Playthrough.Online(Server.Setup with { BeforeFirstLaunch = quests.BeforeFirstLaunch }, "Ana");
        int coins = game.Player.Coins;

        (joins ? Join(game) : Found(game, "Cats")).Escape().Press("Quests").Press("Claim").Wait(2);

        Assert.Equal(coins + RemoteConfig.Reward(5), game.Player.Coins);
    }

    [Fact]
    public void The_form_sends_what_it_shows_after_it_was_left_and_opened_again()
    {
        using var game = Open(wins: 3).Press("Team").Press("NewTeam");
        game.Fill("CreateTeamView/Name", "Old name").Fill("Description", "Kept").Press("Lower");
        game.Press("CreateTeamView/Badge").UntilAnswered().Press(game.FindAll("BadgeCell").ElementAt(5));

        // Reopening the form empties the name and puts the badge back to 0, but keeps the
        // description and the level, one below the founder's 3. The first press on Create
        // therefore has no name to send, and the body below must match the form as it is shown,
        // not the badge picked earlier.
        game.Press("AllTeams").Press("NewTeam").Press("Create").UntilAnswered();
        Assert.Equal(0, game.Player.TeamId);
        game.Fill("CreateTeamView/Name", "Owls").Press("Create").UntilAnswered();

        Assert.Equal(
            """{"badge_id":0,"required_level":2,"name":"Owls","description":"Kept","leader":1}""",
            Line.Requests.Single(request => request is { Resource: "teams/", Body: not null }).Body);
    }

    [Fact]
    public void A_team_is_founded_once_however_often_its_form_is_sent_while_it_is_on_its_way()
    {
        using var game = Open(wins: 3).Press("Team").Press("NewTeam").Fill("CreateTeamView/Name", "Cats");
        Line.Holds = request => request is { Resource: "teams/", Body: not null };

        // Step lets the first founding go out before the form is left. The second, under another
        // name, has to be dropped while the first is still held.
        game.Press("Create").Step().Press("AllTeams").Press("NewTeam").Fill("CreateTeamView/Name", "Dogs");
        game.Press("Create").Step();
        Line.Release();

        Assert.Equal("Cats", game.UntilAnswered().TextOf("MyTeamInfoView/TeamName"));
        Assert.Single(Line.Requests, request => request is { Resource: "teams/", Body: not null });
    }

    [Fact]
    public void The_list_after_a_leave_holds_the_teams_founded_since_it_was_last_shown()
    {
        AddTeam("Owls");
        using var game = Join(Open());
        // The game started before this team existed, so its list from the start cannot contain the
        // Cats.
        AddTeam("Cats");

        Leave(game).Press("Team").UntilAnswered();

        Assert.Equal(2, game.Rows("TeamRow").Count(row => row.Contains("Owls") || row.Contains("Cats")));
    }

    [Fact]
    public void A_slow_member_list_does_not_land_in_the_next_teams_panel()
    {
        AddTeam();
        Server.AddTeam("Cats", Server.AddPlayer("Cy", wins: 1));
        using var game = Open().Press("Team").UntilAnswered();
        // Team 1 is the Owls, and their member list is held while the panel moves on to the Cats.
        Line.Holds = request => request.Resource.EndsWith("team_id=1");

        game.Press("TeamRow/View").Press("TeamInfo/Close").Press(game.FindAll("TeamRow/View").Last(game.CanPress));
        // Waiting for a row, not for all answers, lets the Cats' list arrive while the other is
        // still held. The Owls' list is thus released last, when it could overwrite the panel.
        game.Until(() => game.IsShown("MemberRow"));
        Line.Release();

        Assert.Equal(["1|Cy"], game.UntilAnswered().Rows("MemberRow"));

        // The rows are filled again from these as they scroll into view.
        Assert.Equal(["Cy"], game.Get<TeamManager>().TempraryListOfCurrentTeammates.Select(row => row.TeammateName));
    }
}
