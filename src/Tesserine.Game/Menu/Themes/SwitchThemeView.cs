/*
 * Both ways of paying for the other theme end alike: the theme is stored, then SwitchTheme goes
 * back to customization and has the shop put it on. Coins do this within the button press. A
 * watched ad only raises a flag in its event, and the next Update does the rest.
 */
namespace Tesserine.Game.Menu;

/// <summary>Asks for coins or a rewarded ad in return for the other theme.</summary>
public sealed class SwitchThemeView : Component
{
    /// <summary>
    /// Several ad events before one Update still give a single switch, as Update clears this before
    /// it acts.
    /// </summary>
    bool needToSwitchThemeAfterWatchAd;

    public required UIMenuViewController MenuViewController { get; init; }
    public required AdConfirmWindowView AdConfirmwindowView { get; init; }
    public required Button YesForRewardedAdButton { get; init; }
    public required Button YesForCoinsButton { get; init; }
    public required Label QuestionText { get; init; }
    public required Label CoinsCountText { get; init; }

    ShopController Shop => MenuViewController.ShopController;

    public void CheckButtonsForActiveState()
    {
        // Only the coin button depends on the balance.
        YesForRewardedAdButton.Interactable = true;
        YesForCoinsButton.Interactable = Shop.CanAfford(Shop.GetCostToChangeTheme());
    }

    public void YesForRewardedAdButtonPressed()
    {
        // Stays off until CheckButtonsForActiveState runs again or Update handles a watched theme
        // ad.
        YesForRewardedAdButton.Interactable = false;
        AdConfirmwindowView.OpenConfirmToShowRewardedAdWindow(RewardedAdPlace.theme);
    }

    public void YesForCoinsButtonPressed()
    {
        int price = Shop.GetCostToChangeTheme();
        // The button's state may be older than the balance, so the price is checked again before
        // coins are taken.
        if (!Shop.CanAfford(price)) return;
        MenuViewController.GameData.AddCoins(-price);
        StoreTheTheme();
        SoundController.Instance.PlayButtonPressedSound();
        SoundController.Instance.PlayCoinsSound();
        SwitchTheme().Forget();
        AnalyticsManager.Instance.SendThemeChangedEvent();
    }

    public void CloseButtonPressed()
    {
        MenuViewController.BackToCustomization();
        SoundController.Instance.PlayButtonPressedSound();
    }

    /// <summary>
    /// Puts in the name of the theme to switch to; a translation without the mark comes back
    /// unchanged.
    /// </summary>
    public string ReplaceLocalizeThemeType(string translation) =>
        translation.Replace("{THEME_TYPE}", $"{Shop.GetToTheme()}");

    protected override void OnCreate() => QuestionText.FillPlaceholders = ReplaceLocalizeThemeType;

    protected override void OnEnable()
    {
        CoinsCountText.Text = $"{Shop.GetCostToChangeTheme()}";
        CheckButtonsForActiveState();
        AdsManager.Instance.PlayerWatchedRewardedAds += OnPlayerWatchedRewardedAds;
    }

    protected override void OnDisable() => AdsManager.Instance.PlayerWatchedRewardedAds -= OnPlayerWatchedRewardedAds;

    protected override void Update()
    {
        if (!needToSwitchThemeAfterWatchAd) return;
        needToSwitchThemeAfterWatchAd = false;
        YesForRewardedAdButton.Interactable = true;
        StoreTheTheme();
        SwitchTheme().Forget();
        SoundController.Instance.PlayButtonPressedSound();
        AnalyticsManager.Instance.SendThemeChangedEvent();
    }

    /// <summary>
    /// An ad for another place must not clear a theme switch still waiting for Update, hence the
    /// or-assignment.
    /// </summary>
    void OnPlayerWatchedRewardedAds(int coins, RewardedAdPlace place) =>
        needToSwitchThemeAfterWatchAd |= place == RewardedAdPlace.theme;

    // In the frame of the payment, although the theme is put on only once the shop is back.
    void StoreTheTheme() => App.Settings.SetInt(PP.CURRENT_THEME, (int)Shop.GetToTheme());

    async Flow SwitchTheme()
    {
        MenuViewController.BackToCustomization();
        await Wait.Frames(2);
        await Shop.SwitchOnTheme(Shop.GetToTheme(), withAnimation: true);
    }
}
