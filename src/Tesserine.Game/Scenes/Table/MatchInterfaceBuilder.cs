/*
 * Assembles the overlay canvas of the match. Separate builders make the bar, tips, info area,
 * windows and effects; Build then links their nodes and labels into the hub and the score view,
 * attaches both to the canvas and adds the layers from back to front. The returned record hands
 * the main parts to the caller. Button handlers reach the hub through a captured variable, while
 * two of the shop's go to services and the scene instead.
 */
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>Puts the table's flat interface together, layer by layer.</summary>
public static class MatchInterfaceBuilder
{
    /// <summary>The canvas must come after the move manager in the scene, to hear events after it.</summary>
    /// <param name="tableTop">Takes the chosen background.</param>
    public static MatchInterface Build(MeshRenderer tableTop)
    {
        // The buttons are made before the hub that links to them, so they reach it only when pressed.
        UIGameViewController hub = null!;
        // Reads the variable at each call, so builders given this function get the finished hub
        // later, where passing the variable itself would hand them null. No builder may call it
        // while building.
        UIGameViewController Hub() => hub;

        var canvas = Canvas.Overlay("MatchInterface");
        // The bar comes first because the tips need its rules mark and the info area needs its
        // parts; likewise the icons must exist before the effects.
        var topBar = TopBarBuilder.Build(Hub);
        var tips = TipsBuilder.Build(topBar.RulesMark);
        var info = InfoAreaBuilder.Build(topBar);
        var icons = ScoreIconsBuilder.Build();
        var effects = EffectsBuilder.Build(icons);
        var popups = PopupsBuilder.Build();
        var menu = GameMenuBuilder.Build(Hub);
        // The lambda captures the variable and not its present null, so it finds the hub once the
        // button can be pressed.
        var shop = ShopBuilder.Window(() => hub.CloseShopButtonPressed(), CloseUnlockWindow, WatchAdForCoins);
        var win = EndGameBuilder.Win(Hub);
        var lose = EndGameBuilder.Lose(Hub);

        hub = new UIGameViewController
        {
            GameUICanvas = canvas,
            Background = tableTop,
            InGameInfoAreaView = info.View,
            InGamePopupView = popups,
            InGameMenuWindowView = menu.View,
            WinGameWindow = win.View,
            LoseGameWindow = lose.View,
            RoundResultsOnEndGameGO = info.FinalScore,
            RulesView = RulesWindowBuilder.Build(() => hub.CloseRulesButtonPressed()),
            CustomizationWindowGO = shop.Node,
            AdLoadingWindowGo = AdWindowsBuilder.Loading().Node,
            BackgroundPanelWindowGO = TableDimmer(),
            LoadingToRestartAnimationGO = Waiting("Restarting"),
            WaitingNetworkPlayerWindowGO = Waiting("WaitingForPlayer"),
            MrecPlacement = new Node("MrecPlacement").Sized(600, 500).Pin(Anchor.Bottom, 0, Margin),
            RestartGameButtons = [menu.View.RestartButton, win.PlayAgain, lose.PlayAgain],
            SoundButton = menu.SoundIcon,
            MusicButton = menu.MusicIcon,
            SoundPictures = new SwitchPictures(Icons.Sound, Icons.SoundOff, Icons.Sound, Icons.SoundOff),
            MusicPictures = new SwitchPictures(Icons.Music, Icons.MusicOff, Icons.Music, Icons.MusicOff),
        };
        // Entry 0 of each side's fields shows the score during play and entry 1 the score for the
        // end, so the info area must give both sides at least two entries in that order.
        var scores = new ScoreView
        {
            DurationRollScoreAnimation = 0.7f,
            RoundNumberText = topBar.RoundNumber,
            PlayerScoreText = info.View.PlayerInfoFieldsView[0].ScoreNumberText,
            PlayerScoreForEndText = info.View.PlayerInfoFieldsView[1].ScoreNumberText,
            OpponentScoreText = info.View.OpponentInfoFieldsView[0].ScoreNumberText,
            OpponentScoreForEndText = info.View.OpponentInfoFieldsView[1].ScoreNumberText,
            EndGameWindows = [win.View, lose.View],
        };

        // The back key opens the menu over the rules too, so it stands above them.
        canvas.With(hub, scores).Add(
            info.View, topBar.Node, tips, icons, popups.ArrowTipsView, hub.MrecPlacement,
            hub.BackgroundPanelWindowGO, hub.RulesView, menu.View, hub.CustomizationWindowGO,
            win.View, lose.View, info.FinalScore, effects, popups,
            hub.LoadingToRestartAnimationGO, hub.WaitingNetworkPlayerWindowGO, hub.AdLoadingWindowGo);
        return new MatchInterface(canvas, hub, scores, icons, effects, tips, shop);
    }

    static void CloseUnlockWindow()
    {
        // The shop controller is looked up at the press, so one has to be in the open scene by
        // then.
        SoundController.Instance.PlayButtonPressedSound();
        App.Current.Scenes.Find<ShopController>()!.CloseUnlockWindowPressed();
    }

    /// <summary>
    /// At the table this place falls to the default case of RewardAtTable, so a watched ad pays
    /// RewardForWatchRewardedAD.
    /// </summary>
    static void WatchAdForCoins()
    {
        SoundController.Instance.PlayButtonPressedSound();
        AdsManager.Instance.ShowRewarded(RewardedAdPlace.customization);
    }

    // Darker than usual: the end windows stand their pictures straight on it, over the panels.
    static Node TableDimmer()
    {
        // Recolouring works on the Image that Dimmer puts on its own node, so that node must keep
        // one.
        var dimmer = Dimmer().Named("Backdrop").Hidden();
        dimmer.Get<Image>()!.Color = Palette.Ink.WithAlpha(0.82f);
        return dimmer;
    }

    /// <summary>
    /// A spinner over a full dimmer, hidden until it is needed; the name only tells the two uses
    /// apart.
    /// </summary>
    static Node Waiting(string name) => Dimmer().Named(name).Hidden().Add(Spinner(160, Color.White));
}
