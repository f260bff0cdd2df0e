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
        using var game = Open(wins: 2, player => player.Statistics[2] = new(GameMode.AllFives, 5, 1, 4))
            .Press("Profile");
        Assert.Equal(("7", "3", "4"), (Tile("Games"), Tile("Wins"), Tile("Losses")));
        Assert.Equal(["All Fives|5|1|4"], game.Rows("AllFivesRow"));
        Assert.Equal("2 / 3", game.TextOf("Rating"));

        game.Press("TeamBlock/Join").Press("TeamRow/View").Press("TeamInfo/Join").UntilAnswered();

        Assert.Equal(["View|Owls|2 / 50"], game.Escape().Press("Profile").Rows("InTeam"));

        string Tile(string name) => game.TextOf($"ProfileWindow/{name}");
    }

    [Fact]
    public void A_new_name_is_stored_and_uploaded_and_an_empty_one_is_not()
    {
        using var game = Open(wins: 1).Press("Profile");

        game.Press("EditName").Type("Ána").PressKey(Key.Enter).UntilAnswered();
        game.Press("EditName").PressKey(Key.Backspace).Press("SaveName").UntilAnswered();
        game.Press("EditName").Type("   ").Press("SaveName").UntilAnswered();

        Assert.Equal("Ána", game.TextOf("ProfileWindow/PlayerName"));
        Assert.Equal("Ána", Server.Get("players/1/").GetProperty("name").GetString());

        game.Press("EditName").Type("  Zed ").Press("SaveName").UntilAnswered();
        Assert.Equal(("Zed", "Zed"), (game.Player.PlayerNickname, Server.Get("players/1/").GetProperty("name").GetString()));
    }

    [Fact]
    public void A_picked_avatar_is_kept_and_marked_the_next_time()
    {
        using var game = Playthrough.InMenu(record: player => player.AvatarBadgeId = "1");
        game.Press("Profile").Press("ProfileWindow/Avatar").Wait(0.5f).Press(game.FindAll("BadgeCell").ElementAt(7));
        Assert.False(game.IsShown("AvatarPicker"));

        game.Relaunch().Press("Profile").Press("ProfileWindow/Avatar").Wait(0.5f);

        Assert.Equal(7, Assert.Single(game.FindAll("BadgeCell/Selected")).GetInParents<BadgeItem>()!.Badge.BadgeID);
    }
}
