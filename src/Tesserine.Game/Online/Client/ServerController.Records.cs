/*
 * Turns player and team records into JSON bodies, and the server's answers into the game's own
 * records. Outgoing ids of 0 become null; on the way in, missing texts become empty and a missing
 * leader or team becomes 0.
 */
using System.Text.Json;

namespace Tesserine.Game.Online;

// From the game's records to the wire, and back.
public sealed partial class ServerController
{
    /// <summary>The texts go as the server would store them; one that shows nothing goes as the empty text.</summary>
    public string PrepareJsonWithPlayerData() => JsonSerializer.Serialize(
        new PlayerDataForSendToServer(
            Shown(Player.PlayerNickname), Player.GetPlayerLevel(), Player.GetTotalWins(), Player.GetTotalLosts(),
            Shown(Player.Country), IdOrNull(Player.TeamId)),
        WireJson.Default.PlayerDataForSendToServer);

    public string PrepareJsonWithPlayerStats() => JsonSerializer.Serialize(
        new StatsDataForSendToServer(Player.GetPlayerLevel(), Player.GetTotalWins(), Player.GetTotalLosts()),
        WireJson.Default.StatsDataForSendToServer);

    public static string PrepareJsonWithTeamData(Team team) => JsonSerializer.Serialize(
        new TeamDataForSendToServer(
            team.TeamBadgeID, team.RequiredLevel, team.TeamName, team.TeamDescription, IdOrNull(team.TeamCreatorID)),
        WireJson.Default.TeamDataForSendToServer);

    /// <summary>
    /// An id of 0 stands for none: 0 gives null, 7 stays 7.
    /// </summary>
    static int? IdOrNull(int id) => id == 0 ? null : id;

    /// <summary>
    /// Cleaned before it is judged, so a text left with nothing visible goes as empty.
    /// </summary>
    static string Shown(string text) => TextRule.Cleaned(text) is var cleaned && TextRule.ShowsSomething(cleaned)
        ? cleaned
        : "";

    static Team ConvertTeamDataAnswerToTeam(TeamDataAnswerFromServer team) => new(
        team.Id, team.Name ?? "", team.Description ?? "", team.Country ?? "", team.BadgeId,
        TeamLevel: team.Score, team.Rating, team.RequiredLevel, team.Leader ?? 0, team.MembersCount);

    /// <summary>
    /// Here the level comes in its own field, so it replaces the score that the shared conversion
    /// used. A page without results gives an empty list.
    /// </summary>
    static List<Team> ConvertTeamsDataForLeaderboardAnswerToTeams(TeamsDataLeaderboardAnswerFromServer page) =>
        [.. (page.Results ?? []).Select(team => ConvertTeamDataAnswerToTeam(team) with { TeamLevel = team.Level })];

    /// <summary>
    /// The rank is the place in the array, from 1, so the answer's order must be kept.
    /// </summary>
    static List<Teammate> ConvertPlayersDataAnswerToTeammates(PlayerDataAnswerFromServer[] players) =>
    [
        .. players.Select((player, index) => new Teammate(
            player.Id, TeammateRank: index + 1, player.Level, player.Wins, player.Losses,
            player.Name ?? "", player.Country ?? "", player.Team ?? 0)),
    ];
}
