/*
 * Builds the menu window in which a player picks a mode and a length before a match. Build makes a
 * tab, a header and an option for the choices, files the headers and options by enum value in the
 * view, and lays the same nodes out in a panel. Presses go to the hub, the menu's view controller,
 * and nothing here marks a choice as selected. When there is a match to continue, the window also
 * gets a continue button and a warning, and the start button leads to the warning first. The
 * window and its headers are returned hidden.
 */
using MaterialIcon = Material.Icons.MaterialIconKind;
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>The choice of mode and length, with or without a suspended match to continue.</summary>
static class NewGameWindowBuilder
{
    /// <summary>
    /// The tabs follow the order of the enum's values. A value added there gets a tab and a header
    /// by itself, but needs the texts GameMode/… and NewGame/… to go with it.
    /// </summary>
    static readonly GameMode[] modes = Enum.GetValues<GameMode>();
    /// <summary>
    /// Listed by hand, as this is the order of the options from left to right. LengthOption makes
    /// each a third of the width, so a fourth length would need a new width there.
    /// </summary>
    static readonly GameLength[] lengths = [GameLength.Short, GameLength.Normal, GameLength.Long];

    public static StartANewGameWindowView Build(
        MenuSceneController menu, bool withContinue, out SelectGameModeTutorialView hint)
    {
        var hub = menu.ViewController;
        // Each lambda keeps its own mode. The tabs must stay in the order of modes, because Zip
        // pairs the two by position below.
        Tab[] tabs = [.. modes.Select(mode => Tab($"GameMode/{mode}", () => hub.ChangeGameModeButtonPressed(mode)))];
        var headers = modes.ToDictionary(mode => mode, ModeHeader);
        var options = lengths.ToDictionary(length => length, length => LengthOption(hub, length));
        // The warning and the continue button stay null when there is no match to continue, and
        // these nulls are still passed to Add further down.
        var view = new StartANewGameWindowView
        {
            ModeTabs = modes.Zip(tabs).ToDictionary(),
            ModeHeaders = headers,
            GameLengths = options,
            WarningWindow = withContinue ? Warning(hub) : null,
            SavedGameInfo = withContinue ? ContinueButton(menu) : null,
        };

        // With a match to lose, this button only brings up the warning, whose own button then
        // calls StartGameButtonPressed. Without one it starts at once and is the larger, since no
        // continue button stands above it.
        var start = withContinue
            ? Button("NewGame/StartOver", hub.ShowWarningForDeleteSaveBeforeStartGameButtonPressed, Palette.Quiet)
                .Sized(ContentWidth, 120)
            : Button("NewGame/Start", hub.StartGameButtonPressed, Palette.Go, Icons.Of(MaterialIcon.Play))
                .Sized(660, 156);
        var panel = WindowPanel(
            "NewGame/Title",
            hub.CloseButtonPressed,
            Tabs(tabs),
            new Node("Mode").Sized(ContentWidth, 300).Add(headers.Values),
            Row([.. options.Values]),
            Column().Sized(ContentWidth, 0).Add(view.SavedGameInfo, start));
        hint = TutorialBuilder.ModeHint(
            [.. tabs.Select(tab => tab.Node), .. options.Values.Select(option => option.Node)]);
        // Later children lie over earlier ones, so the warning covers both the panel and the hint.
        return view.Named(withContinue ? "ContinueWindow" : "NewGameWindow")
            .Stretch().Hidden().Add(panel, hint, view.WarningWindow);
    }

    /// <summary>
    /// The headers are stretched over one another in the same 300-unit node, so they start hidden
    /// and just one should be shown at a time.
    /// </summary>
    static Node ModeHeader(GameMode mode)
    {
        // The glow is 300 wide and pinned to the left edge, so the text starts where it ends.
        const float textLeft = 300;
        var summary = TextStyles.Body with { Size = 38, Alignment = Anchor.TopLeft, LineHeight = 1.2f };
        // The last arm takes whatever mode is not named above it, so a new mode shares this felt
        // and these tiles until it gets an arm of its own.
        var (felt, left, right) = mode switch
        {
            GameMode.ClassicDomino => (Color.Hex(0x2A7350), (6, 6), (6, 3)),
            GameMode.BlockDominoes => (Color.Hex(0x2F5C96), (4, 2), (1, 1)),
            _ => (Color.Hex(0x96394A), (5, 5), (5, 0)),
        };
        // In a header 300 high, the name has 300 - 24 - 198 = 78 units and ends at 102, and the
        // summary starts below it at 110.
        return Plate(felt, it => Plates.Sunken(it)).Named($"{mode}Header").Stretch().Hidden().Add(
            Picture(Illustrations.Glow, 300, Color.White.WithAlpha(0.25f)).Pin(Anchor.Left),
            Tile(left, -326, 12),
            Tile(right, -244, -10),
            Text($"GameMode/{mode}", TextStyles.Heading.Left.Embossed with { Size = 56 }, Color.White)
                .Named("Name").Stretch(textLeft, 24, 30, 198),
            Text($"NewGame/{mode}", summary, Color.Hex(0xFFF4DC))
                .Named("Summary").Stretch(textLeft, 110, 30, 24)).Node;

        // The centres are 82 apart, at -326 and -244, and a tile is 116 wide, so the two overlap
        // and the one added second lies on top.
        Image Tile((int First, int Second) values, float x, float degrees) =>
            new Image { Sprite = DominoPictures.Of(DominoSkins.Ivory, values.First, values.Second) }
                .Sized(116, 228).At(x, -4).Turned(0, 0, degrees);
    }

    static SelectGameLengthView LengthOption(UIMenuViewController hub, GameLength length)
    {
        // Neither background is hidden here. The view holds both, with the two text colours, and
        // has to choose between them.
        var view = new SelectGameLengthView
        {
            UnselectedImageGO = Plate(Palette.Inset, it => Plates.Raised(it)).Stretch().Node,
            SelectedImageGO = Slab(Palette.Accent, Plates.Corner, out _).Named("Selected").Stretch().Add(
                Picture(Plates.Ring(), 0, Palette.Coins).Stretch()),
            NameText = Line(TextStyles.Heading with { Size = 44 }).Named("Name").Across(Anchor.Top, 72, -24, 18),
            TargetText = Line(TextStyles.Heading.Left).Named("Target").Sized(120, 72).Pin(Anchor.Left, 120, 0),
            CoinsText = Line(TextStyles.Heading.Left).Named("Reward").Sized(120, 72).Pin(Anchor.Left, 120, -84),
            TargetImage = Picture(Icons.Of(MaterialIcon.FlagCheckered), 66).Pin(Anchor.Left, 42, 0),
            SelectedTextColor = Color.White,
            UnselectedTextColor = Palette.Text,
        };
        // Only the name is known from the length. The target and the reward stay empty until they
        // are filled through the view.
        view.NameText.Term = $"GameLength/{length}";
        // The backgrounds come first so that the texts and pictures lie over them. Three options
        // of this width and the two gaps between them fill the content width.
        return PictureButton(
            $"{length}",
            () => hub.ChangeGameLengthButtonPressed(length),
            view.UnselectedImageGO, view.SelectedImageGO, view.NameText, view.TargetImage, view.TargetText,
            Picture(Illustrations.Coin, 62).Pin(Anchor.Left, 44, -84), view.CoinsText)
            .Sized((ContentWidth - 2 * Gap) / 3, 312).Node.Attach(view);

        // The view colours these itself.
        static Label Line(TextStyle style) => Value("", style, Color.White);
    }

    static SavedGameInfoInButton ContinueButton(MenuSceneController menu)
    {
        // Empty until the component attached below fills it through RoundInfoLocalize.
        var line = Value("", TextStyles.Caption.Embossed, Color.White)
            .Named("SavedGameInfo").Across(Anchor.Bottom, 52, 16, 30);
        var caption = Text("NewGame/Continue", TextStyles.Title.Embossed, Color.White)
            .Named("Caption").Across(Anchor.Top, 88, -12, 30);
        return Button("Continue", menu.ViewController.LoadGameButtonPressed, Palette.Go, Plates.Corner, caption, line)
            .Sized(ContentWidth, 180)
            .Node.Attach(new SavedGameInfoInButton { MenuController = menu, RoundInfoLocalize = line });
    }

    // Opening the new-game window again is what closes the warning.
    static Node Warning(UIMenuViewController hub) => Window(
        "Warning/Title",
        hub.PlayGameButtonPressed,
        Picture(Illustrations.SadDomino, 264),
        Paragraph("Warning/Text"),
        Column(
            Button("NewGame/StartOver", hub.StartGameButtonPressed, Palette.Danger),
            Button("Warning/Keep", hub.PlayGameButtonPressed, Palette.Quiet)));
}
