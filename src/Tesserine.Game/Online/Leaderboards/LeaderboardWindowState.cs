namespace Tesserine.Game.Online;

/// <summary>What the leaderboard window shows: first its four boards, then the popups that open over them.</summary>
public enum LeaderboardWindowState
{
    None,
    PlayersWorldLeaderboard,
    PlayersCountryLeaderboard,
    TeamsWorldLeaderboard,
    TeamsCountryLeaderboard,
    PreviewTeam,
    TeamInfoView,
    SorryWindowForMinLevelRequiredOpen,
    SorryWindowForTeamIsFullOpen,
}
