/*
 * Builds the win and lose windows from shared pieces. Win and Lose each fill a view with their
 * stages and pictures, then pass it to Framed, which adds the panel, header, reward row and
 * stages. The win window has a first stage with the bonus dial; both windows have a second stage
 * in two forms, with and without the play-again button. Buttons reach the controller through a
 * function that their click handlers call, so it need not exist while the windows are built. Each
 * window is returned with its play-again button.
 */
using Material.Icons;
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>The windows of a won and of a lost match. Heights are canvas units from the centre of the screen.</summary>
static class EndGameBuilder
{
    /// <summary>Both windows leave room here for the final score, which lies over them.</summary>
    public const float FinalScoreY = 230;

    /// <summary>How far both windows and the final score are moved down, to clear the top bar.</summary>
    public const float Drop = 72;

    const float HeaderY = 420, RewardY = 70, ButtonStep = ControlHeight + Gap;

    /// <summary>
    /// The first stage holds the bonus and the refusal button, the second the winner's card and the
    /// ways on. The lists in card are filled by the two card.Add calls, one for each form of the
    /// second stage, so the view can write the same winner into both.
    /// </summary>
    public static (EndGameWindow View, Button PlayAgain) Win(Func<UIGameViewController> hub)
    {
        // Leaves room for the tallest content: the bonus button's lower edge is at -270 - 186 - 74
        // = -530, and the refusal button, centred at -620 and 112 high, begins at -564.
        const float lastButtonY = -610;
        var bonus = BonusMultiplierBuilder.Build().At(0, -270);
        var noThanks = Button("EndGame/NoThanks", () => hub().NoThanksButtonPressed(), Palette.Quiet).Sized(480, 112);
        var playAgain = PlayAgain(hub);
        var card = new WinnerCards();
        var view = new EndGameWindow
        {
            ForGameState = GameState.PlayerWinGame,
            FirstStateObjects = new Node("FirstStage").Add(bonus, noThanks.At(0, lastButtonY - 10)),
            SecondStateObjects = WaysOn(hub, playAgain, lastButtonY).Add(card.Add().At(0, -190)),
            SecondStateObjectsWithoutContinueButtonObjects =
                WayToMenu(hub, lastButtonY).Add(card.Add().At(0, -190), SpendHint(lastButtonY)),
            RewardCoinsIconTransform = Picture(Illustrations.Coin, 116).Node,
            RewardCoins = RewardText(),
            ContinueButtonText = playAgain.Node.GetInChildren<Label>()!,
            BonusMultiplierView = bonus,
            NoThanksButton = noThanks,
            PlayerAvatars = card.Avatars,
            PlayerNames = card.Names,
            PlayerLevels = card.Levels,
        };

        // These pictures are added before Framed adds the panel, so they lie behind it and only
        // what rises above the header shows in full.
        var rays = Picture(Illustrations.Sunburst, 960, Finish.Gold.Light).At(0, 620)
            .With(new LoadingAnimation { RotationSpeed = 14 });
        var trophy = Picture(Illustrations.Trophy, 380).At(0, 690);
        view.Named("WinWindow").Add(rays, Star(-290, 580, 170, 18), Star(290, 580, 170, -18), trophy);
        return (Framed(view, "EndGame/Won", Palette.Go, lastButtonY), playAgain);
    }

    /// <summary>
    /// With no bonus and no winner's card to fit in, the last button sits 350 units higher than in
    /// the win window, and Framed makes the panel shorter to match.
    /// </summary>
    public static (EndGameWindow View, Button PlayAgain) Lose(Func<UIGameViewController> hub)
    {
        const float lastButtonY = -260;
        var playAgain = PlayAgain(hub);
        var view = new EndGameWindow
        {
            ForGameState = GameState.PlayerLoseGame,
            SecondStateObjects = WaysOn(hub, playAgain, lastButtonY),
            SecondStateObjectsWithoutContinueButtonObjects = WayToMenu(hub, lastButtonY).Add(SpendHint(lastButtonY)),
            RewardCoinsIconTransform = Picture(Illustrations.Coin, 116).Node,
            RewardCoins = RewardText(),
            ContinueButtonText = playAgain.Node.GetInChildren<Label>()!,
        };

        view.Named("LoseWindow").Add(
            Picture(Illustrations.Glow, 800, Finish.Blue.Light.WithAlpha(0.4f)).At(0, 640),
            Picture(Illustrations.SadDomino, 360).At(0, 670));
        return (Framed(view, "EndGame/Lost", Finish.Slate.Base, lastButtonY), playAgain);
    }

    /// <summary>
    /// Call it last, once the stages and reward parts are set on the view, since it reads them from
    /// there and adds them over whatever the view already holds.
    /// </summary>
    static EndGameWindow Framed(EndGameWindow view, string titleTerm, Color headerColor, float lastButtonY)
    {
        // The panel runs from the middle of the header down to a margin below the last button, lip
        // included. Its height is HeaderY - bottom and its centre their mean, so moving
        // lastButtonY resizes the window without further changes.
        float bottom = lastButtonY - ControlHeight / 2 - Margin - Plates.Lip;
        var header = Slab(headerColor, Plates.Corner, out var face).Sized(WindowWidth + Gap, 180).At(0, HeaderY);
        face.Add(
            Text(titleTerm, TextStyles.Title.Embossed with { Size = 92 }, Color.White).Stretch(Margin, 0, Margin, 0));

        return view.At(0, -Drop).Hidden().With(new PopIn()).Add(
            Plate(Palette.Panel, Plates.Window).Sized(WindowWidth - 2 * Gap, HeaderY - bottom)
                .At(0, (HeaderY + bottom) / 2),
            header,
            Row(view.RewardCoinsIconTransform, view.RewardCoins).At(20, RewardY),
            view.FirstStateObjects,
            view.SecondStateObjects,
            view.SecondStateObjectsWithoutContinueButtonObjects);
    }

    static Image Star(float x, float y, float side, float degrees) =>
        Picture(Illustrations.Star, side).At(x, y).Turned(0, 0, degrees);

    /// <summary>
    /// Starts empty. The fixed box keeps the row with the coin the same width whatever amount is
    /// written into it.
    /// </summary>
    static Label RewardText() =>
        Value("", TextStyles.Title.Left with { Size = 92 }).Named("RewardCoins").Sized(260, 130);

    static Button PlayAgain(Func<UIGameViewController> hub) =>
        Button("EndGame/PlayAgain", () => hub().RestartGameButtonPressed(), Palette.Go,
            Icons.Of(MaterialIconKind.Play));

    /// <summary>
    /// Play again stands one step above the main menu button, which takes the lowest place. The
    /// step is a control's height plus a gap, so the two cannot overlap.
    /// </summary>
    static Node WaysOn(Func<UIGameViewController> hub, Button playAgain, float lastButtonY) =>
        new Node("SecondStage").Hidden()
            .Add(playAgain.At(0, lastButtonY + ButtonStep), GameMenuBuilder.MainMenuButton(hub).At(0, lastButtonY));

    /// <summary>
    /// The main menu button keeps its place from the other form but takes the colour that play
    /// again has there, as the only button left.
    /// </summary>
    static Node WayToMenu(Func<UIGameViewController> hub, float lastButtonY) =>
        new Node("SecondStage").Hidden().Add(GameMenuBuilder.MainMenuButton(hub, Palette.Go).At(0, lastButtonY));

    /// <summary>
    /// Fills the place of the missing play-again button, at the same height, so both forms fit the
    /// same panel.
    /// </summary>
    static Label SpendHint(float lastButtonY) =>
        Text("EndGame/SpendHint", TextStyles.Body, Palette.Muted).Sized(720, ControlHeight)
            .At(0, lastButtonY + ButtonStep);

    /// <summary>The winner's badge, name and new level, once for each form of the second stage.</summary>
    sealed class WinnerCards
    {
        /// <summary>
        /// The three lists run in step: an index stands for the same card in each of them.
        /// </summary>
        public List<Image> Avatars { get; } = [];
        public List<Label> Names { get; } = [];
        public List<Label> Levels { get; } = [];

        /// <summary>
        /// Adds one entry to each list and then builds the card from the last entries, so each call
        /// gives a separate set of controls. A node shared between the two forms would have only
        /// one place in the tree.
        /// </summary>
        public Image Add()
        {
            Avatars.Add(Picture(null, 230).Pin(Anchor.Left, 40));
            Names.Add(Value("", TextStyles.Heading.Left).Named("Name").Sized(490, 72).Pin(Anchor.Right, -Gap, 70));
            Levels.Add(Value("", TextStyles.Title with { Size = 52 }, Palette.Text.Light).Named("Level")
                .Stretch(34, 38, 34, 26));
            return Inset(0).Sized(840, 310).Named("Winner").Add(
                Avatars[^1],
                Names[^1],
                Picture(Illustrations.Star, 140).At(-28, -46).Add(Levels[^1]),
                Text("EndGame/LevelUp", TextStyles.Heading.Left, Palette.Accent).Sized(330, 80)
                    .Pin(Anchor.Right, -Gap, -50))
                .With(new PopIn());
        }
    }
}
