namespace Tesserine.Playtest;

// Mischief among teams and leaderboards.
public sealed partial class Monkey
{
    /// <summary>How long a list may go on spinning once nothing is on its way from the server.</summary>
    const int FramesToFillAList = 60;

    static readonly string[] onlineButtons = ["Team", "Team", "Leaders", "Profile"];

    readonly TestServer? server;
    int framesSpinning;

    public OnlineVisits Visits { get; } = new();

    /// <summary>Gives the server an open team, a choosy one, a full one, and more players than a board holds.</summary>
    static Setup AmongOthers(TestServer server, int seed)
    {
        server.AddTeam("Open", server.AddPlayer("Ana", wins: 5));
        server.AddTeam("Choosy", server.AddPlayer("Bo", wins: 900), requiredLevel: 900);
        int full = server.AddTeam("Full", server.AddPlayer("Cy", wins: 1));
        for (int i = 1; i < 110; i++) server.AddPlayer($"Player {i}", wins: i % 9, team: i < 50 ? full : null);

        var luck = new Random(seed);
        return server.Setup with
        {
            BeforeEveryLaunch = app =>
                app.Services.Set<IBackendTransport>(new PoorConnection(TestServer.TransportFor(app), luck)),
        };
    }

    /// <summary>Presses and types in an online window for a while, as chance alone seldom stays for so long.</summary>
    bool VisitsOnlineWindow()
    {
        if (server is null || game.SceneName != GameSceneNames.MAIN_MENU_SCENE) return false;
        if (game.FindAll(random.Pick(onlineButtons)).FirstOrDefault(game.CanPress) is not { } button) return false;
        Click(button);
        for (int left = random.Next(40); left > 0 && IsInOnlineWindow; left--)
        {
            PressAnything();
            if (random.Next(2) == 0) Note("type").Type(random.Pick(words));
            game.Step(random.Next(30));
        }

        return true;
    }

    bool IsInOnlineWindow => game.SceneName == GameSceneNames.MAIN_MENU_SCENE
        && game.MenuState is MainMenuState.Team or MainMenuState.Leaderboard or MainMenuState.ProfileInfo;

    void CheckOnlineWindows()
    {
        Visits.CountFrame(game.MenuState, game.Player.TeamId);
        if (game.MenuState == MainMenuState.Leaderboard && game.Get<LeaderboardWindowView>().Board is null)
            throw new PlaytestException("The leaderboard window shows no board.");

        bool spinsInVain = IsInOnlineWindow && !game.App.HasBackgroundWork && game.IsShown("List/Loading");
        framesSpinning = spinsInVain ? framesSpinning + 1 : 0;
        if (framesSpinning > FramesToFillAList) throw new PlaytestException("A list never stops loading.");
    }
}
