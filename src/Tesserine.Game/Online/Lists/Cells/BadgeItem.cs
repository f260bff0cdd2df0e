namespace Tesserine.Game.Online;

/// <summary>A badge to pick, as an avatar or for a new team.</summary>
public sealed class BadgeItem : ScrollItem
{
    public required Image BadgeImage { get; init; }

    /// <summary>The selection mark; it starts hidden.</summary>
    public required Node SelectedImageGO { get; init; }

    public required Button BadgeButton { get; init; }

    public Badge Badge { get; private set; } = null!;

    public void SetBadge(Badge newBadge)
    {
        Badge = newBadge;
        SetBadgeImage();
    }

    public void SetBadgeImage() => BadgeImage.Sprite = Badge.BadgeSprite;

    /// <summary>A click picks the avatar when a profile is given, and otherwise the new team's badge.</summary>
    public void SubscribeSelectButton(UIMenuViewController menuViewController, PlayerProfileManager? profileManager) =>
        BadgeButton.ReplaceListeners(profileManager is null
            ? () => menuViewController.SelectTeamBadgeButtonPressed(this)
            : () => profileManager.SelectAvatar(this, withCloseBadgePanel: true));

    public void SelectBadge() => SelectedImageGO.SetActive(true);

    public void DeselectBadge() => SelectedImageGO.SetActive(false);
}
