namespace Tesserine.Game.Online;

/// <summary>A row of a board of teams.</summary>
public sealed class TeamForLeaderboardItem : TeamItem
{
    public required Standing Standing { get; init; }
    public required Label TeamLevel { get; init; }
    public required Button InfoButton { get; init; }

    /// <summary>Marks the player's own team once it is known; of a reused row, the last fill to end stays.</summary>
    public async Flow Show(Team team, TeamManager teamManager, LeaderboardManager leaderboardManager)
    {
        var playerTeam = await teamManager.GetCurrentPlayerTeam();
        SetTeam(team, teamManager.GetBadgeSprite(teamManager.ListedOrSame(team).TeamBadgeID));
        Standing.SetItemBackgroundImage(team.TeamID, playerTeam.TeamID);
        SetLevel(team.TeamLevel);
        SetRank(team.TeamRank);
        SubscribeShowPreviewTeamButton(team, leaderboardManager);
    }

    public void SetLevel(int level) => TeamLevel.Text = $"{level}";

    public void SetRank(int rank) => Standing.SetRank(rank);

    public void SubscribeShowPreviewTeamButton(Team team, LeaderboardManager leaderboardManager) =>
        InfoButton.ReplaceListeners(() => leaderboardManager.LeaderboardWindowView.PreviewTeamPressed(Node, team));
}
