using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>The coin counter that slides in at the top right, and the arrows over a domino's places.</summary>
static class PopupsBuilder
{
    // Under the top bar, so that the prize and the rules button stay in sight while coins land.
    const float CounterWidth = 300, CounterTop = -Gap - TopBarBuilder.Height - Gap - 50;
    const int MostOpenEnds = 4;

    /// <summary>The arrows are left for the caller to place, since they belong under the windows.</summary>
    public static InGamePopupView Build()
    {
        const float shownX = -(Margin + CounterWidth / 2);
        var landing = new Node("Landing").Pin(Anchor.TopRight);
        var flyingCoins = new Node("FlyingCoins");
        var counter = CoinsPanelBuilder.Build(
            CounterWidth, flyingCoins, landing, flightSeconds: 0.4f, iconsPerCoin: 0.07f)
            .Pin(Anchor.TopRight, shownX, CounterTop).Pivoted(Anchor.Centre);
        Node[] arrows = [.. Enumerable.Range(0, MostOpenEnds).Select(Arrow)];

        var view = new InGamePopupView
        {
            PopupAnimationDuration = 0.25f,
            CoinsPanel = counter.Node,
            CoinsPanelView = counter,
            CoinsIcon = counter.CoinsIcon,
            CoinsForFlyAnimation = Picture(Illustrations.Coin, 100).Node.Hidden(),
            ArrowTipsView = new ArrowTipsView { ArrowTips = arrows }.Named("ArrowTips").Add(arrows),
        }.Named("Popups").Stretch();

        view.Add(counter, landing, flyingCoins, view.CoinsForFlyAnimation);
        // Coins set out before the counter has slid in, so they aim at where it will be.
        landing.Position = counter.CoinsIcon.ScreenRect.Centre.AsVector3();
        counter.At(-shownX, CounterTop);
        return view;
    }

    // Every second arrow stands below its place.
    static Node Arrow(int index) => new Node("Arrow").Add(
        Picture(Illustrations.Arrow, 104).Turned(0, 0, index % 2 * 180)
            .With(new PulseAnimation { AnimationSpeed = 0.45f, ScaleFactor = 0.18f }),
        Text("Table/Here", TextStyles.Strong.Outlined, Color.White).Sized(200, 56).At(0, index % 2 == 0 ? 84 : -84));
}
