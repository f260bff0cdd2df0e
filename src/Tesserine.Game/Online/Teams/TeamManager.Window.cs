/*
 * Turns presses on tabs, panels and the form into states of TeamsWindowView, choosing the view by
 * CurrentTeamState. Meanwhile createdTeam gathers the form's values, and CreateTeam sends that
 * record. The handlers for text read the fields back through the window, so the draft follows what
 * is typed.
 */
namespace Tesserine.Game.Online;

// The window's tabs and panels, and the form for a new team.
public sealed partial class TeamManager
{
    /// <summary>
    /// The draft of a new team. A TeamCreatorID of 0 means that none has been started, or that the
    /// server refused the last one.
    /// </summary>
    Team createdTeam = Team.None;

    /// <summary>
    /// Does nothing while the state is still None.
    /// </summary>
    public void LeftTabPress()
    {
        if (CurrentTeamState == TeamState.InATeam)
            TeamsWindowView.ChangeMainTeamWindowState(TeamWindowState.MyTeamInfoView, currentPlayerTeam);
        else if (CurrentTeamState == TeamState.NoOnTheTeam)
            TeamsWindowView.ChangeMainTeamWindowState(TeamWindowState.TeamsView, Team.None);
    }

    public void RightTabPress()
    {
        if (CurrentTeamState == TeamState.InATeam)
            TeamsWindowView.ChangeMainTeamWindowState(TeamWindowState.MyTeammatesView, currentPlayerTeam);
        else if (CurrentTeamState == TeamState.NoOnTheTeam)
            OpenCreateForm();
    }

    public void InfoTeamPress(Team team) =>
        TeamsWindowView.ChangeSubTeamWindowState(TeamWindowState.TeamInfoPanelOpen, team);

    public void BrowseBadgesPress() => TeamsWindowView.ChangeSubTeamWindowState(TeamWindowState.SelectABadgePanelOpen);

    public void OpenLeaveWindowPress() =>
        TeamsWindowView.ChangeSubTeamWindowState(TeamWindowState.TeamLeaveConfirmationWindow);

    public void CloseAllSubWindows() => TeamsWindowView.ChangeSubTeamWindowState(TeamWindowState.None);

    public void SelectTeamBadgePress(BadgeItem badgeItem)
    {
        createdTeam = createdTeam with { TeamBadgeID = badgeItem.Badge.BadgeID };
        TeamsWindowView.SelectTeamBadge(badgeItem).Forget();
    }

    /// <summary>A founder cannot ask for a higher level than their own.</summary>
    public void IncreaseRequiredLevelForCreateTeam(int increaseValue)
    {
        // Added as long, so a huge step cannot overflow. At player level 10 and required level 8,
        // a step of 5 wants 13, opens the apology and settles on 10; a step of -20 settles on 0.
        long wanted = (long)createdTeam.RequiredLevel + increaseValue;
        int highest = Player.GetPlayerLevel();
        if (wanted > highest) TeamsWindowView.ChangeSubTeamWindowState(TeamWindowState.SorryWindowInCreatedTeamOpen);
        createdTeam = createdTeam with { RequiredLevel = (int)Math.Max(0, Math.Min(wanted, highest)) };
        TeamsWindowView.SetRequiredLevelForCreateTeam(createdTeam.RequiredLevel);
    }

    /// <summary>Takes the typed level; a negative one brings the previous level back.</summary>
    public void SetRequiredLevelForCreateTeam()
    {
        int typed = TeamsWindowView.GetRequiredLevelFromInputField();
        // Passed on as a difference, to share the clamping: 7 typed over 10 is a step of -3. A
        // step of 0 just rewrites the field.
        IncreaseRequiredLevelForCreateTeam(typed < 0 ? 0 : typed - createdTeam.RequiredLevel);
    }

    public void TeamNameWritten() =>
        createdTeam = createdTeam with { TeamName = TeamsWindowView.GetTeamNameFromInputField() };

    public void TeamDescriptionWritten() =>
        createdTeam = createdTeam with { TeamDescription = TeamsWindowView.GetTeamDescriptionFromInputField() };

    void OpenCreateForm()
    {
        // A draft already begun keeps its required level when the player returns to the tab.
        if (createdTeam.TeamCreatorID == 0)
            createdTeam = Team.None with { RequiredLevel = Player.GetPlayerLevel(), TeamCreatorID = PlayerId };
        TeamsWindowView.ChangeMainTeamWindowState(TeamWindowState.CreateView, createdTeam);

        // The form opens with no name, the first badge and its old description. What is sent must be what it shows.
        createdTeam = createdTeam with { TeamBadgeID = AllBadgesInGame[0].BadgeID };
        // Has to follow the change of view, which erases the name field; read earlier, the draft
        // would keep a name no longer on screen.
        TeamNameWritten();
        TeamDescriptionWritten();
    }
}
