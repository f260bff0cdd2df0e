namespace Tesserine.Game.Menu;

/// <summary>
/// Says that a step costs more than the player has, and offers an ad when that would make up the rest.
/// </summary>
public sealed class NotEnoughCoinsForUpgradeWindowView : Component
{
    public required UIMenuViewController UIMenuViewController { get; init; }
    public required Node ButtonsWithRewardedAdButton { get; init; }
    public required Node ButtonsWithoutRewardedAdButton { get; init; }
    public required Label RewardCoinsCountText { get; init; }

    public void ShowButtonsWithRewardedAdButtonOrNot(bool withRewardedAdButton)
    {
        ButtonsWithRewardedAdButton.SetActive(withRewardedAdButton);
        ButtonsWithoutRewardedAdButton.SetActive(!withRewardedAdButton);
    }

    protected override void Start() =>
        RewardCoinsCountText.Text = $"+{UIMenuViewController.GameData.RewardForWatchRewardedAD}";

    protected override void OnEnable() => AdsManager.Instance.PlayerWatchedRewardedAds += OnAdWatched;

    protected override void OnDisable() => AdsManager.Instance.PlayerWatchedRewardedAds -= OnAdWatched;

    void OnAdWatched(int coins, RewardedAdPlace place) => UIMenuViewController.HideNotEnoughCoinsForUpgradeWindow();
}
