/*
 * Sets up the special offer's manager and builds its window as two independent pieces. Window
 * makes the controls that change first and hands them to a SpecialOfferView, then places those
 * same controls in the poster and the panel. The view itself becomes the root of the window, which
 * starts hidden. Last, the outcomes of the store are routed to the view's handlers.
 */
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>The special offer's window and its timing.</summary>
static class OfferBuilder
{
    /// <summary>A milestone names the step that comes next, so this one is met as the sixth is bought.</summary>
    const int MilestoneStep = 7;

    public static SpecialOfferManager Manager(MenuSceneController menu) => new()
    {
        MenuController = menu,
        SpecialOfferValidityPeriod = TimeSpan.FromHours(24),
        SpecialOfferShortValidityPeriod = TimeSpan.FromHours(12),
        ListIndexOfStagesToShowSpecialOfferWindow = [(1, MilestoneStep), (2, MilestoneStep), (3, MilestoneStep)],
    };

    public static SpecialOfferView Window(Action onClose)
    {
        var countdown = EconomyWidgets.Countdown("Offer/EndsIn", 660, out var time);
        // The view holds references only; a control named here appears in the window only because
        // it is also added to the tree below. The labels for the time and the cost come out of the
        // helpers that build the parts around them.
        var view = new SpecialOfferView
        {
            Timer = time.Node.Attach(new CountdownView { Label = time }),
            SpecialOfferCoinsReward = Value("", TextStyles.Title.Outlined with { Size = 132 }, Color.White)
                .Named("Coins").Sized(384, 168),
            BuySpecialOfferButton = StoreWidgets.BuyButton(IAPManager.SpecialOfferProductId, out var cost)
                .Sized(660, ControlHeight),
            SpecialOfferCost = cost,
            CheckmarkForSpecialOffer = Picture(Illustrations.Done, 156).Named("Bought").Pin(Anchor.TopRight, -Gap, -Gap)
                .With(new PopIn()).Node.Hidden(),
        };
        var poster = Slab(Palette.Ads, Plates.Corner, out var face).Named("Poster").Sized(ContentWidth, 660);
        // The sunburst, at 860, is larger than the poster's height of 660, so the clip is what
        // keeps it inside. Pictures go into the face, while the poster around it goes into the
        // panel.
        face.With(new Clip()).Add(
            Picture(Illustrations.Sunburst, 860, Color.White.WithAlpha(0.55f)).At(0, 80),
            Picture(Illustrations.CoinPile, 252).At(-246, -10),
            Picture(Illustrations.CoinBag, 264).At(246, 0),
            Picture(Illustrations.Gift, 396).At(0, 90),
            Row(0, Picture(Illustrations.Coin, 126), view.SpecialOfferCoinsReward).At(0, -222),
            view.CheckmarkForSpecialOffer);
        view.Named("OfferWindow").Stretch().Hidden().Add(WindowPanel(
            "Product/SpecialOffer", onClose, poster, Paragraph("Offer/Text"), countdown, view.BuySpecialOfferButton));
        StoreWidgets.Connect(view.Node, view.OnProductFetched, view.OnPurchaseComplete, view.OnPurchaseFailed);
        return view;
    }
}
