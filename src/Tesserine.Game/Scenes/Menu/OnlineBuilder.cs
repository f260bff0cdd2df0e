namespace Tesserine.Game.Scenes;

/// <summary>The profile, the teams and the leaderboards. So far their windows are empty placeholders.</summary>
static class OnlineBuilder
{
    public static OnlineLinks Build(MenuFrame frame)
    {
        return new OnlineLinks
        {
            ServerController = new ServerController(),
            TeamManager = new TeamManager(),
            ProfileManager = new PlayerProfileManager(),
            LeaderboardManager = new LeaderboardManager(),
            TopsWindowView = new TopWindowView(),
            ProfileWindowGO = Placeholder("ProfileWindow", "MainMenu/Team"),
            TeamWindowGO = Placeholder("TeamWindow", "MainMenu/Team"),
            LeaderboardWindowGO = Placeholder("LeaderboardWindow", "MainMenu/Leaders"),
            TopsWindowGO = Placeholder("TopsWindow", "MainMenu/Leaders"),
        };

        Node Placeholder(string name, string term) => frame.AddWindow(name, Widgets.WindowPanel(term, frame.Hub.CloseButtonPressed));
    }
}
