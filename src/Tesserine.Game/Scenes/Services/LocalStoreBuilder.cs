/*
 * Lists what the local store sells and builds the sheet on which a purchase is confirmed or
 * cancelled. ServicesBuilder calls Sheet first and then hands the listings and the sheet's view to
 * a LocalStore, which is created only if no other IStore is registered. The ids come from
 * IAPManager, the same ones that the shop windows give to their buy buttons, so a product has to
 * be listed here for the local store to know it.
 */
using Material.Icons;
using static Tesserine.Game.Art.Widgets;
using static Tesserine.Game.Services.IAPManager;

namespace Tesserine.Game.Scenes;

/// <summary>
/// The local store's prices and its sheet, which is not the game's and so keeps one look in both themes.
/// </summary>
public static class LocalStoreBuilder
{
    /// <summary>Coins before the remote multiplier.</summary>
    public const int SmallPack = 100, LargePack = 500;

    const int SheetOrder = 850;

    /// <summary>
    /// Fixed colours, not theme colours. For the same reason the price, the title and the cancel
    /// button name the Light or Dark side of a palette colour.
    /// </summary>
    static readonly Color paper = Color.Hex(0xFAFAFD), ink = Color.Hex(0x262B3D), note = Color.Hex(0xE1F3E2);

    /// <summary>
    /// Days takes the longest case, 31 for a month and 366 for a year, so a subscription does not
    /// end before the calendar period does. The special offer has no coins here; its reward is set
    /// on IAPManager.
    /// </summary>
    public static IReadOnlyList<Listing> Listings { get; } =
    [
        new(Priced(Coins100ProductId, "$0.99", SmallPack), "Product/SmallPack", Illustrations.CoinBag),
        new(Priced(Coins500ProductId, "$3.99", LargePack), "Product/LargePack", Illustrations.CoinChest),
        new(Priced(RemoveAdsProductId, "$14.99"), "Product/RemoveAds", Illustrations.NoAds),
        new(Priced(SpecialOfferProductId, "$0.49"), "Product/SpecialOffer", Illustrations.Gift),
        new(Priced(WeekSubscriptionId, "$0.99"), "Product/Week", Illustrations.Crown, Days: 7),
        new(Priced(MonthSubscriptionId, "$1.99"), "Product/Month", Illustrations.Crown, Days: 31),
        new(Priced(YearSubscriptionId, "$9.99"), "Product/Year", Illustrations.Crown, Days: 366),
    ];

    /// <summary>The overlay that holds the sheet.</summary>
    public static Canvas Sheet(out PurchaseSheetView view)
    {
        // Two buttons of this width and the Gap between them add up to WindowWidth.
        const float width = (WindowWidth - Gap) / 2;
        view = new PurchaseSheetView
        {
            Picture = Picture(null, 216).Pin(Anchor.TopLeft, Margin, -132),
            Title = Value("", TextStyles.Heading.Left with { Size = 56 }, ink).Named("Product").Sized(720, 84)
                .Pin(Anchor.TopRight, -Margin, -156),
            Price = Value("", TextStyles.Heading.Left, Palette.Accent.Light).Named("Price").Sized(720, 72)
                .Pin(Anchor.TopRight, -Margin, -246),
            CancelButton = Button("PurchaseSheet/Cancel", null, Palette.Quiet.Dark).Sized(width, ControlHeight)
                .Pin(Anchor.BottomLeft, Margin, 60),
            ConfirmButton = Button("PurchaseSheet/Confirm", null, Palette.Go).Sized(width, ControlHeight)
                .Pin(Anchor.BottomRight, -Margin, 60),
            Sheet = new Node("Sheet").Across(Anchor.Bottom, 804),
            RiseSeconds = 0.25f,
        };
        // The paper reaches 96 units below the sheet, which keeps its lower rounded corners off
        // the screen. It is added first so that the rest is drawn on it.
        view.Sheet.Add(
            Plate(paper, Plates.Window).Stretch(0, 0, 0, -96),
            Text("PurchaseSheet/Title", TextStyles.Strong, Palette.Quiet.Dark).Pin(Anchor.Top, 0, -42),
            view.Picture,
            view.Title,
            view.Price,
            new Image { Sprite = Plates.Flat(), Color = note }.Across(Anchor.Bottom, 180, 240, Margin).Add(
                Picture(Icons.Of(MaterialIconKind.ShieldCheck), 96, Palette.Go).Pin(Anchor.Left, 36),
                Text("PurchaseSheet/NoCharge", TextStyles.Body.Left, ink).Stretch(162, 12, Gap, 12)),
            view.CancelButton,
            view.ConfirmButton);
        // The view sits on the hidden dimmer and the sheet is a child of it: showing the dimmer
        // brings up both, while the sheet can still move by itself.
        return Canvas.Overlay("Purchase", SheetOrder)
            .Add(Dimmer().Named("PurchaseSheet").With(view).Hidden().Add(view.Sheet));
    }

    /// <summary>
    /// Coins stay null for a product that carries no fixed amount, which is different from an
    /// amount of zero.
    /// </summary>
    static Product Priced(string id, string price, int? coins = null) => new(id, "USD", price, coins);
}
