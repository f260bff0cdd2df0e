namespace Tesserine.Game.Online;

/// <summary>Whether the player has a team.</summary>
public enum TeamState
{
    /// <summary>Not known yet.</summary>
    None,
    NoOnTheTeam,
    InATeam,
}
