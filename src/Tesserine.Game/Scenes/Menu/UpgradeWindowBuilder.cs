/*
 * Builds one hidden window with two full-size states: the upgrade controls, and the banner for a
 * restored location. The view is created first, because the continue button calls its method, and
 * then the states are filled from its parts. Neither state is hidden here, only the window around
 * them.
 */
using static Tesserine.Game.Art.Widgets;
using static Tesserine.Game.Scenes.MenuWidgets;

namespace Tesserine.Game.Scenes;

/// <summary>The interface of a stage's close view, and the congratulation on a restored location.</summary>
static class UpgradeWindowBuilder
{
    public static MetalayerUpgradeWindowView Build(UIMenuViewController hub)
    {
        var view = new MetalayerUpgradeWindowView
        {
            CoinsPanelView = CoinsPanelBuilder.Build().Pin(Anchor.TopRight, -36, -BarTop - 18),
            UpgradeState = new Node("Upgrade").Stretch(),
            AreaRestoredState = new Node("Restored").Stretch(),
            LocationProgress = LocationProgress(),
            BackToMainMenuInMetalayerUpgradeButton =
                IconButton(Icons.Back, hub.CloseButtonPressed).Named("Back").Pin(Anchor.TopLeft, 36, -BarTop).Node,
            BlockingPanel = new Control().Named("Blocker").Stretch().Hidden().Node,
        };
        view.LocationProgress.Pin(Anchor.Bottom, 0, 96);
        // The blocking panel comes last so that, once shown, it lies over the back button and the
        // rest of this state.
        view.UpgradeState.Add(
            view.LocationProgress, view.CoinsPanelView,
            view.BackToMainMenuInMetalayerUpgradeButton, view.BlockingPanel);
        view.AreaRestoredState.Add(
            Banner(),
            Button("Restored/Continue", view.CloseAreaRestoredState, Palette.Go)
                .Sized(588, 156).Pin(Anchor.Bottom, 0, 96));
        return view.Named("UpgradeWindow").Stretch().Hidden().Add(view.UpgradeState, view.AreaRestoredState);
    }

    /// <summary>
    /// The slab is added after the pictures and hides their lower parts. It is 180 high, so its top
    /// is at 90; the middle star spans 168 - 108 = 60 to 276 and loses its lowest 30 units. The
    /// sunburst spans -190 to 450 and shines out above and below.
    /// </summary>
    static PopIn Banner() => new PopIn().Named("Banner").Sized(WindowWidth, 180).At(0, -570).Add(
        Picture(Illustrations.Sunburst, 640, Color.Hex(0xFFF3C4)).At(0, 130),
        Picture(Illustrations.Star, 150).At(-180, 128).Turned(0, 0, 16),
        Picture(Illustrations.Star, 150).At(180, 128).Turned(0, 0, -16),
        Picture(Illustrations.Star, 216).At(0, 168),
        Slab(Palette.Accent, 60, out _).Stretch(),
        Text("Restored/Title", TextStyles.Title.Embossed with { Size = 80 }, Color.White)
            .Stretch(Margin, 0, Margin, Plates.Lip));
}
