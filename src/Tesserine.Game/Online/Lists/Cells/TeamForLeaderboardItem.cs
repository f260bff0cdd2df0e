namespace Tesserine.Game.Online;

/// <summary>A row of a board of teams.</summary>
public sealed class TeamForLeaderboardItem : TeamItem
{
    public required Standing Standing { get; init; }
    public required Label TeamLevel { get; init; }
    public required Button InfoButton { get; init; }

    public void Show(Team team, TeamManager teamManager, LeaderboardManager leaderboardManager)
    {
        SetTeam(team, teamManager.GetBadgeSprite(teamManager.ListedOrSame(team).TeamBadgeID));
        Standing.SetItemBackgroundImage(team.TeamID, teamManager.PlayerTeamId);
        SetLevel(team.TeamLevel);
        SetRank(team.TeamRank);
        SubscribeShowPreviewTeamButton(team, leaderboardManager);
    }

    public void SetLevel(int level) => TeamLevel.Text = $"{level}";

    public void SetRank(int rank) => Standing.SetRank(rank);

    public void SubscribeShowPreviewTeamButton(Team team, LeaderboardManager leaderboardManager) =>
        InfoButton.ReplaceListeners(() => leaderboardManager.LeaderboardWindowView.PreviewTeamPressed(Node, team));
}
