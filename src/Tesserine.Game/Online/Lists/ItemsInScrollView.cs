namespace Tesserine.Game.Online;

/// <summary>The kind of a list's cells, which says what they are filled from.</summary>
public enum ItemsInScrollView
{
    Teams,
    Teammates,
    Badges,
    TeammatesForWorldLeaderboard,
    TeammatesForCountryLeaderboard,
    TeamsForWorldLeaderboard,
    TeamsForCountryLeaderboard,
}
