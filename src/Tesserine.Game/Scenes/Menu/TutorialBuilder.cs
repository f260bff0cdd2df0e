/*
 * Builds the menu's guidance: a manager, a hand that points at the game modes, and a window with
 * two stages. The first stage points to the quests button, the second to the repair. The window
 * starts hidden, and its view holds the stage nodes to switch between.
 */
using static Tesserine.Game.Art.Widgets;
using static Tesserine.Game.Scenes.MenuWidgets;

namespace Tesserine.Game.Scenes;

/// <summary>The hands and tips that guide a new player through the menu.</summary>
static class TutorialBuilder
{
    public static TutorialManager Manager(MenuSceneController menu, params SelectGameModeTutorialView[] hints) => new()
    {
        MenuController = menu,
        SelectGameModeTutorialViews = hints,
        CountOfPassedGamesForShowingTutorial = 3,
    };

    public static SelectGameModeTutorialView ModeHint(IReadOnlyList<Node> choices)
    {
        // The hand starts hidden and fully transparent, so a fade can begin from nothing. The view
        // also needs the TapAnimation that Hand puts on the same node; without it the reference
        // would be null despite the "!".
        var hand = Hand(taps: 0).Hidden();
        hand.Color = Color.White.WithAlpha(0);
        return new SelectGameModeTutorialView
        {
            HandImage = hand,
            HandAnimation = hand.Node.Get<TapAnimation>()!,
            Positions = choices,
            FadeAnimationDuration = 0.25f,
        }.Named("ModeHint").Add(hand);
    }

    public static Node Window(MenuSceneController menu)
    {
        // The first stage is a dark image with a Control over the whole window, while the second
        // has no dark layer and leaves the scene in sight.
        var view = new TutorialWindowView
        {
            MenuSceneController = menu,
            FirstTutorialStage = new Image { Color = Palette.Ink.WithAlpha(0.6f) }
                .Named("QuestStage").Stretch().With(new Control()).Node,
            SecondTutorialStage = new Node("RepairStage").Stretch(),
            HandImageInSecondTutorialStage = Hand(taps: 8).Turned(0, 0, 50).Node,
            HandOffcetOnXForSecondStage = 60,
        };
        // A quests button of the tutorial's own, placed above the dark layer so that it can be
        // pressed there. It opens the daily bonus before it closes the stage.
        var quests = BareMenuBuilder.QuestsButton(() =>
        {
            menu.ViewController.DailyBonusButtonPressed();
            view.CloseCurrentTutorialStage();
        });
        view.FirstTutorialStage.Add(
            Tip(Illustrations.CoinPile, "Tutorial/Quest").Pin(Anchor.Top, 0, -540),
            quests.Add(Hand(taps: 8).At(50, -50)));
        view.SecondTutorialStage.Add(
            Tip(Illustrations.Hammer, "Tutorial/Repair").Pin(Anchor.Bottom, 0, 240),
            view.HandImageInSecondTutorialStage);
        // The name comes from the constant in SpriteClickChecker, so the two cannot drift apart.
        return view.Named(SpriteClickChecker.TutorialWindowName).Stretch().Hidden().With(new Control())
            .Add(view.FirstTutorialStage, view.SecondTutorialStage).Node;
    }

    /// <summary>
    /// The text begins at 222, clear of the picture that ends at 36 + 144 = 180.
    /// </summary>
    static Node Tip(Sprite picture, string term) => new Node("Tip").Sized(WindowWidth, 204).Add(
        Plate(Palette.Panel, Plates.Window).Stretch().With(new PopIn()).Add(
            Picture(picture, 144).Pin(Anchor.Left, 36, 6),
            Text(term, TextStyles.Strong.Left with { Wraps = true, Size = 44 }).Stretch(222, 18, 36, 30)));
}
