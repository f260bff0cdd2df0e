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
        var online = Line.To(Server);
        var setup = online with
        {
            Files = new Dictionary<string, string>
            {
                [JsonRemoteConfig.FileName] = """{"leaderboard_welcome_screen":true}""",
            },
            BeforeEveryLaunch = app =>
            {
                online.BeforeEveryLaunch?.Invoke(app);
                app.Services.Set<IRemoteConfigService>(new HeldRemoteConfig(new JsonRemoteConfig(app), () => isHeld));
            },
        };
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

    /// <summary>The values of the data folder's file, fetched only once they are let through.</summary>
    sealed class HeldRemoteConfig(IRemoteConfigService values, Func<bool> isHeld) : IRemoteConfigService
    {
        public object? GetValue(string key) => values.GetValue(key);

        public Flow SetDefaults(IReadOnlyDictionary<string, object> defaults) => values.SetDefaults(defaults);

        public async Flow<FetchStatus> Fetch()
        {
            await Wait.While(isHeld);
            return await values.Fetch();
        }

        public Flow Activate() => values.Activate();
    }
}
