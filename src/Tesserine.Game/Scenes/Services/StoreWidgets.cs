using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>What the windows that sell something have in common.</summary>
public static class StoreWidgets
{
    public const float PriceWidth = 240, PriceHeight = 112;

    /// <summary>Shows a product's price and buys it. It is named after the product.</summary>
    public static Button BuyButton(string productId, out CoinsCostView cost)
    {
        var purchase = new IAPButton { ProductId = productId };
        cost = Price(TextStyles.Heading.Embossed, Color.White).Stretch(12, 0, 12, 0);
        return Button(productId, purchase.Purchase, Palette.Go, 30, cost).Sized(PriceWidth, PriceHeight).With(purchase);
    }

    public static CoinsCostView Price(TextStyle style, ThemeColor color)
    {
        var cost = new CoinsCostView
        {
            CoinsText = Value("", style, color).Stretch(),
            LoadingAnimationImage = Spinner(60, color),
        };
        return cost.Named("Price").Add(cost.CoinsText, cost.LoadingAnimationImage);
    }

    /// <summary>Hidden; takes the place of the price of something that the player has.</summary>
    public static Node OwnedMark(string term) => new Node("OwnedMark").Sized(PriceWidth, 120).Hidden().Add(
        Tick(Palette.Go).Pin(Anchor.Top),
        Text(term, TextStyles.Caption, Palette.Go).Across(Anchor.Bottom, 52));

    public static Image Tick(ThemeColor color) =>
        Plate(color, it => Plates.Face(it, Plates.Round)).Sized(66).Add(Picture(Icons.Check, 44));

    /// <summary>A picture on a soft light.</summary>
    public static Node Lit(Sprite picture, float side) => new Node("Lit").Sized(side).Add(
        Picture(Illustrations.Glow, side * 1.35f, Palette.Coins.WithAlpha(0.5f)), Picture(picture, side));

    /// <summary>Hidden, over its own dimmer.</summary>
    public static Node PurchaseError(Action<bool> showOrHide) =>
        Dimmer().Named("PurchaseError").Hidden().Add(AdWindowsBuilder.Apology("PurchaseError", () =>
        {
            SoundController.Instance.PlayButtonPressedSound();
            showOrHide(false);
        }));

    /// <summary>Tells a window what becomes of every product in it.</summary>
    public static void Connect(
        Node window,
        Action<Product> fetched,
        Action<Product> completed,
        Action<Product, PurchaseFailureDescription> failed)
    {
        foreach (var button in window.Subtree().Select(node => node.Get<IAPButton>()).OfType<IAPButton>())
        {
            button.ProductFetched += fetched;
            button.PurchaseCompleted += completed;
            button.PurchaseFailed += failed;
        }
    }
}
