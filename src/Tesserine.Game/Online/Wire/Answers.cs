using System.Text.Json.Serialization;

namespace Tesserine.Game.Online;

/// <summary>One player. The ratings are indexed by <see cref="PlayerRankType"/>, and absent from lists.</summary>
public readonly record struct PlayerDataAnswerFromServer(
    int Id, string? Name, string? Country, int? Team, int Level, int Wins, int Losses,
    [property: JsonConverter(typeof(RanksConverter))] int[]? Ratings);

/// <summary>One team. The rating is its rank.</summary>
readonly record struct TeamDataAnswerFromServer(
    int Id, int BadgeId, int RequiredLevel, string? Name, string? Country, string? Description,
    int MembersCount, int? Leader, int Score, int Level, int Rating);

/// <summary>A page of a board of players.</summary>
readonly record struct AllPlayersDataAnswerFromServer(PlayerDataAnswerFromServer[]? Results);

/// <summary>A page of a board of teams.</summary>
readonly record struct TeamsDataLeaderboardAnswerFromServer(TeamDataAnswerFromServer[]? Results);

/// <summary>Whether the team took the player.</summary>
readonly record struct AddPlayerToTeamAnswerFromServer(bool Added);
