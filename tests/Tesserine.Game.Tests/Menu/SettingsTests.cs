/*
 * Checks the settings window and what opens from it: the switches, the choice of language, sharing
 * and the rating. Presses go through the scripted playthrough, and results are read from the
 * labels and sprites on screen, from the clipboard or from the list of addresses that the shell
 * was asked to open. Relaunching in the middle of a test shows what was stored and not merely
 * displayed. Sharing and rating depend on two configured addresses, so some tests start with them
 * and one without.
 */
using System.Web;

namespace Tesserine.Game.Tests;

public class SettingsTests
{
    /// <summary>
    /// Supplies the support address and the store page. Tests that need another language copy it
    /// using a with expression, so the shared instance stays unchanged.
    /// </summary>
    static readonly Setup published = new()
    {
        Configuration = new Dictionary<string, string>
        {
            ["SUPPORT_EMAIL"] = "help@example.org",
            [Links.StorePageSetting] = "https://example.org/tesserine",
        },
    };

    [Fact]
    public void The_switches_show_what_is_stored()
    {
        using var game = Playthrough.InMenu().Press("Settings").Press("Music");
        AssertShown("Sound", Icons.Sound, isOn: true);
        AssertShown("Music", Icons.MusicOff, isOn: false);

        // Both switches are flipped before the relaunch, so each must come back in the opposite
        // position; a fixed default for either would be noticed.
        game.Press("Sound").Press("Music").Relaunch().Press("Settings");
        AssertShown("Sound", Icons.SoundOff, isOn: false);
        AssertShown("Music", Icons.Music, isOn: true);

        // Compares sprites by reference, which relies on Switches.Of returning the same instance
        // whenever it is given the same icon, position and theme.
        void AssertShown(string name, Sprite icon, bool isOn) =>
            Assert.Same(Switches.Of(icon, isOn, Theme.Light), game.Find($"{name}/Switch").Get<Image>()!.Sprite);
    }

    [Fact]
    public void A_new_language_applies_at_once_and_leads_back_to_the_settings()
    {
        // A press on the language already in use leaves the window open even after a second,
        // whereas the change to German below closes it within 0.4 s.
        using var game = Playthrough.InMenu().Press("Settings").Press("Language").Press("English").Wait(1);
        Assert.True(game.IsShown("English/Checkmark"));

        game.Press("German");
        // The mark has to move rather than be added, so exactly one may be left in the whole
        // window.
        Assert.Equal(game.Find("German/Checkmark"), Assert.Single(game.FindAll("LanguageWindow/Checkmark")));
        Assert.Equal("Eckcafé", game.TextOf("LocationName"));

        Assert.False(game.Wait(0.4f).IsShown("LanguageWindow"));
        Assert.Equal("Einstellungen", game.TextOf("SettingsWindow"));
        Assert.Equal("SPIELEN", game.Relaunch().TextOf("Play"));
    }

    [Fact]
    public void The_settings_come_back_after_a_change_of_language_even_to_a_player_who_has_left()
    {
        // Escape comes before the language window has closed by itself, so the player is back on
        // the bare menu while the return to the settings is still due.
        using var game = Playthrough.InMenu().Press("Settings").Press("Language").Press("French").Escape();
        Assert.Equal(MainMenuState.MainMenu, game.MenuState);

        Assert.Equal(MainMenuState.Settings, game.Wait(1).MenuState);
        Assert.True(game.IsShown("SettingsWindow"));
        Assert.False(game.App.IsQuitRequested);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("German")]
    public void Sharing_copies_the_invitation_and_the_store_page(string language)
    {
        using var game =
            Playthrough.InMenu(setup: published with { Language = language }).Press("Settings").Press("Share");

        // Both rows expect the same English invitation, so its text does not follow the language
        // of the game.
        Assert.StartsWith("Renovate stunning locations and reveal their story in Tesserine!\n", game.Shell.Clipboard);
        Assert.EndsWith("https://example.org/tesserine", game.Shell.Clipboard);
    }

    [Fact]
    public void Fewer_than_five_stars_open_a_mail_and_five_the_store_page()
    {
        using var game = Playthrough.InMenu(setup: published).Press("Settings").Press("RateUs").Wait(1);
        // Rate cannot be pressed until a star has been chosen.
        Assert.False(game.CanPress("Rate"));

        // The last star pressed counts: 5 and then 3 rates with three and opens the mail, and the
        // window stays open for a second rating with five.
        game.Press("Star5").Press("Star3").Press("Rate").Press("Star5").Press("Rate");

        var (mail, page) = (game.Shell.Opened[0], game.Shell.Opened[1]);
        Assert.StartsWith("mailto:help@example.org?subject=Domino%20game%20rating&body=%0A%20My", mail.AbsoluteUri);
        // The query is decoded before comparing, since AbsoluteUri keeps the line breaks and
        // spaces percent-encoded.
        Assert.StartsWith("\n My Domino game rating is 3 stars! \n", HttpUtility.ParseQueryString(mail.Query)["body"]);
        Assert.Equal("https://example.org/tesserine", page.OriginalString);
    }

    // Unpublished, five stars lead to no page, and a lower rating to a mail with no one to send it to.
    [Fact]
    public void Without_addresses_a_rating_opens_an_empty_mail_or_says_that_the_page_cannot_be_opened()
    {
        using var game = Playthrough.InMenu().Press("Settings").Press("RateUs").Press("Star2").Press("Rate");
        var mail = Assert.Single(game.Shell.Opened);
        Assert.StartsWith("mailto:?subject=Domino%20game%20rating&body=%0A%20My%20Domino%20game%20rating%20is%202", mail.AbsoluteUri);
        Assert.False(game.IsShown("Notice"));

        game.Press("Star5").Press("Rate");
        // Still a single opened address, the mail from before, so the five stars opened nothing.
        Assert.Single(game.Shell.Opened);
        Assert.True(game.IsShown("Notice"));
        Assert.False(game.IsShown("ThankYou"));
    }

    [Fact]
    public void The_rating_window_thanks_a_player_who_comes_back_and_asks_again_next_time()
    {
        using var game = Playthrough.InMenu().Press("Settings").Press("RateUs");

        // Pausing and resuming stands for leaving the app and coming back to it; no rating has
        // been sent at this point.
        game.App.SetPaused(true);
        game.App.SetPaused(false);
        Assert.True(game.IsShown("ThankYou"));

        game.Escape().Press("Settings").Press("RateUs");
        Assert.False(game.IsShown("ThankYou"));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_game_asks_for_a_rating_once_after_four_wins_over_whatever_is_open(int wins, bool asks)
    {
        var setup = new Setup { BeforeFirstLaunch = app => app.Settings.SetInt(PP.WINS_BEFORE_SHOW_RATE_US_WINDOW, 0) };
        using var game = Playthrough
            .Launch(Playthrough.Returning(
                0, setup, record => record.Statistics[0] = new(GameMode.ClassicDomino, wins, wins, 0)))
            .PastSplash();
        StoredTime.Write(PP.SPECIAL_OFFER_STARTED_TIME, Time.UtcNow);
        // With the rules open, the prompt has to appear over another window. A star that can be
        // pressed shows that it lies on top.
        game.Menu.ChangeMainMenuState(MainMenuState.Rules);

        Assert.Equal(asks, game.Wait(2.5f).CanPress("Star1"));
        // The relaunch keeps the wins, yet the question is not repeated.
        Assert.False(game.Relaunch().Wait(2.5f).IsShown("RateUsWindow"));
    }
}
