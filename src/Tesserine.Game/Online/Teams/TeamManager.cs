namespace Tesserine.Game.Online;

/// <summary>Knows the player's team and all the others, and drives the teams window.</summary>
public sealed partial class TeamManager : Component
{
    const int InitDelayFrames = 10;

    List<Team> lastLoadedTeams = [];
    Team currentPlayerTeam = Team.None;
    bool needToRefreshPlayerTeam = true, needToRefreshAllTeams = true;
    int teamOfTeammates;

    public required GameData GameData { get; init; }
    public required ServerController ServerController { get; init; }
    public required LeaderboardManager LeaderboardManager { get; init; }
    public required TeamsWindowView TeamsWindowView { get; init; }
    public required IReadOnlyList<Badge> AllBadgesInGame { get; init; }
    public required int MaxMembersCount { get; init; }

    /// <summary>The first badge that a new player may be given as an avatar.</summary>
    public required int NewAvatarsStartIndex { get; init; }

    public int NewAvatarsEndIndex => AllBadgesInGame.Count;
    public TeamState CurrentTeamState { get; private set; }
    public bool TeamStateIsInited { get; private set; }

    /// <summary>Whether the window's list holds the rows of the current <see cref="ListOfAllTeams"/>.</summary>
    public bool TeamItemsAlreadySpawned { get; private set; }

    /// <summary>Replaced by each load, and empty while one runs.</summary>
    public IReadOnlyList<Team> ListOfAllTeams { get; private set; } = [];

    /// <summary>The members of the team last asked for.</summary>
    public IReadOnlyList<Teammate> TempraryListOfCurrentTeammates { get; private set; } = [];

    public int PlayerId => Player.Id;
    public int PlayerTeamId => Player.TeamId;

    PlayerData Player => GameData.PlayerData;

    public event Action<TeamState> TeamStateChanged = delegate { };

    /// <summary>The state, the player's team, and whether the list of all teams has loaded, be it empty.</summary>
    public event Action<TeamState, Team, bool> TeamStateInited = delegate { };

    public async Flow Init()
    {
        await Wait.Frames(InitDelayFrames);
        bool allTeamsIsLoaded = await LoadAllTeamsFromServer();
        await LeaderboardManager.GetAndSaveGlobalTeamsLeaderboard();
        ChangeTeamState(PlayerTeamId != 0 ? TeamState.InATeam : TeamState.NoOnTheTeam, isNeedToRefreshTab: false);
        TeamStateIsInited = true;
        TeamStateInited(CurrentTeamState, currentPlayerTeam, allTeamsIsLoaded);
    }

    public void ChangeTeamState(TeamState newState, bool isNeedToRefreshTab)
    {
        SetToRefreshTeamItemsInNextNeed();
        CurrentTeamState = newState;
        if (isNeedToRefreshTab) LeftTabPress();
        TeamStateChanged(newState);
    }

    public void SetToRefreshTeamItemsInNextNeed() => (needToRefreshPlayerTeam, TeamItemsAlreadySpawned) = (true, false);

    public void TeamItemsIsSpawned() => TeamItemsAlreadySpawned = true;

    /// <summary>False when the server did not answer, which leaves the list that it sent last.</summary>
    public async Flow<bool> LoadAllTeamsFromServer()
    {
        if (!needToRefreshAllTeams && ListOfAllTeams.Count > 0) return true;
        ListOfAllTeams = [];
        var teams = await ServerController.GetAllTeamsListFromServer();
        ListOfAllTeams = lastLoadedTeams = teams ?? lastLoadedTeams;
        (needToRefreshAllTeams, TeamItemsAlreadySpawned) = (teams is null, false);
        return teams is not null;
    }

    /// <summary>The player's team, loaded once after each change; the empty record when the server does not answer.</summary>
    public async Flow<Team> GetCurrentPlayerTeam()
    {
        if (PlayerTeamId == 0) return Team.None;
        if (!needToRefreshPlayerTeam) return currentPlayerTeam;

        currentPlayerTeam = await ServerController.GetTeamFromServer(PlayerTeamId);
        needToRefreshPlayerTeam = false;
        return currentPlayerTeam;
    }

    /// <summary>False when the server did not answer, or another team has been asked for since.</summary>
    public async Flow<bool> GetAndTemprarySaveForShowTeammatesForTeamID(int teamID)
    {
        teamOfTeammates = teamID;
        if (await ServerController.GetTeammatesFromServer(teamID) is not { } teammates || teamOfTeammates != teamID)
            return false;
        TempraryListOfCurrentTeammates = teammates;
        return true;
    }

    public Team FindTeamById(int teamId) => ListOfAllTeams.FirstOrDefault(team => team.TeamID == teamId, Team.None);

    /// <summary>The listed record of a board's team; the board's own if it is newer than the list.</summary>
    public Team ListedOrSame(Team team) => FindTeamById(team.TeamID) is { Exists: true } listed ? listed : team;

    /// <summary>The player's position from 0; also 0 when they are not among them.</summary>
    public int FindPlayerRankInCurrentTeammates(IReadOnlyList<Teammate> teammates) =>
        teammates.Index().FirstOrDefault(entry => entry.Item.TeammateID == PlayerId).Index;

    public Sprite GetBadgeSprite(int badgeId) => Badge.SpriteOf(AllBadgesInGame, badgeId);
}
