/*
 * Shows the form for a new team and the grid from which its badge is picked. It keeps no draft:
 * TeamManager reads the fields through TeamsWindowView and writes the corrected level back. The
 * grid is filled when the badge panel first opens and is reused after that.
 */
using System.Globalization;

namespace Tesserine.Game.Online;

/// <summary>The form for a new team, with its badge panel.</summary>
public sealed class CreateTeamView : Component
{
    /// <summary>
    /// The item marked in the grid; null until the grid is first filled.
    /// </summary>
    BadgeItem? selectedTeamBadge;

    /// <summary>The grid of badges.</summary>
    public required ScrollViewItemsSpawner ScrollItemsSpawner { get; init; }

    public required Node SelectABadgePanel { get; init; }
    public required Node SorryWindow { get; init; }

    /// <summary>Lies under the badge panel too.</summary>
    public required Node BackgroundPanelForSorryWindow { get; init; }

    public required Image TeamBadgeImage { get; init; }
    public required TextField RequiredLevelInputField { get; init; }
    public required TextField TeamNameInputField { get; init; }
    public required TextField TeamDescriptionInputField { get; init; }
    public required Button CreateTeamButton { get; init; }

    public void ShowBrowseBadgePanel() => SetShown(SelectABadgePanel, true);

    public void CloseBrowseBadgePanel() => SetShown(SelectABadgePanel, false);

    public void ShowSorryWindow() => SetShown(SorryWindow, true);

    public void CloseSorryWindow() => SetShown(SorryWindow, false);

    public async Flow SpawnBadgeItems(TeamManager teamManager, UIMenuViewController menu)
    {
        // A filled grid is left alone, which also keeps the player's earlier pick.
        if (ScrollItemsSpawner.BadgeItems.Count > 0) return;
        await ScrollItemsSpawner.SpawnScrollItems(
            ItemsInScrollView.Badges, teamManager.AllBadgesInGame.Count, teamManager, menu);
        // Has to wait for the spawn, since the list was empty until then. At least one badge must
        // exist, or the index throws.
        SelectBadge(ScrollItemsSpawner.BadgeItems[0]);
    }

    public void SelectBadge(BadgeItem badgeItemToSelect)
    {
        // The old mark goes first, so picking the same badge twice leaves it marked; in the other
        // order it would end unmarked.
        selectedTeamBadge?.DeselectBadge();
        (selectedTeamBadge = badgeItemToSelect).SelectBadge();
        TeamBadgeImage.Sprite = badgeItemToSelect.Badge.BadgeSprite;
    }

    /// <summary>
    /// Matches the TeamBadgeID that OpenCreateForm gives the draft: the first badge in the game.
    /// </summary>
    public void SetDefaultBadge(TeamManager teamManager) =>
        TeamBadgeImage.Sprite = teamManager.AllBadgesInGame[0].BadgeSprite;

    public void SetRequiredLevel(int newRequiredLevel) => RequiredLevelInputField.Text = $"{newRequiredLevel}";

    /// <summary>Anything but a whole number reads as 0.</summary>
    public int GetRequiredLevelFromInputField() =>
        int.TryParse(RequiredLevelInputField.Text, CultureInfo.InvariantCulture, out int level) ? level : 0;

    public string GetTeamNameFromInputField() => TeamNameInputField.Text;

    public string GetTeamDescriptionFromInputField() => TeamDescriptionInputField.Text;

    public void EraseCreatedTeamName() => TeamNameInputField.Text = "";

    public void SetToActiveOrInactiveCreateTeamButton(bool toActive) => CreateTeamButton.Interactable = toActive;

    protected override void Start() => CloseBrowseBadgePanel();

    /// <summary>
    /// Both popups share one background, which follows the latest call. CloseAllSubsystemPanels
    /// therefore closes the two together.
    /// </summary>
    void SetShown(Node popup, bool isShown)
    {
        BackgroundPanelForSorryWindow.SetActive(isShown);
        popup.SetActive(isShown);
    }
}
