using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>The pieces that more than one of the menu's builders use.</summary>
static class MenuWidgets
{
    /// <summary>Canvas units from the top of the screen to the top bar, and the bar's height.</summary>
    public const float BarTop = 36, BarHeight = 120;

    /// <summary>The location's name over its progress bar, under the top bar.</summary>
    public static LocationProgressView LocationProgress()
    {
        const float width = 588;
        var bar = ProgressBar(width - 2 * 30 - 126).Pin(Anchor.BottomLeft, 30, 33);
        bar.MaxValue = 100;
        var view = new LocationProgressView
        {
            MetalayerSceneNameText =
                Value("", TextStyles.Heading).Named("LocationName").Across(Anchor.Top, 72, -12, 30),
            PercentageOpeningMetalayerText = Value("", TextStyles.Heading with { Size = 40 }, Palette.Accent)
                .Named("Percentage").Sized(120, 60).Pin(Anchor.BottomRight, -Gap, 28),
            MetalayerOpeningSlider = bar,
        };
        return Panel(width, 174).Named("Location").Pin(Anchor.Top, 0, -204).With(new Control())
            .Add(view.MetalayerSceneNameText, bar, view.PercentageOpeningMetalayerText).Node.Attach(view);
    }

    /// <summary>
    /// A hand whose fingertip is its position. It comes to rest, so that an idle menu need not be redrawn.
    /// </summary>
    public static Image Hand(int taps) =>
        Picture(Illustrations.HandPointer, 190).Named("Hand").Pivoted(Illustrations.Fingertip)
            .With(new TapAnimation { Length = 0.7f, PressedScale = 0.82f, TapsOnEnable = taps });

    /// <summary>An illustration before a burst of light.</summary>
    public static Node Showpiece(Sprite picture, float side) => new Node("Showpiece").Sized(ContentWidth, side).Add(
        Picture(Illustrations.Sunburst, side * 1.5f, Palette.Coins.WithAlpha(0.75f)), Picture(picture, side));
}
