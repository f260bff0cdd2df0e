/*
 * Builds the rules window: three tabs and three pages that lie in the same place, hidden until the
 * view shows one. A page is a scrolling column of cards, and a card is a title, an optional
 * example on felt and a paragraph. The examples are real domino pictures, so their numbers must
 * agree with the sums and rules beside them. Tabs and the goal text call back into the view.
 */
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>The rules of the three modes, each a scrolling page of cards with small examples.</summary>
public static class RulesWindowBuilder
{
    /// <summary>
    /// The text width is ContentWidth less 36 and the card's padding on both sides, 96 in all.
    /// </summary>
    const float PageHeight = 1200, CardPadding = 30, TextWidth = ContentWidth - 36 - 2 * CardPadding;

    /// <summary>A hidden "RulesWindow". It has no dimmer of its own: the menu and the table each have one.</summary>
    public static RulesView Build(Action onClose)
    {
        // The local functions below capture this variable while the view is still being built, so
        // it needs a value first. Their lambdas may run only after the assignment; before it they
        // would meet null.
        RulesView view = null!;
        view = new RulesView
        {
            ClassicTabGO = ModeTab(GameMode.ClassicDomino),
            BlockTabGO = ModeTab(GameMode.BlockDominoes),
            AllFiveTabGO = ModeTab(GameMode.AllFives),
            ClassicRulesGO = Page("Classic", Goal(), Matching(), Card("Draw"), Counting("Count"), Special()),
            BlockRulesGO = Page("Block", Goal(), Matching(), Card("Pass"), Counting("Count"), Special()),
            AllFiveRulesGO = Page(
                "AllFives", Goal(), Matching(), Fives(), Spinner(), Card("Draw"), Counting("CountFives"), Special()),
        };

        var pages = new Node("Pages").Sized(ContentWidth, PageHeight)
            .Add(view.ClassicRulesGO, view.BlockRulesGO, view.AllFiveRulesGO);
        var tabs = Tabs(view.ClassicTabGO, view.BlockTabGO, view.AllFiveTabGO);
        return view.Named("RulesWindow").Stretch().Hidden().Add(WindowPanel("Rules/Title", onClose, tabs, pages));

        // The view receives the mode as its enum number.
        Tab ModeTab(GameMode mode) => Tab($"GameMode/{mode}", () => view.TabButtonPressed((int)mode));

        Node Goal()
        {
            // The paragraph has to stay the last child of a card, because the placeholders are
            // attached to it through Children[^1].
            var card = Card("Goal");
            card.Children[^1].Get<Label>()!.FillPlaceholders = text => view.ChangeVariablesAfterLocalize(text);
            return card;
        }
    }

    static Node Page(string name, params IHasNode[] cards) =>
        Scroll(Column(18, cards), PageHeight, out _).Named(name).Hidden();

    /// <summary>
    /// Touching halves are equal: 2-6, 6-6, 6-3, 3-5.
    /// </summary>
    static Node Matching() => Card("Match", Felt(Line(Lying(2, 6), Standing(6, 6), Lying(6, 3), Lying(3, 5))));

    /// <summary>
    /// The open ends are 4 and 6, since the two ones touch, and 10 is a multiple of five.
    /// </summary>
    static Node Fives() => Card("Fives", Felt(Row(Line(Lying(4, 1), Lying(1, 6)), Sum("4 + 6 = 10"))));

    /// <summary>
    /// The double stands in the middle with an arrow on each of its four sides. The column is 56 +
    /// 182 + 56 = 294 high, hence 300 in place of the usual 210.
    /// </summary>
    static Node Spinner() => Card("Spinner", Felt(Line(
        Lying(1, 4), Arrow(Icons.Previous),
        Column(0, Arrow(Icons.Previous, -90), Standing(4, 4), Arrow(Icons.Next, -90)),
        Arrow(Icons.Next), Lying(4, 2)), height: 300));

    /// <summary>
    /// The dominoes hold 3 + 4 + 1 + 5 = 13 points. A topic other than "Count" also shows the
    /// rounding to the nearest five, 15.
    /// </summary>
    static Node Counting(string topic) => Card(topic, Felt(Row(
        Standing(3, 4), Standing(1, 5), Sum(topic == "Count" ? "= 13" : "= 13 ≈ 15"))));

    /// <summary>
    /// The scores come from the game's constants, so the page follows a change in them.
    /// </summary>
    static Node Special() => Card("Special", Felt(Row(
        Standing(6, 6), Sum($"= {Constants.SCORE_FOR_66_DOMINO}"),
        Standing(0, 0), Sum($"= {Constants.SCORE_FOR_00_DOMINO}"))));

    /// <summary>
    /// The topic names the node and both terms: "Draw" reads "Rules/DrawTitle" and "Rules/Draw".
    /// Zero heights leave the size to the content.
    /// </summary>
    static Node Card(string topic, Node? example = null) =>
        ListRow(0).Named(topic)
            .With(new StackLayout { Spacing = 12, Padding = new Padding(CardPadding), FitsContent = true })
            .Add(
                Text($"Rules/{topic}Title", TextStyles.Heading.Left, Palette.Accent).Sized(TextWidth, 64),
                example,
                Paragraph($"Rules/{topic}", TextStyles.Body.Left with { Size = 38 }).Sized(TextWidth, 0))
            .Node;

    static Node Felt(Node example, float height = 210) =>
        Plate(Color.Hex(0x2A7350), it => Plates.Sunken(it, 24)).Named("Example")
            .Sized(TextWidth, height).Add(example).Node;

    // The pictures hold a margin for their shadows, which would leave gaps in a line of play.
    static Node Line(params IHasNode[] dominoes) => Row(-10, dominoes);

    static Image Lying(int left, int right) =>
        new Image { Sprite = DominoPictures.Of(DominoSkins.Ivory, left, right, horizontal: true) }.Sized(173, 102);

    static Image Standing(int top, int bottom) =>
        new Image { Sprite = DominoPictures.Of(DominoSkins.Ivory, top, bottom) }.Sized(93, 182);

    static Image Arrow(Sprite icon, float degrees = 0) => Picture(icon, 56, Palette.Coins).Turned(0, 0, degrees);

    /// <summary>
    /// The width is reckoned from the number of characters, not measured: "= 13" has 4, so 4 * 32 +
    /// 20 = 148.
    /// </summary>
    static Label Sum(string text) =>
        Value(text, TextStyles.Heading.Embossed.Left with { Size = 56 }, Color.White).Sized(text.Length * 32 + 20, 80);
}
