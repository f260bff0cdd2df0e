/*
 * Assembles the main menu's node tree and warms up its slow data. Prepare is meant to run before
 * Build and makes no nodes. Build creates the hub and the menu controller, wraps them in a
 * MenuFrame, and lets each builder add its nodes to the frame and return links that are stored on
 * the hub. Later builders use links stored by earlier ones, so the order of these calls matters.
 */
namespace Tesserine.Game.Scenes;

/// <summary>The main menu: the renovation in the world, and the interface in layers over it.</summary>
public static class MenuScene
{
    /// <summary>Does what is slow and needs no node while the splash is still up.</summary>
    public static void Prepare()
    {
        LocationsBuilder.Prepare();
        // The value is dropped: reading it is enough to have it made now.
        _ = DioramaSky.Rays;
        _ = Badges.All;
        Icons.Prepare();
        GameDataBuilder.Prepare();
    }

    public static Node Build()
    {
        var hub = new UIMenuViewController { UiAnimationDuration = 0.6f }.Tagged(Tags.UI_MENU_CONTROLLER);
        // The frame gets the hub and the player data from this controller, so both must be set
        // before the builders run.
        var menu = new MenuSceneController
        {
            ViewController = hub,
            GameData = GameDataBuilder.Build(),
            LocalizeManager = new LocalizeManager(),
            CanvasWithLogoGO = LogoCover(),
            ShadowDistanceInMainMenuScene = 50,
            ShadowDistanceInMetalayerUpgradeState = 36,
        }.Tagged(Tags.MENU_CONTROLLER);

        var frame = new MenuFrame(menu);
        // Comes before the bare menu, whose arrows are bound to this controller's methods.
        var metaLayer = RenovationBuilder.Build(menu);
        // Must be stored before the economy is built, because WheelBuilder adds its badge and
        // captions to hub.BareMenu.WheelButton.
        hub.BareMenu = BareMenuBuilder.Build(frame, metaLayer);
        hub.Windows = OwnWindows(frame);
        hub.Store = StoreBuilder.Build(frame);
        hub.Economy = EconomyBuilder.Build(frame);
        hub.Online = OnlineBuilder.Build(frame);

        // Components start in tree order: the menu is bare before anything opens a window over it.
        return new Node("Menu").Add(
            menu.GameData, menu.LocalizeManager, menu, hub, metaLayer, frame.Managers,
            frame.Interface.Add(menu.CanvasWithLogoGO));
    }

    static WindowLinks OwnWindows(MenuFrame frame)
    {
        var hub = frame.Hub;
        // Both new-game windows give out a hint that the tutorial manager needs, so they are built
        // before the links.
        var newGame = NewGameWindowBuilder.Build(frame.Menu, withContinue: false, out var hint);
        var continueGame = NewGameWindowBuilder.Build(frame.Menu, withContinue: true, out var continueHint);
        var windows = new WindowLinks
        {
            BackgroundPanelWindowGO = frame.Dimmer,
            StartGameSettingsWindowView = newGame,
            StartGameSettingsWithContinueWindowView = continueGame,
            RulesView = RulesWindowBuilder.Build(hub.CloseButtonPressed),
            SettingsWindowView = SettingsWindowBuilder.Build(hub),
            LanguageWindowGO = LanguageWindowBuilder.Build(hub),
            RateUsWindowGO = RateUsWindowBuilder.Build(hub),
            TutorialWindowGO = TutorialBuilder.Window(frame.Menu),
            TutorialManager = TutorialBuilder.Manager(frame.Menu, hint, continueHint),
            MetalayerUpgradeWindowView = UpgradeWindowBuilder.Build(hub),
            NotEnoughCoinsForUpgradeWindowView = NotEnoughCoinsWindowBuilder.Build(hub),
        };
        frame.Managers.Add(windows.TutorialManager);
        // These two lie on the ground layer, so the shared dimmer covers them instead of darkening
        // what is behind them. The bare menu is already there, so they are drawn over it.
        frame.Ground.Add(windows.MetalayerUpgradeWindowView, windows.TutorialWindowGO);
        // The order sets which window covers which: the language list comes after the settings,
        // over which it opens.
        frame.Windows.Add(
            newGame, continueGame, windows.SettingsWindowView, windows.LanguageWindowGO, windows.RateUsWindowGO,
            windows.RulesView, windows.NotEnoughCoinsForUpgradeWindowView);
        return windows;
    }

    /// <summary>The splash's last picture. It is up from the first frame only if the first match may be due.</summary>
    static Node LogoCover()
    {
        // Build adds the cover to the interface after the frame's layers, so it hides them all,
        // popups included.
        var cover = new Image { Sprite = Backdrops.Splash }.Named("LogoCover").Stretch().With(new Control()).Add(
            Widgets.Picture(Illustrations.Glow, Screen.Width, Color.Hex(0xFFE9B0, 0.45f)).At(0, 80),
            Widgets.Picture(Illustrations.Logo, 900).At(0, 80));
        // A missing setting is read as 1, so a new player gets the cover; any other stored value
        // leaves it off.
        cover.SetActive(App.Current.Settings.GetInt(PP.FIRST_LAUNCH, 1) == 1);
        return cover.Node;
    }
}
