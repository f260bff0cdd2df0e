/*
 * Shows the player's team on a card with its members listed, and scrolls to the player's own row.
 */
namespace Tesserine.Game.Online;

/// <summary>The members of the player's own team.</summary>
public sealed class MyTeammatesView : Component
{
    public required TeamCard Card { get; init; }
    public required ScrollViewItemsSpawner ScrollItemsSpawner { get; init; }

    public void ShowTeamInfo(Team teamToShow, TeamManager teamManager) => Card.Show(teamToShow, teamManager);

    public async Flow SpawnMyTeammatesItems(TeamManager teamManager, UIMenuViewController menu)
    {
        ScrollItemsSpawner.DestroyAllScrollItemsBeforeNewSpawn();
        var team = await teamManager.GetCurrentPlayerTeam();
        // Also false if another team's members were requested meanwhile.
        if (!await teamManager.GetAndTemprarySaveForShowTeammatesForTeamID(team.TeamID))
        {
            ScrollItemsSpawner.ShowFailure();
            return;
        }

        var teammates = teamManager.TempraryListOfCurrentTeammates;
        // Cleared a second time because an overlapping call may have added rows during the waits
        // above.
        ScrollItemsSpawner.DestroyAllScrollItemsBeforeNewSpawn();
        await ScrollItemsSpawner.SpawnScrollItems(ItemsInScrollView.Teammates, teammates.Count, teamManager, menu);
        // The position counts from 0, and a player missing from the list gives 0, the first row.
        ScrollItemsSpawner.JumpToCenterByItem(teamManager.FindPlayerRankInCurrentTeammates(teammates));
    }
}
