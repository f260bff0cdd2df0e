/*
 * Builds the ads that the game shows for its own skins and places: a banner strip, a full-screen
 * card and a faint print for the table. Build makes the first two, hidden, each on an overlay
 * canvas of its own, and hangs both canvases under one HouseAds. TablePrint makes the third for
 * whoever lays out the table. The layouts start with no picture and empty words; each view holds
 * references to the nodes that a card fills, and the three share one array of cards. A new card
 * therefore needs only an entry in that array, as long as its words fit the fixed text boxes.
 */
using Material.Icons;
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>The game's ads for itself: the full-screen card, the banner and the print on the table.</summary>
public static class HouseAdsBuilder
{
    /// <summary>Canvas units at the bottom of the screen that the table's interface leaves free.</summary>
    public const float BannerHeight = 110;

    /// <summary>
    /// The purchase sheet of LocalStoreBuilder, at 850, lies between these two: it covers the
    /// banner, and the full-screen ad covers it. Notices, at 1000, stay above them all.
    /// </summary>
    const int BannerOrder = 800, FullScreenOrder = 900;

    /// <summary>
    /// SkinCard looks its skin up by index while the class is being initialised, so DominoSkins.All
    /// needs at least eight entries (the highest index here is 7). Reordering that list changes
    /// which skin stands on which colour.
    /// </summary>
    static readonly HouseCard[] cards =
    [
        SkinCard(4, 0x2A9D9A),
        new("Lighthouse", Illustrations.Lighthouse, Color.Hex(0x3A6FD0), "HouseAd/FindLocation"),
        SkinCard(7, 0x7B4FD0),
        SkinCard(3, 0xD0567F),
        new("Garden", Illustrations.Garden, Color.Hex(0x35A0C8), "HouseAd/FindLocation"),
        SkinCard(5, 0xE0862E),
    ];

    // Grey, to take a card's colour.
    static readonly Sprite spotlight = Greys("Spotlight", 0.56f, 1, 0.63f, 0.28f), strip = Greys("Strip", 0.8f, 0.55f);

    public static HouseAds Build()
    {
        // A HouseCardView holds only what a card fills, so the button that takes the presses comes
        // back separately. It is made without a click handler, and HouseAds receives it as
        // BannerButton.
        var banner = Banner(out var bannerButton);
        var fullScreen = FullScreen();
        return new HouseAds
        {
            Cards = cards,
            FullScreen = fullScreen,
            Banner = banner,
            BannerButton = bannerButton,
            InterstitialSeconds = 2,
            RewardedSeconds = 5,
        }.Add(Canvas.Overlay("Banner", BannerOrder).Add(banner), Canvas.Overlay("Ad", FullScreenOrder).Add(fullScreen));
    }

    /// <summary>A faint seal for the table's canvas. Its words lie above and below the first line of play.</summary>
    public static Node TablePrint()
    {
        // Offsets count from the seal's centre. The title, 108 high at 220, ends at 166, and the
        // slogan, 60 high at -226, begins at -196, which leaves a band of 362 units for the first
        // line of play. Moving either inwards puts words under the dominoes.
        var print = new TablePrintView
        {
            Cards = cards,
            Picture = Picture(null, 150).At(0, 338),
            Title = Value("", TextStyles.Title with { Size = 76 }, Color.White).Named("Title").Sized(720, 108).At(0, 220),
            Slogan = Value("", TextStyles.Strong, Color.White).Sized(720, 60).At(0, -226),
        };
        // The alpha is set once on the group, so rings, picture and words fade as one, while the
        // print's own texts can stay plain white.
        return new FadeGroup { Alpha = 0.17f }.Named("TableAd").Sized(900).With(print).Add(
            new Image { Sprite = Plates.Ring(Plates.Round) }.Stretch(),
            new Image { Sprite = Plates.Ring(Plates.Round) }.Stretch(18),
            print.Picture,
            print.Title,
            print.Slogan,
            new Image { Sprite = Plates.Ring(18) }.Sized(192, 68).At(0, -324).Add(MarkText())).Node;
    }

    /// <summary>
    /// Each number serves as red, green and blue alike, so the sprite has no hue of its own. The
    /// numbers run from top to bottom: spotlight starts at 0.56, reaches white at its second step
    /// and falls to 0.28 at the foot, behind the words.
    /// </summary>
    static Sprite Greys(string name, params float[] fromTop) => new(name, (canvas, size) => canvas.Fill(
        Figures.Box(0, 0, size.Width, size.Height), Brush.Down([.. fromTop.Select(it => new Color(it, it, it))])));

    /// <summary>
    /// Name and picture come from the same skin, so they cannot disagree; the slogan is one term
    /// for all skins.
    /// </summary>
    static HouseCard SkinCard(int id, uint color) =>
        new(DominoSkins.All[id].Name, Illustrations.FanOf(DominoSkins.All[id]), Color.Hex(color), "HouseAd/FindSkin");

    /// <summary>
    /// In a strip 110 high the title gets 110 - 6 - 52 = 52 units and the slogan 110 - 56 - 10 =
    /// 44. The picture ends at 24 + 104 = 128, before the words at 148, and the mark takes 24 + 168
    /// = 192 on the right, inside the 210 kept free there.
    /// </summary>
    static HouseCardView Banner(out Button button)
    {
        var card = new HouseCardView
        {
            Ground = new Image { Sprite = strip }.Stretch(),
            Picture = Picture(null, 104).Pin(Anchor.Left, 24),
            Title = Value("", TextStyles.Strong.Left.Embossed, Color.White).Stretch(148, 6, 210, 52),
            Slogan = Value("", TextStyles.Caption.Left.Embossed with { Size = 30 }, Color.White)
                .Stretch(148, 56, 210, 10),
        };
        // The view sits on the button's own node, so the whole strip can be pressed and hiding
        // that node hides the card with it.
        button = Pressable("BannerAd", null).Across(Anchor.Bottom, BannerHeight).With(card).Hidden()
            .Add(card.Ground, card.Picture, card.Title, card.Slogan, Mark().Pin(Anchor.Right, -24));
        return card;
    }

    static FullScreenAdView FullScreen()
    {
        var card = FullScreenCard();
        // MoreButton and Details have the same place, 324 above the bottom, and would overlap if
        // both were visible. The close button and the countdown's disc likewise share the top
        // right corner.
        var view = new FullScreenAdView
        {
            Card = card,
            CloseButton = IconButton(Icons.Close, null, Palette.Danger).Named("Close")
                .Pin(Anchor.TopRight, -Margin, -Margin),
            Countdown = Value("", TextStyles.Heading, Color.White).Named("Countdown").Stretch(),
            MoreButton = Button("HouseAd/More", null, Palette.Go).Pin(Anchor.Bottom, 0, 324),
            Details = Value("", TextStyles.Body.Embossed, Color.Hex(0xFFEE9A)).Named("Details")
                .Sized(ContentWidth, ControlHeight).Pin(Anchor.Bottom, 0, 324),
            RewardPanel = Shade(Plates.Corner).Named("Reward").Across(Anchor.Bottom, 192, Margin, Margin).Node,
            RewardStatus = Value("", TextStyles.Strong.Left, Color.White).Named("Status").Stretch(192, 30, Margin, 100),
            RewardProgress = RewardBar().Sized(744, 40).Pin(Anchor.BottomRight, -Margin, 42),
            WatchOnTerm = "HouseAd/WatchOn",
            RewardEarnedTerm = "HouseAd/RewardEarned",
        };
        // The card goes in first because its ground fills the screen; whatever is added before it
        // would be covered.
        return view.Named("FullScreenAd").Stretch().Hidden().With(new Control()).Add(
            card,
            Mark().Pin(Anchor.TopLeft, Margin, -Margin - 24),
            Shade(Plates.Round).Sized(96).Pin(Anchor.TopRight, -Margin - 12, -Margin - 12).Add(view.Countdown),
            view.CloseButton,
            view.MoreButton,
            view.Details,
            view.RewardPanel.Add(
                Picture(Illustrations.Gift, 132).Pin(Anchor.Left, 30), view.RewardStatus, view.RewardProgress));
    }

    static HouseCardView FullScreenCard()
    {
        // Shared by the picture and the rays, so that the sunburst keeps turning around the
        // picture's middle when this is moved.
        const float pictureY = 260;
        var card = new HouseCardView
        {
            Ground = new Image { Sprite = spotlight }.Stretch(),
            Picture = Picture(null, 860).At(0, pictureY).With(new PopIn()),
            Title = Value("", TextStyles.Title.Outlined with { Size = 92 }, Color.White).At(0, -250),
            Slogan = Value("", TextStyles.Body.Embossed with { Size = 46 }, Color.White).Sized(ContentWidth, 132)
                .At(0, -390),
        };
        var rays = Picture(Illustrations.Sunburst, 1700, Color.White.WithAlpha(0.55f)).At(0, pictureY)
            .With(new LoadingAnimation { RotationSpeed = 10 });
        return card.Stretch().Add(card.Ground, rays, card.Picture, card.Title, card.Slogan);
    }

    static Slider RewardBar()
    {
        // SmallestFill equals the bar's height of 40 that FullScreen sets, so a nearly empty bar
        // still shows a full round end. Change the two together.
        var fill = Plate(Palette.Coins, it => Plates.Face(it, Plates.Round)).Node;
        return Shade(Plates.Round).Add(fill).Node.Attach(new Slider { Fill = fill, SmallestFill = 40 });
    }

    static Image Mark() => Shade(18).Named("AdMark").Sized(168, 64).Add(MarkText());

    static Label MarkText() => Text("HouseAd/Mark", TextStyles.Caption, Color.White).Stretch(18, 0, 18, 0);

    static Image Shade(float radius) => new() { Sprite = Plates.Flat(radius), Color = Palette.Ink.WithAlpha(0.45f) };
}
