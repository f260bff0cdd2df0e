/*
 * Puts the game through a server that is stopped, silent, wrong or forgetful, and checks that the
 * player's record and the windows come out usable. A test first lets the game start and join
 * normally, then spoils the connection through Line or Cause, acts, and looks at the player, the
 * buttons and the server's own data. Line can lose a request before the server sees it or lose
 * just the answer, and the second leaves the two sides disagreeing. The next start or a repeated
 * action then has to bring them together.
 */
namespace Tesserine.Game.Tests;

public class ServerTroubleTests : OnlineTest
{
    /// <summary>The last three are answers that the server gives to everything.</summary>
    public static TheoryData<string> Troubles => ["stopped", "hanging", "refusing", "<html>", "{}", "null"];

    [Theory]
    [MemberData(nameof(Troubles))]
    public void A_change_of_team_that_fails_changes_nothing_and_locks_nothing_and_only_a_leave_says_so(string trouble)
    {
        int team = AddTeam();
        // The member needs a line of its own, since a diversion applies to one line and each of
        // the two games must get its own.
        using var memberLine = new Line();
        using var member = Join(Playthrough.Online(memberLine.To(Server), "Cy"));
        using var game = Open();
        // Trouble comes after the member has joined and both games have started, as otherwise
        // there would be no team to leave and no team button to press.
        Cause(trouble, memberLine, member);
        Cause(trouble, Line, game);

        Assert.Equal("You could not leave the team.", Leave(member).TextOf("Notice"));
        Assert.True(member.CanPress("ConfirmLeave") && member.CanPress("Stay"));
        Assert.Equal(team, member.Player.TeamId);
        Assert.True(member.Press("Stay").Press("Teammates").UntilAnswered().IsShown("Unreachable"));

        Assert.False(Join(game).IsShown("Notice"));
        Assert.True(game.CanPress("TeamInfo/Join"));
        Assert.False(Found(game.Escape(), "Cats").IsShown("Notice"));
        Assert.True(game.CanPress("Create"));
        // Ana has no wins, so she would have been registered as part of joining or founding.
        // Neither attempt may leave half of that behind.
        Assert.Equal((0, 0), (game.Player.Id, game.Player.TeamId));
        Assert.False(game.Escape().Press("Leaders").Press("Tabs/Teams").UntilAnswered().IsShown("Loading"));
        Assert.DoesNotContain(game.Log.Entries, entry => entry.Contains(Server.ApiKey));
    }

    [Theory]
    [InlineData(null, 200)]
    [InlineData("<html>", 200)]
    [InlineData("Not found", 404)]
    public void A_start_without_the_server_disables_two_buttons_and_forgets_nothing(string? answer, int status)
    {
        AddTeam();
        using var game = Join(Open(wins: 1));
        var before = (game.Player.Id, game.Player.TeamId);

        // A diversion outlasts the relaunch, because Line prefers it to the transport that each
        // launch creates. It ends with Mend.
        Line.Divert(game, answer, status);
        game.Relaunch().UntilOnlineStartEnds();
        Assert.False(game.CanPress("Team") || game.CanPress("Leaders"));
        Assert.Equal("Ana", game.Press("Profile").TextOf("ProfileWindow/PlayerName"));
        Assert.Equal(before, (game.Player.Id, game.Player.TeamId));

        Line.Mend();
        Assert.Equal("Owls", game.Relaunch().UntilOnlineStartEnds().Press("Team").TextOf("MyTeamInfoView/TeamName"));
    }

    /// <summary>A player with results registers again at once; one without waits for a team.</summary>
    [Theory]
    [InlineData(1, 3, 2)]
    [InlineData(77, 3, 2)]
    [InlineData(77, 0, 0)]
    public void An_id_that_is_unknown_or_somebody_elses_is_replaced_and_its_team_and_ranks_cleared(
        int storedId, int wins, int newId)
    {
        // Bo is the server's player 1, so the stored id 1 is somebody else's and 77 is nobody's.
        // With 3 wins Ana registers as player 2 and ranks second behind Bo's 9, and without wins
        // her id and ranks go to 0.
        int team = AddTeam();
        using var game = Open(wins, player => (player.Id, player.TeamId, player.Ranks) = (storedId, team, [5, 6]));

        Assert.Equal((newId, 0), (game.Player.Id, game.Player.TeamId));
        Assert.Equal(newId == 0 ? [0, 0] : [2, 2], game.Player.Ranks);
        // Bo's name shows that Ana's data was not uploaded over the player whose id she held.
        Assert.Equal("Bo", Server.Get("players/1/").GetProperty("name").GetString());
    }

    [Fact]
    public void The_boards_work_at_a_start_that_lost_the_list_of_teams()
    {
        AddTeam();
        // The match is exact, so the list is lost for the whole test while a request such as
        // teams/1/ still gets through.
        Line.Loses = request => request.Resource == "teams/";
        using var game = Open();
        Assert.False(game.CanPress("Team"));

        game.Press("Leaders").Press("Tabs/Teams").UntilAnswered();
        game.Press("TeamRow/Preview").Press("ViewTeam").Press("TeamInfo/Join").UntilAnswered();

        Assert.Equal(["View|Owls|2 / 50"], game.Escape().Press("Profile").Rows("InTeam"));
    }

    [Fact]
    public void A_join_whose_answer_was_lost_holds_from_the_next_start()
    {
        int team = AddTeam();
        using var game = Join(Open());
        // Clearing the id here leaves the game as if it had not heard of the join, while the
        // server counts Ana as a member.
        game.Get<GameData>().SetTeamID(0);

        Assert.Equal(team, game.Relaunch().UntilOnlineStartEnds().Player.TeamId);
    }

    [Fact]
    public void Answers_with_megabytes_of_ranks_leave_a_small_record_that_outlasts_two_relaunches()
    {
        using var game = Open(wins: 1);
        // The copy is needed because the game's own record changes during the relaunches below.
        var before = game.Player with { };
        // Each rank takes two characters with its comma, so the answer is about five million
        // characters long.
        string ranks = string.Join(',', Enumerable.Repeat(7, 2_500_000));
        Line.Divert(game, $$"""{"id":{{before.Id}},"name":"Ana","ratings":[3,-4,{{ranks}}]}""");

        game.Relaunch().UntilOnlineStartEnds().Relaunch().UntilOnlineStartEnds();

        Assert.InRange(new FileInfo(game.App.Files.PathOf(SettingsStore.FileName)).Length, 1, 64 << 10);
        // The first two ranks are kept, with -4 raised to 0, and the 2.5 million others are
        // dropped. The second relaunch reads back what the first one stored.
        Assert.Equal([3, 0], game.Player.Ranks);
        Assert.Equal(
            (before.Id, before.Coins, before.PlayerNickname),
            (game.Player.Id, game.Player.Coins, game.Player.PlayerNickname));
    }

    [Fact]
    public void A_leave_whose_answer_was_lost_holds_when_it_is_tried_again()
    {
        AddTeam();
        using var game = Join(Open());
        // The server carries out the DELETE, and the game, seeing no answer, reports a failure and
        // keeps its team.
        Line.LosesAnswers = request => request.Method == HttpMethod.Delete;
        Assert.Equal("You could not leave the team.", Leave(game).TextOf("Notice"));

        Line.LosesAnswers = _ => false;
        // The second DELETE names a member who has already gone, and it must count as a leave that
        // worked.
        game.Press("ConfirmLeave").UntilAnswered();

        Assert.Equal((0, MainMenuState.MainMenu), (game.Player.TeamId, game.MenuState));
    }

    [Fact]
    public void A_registration_whose_answer_was_lost_leaves_one_player_on_the_boards()
    {
        Line.LosesAnswers = request => request.Method == HttpMethod.Post && request.Resource == "players/";
        using var game = Open(wins: 1);
        Assert.Equal(0, game.Player.Id);

        // The server answers 200 to a registration that it has seen before, with the same player.
        Line.LosesAnswers = _ => false;
        game.Relaunch().UntilOnlineStartEnds();

        Assert.Equal(1, game.Player.Id);
        var board = Server.Get("leaderboards/players/global/").GetProperty("results");
        Assert.Equal([1], board.EnumerateArray().Select(row => row.GetProperty("id").GetInt32()));
    }

    [Fact]
    public void A_leave_that_ends_after_its_window_was_closed_does_not_quit()
    {
        AddTeam();
        using var game = Join(Open());
        Line.Holds = request => request.Method == HttpMethod.Delete;
        game.Press("Leave").Press("ConfirmLeave").Step();
        Assert.False(game.CanPress("ConfirmLeave"));

        // Escape closes the window while the DELETE is still held. The answer then has to clear
        // the team without also sending the player back once more, out of the game.
        game.Escape();
        Line.Release();

        Assert.Equal(0, game.UntilAnswered().Player.TeamId);
        Assert.False(game.App.IsQuitRequested);
    }

    /// <summary>
    /// Brings one of the Troubles upon a game that has already started. Stopping hits the server
    /// that both games share, and the other kinds divert the given line alone. The refusal carries
    /// a body that reads like a success, so the status has to decide, and a null body hangs until
    /// the short time limit of 30 ms.
    /// </summary>
    void Cause(string trouble, Line line, Playthrough game)
    {
        if (trouble == "stopped") Server.Stop();
        else if (trouble == "refusing") line.Divert(game, """{"id":1,"added":true}""", status: 500);
        else if (trouble == "hanging") line.Divert(game, body: null);
        else line.Divert(game, body: trouble);
    }
}
