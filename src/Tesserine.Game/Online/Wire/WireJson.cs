using System.Text.Json.Serialization;

namespace Tesserine.Game.Online;

/// <summary>Writes the bodies and reads the answers. Unknown keys are ignored, and absent ones stay empty.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.SnakeCaseLower)]
[JsonSerializable(typeof(PlayerDataForSendToServer))]
[JsonSerializable(typeof(TeamDataForSendToServer))]
[JsonSerializable(typeof(StatsDataForSendToServer))]
[JsonSerializable(typeof(PlayerDataAnswerFromServer[]))]
[JsonSerializable(typeof(TeamDataAnswerFromServer[]))]
[JsonSerializable(typeof(AllPlayersDataAnswerFromServer))]
[JsonSerializable(typeof(TeamsDataLeaderboardAnswerFromServer))]
[JsonSerializable(typeof(AddPlayerToTeamAnswerFromServer))]
sealed partial class WireJson : JsonSerializerContext;
