/*
 * Opens and closes the panels over the teams window by passing each requested state to the view
 * that owns the panel. The overload without a team handles the plain panels and closing; the one
 * with a team opens the info panel and starts loading its members. Closing by ClosePopups goes
 * through the state None, so the recorded state follows.
 */
namespace Tesserine.Game.Online;

// The panels do not close each other: only the state None closes them, all at once.
public sealed partial class TeamsWindowView
{
    /// <summary>How long a picked badge shows its mark before the panel closes.</summary>
    public required int BadgePickMilliseconds { get; init; }

    /// <summary>
    /// The last state asked for, not a list of what is open: an apology over the badge panel leaves
    /// both showing.
    /// </summary>
    public TeamWindowState SubTeamWindowState { get; private set; }

    public void ChangeSubTeamWindowState(TeamWindowState newSubTeamWindowState)
    {
        // A state with no case here, such as TeamInfoPanelOpen, is recorded but opens nothing.
        switch (SubTeamWindowState = newSubTeamWindowState)
        {
            case TeamWindowState.None: CloseAllSubsystemPanels(); break;
            case TeamWindowState.SelectABadgePanelOpen: OpenBadgePanel(); break;
            case TeamWindowState.SorryWindowInCreatedTeamOpen: OpenSorryWindowInCreatedTeamTab(); break;
            case TeamWindowState.SorryWindowForMinLevelRequiredOpen: OpenSorryWindowForMinLevelRequired(); break;
            case TeamWindowState.SorryWindowForTeamIsFullOpen: OpenSorryWindowShowForTeamIsFullWindow(); break;
            case TeamWindowState.TeamLeaveConfirmationWindow: OpenTeamLeaveConfirmationWindowInMyTeamTab(); break;
        }
    }

    public void ChangeSubTeamWindowState(TeamWindowState newSubTeamWindowState, Team forTeam)
    {
        SubTeamWindowState = newSubTeamWindowState;
        // Other states are only recorded here, None included, so closing needs the overload
        // without a team.
        if (newSubTeamWindowState != TeamWindowState.TeamInfoPanelOpen) return;
        // The card is filled from the record at once, while the members are still being fetched.
        TeamsView.ShowTeamInfoPanel(TeamManager, MenuViewController, forTeam);
        TeamsView.LoadTeammatesItems(TeamManager, MenuViewController, forTeam);
    }

    public async Flow SelectTeamBadge(BadgeItem badgeItem)
    {
        CreateTeamView.SelectBadge(badgeItem);
        await Wait.Milliseconds(BadgePickMilliseconds);
        // Closes whatever other panel was opened during the wait as well.
        ClosePopups();
    }

    public void OpenBadgePanel()
    {
        CreateTeamView.ShowBrowseBadgePanel();
        CreateTeamView.SpawnBadgeItems(TeamManager, MenuViewController).Forget();
    }

    public void OpenSorryWindowInCreatedTeamTab() => CreateTeamView.ShowSorryWindow();

    public void OpenSorryWindowForMinLevelRequired() => TeamsView.ShowSorryForMinLevelRequiredWindow();

    public void OpenSorryWindowShowForTeamIsFullWindow() => TeamsView.ShowSorryForTeamIsFullWindow();

    public void OpenTeamLeaveConfirmationWindowInMyTeamTab() =>
        MyTeamInfoView.EnableDisableLeaveConfirmationWindow(true);

    public void CloseAllSubsystemPanels()
    {
        TeamsView.CloseTeamInfoPanel();
        TeamsView.CloseSorryWindow();
        CreateTeamView.CloseBrowseBadgePanel();
        CreateTeamView.CloseSorryWindow();
        MyTeamInfoView.EnableDisableLeaveConfirmationWindow(false);
    }

    protected override void ClosePopups() => ChangeSubTeamWindowState(TeamWindowState.None);
}
