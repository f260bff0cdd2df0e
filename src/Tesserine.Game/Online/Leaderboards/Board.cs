/*
 * Turns the choice of players or teams and of world or country into the window state, row kind and
 * rank type that the leaderboard code works with. Of undoes State: each of the four boards comes
 * back unchanged from its own state. LeaderboardManager switches one tab by copying the value with
 * one flag changed and handing the copy's State to the window, so the other tab pair keeps its
 * side.
 */
namespace Tesserine.Game.Online;

/// <summary>One of the four boards, as the two pairs of tabs that select it.</summary>
public readonly record struct Board(bool IsOfPlayers, bool IsWorld)
{
    public LeaderboardWindowState State => (IsOfPlayers, IsWorld) switch
    {
        (true, true) => LeaderboardWindowState.PlayersWorldLeaderboard,
        (true, false) => LeaderboardWindowState.PlayersCountryLeaderboard,
        (false, true) => LeaderboardWindowState.TeamsWorldLeaderboard,
        (false, false) => LeaderboardWindowState.TeamsCountryLeaderboard,
    };

    public ItemsInScrollView RowKind => (IsOfPlayers, IsWorld) switch
    {
        (true, true) => ItemsInScrollView.TeammatesForWorldLeaderboard,
        (true, false) => ItemsInScrollView.TeammatesForCountryLeaderboard,
        (false, true) => ItemsInScrollView.TeamsForWorldLeaderboard,
        (false, false) => ItemsInScrollView.TeamsForCountryLeaderboard,
    };

    /// <summary>
    /// Depends on the region alone, so callers must still check IsOfPlayers to choose between
    /// PlayersOf and TeamsOf.
    /// </summary>
    public PlayerRankType RankType => IsWorld ? PlayerRankType.World : PlayerRankType.Country;

    /// <summary>Null for a state that is no board.</summary>
    public static Board? Of(LeaderboardWindowState state) => state switch
    {
        LeaderboardWindowState.PlayersWorldLeaderboard => new(IsOfPlayers: true, IsWorld: true),
        LeaderboardWindowState.PlayersCountryLeaderboard => new(IsOfPlayers: true, IsWorld: false),
        LeaderboardWindowState.TeamsWorldLeaderboard => new(IsOfPlayers: false, IsWorld: true),
        LeaderboardWindowState.TeamsCountryLeaderboard => new(IsOfPlayers: false, IsWorld: false),
        _ => null,
    };
}
