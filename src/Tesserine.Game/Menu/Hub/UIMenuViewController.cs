namespace Tesserine.Game.Menu;

/// <summary>
/// The hub of the menu's interface: it holds every window and takes every button press. No window closes another;
/// only the return to the bare menu does.
/// </summary>
public sealed partial class UIMenuViewController : Component
{
    /// <summary>Frames after the start at which the coins begin to count up.</summary>
    const int CoinsDelay = 10;

    // The controls in these are bound to the hub, so the scene can only hand them over once the hub exists.
    public BareMenuLinks BareMenu { get; set; } = null!;
    public WindowLinks Windows { get; set; } = null!;
    public EconomyLinks Economy { get; set; } = null!;
    public OnlineLinks Online { get; set; } = null!;
    public StoreLinks Store { get; set; } = null!;

    /// <summary>Seconds that a progress bar takes to move.</summary>
    public required float UiAnimationDuration { get; init; }

    public MenuSceneController MenuSceneController => field ??= FindByTag<MenuSceneController>(Tags.MENU_CONTROLLER)!;
    public GameData GameData => MenuSceneController.GameData;

    public CoinsPanelView GetCoinsPanelView() => BareMenu.CoinsPanelView;

    public void ShowCoins()
    {
        BareMenu.CoinsPanelView.ShowCoinsCount(GameData.PlayerData.Coins, true);
        Windows.MetalayerUpgradeWindowView.ShowCoinsCount(GameData.PlayerData.Coins);
    }

    public void ShowMainMenuPlayButton()
    {
        ShowHideBareMenu(true);
        BareMenu.PlayButtonGO.SetActive(true);
    }

    public void EnableDisableBackground(bool toEnable) => Windows.BackgroundPanelWindowGO.SetActive(toEnable);

    /// <summary>Leaves the tutorial and the wait for an ad, which end by themselves.</summary>
    public void CloseAllWindows()
    {
        EnableDisableBackground(false);
        Hide(Windows.StartGameSettingsWindowView, Windows.StartGameSettingsWithContinueWindowView, Windows.RulesView);
        Hide(Windows.SettingsWindowView, Windows.LanguageWindowGO, Windows.RateUsWindowGO);
        Hide(Windows.NotEnoughCoinsForUpgradeWindowView, Windows.MetalayerUpgradeWindowView);
        CloseEconomyWindows();
        CloseOnlineWindows();
        CloseStoreWindows();
    }

    public void CloseButtonPressed()
    {
        PlayClick();
        if (MenuSceneController.CurrentMenuState == MainMenuState.IAPShop) ReportStoreClosed();
        MenuSceneController.ChangeMainMenuState(MainMenuState.MainMenu);
    }

    protected override void OnEnable()
    {
        GameData.CoinsAdded += ShowCoins;
        GameData.PlayerDataIsLoaded += ShowCoins;
        ShopController.ThemeIsChanged += OnThemeChanged;
        SubscribeToOnline();
    }

    protected override void OnDisable()
    {
        GameData.CoinsAdded -= ShowCoins;
        GameData.PlayerDataIsLoaded -= ShowCoins;
        ShopController.ThemeIsChanged -= OnThemeChanged;
        UnsubscribeFromOnline();
    }

    protected override void Start()
    {
        EnableDisableTeamButton(false);
        EnableDisableLeaderboardButton(false);
        CheckToOpenRateUsWindow().Forget();
        ShowCoinsSoon().Forget();
    }

    static void PlayClick() => SoundController.Instance.PlayButtonPressedSound();

    /// <summary>A prompt can open over a window that the player has just opened, and must not lie behind it.</summary>
    static void ShowOnTop(IHasNode window)
    {
        window.Node.MoveToFront();
        window.Node.SetActive(true);
    }

    static void Hide(params ReadOnlySpan<IHasNode> windows)
    {
        foreach (var window in windows) window.Node.SetActive(false);
    }

    async Flow ShowCoinsSoon()
    {
        await Wait.Frames(CoinsDelay);
        ShowCoins();
    }

    void ShowHideBareMenu(bool toShow)
    {
        foreach (var node in BareMenu.Objects) node.SetActive(toShow);
    }

    void ShowOverBackground(IHasNode window)
    {
        EnableDisableBackground(true);
        ShowOnTop(window);
    }

    void ClickThen(Action action)
    {
        PlayClick();
        action();
    }

    void ClickInto(MainMenuState state)
    {
        PlayClick();
        MenuSceneController.ChangeMainMenuState(state);
    }

    /// <summary>Closes every window, then opens that of the state.</summary>
    void Reopen(MainMenuState state)
    {
        MenuSceneController.ChangeMainMenuState(MainMenuState.MainMenu);
        MenuSceneController.ChangeMainMenuState(state);
    }
}
