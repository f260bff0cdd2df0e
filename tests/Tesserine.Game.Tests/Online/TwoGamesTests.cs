/*
 * Plays the online side through the game's own windows: founding, joining and leaving a team, the
 * boards, and which token proves a player to a server. Some tests use the inherited Server, which
 * they also fill or query directly; the others let the game host one that keeps its file in the
 * game's data folder. Online starts and answers take time, so each relaunch is followed by a wait
 * for the start to end, and most presses that ask the server by a wait for its answer. Relaunching
 * keeps the data folder, which is how the tests see what was remembered.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Tesserine.Game.Tests;

public class TwoGamesTests : OnlineTest
{
    [Fact]
    public void One_founds_a_team_the_other_joins_it_wins_for_it_and_leaves()
    {
        // Rivals exist first and have no wins, so they head the tie at 0 until Bo's win puts the
        // other team above them.
        Server.AddTeam("Rivals", Server.AddPlayer("Cy", wins: 0));
        using var ana = Playthrough.Online(Server.Setup, "Ana");
        // Going online alone registers nobody: the id stays 0 here, and the founded team's leader
        // is later compared with the id that replaced it.
        Assert.Equal(0, ana.Player.Id);
        ana.Press("Team").Press("NewTeam").Fill("CreateTeamView/Name", "<b>Owls</b>").Fill("Description", "Hoot");
        // The third cell has index 2, which is the badge_id expected in the stored team.
        ana.Press("CreateTeamView/Badge").UntilAnswered().Press(ana.FindAll("BadgeCell").ElementAt(2));
        ana.Press("Create").UntilAnswered();
        Assert.Equal(
            ["<b>Owls</b>|Hoot|1 / 50|Members|0|Score|0|Required level|Leave the team"], ana.Rows("MyTeamInfoView"));
        // The name contains tags on purpose. A rich label would swallow them and let one player
        // style another player's screen.
        Assert.False(ana.Find("MyTeamInfoView/TeamName").Get<Label>()!.Style.IsRich);
        var stored = Server.Get($"teams/{ana.Player.TeamId}/");
        Assert.Equal(
            (ana.Player.Id, 2),
            (stored.GetProperty("leader").GetInt32(), stored.GetProperty("badge_id").GetInt32()));

        using var bo = Playthrough.Online(Server.Setup, "Bo");
        // Takes the last row whose View can be pressed, which is Ana's team, as the single member
        // row then shows.
        bo.Press("Team").UntilAnswered().Press(bo.FindAll("TeamRow/View").Last(bo.CanPress)).UntilAnswered();
        Assert.Equal(["0|Ana"], bo.Rows("MemberRow"));
        bo.Press("TeamInfo/Join").UntilAnswered().Press("Teammates").UntilAnswered();
        Assert.Equal(["0|Ana", "0|Bo"], bo.Rows("MemberRow"));
        Assert.Equal(
            ["0|Rivals|1", "0|<b>Owls</b>|2"],
            bo.Escape().Press("Leaders").Press("Tabs/Teams").UntilAnswered().Rows("TeamRow"));

        // One win counts twice, for Bo and for his team: both go from 0 to 1, so the team passes
        // Rivals on the next board.
        WinAMatch(bo.Escape());
        ana.Relaunch().UntilOnlineStartEnds().Press("Leaders").UntilAnswered();
        Assert.Equal(["1|Bo|<b>Owls</b>", "0|Cy|Rivals", "0|Ana|<b>Owls</b>"], ana.Rows("PlayerRow"));
        Assert.Equal(["1|<b>Owls</b>|2", "0|Rivals|1"], ana.Press("Tabs/Teams").UntilAnswered().Rows("TeamRow"));

        Assert.Equal("2 / 50", bo.Press("Team").TextOf("MyTeamInfoView/Members"));
        // Tuple items are evaluated from left to right, so the menu state is read after Bo has
        // left.
        Assert.Equal((0, MainMenuState.MainMenu), (Leave(bo).Player.TeamId, bo.MenuState));
        Assert.Equal(["Rivals|1|View", "<b>Owls</b>|1|View"], bo.Press("Team").UntilAnswered().Rows("TeamRow"));
    }

    /// <summary>A FIFO holds nothing, so the team lives on only when the file itself was whole.</summary>
    [Theory]
    [InlineData("server.db", false)]
    [InlineData("server.db-wal", true)]
    public void A_fifo_where_its_own_server_keeps_its_file_is_set_aside_and_the_boards_work(string name, bool keepsTeam)
    {
        // Read by the launch hook below. While it is null, launches are left alone; a path makes
        // the next launch find a FIFO there.
        string? spoilt = null;
        var hosted = TestServer.Hosted(Setup.Default);
        // The copy replaces the hosted setup's own hook, so the new one must end by calling the
        // old one, or the game would start without that preparation.
        var setup = hosted with
        {
            BeforeEveryLaunch = app =>
            {
                if (spoilt is not null)
                {
                    // mkfifo fails on an existing path, so the real file goes first. Waiting for
                    // the process makes sure the FIFO is there before the game starts.
                    File.Delete(spoilt);
                    Process.Start("mkfifo", [spoilt]).WaitForExit();
                }

                hosted.BeforeEveryLaunch!(app);
            },
        };
        using var game = Playthrough.Online(setup, "Ana", wins: 2);
        for (int tries = 0; tries < 5 && !game.CanPress("Leaders"); tries++) game.Relaunch().UntilOnlineStartEnds();
        Found(game, "Owls").Escape();

        // The path is known only once a game runs, and the team must already be stored, so the
        // damage is planned here for a single relaunch.
        spoilt = game.App.Files.PathOf(name);
        game.Relaunch().UntilOnlineStartEnds();
        // Cleared before the retries; otherwise each of them would replace the newly made file
        // with another FIFO.
        spoilt = null;
        for (int tries = 0; tries < 5 && !game.CanPress("Leaders"); tries++) game.Relaunch().UntilOnlineStartEnds();

        Assert.True(File.Exists($"{game.App.Files.PathOf(name)}.damaged"));
        // Ana's 2 wins return even when server.db is lost, since her game still has them; the team
        // returns only if server.db itself survived.
        Assert.Equal([keepsTeam ? "2|Ana|Owls" : "2|Ana"], game.Press("Leaders").UntilAnswered().Rows("PlayerRow"));
        Assert.Equal(keepsTeam, game.Player.TeamId != 0);
    }

    [Fact]
    public void With_no_address_set_the_game_hosts_a_server_that_remembers_the_first_team()
    {
        var setup = TestServer.Hosted(Setup.Default);
        using var game = Playthrough.Online(setup, "Ana", wins: 2);

        // The shipped time limit holds here, and a busy machine may need a second try to start the server within it.
        for (int tries = 0; tries < 5 && !game.CanPress("Leaders"); tries++) game.Relaunch().UntilOnlineStartEnds();
        // A newly hosted server has no teams, so the name found after the relaunch can only come
        // from its stored file.
        Assert.True(game.Press("Team").UntilAnswered().IsShown("TeamWindow/Empty"));
        Found(game.Escape(), "Owls").Relaunch().UntilOnlineStartEnds().Press("Team");

        Assert.Equal("Owls", game.TextOf("MyTeamInfoView/TeamName"));
        // Unix file modes can't be read on Windows, so the check that only the owner may read and
        // write the token file ends there.
        if (OperatingSystem.IsWindows()) return;
        var mode = File.GetUnixFileMode(game.App.Files.PathOf(PlayerToken.FileName));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode);
    }

    [Fact]
    public void A_player_who_registered_with_the_secret_itself_keeps_their_id_and_team_on_that_server()
    {
        // A data folder as the game wrote it when every server was given the secret: an id on the configured server,
        // the token file, and no word of which token the server knows.
        string secret = RandomNumberGenerator.GetHexString(64);
        int ana = Server.AddPlayer("Ana", wins: 1, token: secret);
        int owls = Server.AddTeam("Owls", ana);
        var setup = Server.Setup with { Files = new Dictionary<string, string> { [PlayerToken.FileName] = secret } };

        // The game believes it is registered and has 3 wins where the server has 1. The server
        // showing 3 afterwards proves that it accepted the secret as this player's token.
        using var game = Playthrough.Online(setup, "Ana", wins: 3, record: player => player.Id = ana);
        game.Relaunch().UntilOnlineStartEnds();

        Assert.Equal((ana, owls), (game.Player.Id, game.Player.TeamId));
        Assert.Equal(3, Server.Get($"players/{ana}/").GetProperty("wins").GetInt32());
        string address = PlayerToken.AddressOf(Backend.FromSettings(game.App.Host)!);
        // The setting holds addresses separated by spaces; exactly this one server must be listed.
        Assert.Equal([address], game.App.Settings.GetString("ServersKnowingTheSecret").Split(' '));
        // A new player of the same folder registers with the server's own token.
        game.Get<GameData>().SetPlayerID(0);
        game.Relaunch().UntilOnlineStartEnds();
        Assert.NotEqual(ana, game.Player.Id);
        // The new id was registered with another token, so the server must no longer count as one
        // that knows the secret.
        Assert.DoesNotContain(address, game.App.Settings.GetString("ServersKnowingTheSecret"));
    }

    [Fact]
    public void A_player_who_registered_with_the_server_s_own_token_before_that_was_recorded_is_known_by_it()
    {
        AddTeam();
        using var game = Join(Open(wins: 1));
        var (ana, owls) = (game.Player.Id, game.Player.TeamId);
        Assert.True(ana != 0 && owls != 0);

        // Forgets the first registration, so that the check for a repeated one sees only requests
        // from the relaunches.
        Line.Requests.Clear();
        game.Relaunch(whileClosed: () =>
        {
            string settings = game.PathOf(SettingsStore.FileName);
            var stored = JsonNode.Parse(File.ReadAllText(settings))!.AsObject();
            // Asserting the removal proves that the setting had been stored; without it the test
            // could pass without recreating the older state.
            Assert.True(stored.Remove("ServersKnowingTheSecret"));
            File.WriteAllText(settings, stored.ToJsonString());
        }).UntilOnlineStartEnds();
        // A second launch shows that what the first one worked out about the token still holds.
        game.Relaunch().UntilOnlineStartEnds();

        Assert.Equal((ana, owls), (game.Player.Id, game.Player.TeamId));
        // Its own token proved the player at once: they were not registered again, as after a refusal.
        Assert.DoesNotContain(Line.Requests, request => request.Method == HttpMethod.Post && request.Resource == "players/");
        Assert.Equal("", game.App.Settings.GetString("ServersKnowingTheSecret"));
    }
}
