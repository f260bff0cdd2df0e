/*
 * Runs the popups as a second state beside the main board's, so opening or closing one leaves the
 * chosen board alone. A pressed row is stored with its team, the preview button is shown beside
 * it, and pressing that button opens the team's panel. Each step goes through
 * ChangeSubLeaderboardWindowState, which records the state and then calls the matching view
 * method.
 */
namespace Tesserine.Game.Online;

// From a row to its team: first a button at the row's height, then the team's panel.
public sealed partial class LeaderboardWindowView
{
    Node? previewedRow;
    Team previewedTeam = Team.None;

    /// <summary>The team's panel and the sorry windows.</summary>
    public required TeamsView TeamInfoView { get; init; }

    public LeaderboardWindowState SubLeaderboardWindowState { get; private set; }

    /// <summary>
    /// Only TeamInfoView uses forTeam; the preview works from the stored row and team instead. A
    /// state that names a board matches no case and is merely recorded.
    /// </summary>
    public void ChangeSubLeaderboardWindowState(LeaderboardWindowState state, Team forTeam)
    {
        switch (SubLeaderboardWindowState = state)
        {
            case LeaderboardWindowState.None: CloseAllSubViews(); break;
            case LeaderboardWindowState.PreviewTeam: ShowPreviewTeamButton(); break;
            case LeaderboardWindowState.TeamInfoView: ShowTeamInfoView(forTeam); break;
            case LeaderboardWindowState.SorryWindowForMinLevelRequiredOpen:
                OpenSorryWindowForMinLevelRequiredOpen();
                break;
            case LeaderboardWindowState.SorryWindowForTeamIsFullOpen: OpenSorryWindowForTeamIsFullOpen(); break;
        }
    }

    /// <summary>A row that stands for a team, or for one of its members, was pressed.</summary>
    public void PreviewTeamPressed(Node row, Team team)
    {
        // Must come before the state change, because ShowPreviewTeamButton reads the stored row
        // and not an argument.
        SetTempraryItemTransformToPlacePreviewButton(row, team);
        ChangeSubLeaderboardWindowState(LeaderboardWindowState.PreviewTeam, team);
    }

    public void SetTempraryItemTransformToPlacePreviewButton(Node row, Team team) =>
        (previewedRow, previewedTeam) = (row, team);

    public void OpenSorryWindowForMinLevelRequiredOpen() => TeamInfoView.ShowSorryForMinLevelRequiredWindow();

    public void OpenSorryWindowForTeamIsFullOpen() => TeamInfoView.ShowSorryForTeamIsFullWindow();

    /// <summary>Only a player without a team can join one.</summary>
    public void RefreshJoinButton() =>
        TeamInfoView.SetToActiveOrInactiveJoinTeamButton(TeamManager.CurrentTeamState != TeamState.InATeam);

    /// <summary>
    /// Closes every popup without asking which is open, so it may be called in any sub state.
    /// </summary>
    public void CloseAllSubViews()
    {
        LeaderboardsView.ClosePreviewTeamButton();
        TeamInfoView.SetActive(false);
        TeamInfoView.CloseSorryWindow();
    }

    protected override void ClosePopups() => ChangeSubLeaderboardWindowState(LeaderboardWindowState.None, Team.None);

    void ShowPreviewTeamButton()
    {
        // Without a row there is no height to place the button at, though the state already reads
        // PreviewTeam.
        if (previewedRow is null) return;
        SoundController.Instance.PlayButtonPressedSound();
        LeaderboardsView.ShowPreviewTeamButton(previewedRow);
        // The action reads previewedTeam when the button is pressed, so it opens the team of the
        // row stored last.
        LeaderboardsView.AddListenerToPreviewTeamButton(() =>
        {
            SoundController.Instance.PlayButtonPressedSound();
            ChangeSubLeaderboardWindowState(
                LeaderboardWindowState.TeamInfoView, TeamManager.ListedOrSame(previewedTeam));
        });
    }

    void ShowTeamInfoView(Team team)
    {
        TeamInfoView.SetActive(true);
        TeamInfoView.ShowTeamInfoPanel(TeamManager, MenuViewController, team);
        RefreshJoinButton();
        TeamInfoView.LoadTeammatesItems(TeamManager, MenuViewController, team);
    }
}
