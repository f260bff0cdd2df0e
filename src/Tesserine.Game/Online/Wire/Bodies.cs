namespace Tesserine.Game.Online;

/// <summary>The player as the server is told of them. No team is sent as null.</summary>
readonly record struct PlayerDataForSendToServer(string Name, int Level, int Wins, int Losses, string Country, int? Team);

/// <summary>What the founder of a team chooses. No leader is sent as null.</summary>
readonly record struct TeamDataForSendToServer(
    int BadgeId, int RequiredLevel, string Name, string Description, int? Leader);

/// <summary>The player's results alone.</summary>
readonly record struct StatsDataForSendToServer(int Level, int Wins, int Losses);
