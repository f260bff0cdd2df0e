/*
 * Checks the order, ranks, paging and addresses of the player and team leaderboards through HTTP.
 * Players register one after another, so their ids follow the order of registration, and those who
 * found a team at once give it the same number. This lets one list of expected ids serve both
 * kinds of board.
 */
namespace Tesserine.Server.Tests;

public class LeaderboardTests : ServerTest
{
    [Fact]
    public async Task Boards_order_by_wins_then_age_and_every_rank_is_a_position_on_its_board()
    {
        foreach (var (wins, country) in new[] { (3, "Chile"), (9, "Peru"), (3, "Peru"), (7, "Chile"), (3, "Chile") })
            await (await Register(wins, country)).Found();

        foreach (var kind in new[] { "players", "teams" })
        {
            // Wins of 9 and 7 put ids 2 and 4 first; 1, 3 and 5 tie on 3 wins and keep their order
            // of age.
            Assert.Equal([2, 4, 1, 3, 5], (await Visitor.Get($"leaderboards/{kind}/global/")).Column("id"));
            Assert.Equal([4, 1, 5], (await Visitor.Get($"leaderboards/{kind}/Chile/")).Column("id"));
        }

        // The global rank comes first, then the country's: player 3 is fourth overall and second
        // in Peru.
        Assert.Equal("[4,2]", (await Visitor.Get("players/3/")).Json["ratings"]!.ToJsonString());
        Assert.Equal("[5,3]", (await Visitor.Get("players/5/")).Json["ratings"]!.ToJsonString());
        Assert.Equal(4, (await Visitor.Get("teams/3/"))["rating"]);
        Assert.Equal([1, 2, 3, 4, 5], (await Visitor.Get("teams/")).Column("rating"));
        // Skipping one of Chile's three teams must leave ranks 2 and 3, not start again at 1.
        Assert.Equal([2, 3], (await Visitor.Get("leaderboards/teams/Chile/?limit=5&offset=1")).Column("rating"));
    }

    [Fact]
    public async Task A_board_comes_a_page_at_a_time()
    {
        const string board = "leaderboards/players/global/";
        (await Visitor.Get($"{board}?limit=100&offset=0")).Is(OK, """{"previous":"","next":"","results":[]}""");
        for (var wins = 1; wins <= 3; wins++)
            await Register(wins);

        (await Visitor.Get($"{board}?limit=1&offset=1")).Is(OK, """
            {"previous":"?limit=1&offset=0","next":"?limit=1&offset=2",
             "results":[{"id":2,"name":"Ana","country":"Chile","team":0,"level":2,"wins":2,"losses":2}]}
            """);
        // Offset 2 holds the last of three players, so there is no next page.
        Assert.Equal("", (string?)(await Visitor.Get($"{board}?limit=1&offset=2")).Json["next"]);
    }

    [Fact]
    public async Task Any_country_name_has_a_board_of_its_own()
    {
        string[] countries =
        [
            "", "United States", "Côte d'Ivoire", "Saint Helena/Ascension", "a?b#c%", "' OR ''='", "..", ".", "A/B",
            "A%2FB", "a/../b", "%zz",
        ];
        // Every country gets one player and one team, so a name mistaken for another would show a
        // missing or an extra row.
        foreach (var country in countries)
        {
            var player = await Register(country: country);
            await player.Found();

            // As the game escapes it: a dot too, or the address would walk up a level.
            var name = Uri.EscapeDataString(country).Replace(".", "%2E", StringComparison.Ordinal);
            foreach (var kind in new[] { "players", "teams" })
            {
                var board = await Visitor.Get($"leaderboards/{kind}/{name}/?limit=9&offset=0");
                Assert.True(
                    board.Status == OK && board.Column(kind == "players" ? "id" : "leader").SequenceEqual([player.Id]),
                    $"The {kind} of {country}: {board.Text}");
            }
        }
    }
}
