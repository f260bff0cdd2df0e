namespace Tesserine.Game.Tests;

public class TopsPromptTests : OnlineTest
{
    // The greeting is decided by the menu as it is when the boards arrive, and waits only for the remote switch.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_greeting_follows_the_menu_as_it_was_when_the_boards_arrived(bool windowFirst, bool greets)
    {
        AddTeam();
        bool isHeld = false;
        var setup = HeldRemoteConfig.In(Line.To(Server), """{"leaderboard_welcome_screen":true}""", () => isHeld);
        using var game = Playthrough.Online(setup, "Ana", wins: 1);

        isHeld = true;
        game.Relaunch();
        if (windowFirst) game.Press("Settings");
        game.UntilOnlineStartEnds();
        Assert.Equal(windowFirst ? MainMenuState.Settings : MainMenuState.MainMenu, game.MenuState);
        if (!windowFirst) game.Press("Settings");

        isHeld = false;
        game.Wait(0.5f);

        Assert.Equal(greets, game.IsShown("TopsWindow"));
        Assert.Equal(greets ? MainMenuState.Tops : MainMenuState.Settings, game.MenuState);
    }
}
