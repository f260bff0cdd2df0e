/*
 * Follows a player's own record from the stored file through the profile window to the server. The
 * tests change it by typing and picking in the window, by the record callback before launch, or by
 * editing the settings file between two launches. A changed name is uploaded at the next start, so
 * many tests relaunch before they ask the server what it holds. Game and server may rightly
 * differ, since the game keeps surrounding spaces that the server trims.
 */
using System.Text.Json.Nodes;

namespace Tesserine.Game.Tests;

public class ProfileTests : OnlineTest
{
    [Fact]
    public void A_new_player_gets_empty_statistics_and_an_avatar_before_the_first_match()
    {
        using var game = Playthrough.InFirstMatch();

        Assert.Equal(Enum.GetValues<GameMode>().Select(mode => new Statistics(mode, 0, 0, 0)), game.Player.Statistics);
        Assert.InRange(int.Parse(game.Player.AvatarBadgeId), 0, Badges.All.Count - 1);
    }

    [Fact]
    public void The_profile_shows_results_ranks_and_the_team_as_soon_as_there_is_one()
    {
        AddTeam();
        Server.AddPlayer("Cy", wins: 50, "Chile");
        // The tiles add up all modes: the two wins from Open and the five games in All Fives make
        // 7 games, 2 + 1 = 3 wins and 0 + 4 = 4 losses.
        using var game = Open(wins: 2, player => player.Statistics[2] = new(GameMode.AllFives, 5, 1, 4))
            .Press("Profile");
        Assert.Equal(("7", "3", "4"), (Tile("Games"), Tile("Wins"), Tile("Losses")));
        Assert.Equal(["All Fives|5|1|4"], game.Rows("AllFivesRow"));
        // The place in the country comes first and the place in the world second. Ana's 3 wins are
        // behind Bo's 9 at home, and behind Cy's 50 in Chile as well in the world.
        Assert.Equal("2 / 3", game.TextOf("Rating"));

        game.Press("TeamBlock/Join").Press("TeamRow/View").Press("TeamInfo/Join").UntilAnswered();

        Assert.Equal(["View|Owls|2 / 50"], game.Escape().Press("Profile").Rows("InTeam"));

        string Tile(string name) => game.TextOf($"ProfileWindow/{name}");
    }

    [Fact]
    public void A_new_name_is_stored_as_typed_and_reaches_the_server_at_the_next_start_and_an_empty_one_is_not()
    {
        using var game = Open(wins: 1).Press("Profile");

        game.Press("EditName").Type("Ána").PressKey(Key.Enter).UntilAnswered();
        // Saving an emptied field leaves the name from the line above in place. The server still
        // has "Ana", because no start has come in between.
        game.Press("EditName").PressKey(Key.Backspace).Press("SaveName").UntilAnswered();
        Assert.Equal(("Ána", "Ana"), (game.TextOf("ProfileWindow/PlayerName"), Uploaded()));

        game.Press("EditName").Type("  Zed ").Press("SaveName").Escape().Relaunch().UntilOnlineStartEnds();
        Assert.Equal(("  Zed ", "Zed"), (game.Player.PlayerNickname, Uploaded()));

        // The server takes a name that shows nothing as the empty one.
        game.Press("Profile").Press("EditName").Type("  ").Press("SaveName").Escape().Relaunch().UntilOnlineStartEnds();
        Assert.Equal(("  ", ""), (game.Player.PlayerNickname, Uploaded()));

        string? Uploaded() => Server.Get("players/1/").GetProperty("name").GetString();
    }

    [Fact]
    public void A_name_typed_with_a_direction_mark_is_the_one_on_the_board_and_the_next_wins_reach_it()
    {
        // Code point 200F is the invisible right-to-left mark. It is dropped when the name is
        // entered, so the game and the board agree on the same three letters.
        using var game = Open(wins: 1).Press("Profile");

        game.Press("EditName").Type("Ali\u200f").PressKey(Key.Enter).UntilAnswered();
        Assert.Equal("Ali", game.Player.PlayerNickname);
        WinAMatch(game.Escape());

        // Comparing the whole board also shows that the renamed player was updated and not
        // registered a second time.
        Assert.Equal(["Ali|2"], Board().Select(row => $"{row.GetProperty("name")}|{row.GetProperty("wins")}"));
    }

    /// <summary>Names that earlier versions stored, and what the game and the server make of them.</summary>
    [Theory]
    [InlineData("Ali\u200f", "Ali", "Ali")]
    [InlineData(" \u202eBo\n", " Bo", "Bo")]
    [InlineData("\u200b\u3164\u0301", "\u200b\u3164\u0301", "")]
    [InlineData("", "", "")]
    public void A_stored_name_is_kept_as_the_server_would_store_it_and_the_player_registers(
        string stored, string kept, string onTheBoard)
    {
        // The callback writes the raw values before launch, so they do not pass through the name
        // field. Control and direction characters go, while the leading space of " Bo" stays in
        // the game and is trimmed by the server. A name of invisible characters alone is kept here
        // and stored there as empty.
        using var game = Open(wins: 1, player => (player.PlayerNickname, player.Country) = (stored, "\u2066Peru"));

        Assert.Equal((kept, "Peru"), (game.Player.PlayerNickname, game.Player.Country));
        Assert.Equal(onTheBoard, Assert.Single(Board()).GetProperty("name").GetString());
    }

    /// <summary>
    /// Counts of matches as a damaged or edited file may hold them, the same in each of the three modes, and the
    /// totals that the game then shows and uploads: never below 0, and within the server's 10 million.
    /// </summary>
    [Theory]
    [InlineData("5", "4", "1", 15, 12, 3)]
    [InlineData("-7", "-5", "-2", 0, 0, 0)]
    [InlineData("2147483647", "2147483647", "0", 9_999_999, 9_999_999, 0)]
    [InlineData("99999999999", "1e400", "-1e400", 9_999_999, 9_999_999, 0)]
    public void Stored_counts_of_matches_are_read_into_what_the_server_takes_and_it_takes_them(
        string games, string wins, string losses, int totalGames, int totalWins, int totalLosses)
    {
        using var game = Open(wins: 1);
        int ana = game.Player.Id;

        // The file is edited while the game is closed, so that a running game can neither miss the
        // change nor write over it.
        game.Relaunch(whileClosed: () =>
        {
            string settings = game.PathOf(SettingsStore.FileName);
            var stored = JsonNode.Parse(File.ReadAllText(settings))!.AsObject();
            // The backup too, or else the game would take it for the good copy.
            foreach (string key in (string[])[PP.PLAYER_DATA, PP.PLAYER_DATA + ".backup"])
            {
                // The record is JSON text inside a string value of the settings JSON. It is
                // therefore parsed a second time here and put back as a string below.
                var record = JsonNode.Parse(stored[key]!.GetValue<string>())!;
                foreach (var mode in record["Statistics"]!.AsArray())
                {
                    // The number is parsed afresh for each mode because a JsonNode can have just
                    // one parent. Parsing also accepts 1e400, which is valid JSON though no int or
                    // finite double can hold it.
                    mode!["TotalGamesCount"] = JsonNode.Parse(games);
                    mode["TotalWinsCount"] = JsonNode.Parse(wins);
                    mode["TotalLostsCount"] = JsonNode.Parse(losses);
                }

                stored[key] = record.ToJsonString();
            }

            File.WriteAllText(settings, stored.ToJsonString());
        }).UntilOnlineStartEnds();

        var (player, uploaded) = (game.Player, Server.Get($"players/{ana}/"));
        // The name and id show that the edited record was read, not replaced by a new one. In the
        // totals, 5 in each of three modes gives 15, negative counts give 0, and 9,999,999 is
        // three times 3,333,333, the largest equal share that stays below 10 million.
        Assert.Equal(("Ana", ana), (player.PlayerNickname, player.Id));
        Assert.Equal(
            (totalGames, totalWins, totalLosses),
            (player.GetTotalGamesCount(), player.GetTotalWins(), player.GetTotalLosts()));
        Assert.Equal((totalWins, totalLosses), (Uploaded("wins"), Uploaded("losses")));

        int Uploaded(string name) => uploaded.GetProperty(name).GetInt32();
    }

    List<System.Text.Json.JsonElement> Board() =>
        [.. Server.Get("leaderboards/players/global/").GetProperty("results").EnumerateArray()];

    [Fact]
    public void A_picked_avatar_is_kept_and_marked_the_next_time()
    {
        using var game = Playthrough.InMenu(record: player => player.AvatarBadgeId = "1");
        // A press on a cell both picks the avatar and closes the picker, so there is no button to
        // confirm it.
        game.Press("Profile").Press("ProfileWindow/Avatar").Wait(0.5f).Press(game.FindAll("BadgeCell").ElementAt(7));
        Assert.False(game.IsShown("AvatarPicker"));

        game.Relaunch().Press("Profile").Press("ProfileWindow/Avatar").Wait(0.5f);

        // Exactly one cell is marked, and its badge is number 7, the position pressed before the
        // relaunch. The mark on avatar 1 from the starting record must be gone.
        Assert.Equal(7, Assert.Single(game.FindAll("BadgeCell/Selected")).GetInParents<BadgeItem>()!.Badge.BadgeID);
    }
}
