/*
 * Gathers required, init-only references, so an initializer that leaves one out does not compile.
 * The view hub shows and hides the nodes, while the managers answer its button presses and report
 * when their data has loaded.
 */
namespace Tesserine.Game.Menu;

/// <summary>The profile, the teams and the leaderboards, with their windows.</summary>
public sealed class OnlineLinks
{
    public required ServerController ServerController { get; init; }
    public required TeamManager TeamManager { get; init; }
    public required PlayerProfileManager ProfileManager { get; init; }
    public required LeaderboardManager LeaderboardManager { get; init; }
    public required TopWindowView TopsWindowView { get; init; }

    public required Node ProfileWindowGO { get; init; }
    public required Node TeamWindowGO { get; init; }
    public required Node LeaderboardWindowGO { get; init; }
    public required Node TopsWindowGO { get; init; }
}
