/*
 * Forwards the profile, team, leaderboard and tops states to the view hub when ActionOf picks
 * them, and gives callers the online managers without a detour through ViewController.Online.
 */
namespace Tesserine.Game.Menu;

// The states of the profile, the teams and the leaderboards.
public sealed partial class MenuSceneController
{
    public ServerController ServerController => ViewController.Online.ServerController;
    public LeaderboardManager LeaderboardManager => ViewController.Online.LeaderboardManager;
    public PlayerProfileManager PlayerProfileManager => ViewController.Online.ProfileManager;

    public void OpenTeamWindow() => ViewController.ShowTeamWindow();

    public void OpenLeaderboardWindow() => ViewController.ShowLeaderboardWindow();

    public void OpenPlayerProfileWindow() => ViewController.ShowPlayerProfileWindow();

    public void OpenTopsWindow() => ViewController.ShowTopsWindow();
}
