/*
 * Checks switching between the Light and Dark themes, which is paid for with 100 coins or an
 * advert. AskToLeaveDark stops at the question, before anything is paid, and the tests go on from
 * there to check colours, wording and what a relaunch keeps.
 */
namespace Tesserine.Game.Tests;

public class ThemeTests
{
    [Fact]
    public void A_paid_switch_repaints_every_window_and_an_ad_switches_back_for_nothing()
    {
        using var game = AskToLeaveDark(coins: 100);
        Assert.Equal(("Switch to the Light theme?", "100"), (game.TextOf("Question"), game.TextOf("PayCoins")));

        game.Press("PayCoins").Step(4);
        // While the switch is under way the toggle can't be pressed, so a second switch can't
        // start on top of the first.
        Assert.False(game.CanPress("ThemeToggle/Theme"));
        game.Wait(0.5f);
        Assert.Equal((0, MainMenuState.Customization), (game.Player.Coins, game.MenuState));
        Assert.Equal(Palette.Text.Light, ColourOf("CustomizationWindow/Dominoes"));
        // This window was closed during the switch, so it shows that repainting isn't limited to
        // what was visible.
        game.Escape().Press("BareMenu/Quests");
        Assert.Equal(Palette.Text.Light, ColourOf("Quest1/Description"));

        game.Escape().Press("Dock/Skins").Press("ThemeToggle/Theme").Wait(0.5f);
        Assert.Equal("Switch to the Dark theme?", game.TextOf("Question"));
        // The first switch used up all the coins, which leaves the advert as the only way.
        Assert.False(game.CanPress("PayCoins"));
        game.Press("SwitchThemeWindow/WatchAd").WatchAd().Wait(0.5f);
        Assert.Equal((0, Palette.Text.Dark), (game.Player.Coins, ColourOf("CustomizationWindow/Dominoes")));

        Color ColourOf(string path) => game.Find(path).Get<Label>()!.Color;
    }

    [Fact]
    public void The_question_names_the_theme_asked_for_as_it_is_called_in_the_game()
    {
        using var game = Playthrough.InMenu(coins: 0, new Setup { Theme = Theme.Dark });
        game.Menu.LocalizeManager.SetNewLanguage(SystemLanguage.German);

        game.Press("Dock/Skins").Press("ThemeToggle/Theme");

        // The sentence is translated, but the theme keeps its English name.
        Assert.Equal("Zum Farbschema „Light“ wechseln?", game.TextOf("Question"));
    }

    [Fact]
    public void Quitting_in_the_frame_of_the_payment_keeps_the_theme()
    {
        // No step runs between the payment and the relaunch, so the coins and the new theme must
        // be stored together; otherwise the player would pay and return to Dark.
        using var game = AskToLeaveDark(coins: 100).Press("PayCoins").Relaunch().UntilMenuRests();

        Assert.Equal((0, Theme.Light), (game.Player.Coins, game.Get<GameData>().CurrentTheme));
    }

    static Playthrough AskToLeaveDark(int coins) =>
        Playthrough.InMenu(coins, new Setup { Theme = Theme.Dark }).Press("Dock/Skins").Press("ThemeToggle/Theme");
}
