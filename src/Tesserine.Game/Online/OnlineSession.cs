using System.Net;

namespace Tesserine.Game.Online;

/// <summary>
/// Brings the server and the menu up to date with each other whenever the menu starts. Nothing waits for it: with
/// no server, the team and leaderboard buttons just stay disabled.
/// </summary>
public sealed class OnlineSession : Component
{
    public required GameData GameData { get; init; }
    public required ServerController ServerController { get; init; }
    public required TeamManager TeamManager { get; init; }
    public required LeaderboardManager LeaderboardManager { get; init; }
    public required PlayerProfileManager ProfileManager { get; init; }

    /// <summary>True once the start-up has ended, whether or not the server answered.</summary>
    public bool HasStarted { get; private set; }

    PlayerData Player => GameData.PlayerData;

    protected override void Start()
    {
        TeamManager.TeamStateInited += OnTeamStateInited;
        StartUp().Forget();
    }

    async Flow StartUp()
    {
        await Wait.Until(() => GameData.IsReady);
        if (Player.Country == "") await GameData.UpdatePlayerCountry();
        if (Player.Id != 0) await UploadPlayer();
        if (Player.Id == 0) await StartAfresh();
        await TeamManager.Init();
        await LeaderboardManager.LoadWorldLeaderboards();
        HasStarted = true;
    }

    async Flow UploadPlayer()
    {
        if (await ServerController.SendPlayerDataToServer() is HttpStatusCode.NotFound or HttpStatusCode.Forbidden)
        {
            // A wrong address refuses everything in the same way, and must not cost the player their identity.
            if (await ServerController.GetAllTeamsListFromServer() is not null) GameData.SetPlayerID(0);
        }
        else if (await ServerController.GetPlayerDataFromServer(Player.Id) is { } known)
        {
            // The server has the last word: the answer to a join or a leave may have been lost.
            GameData.SetTeamID(known.Team ?? 0);
        }
    }

    async Flow StartAfresh()
    {
        if (Player.TeamId != 0) GameData.SetTeamID(0);
        if (Player.Ranks.Any(rank => rank != 0)) GameData.SetRanks([0, 0]);
        if (Player.GetTotalGamesCount() > 0) await ServerController.PlayerRegistrationOnTheServer();
    }

    void OnTeamStateInited(TeamState state, Team team, bool allTeamsIsLoaded)
    {
        // The boards may come although the list of teams did not, and a team can be joined from them.
        LeaderboardManager.TeamManager_OnTeamStateInited(state, team, allTeamsIsLoaded);
        ProfileManager.ShowPlayerRank().Forget();
        if (allTeamsIsLoaded) ProfileManager.ShowPlayerTeamInfo().Forget();
        TeamManager.TeamStateChanged += OnTeamStateChanged;
    }

    void OnTeamStateChanged(TeamState state)
    {
        ProfileManager.ShowPlayerTeamInfo().Forget();

        // Founding or joining may have registered the player, who is only now ranked.
        ProfileManager.ShowPlayerRank().Forget();
    }
}
