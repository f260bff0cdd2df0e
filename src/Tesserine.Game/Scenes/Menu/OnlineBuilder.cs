/*
 * Creates the server controller and the managers for leaderboards, teams, profile and session, and
 * hands them to the menu frame. The order of creation follows their references: teams need the
 * leaderboards, the profile needs both, and the session takes them all. The returned links give
 * the rest of the menu the same objects, along with the nodes of their windows.
 */
namespace Tesserine.Game.Scenes;

/// <summary>The profile, the teams and the leaderboards, and the client that they reach the server through.</summary>
static class OnlineBuilder
{
    public static OnlineLinks Build(MenuFrame frame)
    {
        var (app, gameData) = (App.Current, frame.GameData);
        // The factory runs if the app's services hold no transport yet, so one registered earlier
        // is used in place of the HTTP one. Task.FromResult wraps a backend that is already known,
        // so there is nothing to wait for.
        var server = new ServerController
        {
            Transport = app.Services.GetOrAdd<IBackendTransport>(
                () => new HttpTransport(Task.FromResult(Backend.FromSettings(app.Host)), app.Files)),
            GameData = gameData,
            MaxCountOfLeaderboardItems = 100,
        };
        var leaderboards = new LeaderboardManager
        {
            GameData = gameData,
            ServerController = server,
            LeaderboardWindowView = LeaderboardWindowBuilder.Build(frame),
        };
        var teams = new TeamManager
        {
            GameData = gameData,
            ServerController = server,
            LeaderboardManager = leaderboards,
            TeamsWindowView = TeamsWindowBuilder.Build(frame),
            AllBadgesInGame = Badge.Catalogue,
            MaxMembersCount = 50,
            NewAvatarsStartIndex = 0,
        };
        var profile = new PlayerProfileManager
        {
            GameData = gameData,
            TeamManager = teams,
            LeaderboardManager = leaderboards,
            ProfileView = ProfileWindowBuilder.Build(frame),
        };
        frame.Managers.Add(server, leaderboards, teams, profile, new OnlineSession
        {
            GameData = gameData,
            ServerController = server,
            TeamManager = teams,
            LeaderboardManager = leaderboards,
            ProfileManager = profile,
        });

        var tops = TopsWindowBuilder.Build(frame);
        // The window nodes are read from the views that the managers hold, so a manager and its
        // link lead to the same window.
        return new OnlineLinks
        {
            ServerController = server,
            TeamManager = teams,
            ProfileManager = profile,
            LeaderboardManager = leaderboards,
            TopsWindowView = tops,
            ProfileWindowGO = profile.ProfileView.Node,
            TeamWindowGO = teams.TeamsWindowView.Node,
            LeaderboardWindowGO = leaderboards.LeaderboardWindowView.Node,
            TopsWindowGO = tops.Node,
        };
    }
}
