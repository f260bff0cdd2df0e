/*
 * Opens and closes the windows over the table by their buttons and by the back key. The tests
 * check what is shown and also whether the buttons of the top bar can be pressed, since a window
 * may be gone while its backdrop still covers the table.
 */
namespace Tesserine.Game.Tests;

public sealed class TableWindowsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has a match of its own, standing at
    /// the player's turn, and Dispose ends it.
    /// </summary>
    readonly Playthrough game = Playthrough.InMatch(GameMode.AllFives, GameLength.Normal).UntilPlayersTurn();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_rules_open_on_the_mode_being_played_and_keep_its_target_on_every_page()
    {
        game.Press("TopBar/Rules");
        Assert.Contains("150 points", game.TextOf("RulesWindow/AllFives/Goal/Goal"));

        // The other mode's page must give the 150 of the match in play as well.
        game.Press("Tabs/BlockDominoes");
        Assert.Contains("150 points", game.TextOf("RulesWindow/Block/Goal/Goal"));
        Assert.False(game.IsShown("Pages/AllFives"));
    }

    [Theory]
    [InlineData("Menu", "GameMenuWindow")]
    [InlineData("Rules", "RulesWindow")]
    [InlineData("Shop", "CustomizationWindow")]
    public void Closing_a_window_by_its_button_gives_the_table_back(string button, string window)
    {
        game.Press($"TopBar/{button}").Press($"{window}/Close");

        Assert.False(game.IsShown(window) || game.IsShown("MatchInterface/Backdrop"));
        Assert.True(game.CanPress("TopBar/Menu"));
    }

    [Fact]
    public void The_back_key_opens_and_closes_the_menu_and_nothing_else_even_over_the_rules()
    {
        // The step lets the key take effect before the screen is read.
        game.Escape().Step();
        Assert.True(game.CanPress("GameMenuWindow/Resume"));
        game.Escape().Step();
        Assert.False(game.IsShown("GameMenuWindow"));
        Assert.True(game.CanPress("TopBar/Menu"));

        game.Press("TopBar/Rules").Escape().Step();
        Assert.True(game.IsShown("RulesWindow"));
        Assert.True(game.CanPress("GameMenuWindow/Resume"));
        game.Escape().Step();
        Assert.Equal((false, true), (game.IsShown("GameMenuWindow"), game.IsShown("RulesWindow")));
        // The rules keep the table dimmed behind them and out of reach.
        Assert.True(game.IsShown("MatchInterface/Backdrop"));
        Assert.False(game.CanPress("TopBar/Menu"));

        game.Press("RulesWindow/Close");
        Assert.False(game.IsShown("RulesWindow") || game.IsShown("MatchInterface/Backdrop"));
        Assert.True(game.CanPress("TopBar/Menu"));
    }

    [Fact]
    public void The_back_key_does_nothing_while_an_ad_is_loading()
    {
        // A load of 60 seconds keeps the second ad, asked for once the first has been watched,
        // loading while the key is pressed.
        game.Get<HouseAds>().LoadSeconds = 60;
        AdsManager.Instance.ShowRewarded(RewardedAdPlace.shop);
        game.WatchAd();
        AdsManager.Instance.ShowRewarded(RewardedAdPlace.shop);
        game.Step();
        Assert.True(game.IsShown("AdLoadingWindow"));

        game.Escape().Step();
        Assert.Equal((false, GameState.InGame), (game.IsShown("GameMenuWindow"), game.MatchState));
    }

    [Fact]
    public void The_switches_change_the_sound_service_and_show_how_it_stands()
    {
        // Sound is switched once and ends off; Music is switched twice and ends on again.
        game.Press("TopBar/Menu").Press("Sound").Press("Music").Press("Music");
        var sound = game.Get<SoundController>();

        Assert.Equal((false, true), (sound.SoundIsOn, sound.MusicIsOn));
        Assert.Same(Icons.SoundOff, game.Find("Sound/Icon").Get<Image>()!.Sprite);
        Assert.Same(Icons.Music, game.Find("Music/Icon").Get<Image>()!.Sprite);
    }
}
