namespace Tesserine.Game.Online;

// The window's tabs and scroll buttons.
public sealed partial class LeaderboardManager
{
    public required LeaderboardWindowView LeaderboardWindowView { get; init; }

    /// <summary>Whether the list is to centre on the player once its rows are made.</summary>
    public bool IsOpenLeaderboardWindow { get; set; }

    public void PlayersTabPress() => Reopen(board => board with { IsOfPlayers = true });

    public void TeamsTabPress() => Reopen(board => board with { IsOfPlayers = false });

    public void WorldTabPress() => Reopen(board => board with { IsWorld = true });

    public void CountryTabPress() => Reopen(board => board with { IsWorld = false });

    public void UpToFirstPositionButtonPress() => LeaderboardWindowView.UpToFirstLeaderboardPosition();

    /// <summary>Scrolls to the player's row, or to the last one when they are not on the board.</summary>
    public void JumpToPlayerPositionButtonPress() => LeaderboardWindowView.JumpToPlayerLeaderboardPosition(
        LeaderboardWindowView.Board is not { IsOfPlayers: true, RankType: var type } ? -1
        : FindPlayerRow(type) is { } row ? Math.Min(row, MaxCountOfLeaderboardItems - 1)
        : PlayersOf(type).Count - 1);

    public void CloseAllSubstateWindows() =>
        LeaderboardWindowView.ChangeSubLeaderboardWindowState(LeaderboardWindowState.None, Team.None);

    public void SetScrollToCenterByItemAfterSpawnAllCells() => LeaderboardWindowView.SetScrollToCenterByItem();

    /// <summary>Gives the window its first board.</summary>
    public void TeamManager_OnTeamStateInited(TeamState state, Team playerTeam, bool allTeamsIsLoaded)
    {
        LeaderboardWindowView.EnableViewOnStart();
        LeaderboardWindowView.SetCountryNameOnButtons(PlayerCountry);
    }

    void Reopen(Func<Board, Board> change)
    {
        if (LeaderboardWindowView.Board is { } board)
            LeaderboardWindowView.ChangeMainLeaderboardWindowState(change(board).State);
    }
}
