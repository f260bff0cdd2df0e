/*
 * Lays out the coin store: an optional special offer, a row of three packs, and rows for removing
 * ads and for the subscription. Build first makes the parts, collecting their labels and price
 * views through out parameters, then gives them to an IAPShopView, and only then puts everything
 * into the tree. Last, it connects the purchase buttons to the view's handlers. That order
 * matters, because the rows use nodes that the view holds and the connecting step searches the
 * finished tree.
 */
using static Tesserine.Game.Art.Widgets;
using static Tesserine.Game.Scenes.StoreWidgets;

namespace Tesserine.Game.Scenes;

/// <summary>The coin store: hidden, and without a dimmer of its own.</summary>
public static class StoreWindowBuilder
{
    /// <summary>
    /// The right side keeps room for a control of PriceWidth with a Gap on either side of it, so
    /// long texts do not run under the button.
    /// </summary>
    const float TextLeft = 204, TextRight = PriceWidth + 2 * Gap;

    public static IAPShopView Build(bool withOffer, Action onClose, Action onWatchAd, Action onVip)
    {
        // Declared ahead because the error window's callback refers to the view that is still
        // being made. The lambda captures the variable and reads it only when called; a method
        // group such as view.ShowHidePurchaseErrorWindow would read it at once, while it is null.
        IAPShopView view = null!;
        // Without an offer this is null, and so are the view's three offer fields and the first
        // child given to the column. Code that uses those fields has to allow for it.
        var offer = withOffer ? Offer() : null;
        var packs = Row(
            Pack(Illustrations.CoinPile, out var adCoins, WatchButton(onWatchAd)),
            Pack(Illustrations.CoinBag, out var smallCoins, BuyButton(IAPManager.Coins100ProductId, out var smallCost)),
            Pack(Illustrations.CoinChest, out var largeCoins,
                BuyButton(IAPManager.Coins500ProductId, out var largeCost)));
        // The default rewards are the same constants that the local store's listings use, so the
        // amounts agree before any multiplier.
        view = new IAPShopView
        {
            PurchaseErrorWindow = PurchaseError(toShow => view.ShowHidePurchaseErrorWindow(toShow)),
            SecondIAPDefaultReward = LocalStoreBuilder.SmallPack,
            ThirdIAPDefaultReward = LocalStoreBuilder.LargePack,
            FirstIAPCostDescription = adCoins,
            SecondIAPButtonCost = smallCost,
            SecondIAPCostDescription = smallCoins,
            ThirdIAPButtonCost = largeCost,
            ThirdIAPCostDescription = largeCoins,
            RemoveAdsButton = BuyButton(IAPManager.RemoveAdsProductId, out var removeAdsCost).Node,
            RemoveAdsIAPButtonCost = removeAdsCost,
            RemoveAdsOwnedMark = OwnedMark("Store/Owned"),
            SubscribedMark = Tick(Palette.Go).Named("SubscribedMark").Pin(Anchor.BottomLeft, 126, 30).Node,
            SpecialOfferIAPButtonCost = offer?.Cost,
            SpecialOfferCoinsReward = offer?.Coins,
            SpecialOfferTimer = offer?.Timer,
        };

        // An ordinary button without an IAPButton: it leads to the subscription window, and
        // Connect passes it by.
        var plans = Button("Plans", onVip, Palette.Accent, 30,
            Text("Store/Plans", TextStyles.Strong.Embossed, Color.White).Stretch(18, 0, 18, 0));
        // Needs the finished view, since the remove-ads row takes its button and owned mark from
        // there.
        var goods = Column().Add(
            offer?.Node,
            packs,
            Benefit(Illustrations.NoAds, "Product/RemoveAds", "Store/RemoveAdsText", view.RemoveAdsButton,
                view.RemoveAdsOwnedMark),
            Benefit(Illustrations.Crown, "Vip/Title", "Store/VipText", plans.Sized(PriceWidth, PriceHeight).Node)
                .Add(view.SubscribedMark),
            Text("Store/RewardedStay", TextStyles.Caption, Palette.Muted));

        // The error window comes after the panel and so lies over it, with its own dimmer between
        // them.
        view.Named(withOffer ? "OfferStoreWindow" : "StoreWindow").Stretch().Hidden()
            .Add(WindowPanel("Store/Title", onClose, goods), view.PurchaseErrorWindow);
        // Connect looks through the subtree once, so it has to follow the Add above. A purchase
        // button added later would not report to the view.
        Connect(view.Node, view.OnProductFetched, view.OnPurchaseComplete, view.OnPurchaseFaild);
        return view;
    }

    static OfferBlock Offer()
    {
        var coins = Value("", TextStyles.Title.Left.Outlined, Color.White);
        // The countdown writes to this label and is also attached to the label's node further
        // down, so the two are shown and removed together.
        var timer = new CountdownView { Label = Value("", TextStyles.Strong.Left, Color.White) };
        var buy = BuyButton(IAPManager.SpecialOfferProductId, out var cost);
        // The icons line up by their middles: the coin, 72 wide at TextLeft, and the clock, 48
        // wide at TextLeft + 12, are both centred on TextLeft + 36. The texts beside them both
        // begin at TextLeft + 88.
        var block = Slab(Palette.Ads, Plates.Corner, out _).Named("Offer").Sized(ContentWidth, 264).Add(
            Lit(Illustrations.Gift, 168).Pin(Anchor.Left, 20, 6),
            Text("Product/SpecialOffer", TextStyles.Heading.Left.Embossed, Color.White).Sized(660, 66)
                .Pin(Anchor.TopLeft, TextLeft, -18),
            Picture(Illustrations.Coin, 72).Pin(Anchor.Left, TextLeft, 6),
            coins.Named("Coins").Sized(300, 90).Pin(Anchor.Left, TextLeft + 88, 6),
            Picture(Icons.Clock, 48).Pin(Anchor.BottomLeft, TextLeft + 12, 36),
            timer.Label.With(timer).Named("Timer").Sized(300, 60).Pin(Anchor.BottomLeft, TextLeft + 88, 30),
            buy.Pin(Anchor.Right, -Gap, -24));
        return new OfferBlock(block, cost, coins, timer);
    }

    /// <summary>
    /// Has the size of a buy button, so the free pack matches its neighbours, but no product: the
    /// press goes straight to the caller's action.
    /// </summary>
    static Button WatchButton(Action onClick) => Button(
        "WatchAd",
        onClick,
        Palette.Ads,
        30,
        Picture(Icons.Video, 52).Pin(Anchor.Left, 18),
        Text("Store/Free", TextStyles.Strong.Embossed, Color.White).Stretch(76, 0, 16, 0))
            .Sized(PriceWidth, PriceHeight);

    /// <summary>
    /// Three packs and the two gaps between them fill ContentWidth exactly; a fourth would need
    /// another divisor. The label is assigned inside the argument list, which both adds it to the
    /// pack and returns it through coins.
    /// </summary>
    static Image Pack(Sprite picture, out Label coins, Button button) =>
        Inset(0).Named("Pack").Sized((ContentWidth - 2 * Gap) / 3, 456).Add(
            Lit(picture, 204).Pin(Anchor.Top, 0, -Gap),
            coins = Value("", TextStyles.Title with { Size = 58 }).Named("Coins").Across(Anchor.Bottom, 84, 138, 18),
            button.Pin(Anchor.Bottom, 0, 20));

    /// <summary>
    /// Every control is pinned to the same spot on the right, so of several only one may be
    /// visible, as with the buy button and its hidden owned mark. A mark with a place of its own,
    /// like SubscribedMark, has to be added to the returned row instead.
    /// </summary>
    static Image Benefit(Sprite picture, string titleTerm, string textTerm, params Node[] controls) => Inset(228).Add(
        Lit(picture, 156).Pin(Anchor.Left, Gap),
        Text(titleTerm, TextStyles.Heading.Left).Stretch(TextLeft, 18, TextRight, 144),
        Text(textTerm, TextStyles.Body with { Size = 34, Alignment = Anchor.TopLeft, LineHeight = 1.15f },
            Palette.Muted).Stretch(TextLeft, 88, TextRight, 14))
        .Add(controls.Select(control => control.Pin(Anchor.Right, -Gap)));

    sealed record OfferBlock(Node Node, CoinsCostView Cost, Label Coins, CountdownView Timer);
}
