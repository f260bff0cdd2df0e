namespace Tesserine.Game.Online;

/// <summary>A player's row in a member list or on a board. Ranks count from 1.</summary>
public readonly record struct Teammate(
    int TeammateID, int TeammateRank, int TeammateLevel, int TeammateWins, int TeammateLosses,
    string TeammateName, string TeammateCountry, int TeammateTeamId);
