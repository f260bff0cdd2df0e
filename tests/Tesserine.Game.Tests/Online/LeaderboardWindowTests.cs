/*
 * Plays through the leaderboard window and the welcome screen with boards whose order is known
 * from the wins given to each player. The tests fill the server first, open a game, press tabs and
 * rows, and compare the texts of the rows that are shown, joined by bars. UntilAnswered separates
 * a press from its assertion because the boards arrive over Line. Some tests hold that line or add
 * teams after the start, to see what the window does with late or newer data.
 */
namespace Tesserine.Game.Tests;

public class LeaderboardWindowTests : OnlineTest
{
    [Fact]
    public void A_long_board_opens_on_the_player_reuses_its_rows_cleanly_and_pins_a_rank_beyond_it()
    {
        Server.AddTeam("Owls", Server.AddPlayer("Bo", wins: 500, "Chile"));
        // The wins fall from 200 to 96, so P0 is second behind Bo and P98, with 102 wins, is
        // number 100. Ana's single win puts her at 1 + 105 + 1 = 107, beyond the loaded rows. Of
        // the 105, forty share her country, which makes her number 41 there and needs no pinned
        // row.
        for (int i = 0; i < 105; i++) Server.AddPlayer($"P{i}", wins: 200 - i, i < 40 ? "United States" : "Chile");
        using var game = Open(wins: 1).Press("Leaders").UntilAnswered();
        Assert.Equal(["107|1|Ana"], game.Rows("Pinned/PlayerRow"));
        Assert.Equal("500|Bo|Owls", game.Rows("PlayerRow")[0]);

        game.Press("Me");
        Assert.Contains("100|102|P98", game.Rows("PlayerRow"));
        // Bo's row showed a team block at the head of the list. None of the players down here has
        // a team, so a block still shown would be left over from a reused row.
        Assert.False(game.IsShown("LeaderboardWindow/TeamBlock"));
        Assert.InRange(game.Find("Rows").Children.Count, 1, 10);

        game.Press("Country").UntilAnswered();
        Assert.Equal("United States", game.TextOf("Tabs/Country"));
        Assert.False(game.IsShown("Pinned"));

        // The list reaches down to where the pinned row was.
        Assert.Equal(0, game.Get<LeaderboardsView>().ScrollItemsSpawner.ScrollViewRect.OffsetMin.Y);
        Assert.Equal("41|1|Ana", game.Rows("PlayerRow")[^1]);
        // Exactly one row may carry the mark of the player's own, though the same row objects have
        // served other players on the way.
        Assert.Single(game.FindAll("PlayerRow/Own"));
        Assert.Equal("200|P0", game.Press("Top").Step().Rows("PlayerRow")[0]);
    }

    [Fact]
    public void The_country_reads_as_it_is_stored_and_sent_in_any_language()
    {
        using var game = Playthrough.Online(
            Line.To(Server) with { Language = "German" }, "Ana", wins: 1, player => player.Country = "Germany");
        game.Press("Leaders").Press("Country").UntilAnswered();

        // The word for the world is translated and the country is not, because the country's name
        // is also the key in the request checked below.
        Assert.Equal(("Germany", "Welt"), (game.TextOf("Tabs/Country"), game.TextOf("Tabs/World")));
        Assert.Equal("Germany", game.Escape().Press("Profile").TextOf("ProfileWindow/Country"));
        Assert.Contains(Line.Requests, request => request.Resource.StartsWith("leaderboards/players/Germany/"));
    }

    [Fact]
    public void A_board_of_teams_whose_last_is_the_players_stays_at_its_head()
    {
        int last = 0;
        // T0 has 100 wins and T14 has 72. Steps of two keep T14 last even with Ana's one win
        // added, 73 against 74 for T13.
        for (int i = 0; i < 15; i++) last = Server.AddTeam($"T{i}", Server.AddPlayer($"P{i}", wins: 100 - 2 * i));
        using var game = Open(wins: 1);
        // This joins behind the windows' backs, so the relaunch is needed for the start to take
        // the team over from the server.
        game.Get<ServerController>().AddTeamMember(Team.None with { TeamID = last }, game.Player.Id).Forget();
        game.UntilAnswered().Relaunch().UntilOnlineStartEnds();

        game.Press("Leaders").Press("Tabs/Teams").UntilAnswered();

        Assert.Equal(last, game.Player.TeamId);
        Assert.Contains(game.Rows("TeamRow"), row => row.Contains("|T0|"));
    }

    [Fact]
    public void With_no_country_known_the_country_tab_names_none()
    {
        // The culture "en" names a language without a region, so no country can be read from it.
        var nowhere = Line.To(Server) with { Culture = System.Globalization.CultureInfo.GetCultureInfo("en") };
        using var game = Playthrough.Online(nowhere, "Ana", wins: 1).Press("Leaders").UntilAnswered();

        Assert.Equal(("", ""), (game.Player.Country, game.TextOf("Tabs/Country")));
    }

    [Fact]
    public void A_board_that_comes_while_the_window_is_closed_shows_on_reopening_and_a_tab_left_stays_out()
    {
        AddTeam();
        using var game = Open().Press("Leaders").UntilAnswered();
        Line.Holds = _ => true;

        // Both boards are asked for and held, then the window closes. The answer for the country
        // tab must not put player rows under the team tab that was chosen last.
        game.Press("Country").Press("Tabs/Teams").Escape();
        Line.Release();
        game.UntilAnswered().Press("Leaders").UntilAnswered();

        Assert.Equal(["9|Owls|1"], game.Rows("TeamRow"));
        Assert.Empty(game.Rows("PlayerRow"));
    }

    [Fact]
    public void A_team_founded_since_the_menu_opened_can_be_joined_from_its_board()
    {
        AddTeam("Cats", wins: 1);
        using var game = Open().Press("Leaders").UntilAnswered();
        // The list of teams from the start lacks the Owls, so the panel has to get by with what
        // the board and the server give. Nine wins against one put them in the first row.
        int owls = AddTeam("Owls");

        game.Press("Tabs/Teams").UntilAnswered().Press("TeamRow/Preview").Press("ViewTeam").UntilAnswered();
        Assert.Equal("Owls", game.TextOf("TeamInfo/TeamName"));
        game.Press("TeamInfo/Join").UntilAnswered();

        Assert.Equal(owls, game.Player.TeamId);
        Assert.False(game.IsShown("TeamInfo"));
        Assert.False(game.Press("PlayerRow/Preview").Press("ViewTeam").Wait(0.5f).CanPress("TeamInfo/Join"));
    }

    [Fact]
    public void Every_third_launch_greets_with_the_best_and_hides_the_places_that_nobody_holds()
    {
        AddTeam();
        Dictionary<string, string> remote =
            new() { [JsonRemoteConfig.FileName] = """{"leaderboard_welcome_screen":true}""" };
        using var game = Playthrough.Online(Server.Setup with { Files = remote }, "Ana", wins: 1);
        Assert.Equal(MainMenuState.MainMenu, game.MenuState);

        game.Relaunch().UntilOnlineStartEnds();

        // The server knows two players and one team, so further places on the welcome screen have
        // to stay hidden.
        Assert.Equal(["9|Bo|Owls", "1|Ana"], game.Rows("TopsWindow/PlayerRow"));
        Assert.Equal(["9|Owls|1"], game.Rows("TopsWindow/TeamRow"));
        Assert.Equal(MainMenuState.MainMenu, game.Press("TopsWindow/Continue").MenuState);
    }
}
