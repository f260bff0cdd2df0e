namespace Tesserine.Server.Wire;

/// <summary>A stored player. <paramref name="Team"/> is 0 outside a team.</summary>
internal sealed record PlayerAnswer(int Id, string Name, string Country, int Team, int Wins, int Losses)
{
    public int Level => Wins;

    /// <summary>The world rank, then the country rank. Left out of lists, where the order says it.</summary>
    public int[]? Ratings { get; init; }
}
