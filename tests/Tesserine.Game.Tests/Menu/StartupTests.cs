/*
 * Checks what happens between the launch and the menu: the wait for the core service, the choice
 * of language, and the notice after sharing. The service is replaced by Core, which works, fails
 * or hangs on demand, and the menu has to open in all three cases. The other two tests step a few
 * frames into the start and look at the app directly.
 */
namespace Tesserine.Game.Tests;

public class StartupTests
{
    [Theory]
    [InlineData("works", 2.5f)]
    [InlineData("fails", 2.5f)]
    [InlineData("hangs", 7.5f)]
    public void The_menu_opens_after_the_logo_whatever_a_service_does(string behaviour, float seconds)
    {
        using var game = Playthrough.Launch(
            new Setup { BeforeEveryLaunch = app => app.Services.Set<IEngineServices>(new Core(behaviour)) });
        // Declared for all three rows, although the message is thrown only in the row that fails.
        game.Log.Expect(Core.Failure);

        // Stops just short of the expected moment and then allows half a second for the scene to
        // change. The check of Elapsed below rules out a menu that opens too early.
        game.Wait(seconds - 0.1f).Until(() => !game.App.HasBackgroundWork);
        game.Until(() => game.SceneName != GameSceneNames.LOADING_SCENE, seconds: 0.5f);

        Assert.Equal(GameSceneNames.MAIN_MENU_SCENE, game.SceneName);
        Assert.True(game.App.Elapsed >= seconds);
        Assert.Equal(1, game.App.Settings.GetInt(PP.GAME_LAUNCH_COUNT));
    }

    [Theory]
    [InlineData("German", null, "German")]
    [InlineData("Japanese", null, "English")]
    [InlineData("German", "Russian", "Russian")]
    [InlineData("German", "Klingon", "English")]
    public void The_language_is_the_stored_one_or_else_the_systems(string system, string? stored, string expected)
    {
        using var game = Playthrough.Launch(new Setup { Language = system });
        // Written after the launch but before the first frames are stepped, so it is in place when
        // the language is chosen.
        if (stored is not null) game.App.Settings.SetString(PP.SELECTED_LANGUAGE, stored);

        game.Step(5);

        Assert.Equal(expected, game.App.Localizer.CurrentLanguage);
        // A language taken from the system is not stored, so the key exists only where the test
        // wrote it.
        Assert.Equal(stored is not null, game.App.Settings.HasKey(PP.SELECTED_LANGUAGE));
    }

    [Fact]
    public void Sharing_copies_the_text_and_a_notice_says_so_for_a_while()
    {
        using var game = Playthrough.Launch().Step(5);

        game.App.Links.Share("Play with me", "https://example.org");

        Assert.Equal("Play with me https://example.org", game.Shell.Clipboard);
        Assert.Equal("Copied to the clipboard.", game.Step().TextOf("Notice"));
        Assert.False(game.Wait(4).IsShown("Notice"));
    }

    sealed class Core(string behaviour) : IEngineServices
    {
        public const string Failure = "The core is down.";

        public async Flow Initialize(string environmentName)
        {
            // For "hangs" the condition never becomes true and the flow never finishes; the other
            // two get past it.
            await Wait.Until(() => behaviour != "hangs");
            if (behaviour == "fails") throw new InvalidOperationException(Failure);
        }
    }
}
