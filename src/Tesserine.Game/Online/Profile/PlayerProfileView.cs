/*
 * Passes the profile's data on to the blocks of the window and runs the avatar picker.
 * PlayerProfileManager calls it with values ready to show, and each block sets its own widgets.
 * The picker works in both directions: opening it spawns the badges if needed, then calls back
 * into the manager to mark the current avatar.
 */
namespace Tesserine.Game.Online;

/// <summary>The profile window: its three blocks and the avatar picker.</summary>
public sealed class PlayerProfileView : Component
{
    public required ProfileBlockView ProfileBlockView { get; init; }
    public required TeamBlockView TeamView { get; init; }
    public required StatisticsBlockView StatisticsView { get; init; }
    public required Node BadgePanel { get; init; }
    public required ScrollViewItemsSpawner BadgeScrollView { get; init; }

    public void ShowPlayerProfile(string playerName, Sprite avatar, int playerLevel, int games, int wins, int losses)
    {
        ProfileBlockView.ShowPlayerName(playerName);
        ProfileBlockView.ShowPlayerAwatar(avatar);
        ProfileBlockView.ShowPlayerLevel(playerLevel);
        ProfileBlockView.Totals.Show(games, wins, losses);
    }

    public void ShowNewPlayerAvatar(Sprite newAvatar) => ProfileBlockView.ShowPlayerAwatar(newAvatar);

    public void ShowStatistics(GameMode forGameMode, int games, int wins, int losses) =>
        StatisticsView.ShowStatistics(forGameMode, games, wins, losses);

    public void ShowPlayerRank(int countryRank, int worldRank) =>
        ProfileBlockView.ShowPlayerRating(countryRank, worldRank);

    public void EditPlayerNameView(string currentPlayerName) =>
        ProfileBlockView.ShowEditPlayerNameMode(currentPlayerName);

    public void SavePlayerNameView(string savedPlayerName) => ProfileBlockView.ShowPlayerNameMode(savedPlayerName);

    public string GetPlayerNameInInputField() => ProfileBlockView.GetPlayerNameInInputField();

    public void ShowTeamInfo(TeamState inATeamState, Team playerTeam, TeamManager teamManager)
    {
        // Any state other than InATeam, None included, shows the block for a player without a
        // team.
        if (inATeamState == TeamState.InATeam) TeamView.ShowInATeamBlock(teamManager, playerTeam);
        else TeamView.ShowNotInATeamBlock();
    }

    public async Flow OpenSelectBadgeScrollView(
        TeamManager teams, UIMenuViewController menu, PlayerProfileManager profile)
    {
        BadgePanel.SetActive(true);
        // The cells are made at the first opening and stay in BadgeItems, so later openings only
        // show the panel and update the mark.
        if (BadgeScrollView.BadgeItems.Count == 0)
        {
            await BadgeScrollView.SpawnScrollItems(
                ItemsInScrollView.Badges, teams.AllBadgesInGame.Count, teams, menu, profile: profile);
        }

        await Wait.NextFrame();
        // Cells stand in catalogue order, so the avatar's id is its index: id 5 marks the sixth
        // cell. An id outside the list marks nothing instead of throwing.
        if (BadgeScrollView.BadgeItems.ElementAtOrDefault(profile.AvatarId) is { } current)
            profile.SelectAvatar(current, withCloseBadgePanel: false);
    }

    public void CloseSelectBadgeScrollView() => BadgePanel.SetActive(false);

    /// <summary>
    /// The closing that follows a choice, with the button sound; CloseSelectBadgeScrollView closes
    /// silently.
    /// </summary>
    public void CloseSelectBadgeViewButtonPress()
    {
        SoundController.Instance.PlayButtonPressedSound();
        CloseSelectBadgeScrollView();
    }
}
