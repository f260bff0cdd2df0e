/*
 * Builds what the table shows about the two sides: their panels, the pass signs over them, the
 * round banners, the letters of the word DOMINO and the final score. Each side gets two panels,
 * one for the table and one for the final score, and the view holds both in one array so that they
 * can be filled alike. The final score is returned apart from the view, for the caller to place
 * over the end windows.
 */
using Material.Icons;
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>The two sides' panels, the messages of a round, and the final score of a match.</summary>
static class InfoAreaBuilder
{
    /// <summary>Canvas units. Heights are those of centres, measured from the centre of the screen.</summary>
    public const float PanelWidth = 336, PlayerY = -440, OpponentY = 725;

    /// <summary>
    /// Distance of a panel's centre from the middle of the screen, which leaves exactly Margin
    /// between its outer edge and the screen's. The player's panel takes it as negative, to stand
    /// on the left.
    /// </summary>
    const float PanelX = (Screen.Width - PanelWidth) / 2 - Margin, FinalPanelWidth = 396;

    public static (InGameInfoAreaView View, Node FinalScore) Build(TopBarBuilder.TopBar topBar)
    {
        var player = PlayerPanelBuilder.Build(Players.Player, PanelWidth, showsTurns: true).At(-PanelX, PlayerY);
        var opponent = PlayerPanelBuilder.Build(Players.Opponent, PanelWidth, showsTurns: true).At(PanelX, OpponentY);
        var finalPlayer = PlayerPanelBuilder.Build(Players.Player, FinalPanelWidth, showsTurns: false);
        var finalOpponent = PlayerPanelBuilder.Build(Players.Opponent, FinalPanelWidth, showsTurns: false);
        Image[] letters = [.. "DOMINO".Select(Letter)];

        // The arrays hold the table panel first and the final one second, while the two Rect
        // properties point at the table panels alone. Pass signs and banners are set here and must
        // also be added to the tree below, or they would not be drawn.
        var view = new InGameInfoAreaView
        {
            PlayerInfoFieldsView = [player, finalPlayer],
            OpponentInfoFieldsView = [opponent, finalOpponent],
            PlayerInfoPanelRect = player.Node,
            OpponentInfoPanelRect = opponent.Node,
            PlayerInfoPosYForAndroid = PlayerY,
            TargetText = topBar.Target,
            RewardText = topBar.Reward,
            GameModeTextLocalize = topBar.Mode,
            ClassicDominoTermForLocalize = "GameMode/ClassicDomino",
            BlockDominoesTermForLocalize = "GameMode/BlockDominoes",
            AllFivesTermForLocalize = "GameMode/AllFives",
            AllBadgesInGame = Badge.Catalogue,
            BadgeStartIndexForAI = 1,
            BlockedMessageDurationInMilliseconds = 1400,
            BannerAnimationDuration = 0.6f,
            // Over the side's own panel, for the field beside it is where the lines run.
            PlayerBlockedImageGO = Pass("PlayerPasses").At(-PanelX, PlayerY),
            OpponentBlockedImageGO = Pass("OpponentPasses").At(PanelX, OpponentY),
            BoardBlockedInGameBannerGroup = Banner("BoardBlocked", Finish.Slate.Base, Icons.Lock),
            RoundWonInGameBannerGroup = Banner("RoundWon", Palette.Go, Illustrations.Star),
            RoundLostInGameBannerGroup = Banner("RoundLost", Palette.Danger, Illustrations.SadDomino),
            RoundTieInGameBannerGroup = Banner("RoundTie", Finish.Blue.Base, Icons.Of(MaterialIconKind.ScaleBalance)),
            DominoWordImages = letters,
        };

        // The letters wait behind a panel until they fly out.
        view.Named("InfoArea").Stretch().Add(
            new Node("DominoWord").Stretch().Add(LetterTray()).Add(letters), player, opponent,
            view.PlayerBlockedImageGO, view.OpponentBlockedImageGO,
            view.BoardBlockedInGameBannerGroup, view.RoundWonInGameBannerGroup,
            view.RoundLostInGameBannerGroup, view.RoundTieInGameBannerGroup);

        // It repeats the end windows' drop and uses the height they keep free, so it stays lined
        // up with them if either constant changes. The row is 396 + 48 + 396 = 840 units wide.
        var finalScore = new PopIn().Named("FinalScore").At(0, -EndGameBuilder.Drop).Hidden().Add(Row(
            0, finalPlayer, Value(":", TextStyles.Title, Palette.Muted).Sized(48, 96), finalOpponent)
            .At(0, EndGameBuilder.FinalScoreY));
        return (view, finalScore.Node);
    }

    // Without it the ivory letters are lost among the ivory dominoes.
    static Image LetterTray()
    {
        // One fade group serves both the image and the animation, so the animation fades this very
        // tray. It is 310 high around -440 + 300 = -140, so it reaches from -295 to 15.
        var fade = new FadeGroup();
        return new Image { Color = Palette.Ink.WithAlpha(0.6f) }.Sized(Screen.Width, 310).At(0, PlayerY + 300)
            .With(fade)
            .With(new FadeUpAnimation { CanvasGroup = fade, DelayInSecondsBeforeAppear = 0, AppearSpeed = 0.25f });
    }

    /// <summary>
    /// Six letters are centred around index 2.5, so they stand from -340 to 340 in steps of 136,
    /// with 8 units between letters 128 wide. A word of another length needs another middle. Even
    /// letters lean one way and odd ones the other.
    /// </summary>
    static Image Letter(char letter, int index) =>
        new Image { Sprite = DominoPictures.Letter(letter) }.Named($"Letter{index}").Sized(128, 252)
            .At((index - 2.5f) * 136, 0).Turned(0, 0, index % 2 == 0 ? 4 : -4);

    // Made as a panel is, so that it covers the panel of the side that passes.
    static Node Pass(string name) =>
        new Node(name).Sized(PanelWidth, PlayerPanelBuilder.Height).Hidden().With(new PopIn()).Add(
            new Image { Sprite = Plates.Base(Palette.Danger) }.Stretch(0, 8, 0, 0),
            new Image { Sprite = Plates.Face(Palette.Danger) }.Stretch(0, 0, 0, 8),
            Picture(Icons.Of(MaterialIconKind.HandBackRight), 64).Pin(Anchor.Left, 24, 4),
            Text("Table/Pass", TextStyles.Heading.Embossed with { Size = 42, Wraps = true }, Color.White)
                .Stretch(100, 8, 16, 12));

    /// <summary>
    /// The name serves as both node name and the end of the text's term, as in Table/RoundWon, so
    /// the two must change together. The picture and text are added to the group after the slab, to
    /// lie over it, and fade with it.
    /// </summary>
    static FadeGroup Banner(string name, Color color, Sprite picture) =>
        new FadeGroup().Named(name).Sized(Screen.Width, 220).At(0, 140).Hidden().Add(
            Slab(color, 0, out _).Stretch(),
            Picture(picture, 170).Pin(Anchor.Left, Margin + Gap, 6),
            Text($"Table/{name}", TextStyles.Title.Outlined with { Size = 92 }, Color.White)
                .Stretch(270, 0, 90, Plates.Lip));
}
