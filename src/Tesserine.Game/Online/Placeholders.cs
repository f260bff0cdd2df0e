/*
 * Gives the menu a set of online types to call and subscribe to. The methods have empty bodies, so
 * a call returns at once and changes no state, and the leaderboard lists stay empty. The events
 * can be subscribed to, but no method here raises them. The types do not call one another; they
 * meet only in method signatures, such as TopWindowView.Init.
 */
namespace Tesserine.Game.Online;

// Placeholders for the online types, with only what the menu's hub calls.

public enum TeamState { None, NoOnTheTeam, InATeam }

/// <summary>
/// A record without members compares by type alone, so any two Team instances are equal.
/// </summary>
public sealed record Team;

public sealed record Teammate;

public sealed class BadgeItem : Component;

public sealed class ServerController : Component;

public sealed class TeamManager : Component
{
    /// <summary>
    /// Starts with an empty handler, so raising it needs no null check.
    /// </summary>
    public event Action<TeamState, Team, bool> TeamStateInited = delegate { };

    public void LeftTabPress() { }
    public void RightTabPress() { }
    public void InfoTeamPress(Team team) { }
    public void JoinATeamPress(Team team) { }
    public void BrowseBadgesPress() { }
    public void SelectTeamBadgePress(BadgeItem badgeItem) { }
    public void IncreaseRequiredLevelForCreateTeam(int increaseValue) { }
    public void SetRequiredLevelForCreateTeam() { }
    public void TeamNameWritten() { }
    public void TeamDescriptionWritten() { }
    public void CreateTeamPress() { }
    public void OpenLeaveWindowPress() { }
    public void LeaveTeamPress() { }
    public void CloseAllSubWindows() { }
}

public sealed class LeaderboardManager : Component
{
    /// <summary>
    /// Get-only and empty: Count is 0, so check it before indexing.
    /// </summary>
    public IReadOnlyList<Teammate> LeaderboardOfGlobalTopPlayers { get; } = [];
    public IReadOnlyList<Team> LeaderboardOfAllTeams { get; } = [];

    public event Action LeaderboardIsLoaded = delegate { };

    public void PlayersTabPress() { }
    public void TeamsTabPress() { }
    public void WorldTabPress() { }
    public void CountryTabPress() { }
}

public sealed class PlayerProfileManager : Component
{
    public void StartEditPlayerName() { }
    public void SaveNewPlayerName() { }
    public void OpenSelectPlayerAvatar() { }
    public void CloseSelectPlayerAvatar() { }
}

public sealed class TopWindowView : Component
{
    public void Init(MenuSceneController menuController, TeamManager teamManager, LeaderboardManager leaderboardManager) { }
    public void SetPlayersTop() { }
    public void SetTeamsTop() { }
}
