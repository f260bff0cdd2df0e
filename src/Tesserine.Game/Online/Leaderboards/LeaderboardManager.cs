namespace Tesserine.Game.Online;

/// <summary>
/// Keeps the four boards and the player's ranks. A board of players is fetched until it has a row and then kept; a
/// board of teams is fetched at every opening. A load that fails gives false and leaves its board as it was.
/// </summary>
public sealed partial class LeaderboardManager : Component
{
    const string WorldLeaderboard = "global";

    public required GameData GameData { get; init; }
    public required ServerController ServerController { get; init; }

    public IReadOnlyList<Teammate> LeaderboardOfGlobalPlayers { get; private set; } = [];
    public IReadOnlyList<Teammate> LeaderboardOfCountryPlayers { get; private set; } = [];
    public IReadOnlyList<Team> LeaderboardOfGlobalTeams { get; private set; } = [];
    public IReadOnlyList<Team> LeaderboardOfCountryTeams { get; private set; } = [];

    public int MaxCountOfLeaderboardItems => ServerController.MaxCountOfLeaderboardItems;
    public int PlayerId => Player.Id;
    public string PlayerCountry => Player.Country;
    public int[] PlayerRanks => Player.Ranks;

    PlayerData Player => GameData.PlayerData;

    /// <summary>Both world boards have come, be they empty.</summary>
    public event Action LeaderboardIsLoaded = delegate { };

    public async Flow LoadWorldLeaderboards()
    {
        if (await GetAndSaveGlobalTopPlayersLeaderboard() && await GetAndSaveGlobalTeamsLeaderboard())
            LeaderboardIsLoaded();
    }

    public Flow<bool> Load(Board board) => board switch
    {
        (IsOfPlayers: true, IsWorld: true) => GetAndSaveGlobalTopPlayersLeaderboard(),
        (IsOfPlayers: true, IsWorld: false) => GetAndSaveCountryTopPlayersLeaderboard(PlayerCountry),
        (IsOfPlayers: false, IsWorld: true) => GetAndSaveGlobalTeamsLeaderboard(),
        (IsOfPlayers: false, IsWorld: false) => GetAndSaveCountryTeamsLeaderboard(PlayerCountry),
    };

    public async Flow<bool> GetAndSaveGlobalTopPlayersLeaderboard() => LeaderboardOfGlobalPlayers.Count > 0 || Save(
        await ServerController.GetTopGlobalPlayersFromServerForLeaderboard(WorldLeaderboard),
        rows => LeaderboardOfGlobalPlayers = rows);

    public async Flow<bool> GetAndSaveCountryTopPlayersLeaderboard(string country) =>
        LeaderboardOfCountryPlayers.Count > 0 || Save(
            await ServerController.GetTopCountryPlayersFromServerForLeaderboard(country),
            rows => LeaderboardOfCountryPlayers = rows);

    public async Flow<bool> GetAndSaveGlobalTeamsLeaderboard() => Save(
        await ServerController.GetTeamsFromServerForLeaderboard(WorldLeaderboard),
        rows => LeaderboardOfGlobalTeams = rows);

    public async Flow<bool> GetAndSaveCountryTeamsLeaderboard(string country) => Save(
        await ServerController.GetTeamsFromServerForLeaderboard(country), rows => LeaderboardOfCountryTeams = rows);

    /// <summary>The stored ranks, after fetching the player's once in a visit of the menu.</summary>
    public async Flow<int[]> GetAndSavePlayerCountryAndWorldRank()
    {
        Log.Info("GetAndSavePlayerCountryAndWorldRank()");
        if (!GameData.AlreadyRefreshPlayerRank
            && await ServerController.GetPlayerDataFromServer(PlayerId) is { Ratings: { } ratings })
        {
            GameData.AlreadyRefreshPlayerRank = true;
            GameData.SetRanks(ratings);
        }

        return PlayerRanks;
    }

    /// <summary>The player's row from the local record; its rank is 0 when none is known.</summary>
    public Teammate GetPlayerTeammateElement(bool forGlobalLeaderboard) => new(
        Player.Id, RankOf(forGlobalLeaderboard ? PlayerRankType.World : PlayerRankType.Country),
        Player.GetPlayerLevel(), Player.GetTotalWins(), Player.GetTotalLosts(),
        Player.PlayerNickname, Player.Country, Player.TeamId);

    public int RankOf(PlayerRankType type) => PlayerRanks.ElementAtOrDefault((int)type);

    public IReadOnlyList<Teammate> PlayersOf(PlayerRankType type) =>
        type == PlayerRankType.World ? LeaderboardOfGlobalPlayers : LeaderboardOfCountryPlayers;

    public IReadOnlyList<Team> TeamsOf(PlayerRankType type) =>
        type == PlayerRankType.World ? LeaderboardOfGlobalTeams : LeaderboardOfCountryTeams;

    /// <summary>The player's row on a board of players, from 0; null when they are not on it.</summary>
    public int? FindPlayerRow(PlayerRankType type) =>
        PlayersOf(type).FirstOrDefault(row => row.TeammateID == PlayerId) is { TeammateRank: > 0 } own
            ? own.TeammateRank - 1
            : null;

    static bool Save<T>(List<T>? rows, Action<List<T>> keep)
    {
        if (rows is not null) keep(rows);
        return rows is not null;
    }
}
