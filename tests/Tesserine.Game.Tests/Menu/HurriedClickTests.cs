namespace Tesserine.Game.Tests;

/// <summary>Buttons that open a window, or a field, with a button of its own on the same spot.</summary>
public class HurriedClickTests
{
    [Theory]
    [InlineData("Play")]
    [InlineData("Settings Language")]
    [InlineData("Settings RateUs")]
    [InlineData("Profile EditName")]
    public void A_click_that_comes_twice_on_a_busy_machine_opens_its_window_and_presses_nothing_in_it(string way)
    {
        string[] buttons = way.Split(' ');
        Assert.Equal(Outcome(buttons, clicks: 1), Outcome(buttons, clicks: 2));
    }

    /// <summary>What is shown, owned and chosen once the last button has been clicked so many times together.</summary>
    static string Outcome(string[] buttons, int clicks)
    {
        using var game = Playthrough.InMenu();
        // So that the new-game window comes with its button to start over.
        game.Menu.GameData.SavesGames.Store(
            new SaveGameData { GameMode = GameMode.BlockDominoes, GameLength = GameLength.Short, RoundNumber = 2 });
        foreach (string button in buttons[..^1]) game.Press(button);
        var point = game.Until(() => game.CanPress(buttons[^1])).Wait(1).ScreenPoint(game.Find(buttons[^1]));

        for (int i = 0; i < clicks; i++)
        {
            game.App.Input.SendPointerDown(point);
            game.App.Input.SendPointerUp(point);
        }

        game.SlowStep(10).Wait(2);
        var shown = game.ActiveNodes().Select(node => node.ToString()).Where(name => name.Contains("Window"));
        return $"{game.Player.Coins} {game.App.Localizer.CurrentLanguage} {game.MenuState}\n{string.Join("\n", shown)}";
    }
}
