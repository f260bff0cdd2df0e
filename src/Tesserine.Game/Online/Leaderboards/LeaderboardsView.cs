/*
 * Draws what LeaderboardWindowView decides: tabs, rows, preview button and pinned row, with the
 * rows themselves made by ScrollItemsSpawner. CreateLeaderboard also stores the two managers,
 * which centring and the pinned row read later, so it has to run before them. Scroll requests for
 * the player or the team are turned into a row number and end in SetScrollToPlayerItem.
 */
namespace Tesserine.Game.Online;

/// <summary>The list area of the leaderboard window, with its world and country tabs and the pinned own row.</summary>
public sealed class LeaderboardsView : Component
{
    /// <summary>
    /// Serves both as the cap on the row to centre and as the row asked for when the player is not
    /// found: row 4 stays 4, while row 1500 and null both give 999.
    /// </summary>
    const int LastCentredRow = 999;

    LeaderboardManager leaderboardManager = null!;
    TeamManager teamManager = null!;

    public required Func<TeammatesForLeaderboardItem> ScrollPlayersItemTemplate { get; init; }
    public required Func<TeamForLeaderboardItem> ScrollTeamsItemTemplate { get; init; }
    public required ScrollViewItemsSpawner ScrollItemsSpawner { get; init; }

    /// <summary>The world on the left, the country on the right.</summary>
    public required TabPair RegionTabs { get; init; }

    /// <summary>Under the list, for a player who ranks beyond its rows.</summary>
    public required Node PlayerAdditionalPanel { get; init; }

    public required TeammatesForLeaderboardItem PlayerAdditionalItem { get; init; }
    public required Node BackgroundForPreviewTeamGO { get; init; }
    public required Button PreviewTeamButton { get; init; }
    public required Button GoToPlayerPosButton { get; init; }

    public void ToWorldTab() => RegionTabs.Select(left: true);

    public void ToCountryTab() => RegionTabs.Select(left: false);

    /// <summary>
    /// The tab has one label for its selected look and one for its unselected look, and both need
    /// the name or it would change with a press. Each look must contain a Label.
    /// </summary>
    public void SetCountryNameOnButtons(string country)
    {
        RegionTabs.Right.Selected.GetInChildren<Label>()!.Text = country;
        RegionTabs.Right.Unselected.GetInChildren<Label>()!.Text = country;
    }

    public void CreateLeaderboard(
        Board board, LeaderboardManager leaderboards, TeamManager teams, UIMenuViewController menu)
    {
        (leaderboardManager, teamManager) = (leaderboards, teams);
        // Set before the spawn below, so that the rows are made from the template for this kind of
        // board.
        ScrollItemsSpawner.ScrollItemTemplate = board.IsOfPlayers ? ScrollPlayersItemTemplate : ScrollTeamsItemTemplate;
        // Counts the rows that were really loaded, which may be fewer than the number asked for.
        int count = board.IsOfPlayers
            ? leaderboards.PlayersOf(board.RankType).Count
            : leaderboards.TeamsOf(board.RankType).Count;
        // Not awaited, so the rows may still be in the making when this returns; work that needs
        // them all has to wait for the spawn to end.
        ScrollItemsSpawner.SpawnScrollItems(board.RowKind, count, teams, menu, leaderboards).Forget();
    }

    public void ClearLeaderboard() => ScrollItemsSpawner.DestroyAllScrollItemsBeforeNewSpawn();

    public void ShowPreviewTeamButton(Node row)
    {
        BackgroundForPreviewTeamGO.SetActive(true);
        PreviewTeamButton.SetActive(true);
        // Only the height follows the row; the horizontal place stays. It is read once, so a later
        // scroll does not move the button.
        PreviewTeamButton.Node.Position = PreviewTeamButton.Node.Position with { Y = row.ScreenRect.Centre.Y };
    }

    /// <summary>
    /// Replaces the earlier action, so that one press does not run once for each row previewed
    /// before.
    /// </summary>
    public void AddListenerToPreviewTeamButton(Action action) => PreviewTeamButton.ReplaceListeners(action);

    public void ClosePreviewTeamButton()
    {
        BackgroundForPreviewTeamGO.SetActive(false);
        PreviewTeamButton.SetActive(false);
    }

    /// <summary>A player who is not on the board asks for a row that a shorter list does not have.</summary>
    public void SetScrollToCenterByPlayersItem(PlayerRankType type) =>
        SetScrollToPlayerItem(Math.Min(leaderboardManager.FindPlayerRow(type) ?? LastCentredRow, LastCentredRow));

    /// <summary>The row after the team's own is centred; for the last team there is none, and nothing moves.</summary>
    public void SetScrollToCenterByTeamsItem(PlayerRankType type)
    {
        // Without a team there is no row to look for, so the list stays where it is.
        if (teamManager.CurrentTeamState == TeamState.NoOnTheTeam) return;
        var own = leaderboardManager.TeamsOf(type).FirstOrDefault(team => team.TeamID == teamManager.PlayerTeamId);
        // Ranks count from 1 and rows from 0, so a team of rank 4 sits in row 3 and this asks for
        // row 4.
        SetScrollToPlayerItem(own.TeamRank);
    }

    /// <summary>
    /// Passes the row on unchecked, and callers do send rows outside the list: 999 from centring,
    /// or -1 from the jump button when the board is empty.
    /// </summary>
    public void SetScrollToPlayerItem(int row) => ScrollItemsSpawner.JumpToCenterByItem(row);

    public void SetScrollToFirstItem() => ScrollItemsSpawner.JumpToFirstItem().Forget();

    public void ShowAdditionalPlayerPanel(bool forGlobalLeaderboard)
    {
        PlayerAdditionalPanel.SetActive(true);
        SetupAdditionalPlayerPanel(forGlobalLeaderboard);
        // Hands the panel's height to the spawner to fit the list area to it;
        // HideAdditionalPlayerPanel passes 0 to take this back.
        ScrollItemsSpawner.FixScrollViewDimensions(PlayerAdditionalPanel.Height);
    }

    public void HideAdditionalPlayerPanel()
    {
        PlayerAdditionalPanel.SetActive(false);
        ScrollItemsSpawner.FixScrollViewDimensions(0);
    }

    public void EnableDisableJumpToPlayerPosButton(bool toEnable) => GoToPlayerPosButton.SetActive(toEnable);

    /// <summary>
    /// The row is built from the local record and not from the board, since a player ranked beyond
    /// the rows is not among them.
    /// </summary>
    void SetupAdditionalPlayerPanel(bool forGlobalLeaderboard) => ScrollItemsSpawner.SetupAdditionalPlayerItem(
        PlayerAdditionalItem, leaderboardManager.GetPlayerTeammateElement(forGlobalLeaderboard));
}
