namespace Tesserine.Game.Online;

/// <summary>A team as the server last described it.</summary>
public readonly record struct Team(
    int TeamID, string TeamName, string TeamDescription, string TeamCountry, int TeamBadgeID,
    int TeamLevel, int TeamRank, int RequiredLevel, int TeamCreatorID, int TeamMembersCount)
{
    /// <summary>Stands for no team.</summary>
    public static readonly Team None = new(0, "", "", "", 0, 0, 0, 0, 0, 0);

    public bool Exists => TeamID != 0;
}
