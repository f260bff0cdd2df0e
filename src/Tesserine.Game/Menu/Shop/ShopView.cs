/*
 * Displays what ShopController tells it and decides nothing about prices or ownership. The unlock
 * window has two faces: a copy of the item, whose press confirms the purchase, or the no-money
 * picture. The theme's panel and toggle may be null, and the methods that use them then do
 * nothing.
 */
namespace Tesserine.Game.Menu;

/// <summary>The window of skins and backgrounds, and the unlock window that opens over it.</summary>
public sealed class ShopView : Component
{
    const string MainMenuLocalizeCategory = "MainMenu/";

    public required Label CoinsText { get; init; }
    public required Node BackgroundsContainer { get; init; }
    public required Node DominoesContainer { get; init; }
    public required Button ShowRewardedAdsButton { get; init; }

    /// <summary>Dims the shop behind the unlock window.</summary>
    public required Node LocalBackgroundPanel { get; init; }

    public required Node UnlockWindow { get; init; }
    public required Node NoMoneyImageGO { get; init; }
    public required ShopItem ShopItemToConfirmPurchase { get; init; }
    public required Label UnlockDescription { get; init; }
    public required string NotMoneyLocalizeTerm { get; init; }
    public required string ConfirmLocalizeTerm { get; init; }

    /// <summary>Dims the shop behind the theme's window. Like the toggle, it is in the menu only.</summary>
    public Node? ShopWindowBackgroundPanel { get; init; }

    public ThemeToggleViewSwitcher? ThemeToggleSwitcher { get; init; }

    public void EnableDisableShopBackground(bool toEnable) => ShopWindowBackgroundPanel?.SetActive(toEnable);

    /// <summary>
    /// Can be called while the window is already open, because both faces are set each time; a
    /// failed purchase uses this to change from the copy to the no-money picture. The copy is
    /// filled only when it is shown.
    /// </summary>
    public void OpenUnlockWindow(bool enoughMoney, ShopItem item)
    {
        LocalBackgroundPanel.SetActive(true);
        UnlockWindow.SetActive(true);
        ShopItemToConfirmPurchase.SetActive(enoughMoney);
        NoMoneyImageGO.SetActive(!enoughMoney);
        if (enoughMoney) ShopItemToConfirmPurchase.InitFromCopy(item);
        // The term is the category followed by the chosen name, so the supplied terms must not
        // contain "MainMenu/" themselves.
        UnlockDescription.Term = MainMenuLocalizeCategory + (enoughMoney ? ConfirmLocalizeTerm : NotMoneyLocalizeTerm);
    }

    public void CloseUnlockWindow()
    {
        ShopItemToConfirmPurchase.SetActive(false);
        NoMoneyImageGO.SetActive(false);
        LocalBackgroundPanel.SetActive(false);
        UnlockWindow.SetActive(false);
    }

    public void ShowPlayerCoins(int coins) => CoinsText.Text = $"{coins}";

    /// <summary>
    /// Any type other than DominoSkin goes to the backgrounds.
    /// </summary>
    public Node GetShopItemParent(ShopItemType type) =>
        type == ShopItemType.DominoSkin ? DominoesContainer : BackgroundsContainer;

    public void SetAvailableRewardedAdsButton() => ShowRewardedAdsButton.Interactable = true;

    public void SetNotAvailableRewardedAdsButton() => ShowRewardedAdsButton.Interactable = false;

    /// <summary>
    /// Without a toggle this ends at once, so the controller announces the theme without delay.
    /// With one, the dimming is lifted first and the caller waits until the toggle's switch has
    /// finished.
    /// </summary>
    public async Flow SwitchThemeToggle(Theme theme, bool withAnimation)
    {
        if (ThemeToggleSwitcher is not { } toggle) return;
        EnableDisableShopBackground(false);
        if (theme == Theme.Dark) await toggle.SwitchToDarkTheme(withAnimation);
        else await toggle.SwitchToWhiteTheme(withAnimation);
    }

    /// <summary>
    /// Clears dimming that may remain from a theme question when the shop was last closed.
    /// </summary>
    protected override void OnEnable() => EnableDisableShopBackground(false);

    protected override void Start() => CloseUnlockWindow();
}
