namespace Tesserine.Server.Wire;

/// <summary>
/// A player as the game uploads it. The level and the team are checked but never stored: the level is the wins,
/// and only founding, joining and leaving change the team.
/// </summary>
internal sealed record PlayerBody(string? Name, int? Level, int? Wins, int? Losses, string? Country, int? Team)
    : IBody<PlayerBody>
{
    public bool IsComplete => this is { Name: not null, Wins: not null, Losses: not null, Country: not null };

    public PlayerBody Checked()
    {
        Limits.CheckNumber("level", Level);
        Limits.CheckNumber("wins", Wins);
        Limits.CheckNumber("losses", Losses);
        Limits.CheckNumber("team", Team, int.MaxValue);
        return this with
        {
            // The empty name is that of a player who has not been named yet.
            Name = Limits.CheckText("name", Name, Limits.NameLength, Limits.Blank.OnlyEmpty),

            // The empty country is that of a player whose country is not known, and it has a board of its own.
            Country = Limits.CheckText("country", Country, Limits.NameLength, Limits.Blank.OnlyEmpty),
        };
    }
}
