/*
 * Shows one player of a board and, for a player in a team, a block with the team's name, badge and
 * preview button. Show first clears what the last player left, then fills the plain row or the
 * team block. The team's details come later, from a flow that waits for the team list and looks
 * the team up there.
 */
namespace Tesserine.Game.Online;

/// <summary>A row of a board of players, which also names the player's team.</summary>
public sealed class TeammatesForLeaderboardItem : TeammatesItem
{
    /// <summary>Takes the place of the plain name.</summary>
    public required Node IfInATeamBlockGO { get; init; }

    public required Image TeamBadge { get; init; }
    public required Label TeammateNameIfInATeam { get; init; }
    public required Label TeamName { get; init; }
    public required Button ForShowTeamPreviewButton { get; init; }

    public void Show(Teammate teammate, TeamManager teamManager, LeaderboardManager leaderboardManager)
    {
        // The row may have shown another player, whose team must leave no trace.
        StopFlows();
        TeamName.Text = "";
        TeamBadge.SetActive(false);
        ForShowTeamPreviewButton.ReplaceListeners(null);
        IfInATeamBlockGO.SetActive(false);

        // A team id of 0 means no team, so the plain name stays and no lookup starts.
        if (teammate.TeammateTeamId == 0) SetTeammate(teammate, teamManager.PlayerId);
        else SetTeammateIfHisInATeam(teammate, teamManager, leaderboardManager);
    }

    void SetTeammateIfHisInATeam(Teammate teammate, TeamManager teamManager, LeaderboardManager leaderboardManager)
    {
        SetTeammate(teammate, teamManager.PlayerId);
        // Must follow SetTeammate, which turns the plain name on again through SetTeammateName.
        OffNameText();
        IfInATeamBlockGO.SetActive(true);
        TeammateNameIfInATeam.Text = teammate.TeammateName;
        LoadAndShowTeamInfoFromServer(teamManager, leaderboardManager).Forget();
    }

    async Flow LoadAndShowTeamInfoFromServer(TeamManager teamManager, LeaderboardManager leaderboardManager)
    {
        if (teamManager.ListOfAllTeams.Count == 0) await Wait.Until(() => teamManager.ListOfAllTeams.Count > 0);
        // If the list lacks the team, the block keeps the player's name with no team name, badge
        // or button action.
        if (teamManager.FindTeamById(Teammate.TeammateTeamId) is not { Exists: true } team) return;
        TeamName.Text = team.TeamName;
        TeamBadge.Sprite = teamManager.GetBadgeSprite(team.TeamBadgeID);
        // Shown only after the new sprite is set, so the previous team's badge does not appear.
        TeamBadge.SetActive(true);
        SetupForShowPreviewTeamButton(team, leaderboardManager);
    }

    void SetupForShowPreviewTeamButton(Team team, LeaderboardManager leaderboardManager) =>
        ForShowTeamPreviewButton.ReplaceListeners(
            () => leaderboardManager.LeaderboardWindowView.PreviewTeamPressed(Node, team));
}
