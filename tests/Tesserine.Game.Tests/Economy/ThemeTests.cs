namespace Tesserine.Game.Tests;

public class ThemeTests
{
    [Fact]
    public void A_paid_switch_repaints_every_window_and_an_ad_switches_back_for_nothing()
    {
        using var game = AskToLeaveDark(coins: 100);
        Assert.Equal(("Switch to the Light theme?", "100"), (game.TextOf("Question"), game.TextOf("PayCoins")));

        game.Press("PayCoins").Step(4);
        Assert.False(game.CanPress("ThemeToggle/Theme"));
        game.Wait(0.5f);
        Assert.Equal((0, MainMenuState.Customization), (game.Player.Coins, game.MenuState));
        Assert.Equal(Palette.Text.Light, ColourOf("CustomizationWindow/Dominoes"));
        game.Escape().Press("BareMenu/Quests");
        Assert.Equal(Palette.Text.Light, ColourOf("Quest1/Description"));

        game.Escape().Press("Dock/Skins").Press("ThemeToggle/Theme").Wait(0.5f);
        Assert.Equal("Switch to the Dark theme?", game.TextOf("Question"));
        Assert.False(game.CanPress("PayCoins"));
        game.Press("SwitchThemeWindow/WatchAd").WatchAd().Wait(0.5f);
        Assert.Equal((0, Palette.Text.Dark), (game.Player.Coins, ColourOf("CustomizationWindow/Dominoes")));

        Color ColourOf(string path) => game.Find(path).Get<Label>()!.Color;
    }

    [Fact]
    public void Quitting_in_the_frame_of_the_payment_keeps_the_theme()
    {
        using var game = AskToLeaveDark(coins: 100).Press("PayCoins").Relaunch().UntilMenuRests();

        Assert.Equal((0, Theme.Light), (game.Player.Coins, game.Get<GameData>().CurrentTheme));
    }

    [Fact]
    public void Coins_that_are_gone_by_the_time_of_the_press_buy_no_switch()
    {
        using var game = AskToLeaveDark(coins: 100);
        game.Get<GameData>().AddCoins(-1);

        game.Press("PayCoins").Wait(0.5f).Press("SwitchThemeWindow/Close");

        Assert.Equal((99, Theme.Dark), (game.Player.Coins, game.Get<GameData>().CurrentTheme));
        Assert.True(game.Wait(0.5f).CanPress("CustomizationWindow/Ebony"));
    }

    static Playthrough AskToLeaveDark(int coins) =>
        Playthrough.InMenu(coins, new Setup { Theme = Theme.Dark }).Press("Dock/Skins").Press("ThemeToggle/Theme");
}
