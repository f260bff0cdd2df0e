/*
 * Builds the table's tip layer: two paper bubbles, a banner as wide as the screen and a card about
 * special dominoes, linked in a TooltipsView whose node also carries the returned TooltipManager.
 * Each of the three changing labels gets a FillPlaceholders function that takes the translation
 * and picks, fills or colours its lines. Those functions capture the view, so they are set once it
 * has been made.
 */
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>The tips. A tip's translation is a headline and, on a second line, what it means.</summary>
static class TipsBuilder
{
    /// <summary>
    /// What the screen leaves after both margins, the info panel and one gap, so that a bubble
    /// pinned at the right margin keeps clear of a panel at the left one.
    /// </summary>
    const float BubbleWidth = Screen.Width - 2 * Margin - InfoAreaBuilder.PanelWidth - Gap, BubbleHeight = 156;

    static readonly TextStyle bubbleStyle = TextStyles.Body with { Size = 38, LineHeight = 1.15f, IsRich = true };

    /// <summary>
    /// The mark comes from the top bar, so that bar has to be built first; the view receives it as
    /// RulesButtonGO.
    /// </summary>
    public static TooltipManager Build(Node rulesMark)
    {
        var basic = Bubble("Tip", InfoAreaBuilder.PlayerY, out var basicText);
        // Above the other, for a tip of the round's points can come while it is up.
        var endOfRound = Bubble("EndOfRoundTip", InfoAreaBuilder.PlayerY + BubbleHeight + Gap, out var endOfRoundText);
        var bannerText = Value("", TextStyles.Title with { Size = 68, Wraps = true, IsRich = true }, Color.White)
            .Stretch(Margin, 12, Margin, 12);

        var view = new TooltipsView
        {
            FadingTimeInSeconds = 0.2f,
            ShowingTipDurationInSeconds = 0.2f,
            StandTipDurationInSeconds = 1.2f,
            HeightBeforeStartTipInPixels = 260,
            HeightTurnsTipInPixels = 170,
            BasicTooltipPosYForAndroid = InfoAreaBuilder.PlayerY,
            BasicTooltip = basic,
            EndOfRoundBasicTooltip = endOfRound,
            BannerTooltipGroup = Banner(bannerText),
            LocalizeBasicTooltip = basicText,
            LocalizeEndOfRoundBasicTooltip = endOfRoundText,
            LocalizeBannerTooltip = bannerText,
            TipForSpecialDominoesGO = SpecialDominoesCard(),
            RulesButtonGO = rulesMark,
        };

        // The same term serves in several places, and each shows the part that is true there.
        basicText.FillPlaceholders = text => Emphasised(view.ChangeVariablesAfterLocalize(text), "B4500F");
        // Keeps the last line only: "A\nB" shows "B", and a text without a break shows whole, as
        // Split then returns a single element.
        endOfRoundText.FillPlaceholders = text => view.ChangeVariablesAfterLocalize(text).Split('\n')[^1];
        // The term is read when the text is filled, not when the banner is built, so one label
        // serves every tip. For AnyPlayerTurn it shows the headline alone, straight from the
        // translation without the view's variables.
        bannerText.FillPlaceholders = text => bannerText.Term == TooltipsView.TermOf(Tooltip.AnyPlayerTurn)
            ? Emphasised(text.Split('\n')[0], "FFD75E")
            : Emphasised(view.ChangeVariablesAfterLocalize(text), "FFD75E");

        view.Named("Tips").Stretch().Add(basic, endOfRound, view.TipForSpecialDominoesGO, view.BannerTooltipGroup);
        return view.Node.Attach(new TooltipManager
        {
            TooltipsView = view,
            NumberOfGamesWithStartingTips = 3,
            NumberOfGamesWithStartingSpecialDominoesTips = 3,
        });
    }

    static string Emphasised(string tip, string headlineColor)
    {
        // The limit of 2 leaves later breaks inside the second part: "A\nB\nC" becomes "A" and
        // "B\nC", and only "A" turns bold and coloured. A tip of one line makes lines[1..] empty,
        // so Join adds no trailing break.
        string[] lines = tip.Split('\n', 2);
        return string.Join('\n', [$"<b><color=#{headlineColor}>{lines[0]}</color></b>", .. lines[1..]]);
    }

    // A paper note in either theme, so that it is not mistaken for a control.
    static Image Note() => Plate(Color.Hex(0xFFF3C9), it => Plates.Raised(it));

    /// <summary>
    /// The label leaves through the out parameter as well as entering the group, because Build must
    /// both hand it to the view and set its placeholder function.
    /// </summary>
    static FadeGroup Bubble(string name, float y, out Label text) =>
        new FadeGroup().Named(name).Sized(BubbleWidth, BubbleHeight).Pin(Anchor.Right, -Margin, y)
            .Add(Note().Stretch(), text = Value("", bubbleStyle, Palette.Text.Light).Stretch(20, 6, 20, 12));

    /// <summary>
    /// As wide as the screen and shifted left by that same width, so it waits out of sight until
    /// something moves it in.
    /// </summary>
    static FadeGroup Banner(Label text) =>
        new FadeGroup().Named("TipBanner").Sized(Screen.Width, 260).At(-Screen.Width, 140).Add(
            new Image { Color = Palette.Ink.WithAlpha(0.78f) }.Stretch(),
            new Image { Color = Palette.Coins }.Across(Anchor.Top, 6),
            new Image { Color = Palette.Coins }.Across(Anchor.Bottom, 6),
            text);

    static Node SpecialDominoesCard() =>
        Note().Named("SpecialDominoesTip").Sized(WindowWidth, 240).At(0, -200).With(new PopIn()).Add(
            SkinnedPicture(6).At(-405, 0).Turned(0, 0, 6),
            SkinnedPicture(0).At(-300, 0).Turned(0, 0, -6),
            Text("Table/SpecialDominoes", TextStyles.Body.Left with { Size = 38 }, Palette.Text.Light)
                .Stretch(280, 12, 30, 16)).Node;

    /// <summary>
    /// The picture starts without a sprite; the attached component holds it together with the
    /// tile's values, which are equal on both halves, so 6 stands for the double six.
    /// </summary>
    static Image SkinnedPicture(int doubleOf)
    {
        var picture = Picture(null, 200);
        return picture.With(new SkinnedDominoPicture { Image = picture, Values = new(doubleOf, doubleOf) });
    }
}
