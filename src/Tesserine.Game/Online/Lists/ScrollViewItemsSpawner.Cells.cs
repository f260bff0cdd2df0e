/*
 * Fills list cells with players, teams or badges. For recycling lists, FillRow runs on the
 * scroller's RowShown event, reads the kind stored on the cell, picks the matching list and hands
 * one entry to a setup method. Badge cells skip FillRow: SpawnBadges calls SetupBadgeItem for each
 * as it is made. SaveNeededManagers has to come first, and SpawnScrollItems calls it before it
 * makes any cell.
 */
namespace Tesserine.Game.Online;

// Filling the cells. A row reads its owner's list as it is at that moment, for the lists are replaced by each load.
public sealed partial class ScrollViewItemsSpawner
{
    TeamManager teamManager = null!;
    UIMenuViewController menuViewController = null!;
    /// <summary>
    /// Null for lists that are not boards; the leaderboard kinds must be spawned with one, since
    /// their setup relies on it.
    /// </summary>
    LeaderboardManager? leaderboardManager;
    PlayerProfileManager? profileManager;

    /// <summary>The first value given for each stays.</summary>
    public void SaveNeededManagers(
        TeamManager teams, UIMenuViewController menu, LeaderboardManager? leaderboards, PlayerProfileManager? profile)
    {
        // A manager left null by one call can still be supplied by a later one, but one already
        // set is not replaced.
        teamManager ??= teams;
        menuViewController ??= menu;
        leaderboardManager ??= leaderboards;
        profileManager ??= profile;
    }

    void SetupTeammateItemForLeaderboard(TeammatesForLeaderboardItem cell, Teammate row) =>
        cell.Show(row, teamManager, leaderboardManager!);

    /// <summary>Fills the row that is pinned under the list.</summary>
    public void SetupAdditionalPlayerItem(TeammatesForLeaderboardItem cell, Teammate row) =>
        SetupTeammateItemForLeaderboard(cell, row);

    /// <summary>
    /// Not awaited, because the cell first waits for the player's own team; the row gets its
    /// content when that arrives.
    /// </summary>
    void SetupTeamItemForLeaderboard(TeamForLeaderboardItem cell, Team team) =>
        cell.Show(team, teamManager, leaderboardManager!).Forget();

    void SetupTeamItem(TeamItem cell, Team team)
    {
        cell.SetTeam(team, teamManager.GetBadgeSprite(team.TeamBadgeID));
        cell.SubscribeJoinButton(menuViewController);
    }

    void SetupTeammateItem(TeammatesItem cell, Teammate row) => cell.SetTeammate(row, teamManager.PlayerId);

    void SetupBadgeItem(BadgeItem cell, Badge badge)
    {
        cell.SetBadge(badge);
        cell.SubscribeSelectButton(menuViewController, profileManager);
    }

    void FillRow(int index, Node row)
    {
        var cell = row.Get<ScrollItem>()!;
        // SpawnRows stamps the kind on each cell it creates, so the kind and the template's cell
        // type must agree, or the cast in Fill throws. Badges needs no case here.
        switch (cell.ItemScrollType)
        {
            case ItemsInScrollView.Teams:
                Fill<TeamItem, Team>(teamManager.ListOfAllTeams, SetupTeamItem);
                break;
            case ItemsInScrollView.Teammates:
                Fill<TeammatesItem, Teammate>(teamManager.TempraryListOfCurrentTeammates, SetupTeammateItem);
                break;
            case ItemsInScrollView.TeammatesForWorldLeaderboard:
                FillPlayer(leaderboardManager!.LeaderboardOfGlobalPlayers, isWorld: true);
                break;
            case ItemsInScrollView.TeammatesForCountryLeaderboard:
                FillPlayer(leaderboardManager!.LeaderboardOfCountryPlayers, isWorld: false);
                break;
            case ItemsInScrollView.TeamsForWorldLeaderboard:
                Fill<TeamForLeaderboardItem, Team>(
                    leaderboardManager!.LeaderboardOfGlobalTeams, SetupTeamItemForLeaderboard);
                break;
            case ItemsInScrollView.TeamsForCountryLeaderboard:
                Fill<TeamForLeaderboardItem, Team>(
                    leaderboardManager!.LeaderboardOfCountryTeams, SetupTeamItemForLeaderboard);
                break;
        }

        // The player's own row shows the local record, which may be newer than the board.
        void FillPlayer(IReadOnlyList<Teammate> board, bool isWorld) =>
            Fill<TeammatesForLeaderboardItem, Teammate>(board, (item, entry) => SetupTeammateItemForLeaderboard(
                item,
                entry.TeammateID == teamManager.PlayerId
                    ? leaderboardManager!.GetPlayerTeammateElement(isWorld)
                    : entry));

        void Fill<TCell, TEntry>(IReadOnlyList<TEntry> entries, Action<TCell, TEntry> setup) where TCell : ScrollItem
        {
            // The row count was fixed at the spawn, while the list may have been replaced by a
            // shorter one. With 10 rows and 8 entries left, indexes 8 and 9 hide their rows
            // instead of reading past the end.
            if (index < entries.Count) setup((TCell)cell, entries[index]);
            else row.SetActive(false);
        }
    }
}
