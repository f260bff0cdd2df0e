/*
 * Copies the start of the loaded world boards into a fixed set of cells, through Fill for both
 * kinds. Init has to come first, as the other methods use the managers it stores. Nothing is
 * fetched here, so SetPlayersTop and SetTeamsTop show what LeaderboardManager holds at the time of
 * the call.
 */
namespace Tesserine.Game.Online;

/// <summary>A welcome screen with the first rows of the two world boards. Rows past a board's end are hidden.</summary>
public sealed class TopWindowView : Component
{
    MenuSceneController menuController = null!;
    TeamManager teamManager = null!;
    LeaderboardManager leaderboardManager = null!;

    public required IReadOnlyList<TeammatesForLeaderboardItem> PlayersTopItems { get; init; }
    public required IReadOnlyList<TeamForLeaderboardItem> TeamsTopItems { get; init; }

    public void Init(MenuSceneController menu, TeamManager teams, LeaderboardManager leaderboards) =>
        (menuController, teamManager, leaderboardManager) = (menu, teams, leaderboards);

    public void SetPlayersTop() => Fill(
        PlayersTopItems, leaderboardManager.LeaderboardOfGlobalPlayers,
        (cell, player) => cell.Show(player, teamManager, leaderboardManager));

    public void SetTeamsTop() => Fill(
        TeamsTopItems, leaderboardManager.LeaderboardOfGlobalTeams,
        (cell, team) => cell.Show(team, teamManager, leaderboardManager).Forget());

    public void CountinueButtonPress()
    {
        SoundController.Instance.PlayButtonPressedSound();
        menuController.ChangeMainMenuState(MainMenuState.MainMenu);
    }

    /// <summary>
    /// The cells set the limit: with 3 cells and 2 entries the third cell is hidden, with 5 entries
    /// the last two are left out, and an empty board hides all cells.
    /// </summary>
    static void Fill<TCell, TEntry>(IReadOnlyList<TCell> cells, IReadOnlyList<TEntry> board, Action<TCell, TEntry> show)
        where TCell : ScrollItem
    {
        foreach (var (index, cell) in cells.Index())
        {
            cell.SetActive(index < board.Count);
            // Tested again because indexing past the board's end would throw.
            if (index < board.Count) show(cell, board[index]);
        }
    }
}
