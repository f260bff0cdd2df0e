/*
 * Holds the chosen board as a state and rebuilds the list whenever that state is set, even to the
 * same board. Tab presses reach ChangeMainLeaderboardWindowState through LeaderboardManager, and
 * it starts Open without waiting for it. Open sets the tabs and clears the list at once, then
 * loads the rows, builds the list and pins the player's own row if needed. As openings can
 * overlap, the state is read again after the loads.
 */
namespace Tesserine.Game.Online;

/// <summary>The leaderboard window: one of four boards, and the popups over it.</summary>
public sealed partial class LeaderboardWindowView : OnlineWindow
{
    public required LeaderboardsView LeaderboardsView { get; init; }

    /// <summary>The players and teams tabs, which are its pair for <see cref="TeamState.InATeam"/>.</summary>
    public required TabsViewSwitcher TabsViewSwitcher { get; init; }

    public LeaderboardWindowState MainLeaderboardWindowState { get; private set; }

    /// <summary>Null until the window has been given its first board.</summary>
    public Board? Board => Online.Board.Of(MainLeaderboardWindowState);

    LeaderboardManager LeaderboardManager => TeamManager.LeaderboardManager;

    public void ChangeMainLeaderboardWindowState(LeaderboardWindowState state)
    {
        MainLeaderboardWindowState = state;
        // Set before Open starts, so that the request to centre on the player is in place when the
        // rows are made.
        LeaderboardManager.IsOpenLeaderboardWindow = true;
        if (Board is { } board) Open(board).Forget();
    }

    /// <summary>
    /// Gives the first board, after which Reopen in LeaderboardManager begins to act; until then
    /// tab presses find a null Board and do nothing.
    /// </summary>
    public void EnableViewOnStart()
    {
        ChangeMainLeaderboardWindowState(LeaderboardWindowState.PlayersWorldLeaderboard);
        ClosePopups();
    }

    public void SetCountryNameOnButtons(string country) => LeaderboardsView.SetCountryNameOnButtons(country);

    public void SetScrollToCenterByItem()
    {
        if (Board is not { } board) return;
        if (board.IsOfPlayers) LeaderboardsView.SetScrollToCenterByPlayersItem(board.RankType);
        else LeaderboardsView.SetScrollToCenterByTeamsItem(board.RankType);
    }

    public void UpToFirstLeaderboardPosition()
    {
        SoundController.Instance.PlayButtonPressedSound();
        LeaderboardsView.SetScrollToFirstItem();
    }

    public void JumpToPlayerLeaderboardPosition(int row)
    {
        SoundController.Instance.PlayButtonPressedSound();
        LeaderboardsView.SetScrollToPlayerItem(row);
    }

    /// <summary>
    /// Keeps the region and switches to players; it has no effect while no board has been given.
    /// </summary>
    protected override void Start() => LeaderboardManager.PlayersTabPress();

    async Flow Open(Board board)
    {
        if (board.IsOfPlayers) TabsViewSwitcher.ToLeftTab(TeamState.InATeam);
        else TabsViewSwitcher.ToRightTab(TeamState.InATeam);
        if (board.IsWorld) LeaderboardsView.ToWorldTab();
        else LeaderboardsView.ToCountryTab();
        // Old rows and the pinned panel go before the first wait, so they do not stand under the
        // new tabs while the board loads.
        LeaderboardsView.ClearLeaderboard();
        LeaderboardsView.EnableDisableJumpToPlayerPosButton(board.IsOfPlayers);
        LeaderboardsView.HideAdditionalPlayerPanel();

        // The chosen state stays after a failure, so pressing the same tab tries the load again.
        if (!await LeaderboardManager.Load(board))
        {
            LeaderboardsView.ScrollItemsSpawner.ShowFailure();
            return;
        }

        if (board.IsOfPlayers) await TeamManager.LoadAllTeamsFromServer();

        // After a quick second press, both openings build the list of the board chosen last.
        if (Board is { } current)
            LeaderboardsView.CreateLeaderboard(current, LeaderboardManager, TeamManager, MenuViewController);
        // With 100 rows asked for, rank 101 pins the player's row and rank 100 does not; an
        // unknown rank is 0 and pins nothing.
        if (board.IsOfPlayers
            && LeaderboardManager.RankOf(board.RankType) > LeaderboardManager.MaxCountOfLeaderboardItems)
            LeaderboardsView.ShowAdditionalPlayerPanel(board.IsWorld);
    }
}
