/*
 * Builds the shop's window and the controller that runs it, in two calls: the view that Window
 * returns is passed to Controller. Window lays out two grids but leaves them empty. Controller
 * supplies the catalogue, in which each item carries a function that makes its cell. The cells for
 * the grids and the larger one in the unlock window differ in layout but are both finished by
 * Item, so they have the same component and view types.
 */
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>The shop of skins and backgrounds, with its catalogue. The menu and the table each have one.</summary>
static class ShopBuilder
{
    /// <summary>
    /// Grid and Shelf both use these, so that a shelf's height follows the layout of the grid
    /// inside it.
    /// </summary>
    const float CellGap = 12, CellPadding = 18;

    /// <summary>Coins before the remote multiplier, by id. The first of each kind is owned from the start.</summary>
    static readonly int[] skinCosts = [0, 40, 60, 80, 100, 120, 160, 200];
    /// <summary>
    /// Looked up by the position of the picture, so there must be at least as many costs as
    /// pictures.
    /// </summary>
    static readonly int[] tableCosts = [0, 40, 60, 80, 100, 120, 150, 180];

    /// <summary>
    /// The optional menu and table tell the controller which scene's interface it serves; the one
    /// left out stays null.
    /// </summary>
    public static ShopController Controller(
        ShopView view,
        GameData gameData,
        DominoSkinController skins,
        UIMenuViewController? menu = null,
        UIGameViewController? table = null) => new ShopController
        {
            GameData = gameData,
            SkinController = skins,
            ShopView = view,
            UiControllerInMenu = menu,
            UiControllerInGame = table,
            Backgrounds = Catalogue(ShopItemType.Background, ShopPictures.Tables, tableCosts),
            Dominoes = Catalogue(ShopItemType.DominoSkin, ShopPictures.Skins, skinCosts),
            CostForChangeTheme = 20,
        }.Tagged(Tags.SHOP_CONTROLLER);

    /// <summary>Hidden, and without a dimmer of its own.</summary>
    public static ShopView Window(
        Action onClose, Action onCloseUnlock, Action onWatchAd, ThemeToggleViewSwitcher? toggle = null)
    {
        // The parts up to the view are kept in variables because each is needed twice: in the view
        // or a panel, and again where it is placed.
        var balance = EconomyWidgets.Balance(out var coins);
        var confirmCell = ConfirmCell();
        var noMoney = MenuWidgets.Showpiece(Illustrations.CoinPile, 288).Named("NoMoney");
        var description = Paragraph("MainMenu/UnlockConfirm").Named("Description");
        var view = new ShopView
        {
            CoinsText = coins,
            DominoesContainer = Grid("Skins"),
            BackgroundsContainer = Grid("Tables"),
            ShowRewardedAdsButton = WatchAdButton(onWatchAd),
            LocalBackgroundPanel = Dimmer().Hidden(),
            UnlockWindow = new Node("UnlockWindow").Stretch().Hidden()
                .Add(WindowPanel("Customization/Unlock", onCloseUnlock, confirmCell, noMoney, description)),
            NoMoneyImageGO = noMoney,
            ShopItemToConfirmPurchase = confirmCell,
            UnlockDescription = description,
            NotMoneyLocalizeTerm = "UnlockNoMoney",
            ConfirmLocalizeTerm = "UnlockConfirm",
            ShopWindowBackgroundPanel = toggle is null ? null : Dimmer().Hidden(),
            ThemeToggleSwitcher = toggle,
        };
        // Without a toggle the advert button takes the right end. With one, the toggle takes that
        // end and the button moves towards the middle.
        var tools = new Node("Tools").Sized(ContentWidth, 114).Add(
            balance.Pin(Anchor.Left, 6),
            toggle is null ? view.ShowRewardedAdsButton.Pin(Anchor.Right) : view.ShowRewardedAdsButton.At(Gap, 0),
            toggle?.Pin(Anchor.Right));
        var content = Column(
            12,
            tools,
            Heading("Customization/Dominoes"),
            Shelf(view.DominoesContainer),
            Heading("Customization/Backgrounds"),
            Shelf(view.BackgroundsContainer));
        // The order matters: the dimmers come after the shop's panel and before the unlock window,
        // to cover the first and leave the second clear. Without a toggle the first dimmer is
        // null.
        return view.Named("CustomizationWindow").Stretch().Hidden().Add(
            WindowPanel("MainMenu/Skins", onClose, content).At(0, -Gap),
            view.ShopWindowBackgroundPanel,
            view.LocalBackgroundPanel,
            view.UnlockWindow);
    }

    /// <summary>
    /// An item's id is its index among the pictures, and it also picks the cost and, for a
    /// background, the entry of Backgrounds.All. Id 6 thus costs 160 as a skin and 150 as a table.
    /// Moving a picture changes its id and price. The cell is not built here but anew at each call
    /// of the function.
    /// </summary>
    static ShopItemAsset[] Catalogue(ShopItemType type, IReadOnlyList<Sprite> pictures, int[] costs) =>
    [
        .. pictures.Select((picture, id) => new ShopItemAsset(
            id, type, costs[id], picture, () => Cell(picture.Name),
            type == ShopItemType.Background ? Backgrounds.All[id] : null)),
    ];

    static Label Heading(string term) =>
        Text(term, TextStyles.Heading.Left with { Size = 44 }).Sized(ContentWidth - Gap, 60);

    static Node Grid(string name) => new Node(name).Stretch().With(new GridLayout
    {
        CellSize = new Vector2(ShopPictures.Width, ShopPictures.Height),
        Columns = 4,
        Spacing = new Vector2(CellGap),
        Padding = new Padding(CellPadding),
    });

    /// <summary>
    /// High enough for two rows: two cells, the gap between them, and the padding above and below.
    /// With four columns that holds eight items; a ninth needs a third row and a taller shelf.
    /// </summary>
    static Image Shelf(Node grid) => Inset(2 * (ShopPictures.Height + CellPadding) + CellGap).Add(grid);

    static Button WatchAdButton(Action onClick) => Button(
        "WatchAd",
        onClick,
        Palette.Ads,
        30,
        Picture(Icons.Video, 52).Pin(Anchor.Left, 20),
        Text("Store/Free", TextStyles.Strong.Embossed, Color.White).Stretch(80, 0, 80, 0),
        Picture(Illustrations.Coin, 58).Pin(Anchor.Right, -18)).Sized(324, 114);

    static ShopItem Cell(string name)
    {
        // The label is kept apart because the view refers to it while it also lies inside the
        // price plate. Its left inset of 58 clears the coin, which is 56 wide.
        var cost = Value("", TextStyles.Strong with { Size = 38, Weight = FontWeight.ExtraBold }, Color.White);
        var view = new ShopItemView
        {
            ImageForStore = new Image().Named("Preview").Stretch(),
            CostTextField = cost.Stretch(58, 0, 14, 0),
            CostFieldGO = Picture(Plates.Flat(Plates.Round), 0, Palette.Ink.WithAlpha(0.72f)).Named("Price")
                .Sized(168, 54).Pin(Anchor.Bottom, 0, 12)
                .Add(Picture(Illustrations.Coin, 56).Pin(Anchor.Left), cost).Node,
            SelectedCheckBoxGO = Picture(Plates.Ring(ShopPictures.Corner + 5), 0, Palette.Go.Lighter(0.15f))
                .Named("Selected").Stretch(-6)
                .Add(Picture(Illustrations.Done, 72).Pin(Anchor.BottomRight, -12, 12)).Node,
        };
        return Item(name, view).Sized(ShopPictures.Width, ShopPictures.Height);
    }

    /// <summary>The item at twice the size, with its price on what looks like a button: all of it buys.</summary>
    static ShopItem ConfirmCell()
    {
        var cost = Value("", TextStyles.Title.Embossed, Color.White);
        // The same view type as a small cell, so a ShopItem can work with either. Nothing is
        // marked as selected here, and an empty node fills that place.
        var view = new ShopItemView
        {
            ImageForStore = new Image().Named("Preview").Sized(2 * ShopPictures.Width, 2 * ShopPictures.Height)
                .Pin(Anchor.Top),
            CostTextField = cost.Stretch(130, 0, 70, 0),
            CostFieldGO = Slab(Palette.Go, Plates.Corner, out var face).Named("Price")
                .Across(Anchor.Bottom, ControlHeight),
            SelectedCheckBoxGO = new Node("Selected"),
        };
        face.Add(Picture(Illustrations.Coin, 84).Pin(Anchor.Left, 54), cost);
        // The picture is pinned to the top and the price to the bottom, so the extra height leaves
        // exactly Gap between them.
        return Item("Buy", view).Sized(2 * ShopPictures.Width, 2 * ShopPictures.Height + Gap + ControlHeight);
    }

    /// <summary>
    /// The whole cell is one button, with the picture, the price and the mark as its content. It
    /// gets no click handler here; the ShopItem attached to it receives the button.
    /// </summary>
    static ShopItem Item(string name, ShopItemView view)
    {
        var button = PictureButton(name, null, view.ImageForStore, view.CostFieldGO, view.SelectedCheckBoxGO);
        return button.Node.Attach(new ShopItem { ShopItemView = view, Button = button });
    }
}
