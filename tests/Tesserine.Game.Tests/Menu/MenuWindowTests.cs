/*
 * Drives the main menu through a scripted playthrough and checks which window is shown and which
 * menu state holds. Buttons are pressed by path, and the checks compare the windows on view, the
 * menu state and whether the app was asked to quit. Escape is tested from windows, from the
 * settings and from the bare menu, where it ends the game. The remaining tests start the game
 * themselves, one to follow the first launch into a match, the other to set the clock and culture.
 */
namespace Tesserine.Game.Tests;

public class MenuWindowTests
{
    // Whatever window the player is in, and wherever it was opened from, Escape is the way back to the bare menu.
    [Theory]
    [InlineData("Play", "NewGameWindow")]
    [InlineData("Settings", "SettingsWindow")]
    [InlineData("Settings Language", "LanguageWindow", "Close", MainMenuState.Settings)]
    [InlineData("Settings RateUs", "RateUsWindow")]
    [InlineData("Settings Rules", "RulesWindow")]
    [InlineData("Dock/Skins", "CustomizationWindow")]
    [InlineData("Dock/Store", "StoreWindow")]
    [InlineData("BareMenu/Quests", "QuestsWindow")]
    [InlineData("BareMenu/Wheel", "WheelWindow")]
    [InlineData("Profile", "ProfileWindow")]
    [InlineData("RepairSign", "UpgradeWindow", "Back")]
    [InlineData("RepairSign PriceSign", "NotEnoughCoinsWindow", "Close", MainMenuState.MetalayerUpgrade)]
    public void A_window_opens_from_its_button_and_closes_by_its_own_and_by_escape(
        string way, string window, string close = "Close", MainMenuState afterClose = MainMenuState.MainMenu)
    {
        // With no coins, pressing the price sign has to lead to NotEnoughCoinsWindow; a player who
        // could pay would start a repair instead.
        using var game = Playthrough.InMenu(coins: 0);

        Open();
        game.Press($"{window}/{close}");
        Assert.False(game.IsShown(window));
        Assert.Equal(afterClose, game.MenuState);

        // Two of the rows end their first half in Settings or in the close view, so the menu is
        // reset here. The way starts with a button of the bare menu and can then be walked a
        // second time.
        game.Menu.ChangeMainMenuState(MainMenuState.MainMenu);
        Open();
        game.Escape();
        Assert.False(game.IsShown(window));
        Assert.Equal(MainMenuState.MainMenu, game.MenuState);
        Assert.True(game.CanPress("Play"));
        Assert.False(game.App.IsQuitRequested);

        void Open()
        {
            game.UntilMenuRests();
            foreach (string button in way.Split(' ')) game.Press(button);
            Assert.True(game.IsShown(window));
        }
    }

    [Fact]
    public void Only_the_back_key_on_the_bare_menu_quits()
    {
        using var game = Playthrough.InMenu();

        game.Menu.ChangeMainMenuState(MainMenuState.MainMenu);
        game.Menu.ViewController.BackToSettings();
        // The first Escape is used up by the settings; the second finds nothing left to close and
        // asks to quit.
        Assert.False(game.Escape().App.IsQuitRequested);

        Assert.True(game.Escape().App.IsQuitRequested);
    }

    [Theory]
    [InlineData(MainMenuState.VipSubscribe, MainMenuState.IAPShop)]
    [InlineData(MainMenuState.Language, MainMenuState.Settings)]
    public void The_back_key_leads_from_a_window_to_the_one_it_came_from(MainMenuState from, MainMenuState to)
    {
        using var game = Playthrough.InMenu();
        game.Menu.ChangeMainMenuState(from);

        Assert.Equal(to, game.Escape().MenuState);
    }

    [Fact]
    public void The_first_launch_goes_from_the_logo_straight_into_a_short_block_match()
    {
        using var game = Playthrough.Launch().PastSplash().Wait(0.9f);
        Assert.True(game.IsShown("LogoCover"));
        Assert.Equal(MainMenuState.MainMenu, game.MenuState);

        var data = game.Until(() => game.SceneName == GameSceneNames.GAME_SCENE).App.Settings;
        Assert.Equal((1, 1), (data.GetInt(PP.CURRENT_GAME_MODE), data.GetInt(PP.CURRENT_GAME_LENGTH)));

        // The relaunch happens after the first match has been entered, so this start counts as a
        // later one and rests in the menu without the logo cover.
        Assert.False(game.Relaunch().UntilMenuRests().IsShown("LogoCover"));
    }

    [Theory]
    [InlineData("2026-12-19 23:59", "en-US", false)]
    [InlineData("2026-12-20 00:00", "de-DE", true)]
    [InlineData("2026-12-25 12:00", "th-TH", true)]
    [InlineData("2026-12-25 12:00", "ar-SA", true)]
    [InlineData("2027-01-07 23:59", "ru-RU", true)]
    [InlineData("2027-01-08 00:00", "en-US", false)]
    public void The_holiday_decorations_are_up_between_their_dates(string launch, string culture, bool areUp)
    {
        // The rows bracket both ends: 20 December 00:00 is in, 8 January 00:00 is out. The
        // trailing Z and the invariant culture fix the launch time in UTC, while th-TH and ar-SA
        // run the game under cultures whose default calendars are not Gregorian.
        using var game = Playthrough.InMenu(setup: new Setup
        {
            StartTime = DateTimeOffset.Parse($"{launch}Z", System.Globalization.CultureInfo.InvariantCulture),
            Culture = new(culture),
        });

        Assert.Equal(areUp, game.IsShown("Holiday"));
    }
}
