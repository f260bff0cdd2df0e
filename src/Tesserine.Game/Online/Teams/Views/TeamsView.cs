/*
 * Lists all teams, describes one in a panel with its members, and shows the apologies for a
 * refused join. TeamsWindowView first calls ShowTeamInfoPanel, which fills the card and ties the
 * join button to that team, then LoadTeammatesItems, which fetches the members. A join press
 * leaves through the menu controller.
 */
namespace Tesserine.Game.Online;

/// <summary>The list of all teams, the panel that describes one, and the reasons why it cannot be joined.</summary>
public sealed class TeamsView : Component
{
    /// <summary>
    /// The team whose panel was opened last, kept for the text of the level apology.
    /// </summary>
    Team teamToShow = Team.None;
    /// <summary>
    /// Starts completed, so the first load has something to stop.
    /// </summary>
    Flow loadingTeammates = Flow.Completed;

    /// <summary>Absent from the leaderboard window, which uses only the panels.</summary>
    public ScrollViewItemsSpawner? TeamsScrollItemsSpawner { get; init; }

    public required ScrollViewItemsSpawner TeammatesScrollItemsSpawner { get; init; }
    public required Node TeamInfoPanel { get; init; }
    public required Node SorryForMinLevelRequiredWindow { get; init; }
    public required Node SorryForTeamIsFullWindow { get; init; }
    public required Node BackgroundPanel { get; init; }
    public required Node BackgroundPanelForSorryWindow { get; init; }
    public required Button JoinTheTeamButton { get; init; }
    public required TeamCard Card { get; init; }

    public async Flow SpawnTeamItems(TeamManager teamManager, UIMenuViewController menu)
    {
        // Returns before TeamItemsIsSpawned, so a view without a list never marks the rows as
        // present.
        if (TeamsScrollItemsSpawner is not { } list) return;
        list.DestroyAllScrollItemsBeforeNewSpawn();
        await list.SpawnScrollItems(ItemsInScrollView.Teams, teamManager.ListOfAllTeams.Count, teamManager, menu);
        // Marked only once the spawn has finished; until then, another visit to the tab starts it
        // afresh.
        teamManager.TeamItemsIsSpawned();
    }

    public void ShowTeamInfoPanel(TeamManager teamManager, UIMenuViewController menu, Team team)
    {
        teamToShow = team;
        BackgroundPanel.SetActive(true);
        TeamInfoPanel.SetActive(true);
        Card.Show(team, teamManager, withLimit: false);
        SubscribeToJoinButton(menu, team);
    }

    /// <summary>Fetches and lists the panel's members, in place of any that are still on their way.</summary>
    public void LoadTeammatesItems(TeamManager teamManager, UIMenuViewController menu, Team team)
    {
        // Stopped before the rows are cleared, or the earlier load could still add another team's
        // members afterwards.
        loadingTeammates.Stop();
        DestroyTeammatesItems();
        loadingTeammates = SpawnTeammatesItems(teamManager, menu, team);
    }

    public void DestroyTeammatesItems() => TeammatesScrollItemsSpawner.DestroyAllScrollItemsBeforeNewSpawn();

    public void JumpToCenterByItem(int playerItemId) => TeammatesScrollItemsSpawner.JumpToCenterByItem(playerItemId);

    public void CloseTeamInfoPanel()
    {
        BackgroundPanel.SetActive(false);
        TeamInfoPanel.SetActive(false);
    }

    public void SetToActiveOrInactiveJoinTeamButton(bool toActive) => JoinTheTeamButton.Interactable = toActive;

    public void ShowSorryForMinLevelRequiredWindow() => ShowSorry(SorryForMinLevelRequiredWindow);

    public void ShowSorryForTeamIsFullWindow() => ShowSorry(SorryForTeamIsFullWindow);

    /// <summary>
    /// The apologies have their own background, so closing them leaves the info panel as it is.
    /// </summary>
    public void CloseSorryWindow()
    {
        BackgroundPanelForSorryWindow.SetActive(false);
        SorryForMinLevelRequiredWindow.SetActive(false);
        SorryForTeamIsFullWindow.SetActive(false);
    }

    /// <summary>
    /// For a team that requires level 15, the placeholder becomes "15" and the rest of the
    /// translation is untouched.
    /// </summary>
    public string AddRequiredLevelInSorryWindow(string translation) =>
        translation.Replace("{REQUIRED_LEVEL}", $"{teamToShow.RequiredLevel}");

    protected override void Start() => CloseSorryWindow();

    void SubscribeToJoinButton(UIMenuViewController menu, Team team)
    {
        // An earlier press may have left the button off, so each opening turns it on.
        SetToActiveOrInactiveJoinTeamButton(true);
        // One button serves every team shown, so the listener is replaced: with listeners piling
        // up, a press would also ask to join teams viewed before.
        JoinTheTeamButton.ReplaceListeners(() =>
        {
            // Switched off before the request goes out, to stop a double click. It stays off until
            // the panel opens again or TeamsWindowView unlocks it.
            SetToActiveOrInactiveJoinTeamButton(false);
            menu.TeamsJoinButtonPressed(team);
        });
    }

    async Flow SpawnTeammatesItems(TeamManager teamManager, UIMenuViewController menu, Team forTeam)
    {
        // Also false when another team has been asked for since.
        if (!await teamManager.GetAndTemprarySaveForShowTeammatesForTeamID(forTeam.TeamID))
        {
            TeammatesScrollItemsSpawner.ShowFailure();
            return;
        }

        await TeammatesScrollItemsSpawner.SpawnScrollItems(
            ItemsInScrollView.Teammates, forTeam.TeamMembersCount, teamManager, menu);
        // Only the player's own team is scrolled; elsewhere the lookup would give 0 for a player
        // who is not there.
        if (teamManager.PlayerTeamId == forTeam.TeamID)
            JumpToCenterByItem(
                teamManager.FindPlayerRankInCurrentTeammates(teamManager.TempraryListOfCurrentTeammates));
    }

    void ShowSorry(Node window)
    {
        BackgroundPanelForSorryWindow.SetActive(true);
        window.SetActive(true);
    }
}
