/*
 * Connects the buttons of the profile, team and leaderboard windows to their managers, and shows
 * player data on the bare menu. Presses either enter a state or go straight to a manager while the
 * state stays as it is. SubscribeToOnline and UnsubscribeFromOnline must be called as a pair.
 * Between them, loaded teams and leaderboards unlock their buttons, and each arrival checks
 * whether the window of top players and teams should greet the player.
 */
namespace Tesserine.Game.Menu;

// The profile, the teams and the leaderboards.
public sealed partial class UIMenuViewController
{
    /// <summary>The best players and teams greet the player on every so many launches.</summary>
    const int LaunchesBetweenTops = 3;

    TeamManager Teams => Online.TeamManager;
    LeaderboardManager Leaderboards => Online.LeaderboardManager;
    PlayerProfileManager Profile => Online.ProfileManager;

    public void ShowPlayerProfileWindow() => ShowOverBackground(Online.ProfileWindowGO);

    public void ShowLeaderboardWindow() => ShowOverBackground(Online.LeaderboardWindowGO);

    public void ShowTopsWindow() => ShowOverBackground(Online.TopsWindowGO);

    /// <summary>
    /// Presses the left tab on each opening, so the window does not come back on the tab that was
    /// last used.
    /// </summary>
    public void ShowTeamWindow()
    {
        ShowOverBackground(Online.TeamWindowGO);
        Teams.LeftTabPress();
    }

    public void ShowPlayerNameOnMainMenu(string name) => BareMenu.PlayerName.Text = name;

    public void ShowPlayerAvatarOnMainMenu(Sprite avatar) => BareMenu.AvatarImage.Sprite = avatar;

    public void ShowPlayerLevelInMainMenu(int level) => BareMenu.PlayerLevel.Text = $"{level}";

    public void EnableDisableTeamButton(bool toEnable) => BareMenu.TeamButton.Interactable = toEnable;

    public void EnableDisableLeaderboardButton(bool toEnable) => BareMenu.LeaderboardButton.Interactable = toEnable;

    public void PlayerProfileButtonPressed() => ClickInto(MainMenuState.ProfileInfo);

    public void InProfileEditPlayerNameButtonPressed() => ClickThen(Profile.StartEditPlayerName);

    public void InProfileSavePlayerNameButtonPressed() => ClickThen(Profile.SaveNewPlayerName);

    public void EditPlayerAvatarButtonPressed() => ClickThen(Profile.OpenSelectPlayerAvatar);

    /// <summary>The team window opens on its left tab: the teams to join, or the player's own.</summary>
    public void InProfileJoinTeamButtonPressed() => ClickThen(() =>
    {
        Reopen(MainMenuState.Team);
        Teams.LeftTabPress();
    });

    public void InProfileInfoTeamButtonPressed() => InProfileJoinTeamButtonPressed();

    /// <summary>
    /// The right tab is pressed after the window has reopened, because entering the Team state
    /// presses the left tab; in the other order the choice would be lost.
    /// </summary>
    public void InProfileCreateTeamButtonPressed() => ClickThen(() =>
    {
        Reopen(MainMenuState.Team);
        Teams.RightTabPress();
    });

    public void TeamButtonPressed() => ClickInto(MainMenuState.Team);

    public void TeamsLeftTabPressed() => ClickThen(Teams.LeftTabPress);

    public void TeamsRightTabPressed() => ClickThen(Teams.RightTabPress);

    public void TeamsInfoButtonPressed(Team team) => ClickThen(() => Teams.InfoTeamPress(team));

    public void TeamsJoinButtonPressed(Team team) => ClickThen(() => Teams.JoinATeamPress(team));

    public void BrowseBadgesButtonPressed() => ClickThen(Teams.BrowseBadgesPress);

    public void SelectTeamBadgeButtonPressed(BadgeItem badgeItem) =>
        ClickThen(() => Teams.SelectTeamBadgePress(badgeItem));

    public void ChangeRequiredLevelButtonPressed(int increaseValue) =>
        ClickThen(() => Teams.IncreaseRequiredLevelForCreateTeam(increaseValue));

    public void ChangeRequiredLevelFromInputField() => ClickThen(Teams.SetRequiredLevelForCreateTeam);

    /// <summary>
    /// Called when editing ends and not by a button, so it goes to the manager without ClickThen.
    /// </summary>
    public void InCreateTeamOnEndEditTeamName() => Teams.TeamNameWritten();

    public void InCreateTeamOnEndEditTeamDescription() => Teams.TeamDescriptionWritten();

    public void CreateTeamButtonPressed() => ClickThen(Teams.CreateTeamPress);

    public void OpenTeamLeaveConfirmationWindow() => ClickThen(Teams.OpenLeaveWindowPress);

    public void LeaveTeamButtonPressed() => ClickThen(Teams.LeaveTeamPress);

    public void LeaderboardButtonPressed() => ClickInto(MainMenuState.Leaderboard);

    public void LeaderboardLeftTabPressed() => ClickThen(Leaderboards.PlayersTabPress);

    public void LeaderboardRightTabPressed() => ClickThen(Leaderboards.TeamsTabPress);

    public void LeaderboardWorldTabPressed() => ClickThen(Leaderboards.WorldTabPress);

    public void LeaderboardCountryTabPressed() => ClickThen(Leaderboards.CountryTabPress);

    void SubscribeToOnline()
    {
        Teams.TeamStateInited += OnTeamsLoaded;
        Leaderboards.LeaderboardIsLoaded += OnLeaderboardLoaded;
    }

    /// <summary>
    /// Removes the same two handlers that SubscribeToOnline adds; a handler added there must be
    /// removed here, or the managers would go on calling this hub.
    /// </summary>
    void UnsubscribeFromOnline()
    {
        Teams.TeamStateInited -= OnTeamsLoaded;
        Leaderboards.LeaderboardIsLoaded -= OnLeaderboardLoaded;
    }

    void OnTeamsLoaded(TeamState state, Team team, bool allTeamsIsLoaded)
    {
        // Reports that come before all the teams are loaded are ignored, so the team button is not
        // enabled too early. The state and team arguments play no part.
        if (!allTeamsIsLoaded) return;
        EnableDisableTeamButton(true);
        CheckToShowTopsWindow().Forget();
    }

    void OnLeaderboardLoaded()
    {
        EnableDisableLeaderboardButton(true);
        CheckToShowTopsWindow().Forget();
    }

    /// <summary>
    /// Started by both loading events, since either may come last; while one of the two boards is
    /// empty, the call ends without effect. The check of the previous scene keeps the greeting away
    /// when the player returns from a match.
    /// </summary>
    async Flow CheckToShowTopsWindow()
    {
        // Only for the bare menu that the start-up opened, as it is when the boards arrive.
        if (Leaderboards.LeaderboardOfGlobalPlayers.Count == 0
            || Leaderboards.LeaderboardOfGlobalTeams.Count == 0
            || MenuSceneController.CurrentMenuState != MainMenuState.MainMenu
            || RemoteConfigManager.Instance.PreviousSceneBuildIndex != GameSceneBuildIndexes.LOADING_SCENE)
            return;
        // The switch for the greeting is read only after the remote configuration has ended, so
        // that a fetched value can count.
        await RemoteConfigManager.WhenEnded();
        // With 3 launches between greetings, counts 3, 6 and 9 leave no remainder and pass, while
        // 4 leaves 1 and stops here.
        if (GameData.GameLaunchCount % LaunchesBetweenTops != 0
            || !RemoteConfig.GetBool(RemoteConfigParams.LEADERBOARD_WELCOME_SCREEN))
            return;

        MenuSceneController.ChangeMainMenuState(MainMenuState.Tops);
        // Init hands over the managers before the two lists are filled from them.
        Online.TopsWindowView.Init(MenuSceneController, Teams, Leaderboards);
        Online.TopsWindowView.SetPlayersTop();
        Online.TopsWindowView.SetTeamsTop();
    }

    /// <summary>
    /// Closes the avatar choice and the team sub-windows through their managers, then hides the
    /// four main windows, so that none of the sub-windows is still open at the next visit.
    /// </summary>
    void CloseOnlineWindows()
    {
        Profile.CloseSelectPlayerAvatar();
        Teams.CloseAllSubWindows();
        Hide(Online.ProfileWindowGO, Online.TeamWindowGO, Online.LeaderboardWindowGO, Online.TopsWindowGO);
    }
}
