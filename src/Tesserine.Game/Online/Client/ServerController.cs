using System.Net;

namespace Tesserine.Game.Online;

/// <summary>
/// The client of the teams and leaderboards server. No operation throws: one that fails gives null for a list or a
/// player, <see cref="Team.None"/> for a team, and otherwise false or 0.
/// </summary>
public sealed partial class ServerController : Component
{
    internal const string PlayersUrl = "players/";
    const string TeamsUrl = "teams/";
    const string PlayersLeaderboardsUrl = "leaderboards/players/", TeamsLeaderboardsUrl = "leaderboards/teams/";
    const string DefaultCountry = "United States";

    public required IBackendTransport Transport { get; init; }
    public required GameData GameData { get; init; }

    /// <summary>How many rows of a board are asked for.</summary>
    public required int MaxCountOfLeaderboardItems { get; init; }

    PlayerData Player => GameData.PlayerData;

    /// <summary>Registers a player who has no id yet; true when they have one afterwards.</summary>
    public async Flow<bool> CheckPlayerRegisterOnServer()
    {
        if (Player.Id != 0) return true;
        Log.Warning("The player is not registered on the server!");
        return await PlayerRegistrationOnTheServer() != 0;
    }

    /// <summary>Makes a new player on the server, and stores the id and the ranks it is given.</summary>
    public async Flow<int> PlayerRegistrationOnTheServer()
    {
        var answer = await SendPostRequest<PlayerDataAnswerFromServer>(
            HttpMethod.Post, PlayersUrl, PrepareJsonWithPlayerData());
        if (answer.Value is not { Id: > 0 } registered) return 0;
        if (registered.Ratings is { } ratings) GameData.SetRanks(ratings);
        GameData.SetPlayerID(registered.Id);
        return registered.Id;
    }

    public async Flow<HttpStatusCode> SendPlayerDataToServer() => (await SendPostRequest<PlayerDataAnswerFromServer>(
        HttpMethod.Patch, $"{PlayersUrl}{Player.Id}/", PrepareJsonWithPlayerData())).Status;

    public async Flow<PlayerDataAnswerFromServer?> GetPlayerDataFromServer(int playerID)
    {
        var answer =
            await GetMerged<PlayerDataAnswerFromServer>("GetPlayerData", $"{PlayersUrl}{playerID}/");
        return answer.Value.Id > 0 ? answer.Value : null;
    }

    public async Flow<List<Team>?> GetAllTeamsListFromServer()
    {
        var answer = await GetMerged<TeamDataAnswerFromServer[]>("GetAllTeams", TeamsUrl);
        return answer.Value?.Select(ConvertTeamDataAnswerToTeam).ToList();
    }

    public async Flow<Team> GetTeamFromServer(int teamId) => ConvertTeamDataAnswerToTeam(
        (await GetMerged<TeamDataAnswerFromServer>($"GetTeam{teamId}", $"{TeamsUrl}{teamId}/")).Value);

    public async Flow<List<Teammate>?> GetTeammatesFromServer(int forTeamId)
    {
        var answer = await SendGetRequest<PlayerDataAnswerFromServer[]>($"{PlayersUrl}?o=-level&team_id={forTeamId}");
        return answer.Value is { } players ? ConvertPlayersDataAnswerToTeammates(players) : null;
    }

    public async Flow<List<Team>?> GetTeamsFromServerForLeaderboard(string forGlobalOrCountryName)
    {
        var answer = await GetMerged<TeamsDataLeaderboardAnswerFromServer>(
            $"GetTeams{forGlobalOrCountryName}", Board(TeamsLeaderboardsUrl, forGlobalOrCountryName));
        return answer.IsSuccess ? ConvertTeamsDataForLeaderboardAnswerToTeams(answer.Value) : null;
    }

    public Flow<List<Teammate>?> GetTopGlobalPlayersFromServerForLeaderboard(string globalName) =>
        GetTopPlayers(globalName);

    public async Flow<List<Teammate>?> GetTopCountryPlayersFromServerForLeaderboard(string? countryName)
    {
        countryName ??= DefaultCountry;
        if (!alreadySendedRequests.ContainsKey(countryName))
            Log.Info($"Get country {countryName} teammates from server...");
        var players = await GetTopPlayers(countryName);
        Log.Info($"CountryTeammatesCount = {players?.Count ?? 0}");
        return players;
    }

    /// <summary>Founds the team with the player, who is registered first if need be, as its leader.</summary>
    public async Flow<Team> CreateTeamOnServer(Team teamToCreate)
    {
        await CheckPlayerRegisterOnServer();
        var answer = await SendPostRequest<TeamDataAnswerFromServer>(
            HttpMethod.Post, TeamsUrl, PrepareJsonWithTeamData(teamToCreate with { TeamCreatorID = Player.Id }));
        return ConvertTeamDataAnswerToTeam(answer.Value);
    }

    public async Flow<bool> AddTeamMember(Team addToThisTeam, int playerId) =>
        (await SendPostRequest<AddPlayerToTeamAnswerFromServer>(
            HttpMethod.Post, Member(addToThisTeam.TeamID, playerId), PrepareJsonWithTeamData(addToThisTeam)))
                .Value.Added;

    /// <summary>
    /// True when the server answers with the team that remains, or with nothing as none does, or when the player is
    /// out of the team anyway: the answer to an earlier leave may have been lost.
    /// </summary>
    public async Flow<bool> ExcludeTeamMember(int teamId, int teammateId)
    {
        var answer = await SendDelRequest<TeamDataAnswerFromServer>(Member(teamId, teammateId));
        if (answer.Status == HttpStatusCode.NotFound)
        {
            // So does a wrong address, which knows no player either.
            return await GetPlayerDataFromServer(teammateId) is { } player && (player.Team ?? 0) != teamId;
        }

        return answer.Status == HttpStatusCode.NoContent || answer.Value.Id == teamId;
    }

    async Flow<List<Teammate>?> GetTopPlayers(string boardName)
    {
        var answer =
            await GetMerged<AllPlayersDataAnswerFromServer>(boardName, Board(PlayersLeaderboardsUrl, boardName));
        return answer.IsSuccess ? ConvertPlayersDataAnswerToTeammates(answer.Value.Results ?? []) : null;
    }

    /// <summary>A dot is escaped too, so that nothing on the way takes the board of "." or ".." for a step.</summary>
    string Board(string resource, string boardName) =>
        $"{resource}{Uri.EscapeDataString(boardName).Replace(".", "%2E")}/?limit={MaxCountOfLeaderboardItems}&offset=0";

    static string Member(int teamId, int playerId) => $"{TeamsUrl}{teamId}/members/{playerId}/";
}
