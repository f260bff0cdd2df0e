/*
 * Runs the three changes of membership: founding, joining and leaving a team. A press handler
 * checks what it can locally and starts a flow, kept in one shared field, so a second change
 * cannot start while one runs. Each flow disables a button, asks the server, and only after its
 * consent alters the player's team id, the caches and the window. Founding and joining meet in
 * Enter, then in ShowOwnTeam.
 */
namespace Tesserine.Game.Online;

// Founding, joining and leaving.
public sealed partial class TeamManager
{
    const int SettleMilliseconds = 300, AfterJoinMilliseconds = 10, AfterLeaveMilliseconds = 100;

    static readonly Notice cannotLeave = new("Notice/CannotLeaveTeam");

    // Opening a tab or a panel again unlocks its button, so the locks alone do not keep a second change out.
    Flow change = Flow.Completed;

    LeaderboardWindowView LeaderboardWindow => LeaderboardManager.LeaderboardWindowView;

    public void CreateTeamPress()
    {
        // The draft must have a name. OpenCreateForm reads the erased field back, so a reopened
        // form needs a new one.
        if (createdTeam.TeamName != "" && !change.IsRunning) change = CreateTeam();
    }

    public void JoinATeamPress(Team team)
    {
        // Both limits are checked on the record passed in, level first. Level 5 may join a team
        // that requires 5; with a limit of 50, a team of 49 has room and one of 50 is full.
        if (Player.GetPlayerLevel() < team.RequiredLevel)
            Apologise(
                TeamWindowState.SorryWindowForMinLevelRequiredOpen,
                LeaderboardWindowState.SorryWindowForMinLevelRequiredOpen);
        else if (team.TeamMembersCount >= MaxMembersCount)
            Apologise(
                TeamWindowState.SorryWindowForTeamIsFullOpen, LeaderboardWindowState.SorryWindowForTeamIsFullOpen);
        else if (!change.IsRunning)
            change = JoinTeam(team);

        // The join button may be in either window.
        void Apologise(TeamWindowState inTeams, LeaderboardWindowState inLeaderboard)
        {
            TeamsWindowView.ChangeSubTeamWindowState(inTeams);
            LeaderboardWindow.ChangeSubLeaderboardWindowState(inLeaderboard, team);
        }
    }

    public void LeaveTeamPress()
    {
        if (!change.IsRunning) change = LeaveTeam();
    }

    async Flow CreateTeam()
    {
        TeamsWindowView.ToInactiveCreateTeamButton();
        var team = await ServerController.CreateTeamOnServer(createdTeam);
        if (!team.Exists)
        {
            // A zero creator makes OpenCreateForm start a fresh draft, and the form that
            // RightTabPress opens enables the create button again.
            createdTeam = createdTeam with { TeamCreatorID = 0 };
            RightTabPress();
            return;
        }

        await Enter(team);
        needToRefreshAllTeams = true;
        ShowOwnTeam();
        CompleteQuest();
    }

    async Flow JoinTeam(Team team)
    {
        TeamsWindowView.ToInactiveJoinTeamButton();
        // The server is asked to add the member only if the registration check passes.
        if (!await ServerController.CheckPlayerRegisterOnServer()
            || !await ServerController.AddTeamMember(team, PlayerId))
        {
            TeamsWindowView.ToActivateAllButtons();
            LeftTabPress();
            Log.Info($"Вступить в команду с ID - {team.TeamID}не получилось :(");
            return;
        }

        await Enter(team);
        await Wait.Milliseconds(AfterJoinMilliseconds);
        await LoadAllTeamsFromServer();
        LeaderboardManager.CloseAllSubstateWindows();
        LeaderboardManager.PlayersTabPress();
        ShowOwnTeam();
        Log.Info($"Присоединились к команде с ID - {team.TeamID}");
        CompleteQuest();
    }

    async Flow LeaveTeam()
    {
        TeamsWindowView.ToInactiveLeaveTeamButton();
        // The player stays in a team that the server still counts them in.
        if (!await ServerController.ExcludeTeamMember(PlayerTeamId, PlayerId))
        {
            TeamsWindowView.ToActivateAllButtons();
            App.Notify(cannotLeave);
            return;
        }

        // Makes the load below ask the server even though a list is already held.
        needToRefreshAllTeams = true;
        GameData.SetTeamID(0);
        SetToRefreshTeamItemsInNextNeed();
        await Wait.Milliseconds(AfterLeaveMilliseconds);
        await LoadAllTeamsFromServer();
        // Comes after the load, because refreshing the tab spawns the rows from ListOfAllTeams.
        ChangeTeamState(TeamState.NoOnTheTeam, isNeedToRefreshTab: true);
        CloseAllSubWindows();

        // The player may have moved on, and on the bare menu this state means "quit".
        if (FindByTag<MenuSceneController>(Tags.MENU_CONTROLLER) is { CurrentMenuState: MainMenuState.Team } menu)
            menu.ChangeMainMenuState(MainMenuState.MainMenu);
    }

    async Flow Enter(Team team)
    {
        currentPlayerTeam = team;
        GameData.SetTeamID(team.TeamID);
        await Wait.Milliseconds(SettleMilliseconds);
        // Without this flag GetCurrentPlayerTeam could return the record set above instead of
        // fetching the server's.
        needToRefreshPlayerTeam = true;
        await GetCurrentPlayerTeam();
    }

    // Founding counts too: on the game's own server there is nobody else's team to join.
    static void CompleteQuest()
    {
        DailyQuestsManager.Instance.IncreaseQuestProgress(DailyQuestName.TeamBuilder);
        DailyQuestsManager.Instance.GetDailyQuestViewController()?.ShowQuests();
    }

    /// <summary>
    /// Call it after Enter: refreshing the tab shows currentPlayerTeam.
    /// </summary>
    void ShowOwnTeam()
    {
        CloseAllSubWindows();
        ChangeTeamState(TeamState.InATeam, isNeedToRefreshTab: true);
    }
}
