namespace Tesserine.Server.Wire;

/// <summary>Whether the player is now a member of the team.</summary>
internal sealed record JoinAnswer(bool Added);
