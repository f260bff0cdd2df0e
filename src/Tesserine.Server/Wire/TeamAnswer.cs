namespace Tesserine.Server.Wire;

/// <summary>
/// A stored team. <paramref name="Leader"/> is its founder, <paramref name="Score"/> its members' wins.
/// </summary>
internal sealed record TeamAnswer(
    int Id, int BadgeId, int RequiredLevel, string Name, string Country, string Description,
    int MembersCount, int Leader, int Score)
{
    public int Level => Score;

    /// <summary>The place on the board that was asked for; anywhere else, on the world board.</summary>
    public int Rating { get; init; }
}
