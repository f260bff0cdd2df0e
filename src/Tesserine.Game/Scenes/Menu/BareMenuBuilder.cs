/*
 * Builds the menu as it looks with no window open, and returns links to the parts that other code
 * changes later. Build works in two passes: it first creates the linked parts in a BareMenuLinks,
 * then nests them with the unlinked ones into a tree on the frame's ground layer. The coin panel
 * goes on the layer over the dimmer instead, so it stays lit beside a window. The private methods
 * make the separate parts, and the sizes they share keep the dock, the play button and the title
 * clear of each other.
 */
using MaterialIcon = Material.Icons.MaterialIconKind;
using static Tesserine.Game.Art.Widgets;
using static Tesserine.Game.Scenes.MenuWidgets;

namespace Tesserine.Game.Scenes;

/// <summary>What surrounds the location: the top bar, the arrows, the title, the play button and the dock.</summary>
static class BareMenuBuilder
{
    /// <summary>
    /// The play button and the title are placed upwards from DockHeight, so changing it moves both
    /// along with the dock.
    /// </summary>
    const float DockHeight = 204, Edge = 36;

    public static BareMenuLinks Build(MenuFrame frame, MetaLayerController metaLayer)
    {
        var hub = frame.Hub;
        var bareMenu = new Node("BareMenu").Stretch();
        // The panel ends 36 + 234 = 270 from the right. The plus button covers 180 to 264 there,
        // so a gap of 6 remains between them.
        var coins = CoinsPanelBuilder.Build(252, frame.Popups).Pin(Anchor.TopRight, -Edge - 234, -BarTop - 18);
        // The coin panel is listed in Objects beside the bare menu because it hangs under another
        // parent: hiding the bare menu alone would leave it on screen. The arrows, the hand, the
        // offer badge and the room field start hidden.
        var links = new BareMenuLinks
        {
            Objects = [bareMenu, coins.Node],
            PlayButtonGO = PlayButton(hub),
            CoinsPanelView = coins,
            QuestsButton = QuestsButton(hub.DailyBonusButtonPressed),
            WheelButton = SideButton("Wheel", Illustrations.Wheel, hub.FortuneWheelButtonPressed)
                .Pin(Anchor.TopRight, -Edge, -204),
            TeamButton = DockButton("Team", Illustrations.Team, hub.TeamButtonPressed),
            LeaderboardButton = DockButton("Leaders", Illustrations.Leaders, hub.LeaderboardButtonPressed),
            SpecialOfferDiscountBadgeImage = OfferBadge(),
            PlayerName = Value("", TextStyles.Caption.Left).Named("PlayerName"),
            PlayerLevel = Value("0", TextStyles.Caption.Left with { Weight = FontWeight.ExtraBold }, Palette.Accent)
                .Named("PlayerLevel"),
            AvatarImage = Picture(Badges.All[0], 132).Named("Avatar"),
            LocationProgress = LocationProgress(),
            ChangeMetalayerSceneButtonsGO = new Node("LocationButtons").Stretch(),
            NextMetalayerSceneButton = Arrow("NextLocation", Icons.Next, metaLayer.NextMetalayerSceneButtonPressed)
                .Pin(Anchor.Right, -Gap, -250),
            PreviousMetalayerSceneButton =
                Arrow("PreviousLocation", Icons.Previous, metaLayer.PreviousMetalayerSceneButtonPressed)
                    .Pin(Anchor.Left, Gap, -250),
            HandInNextMetalayerSceneButtonGO = Hand(taps: 8).At(-20, -20).Turned(0, 0, -50).Node.Hidden(),
            MetalayerComingSoonPanelWindowGO = ComingSoon(),
            JoinRoomInputForTest = TextField("MainMenu/RoomCode", characterLimit: 16).Hidden(),
        };

        // The store and skins buttons are not linked, but the store button must carry the linked
        // offer badge, so it is made after the links.
        var store = DockButton("Store", Illustrations.Store, hub.IAPShopButtonPressed)
            .Add(links.SpecialOfferDiscountBadgeImage);
        var skins = DockButton("Skins", Illustrations.Skins, hub.CustomizationButtonPressed);
        frame.OverDimmer.Add(coins);
        // Later children are drawn over earlier ones, so the title comes before the play button
        // that covers its lower edge. The hand is a child of the next arrow and can be seen only
        // while that arrow is shown.
        frame.Ground.Add(bareMenu.Add(
            ProfileButton(hub, links),
            IconButton(Icons.Plus, hub.IAPShopButtonPressed, Palette.Go).Named("GetCoins")
                .Sized(84, 96).Pin(Anchor.TopRight, -Edge - 144, -BarTop - 12),
            IconButton(Icons.Settings, hub.SettingsButtonPressed)
                .Named("Settings").Pin(Anchor.TopRight, -Edge, -BarTop),
            links.LocationProgress.Add(links.MetalayerComingSoonPanelWindowGO),
            links.QuestsButton,
            links.WheelButton,
            links.JoinRoomInputForTest,
            Title(),
            links.PlayButtonGO,
            Dock(store, skins, links.LeaderboardButton, links.TeamButton),
            links.ChangeMetalayerSceneButtonsGO.Add(
                links.PreviousMetalayerSceneButton,
                links.NextMetalayerSceneButton.Add(links.HandInNextMetalayerSceneButtonGO))));
        return links;
    }

    /// <summary>The tutorial lays a second one over the first, to light it up.</summary>
    public static Button QuestsButton(Action onClick) =>
        SideButton("Quests", Illustrations.Quests, onClick).Pin(Anchor.TopLeft, Edge, -204);

    /// <summary>
    /// Takes the avatar, name and level from the links and places them inside the button, so the
    /// links must be filled first.
    /// </summary>
    static Button ProfileButton(UIMenuViewController hub, BareMenuLinks links)
    {
        // The text starts 12 after the avatar's 132. In the lower line the star covers 142 to 186
        // and the level starts at 196, so a new textLeft moves all three texts and pictures
        // together.
        const float width = 486, textLeft = 144;
        return PictureButton(
            "Profile",
            hub.PlayerProfileButtonPressed,
            Panel(0, 0, Plates.Round).Stretch(Gap, 6, 0, 6),
            links.AvatarImage.Pin(Anchor.Left),
            links.PlayerName.Stretch(textLeft, 14, 30, 60),
            Picture(Illustrations.Star, 44).Pin(Anchor.BottomLeft, textLeft - 2, 18),
            links.PlayerLevel.Stretch(textLeft + 52, 58, 30, 16)).Sized(width, BarHeight)
                .Pin(Anchor.TopLeft, Edge - 6, -BarTop);
    }

    /// <summary>
    /// The name is both the node's name and the end of the text key: "Wheel" shows the text of
    /// MainMenu/Wheel. Renaming a button therefore needs a matching key.
    /// </summary>
    static Button SideButton(string name, Sprite picture, Action onClick) => PictureButton(
        name,
        onClick,
        Panel(0, 0).Stretch(),
        Picture(picture, 132).Pin(Anchor.Top, 0, 8),
        Text($"MainMenu/{name}", TextStyles.Caption).Named("Caption").Across(Anchor.Bottom, 46, 8, 10)).Sized(186, 174);

    /// <summary>
    /// Forms its text key from the name just as SideButton does, but has no panel of its own, since
    /// the dock's plates lie behind it.
    /// </summary>
    static Button DockButton(string name, Sprite picture, Action onClick) => PictureButton(
        name,
        onClick,
        Picture(picture, 162).Pin(Anchor.Top, 0, 30),
        Text($"MainMenu/{name}", TextStyles.Strong with { Size = 38 }).Named("Caption")
            .Across(Anchor.Bottom, 54, 16, 10)).Sized(246, DockHeight);

    /// <summary>
    /// The first plate reaches 8 higher than the second and shows as a rim along the top. Both run
    /// 60 past the bottom, more than their corner radii of 48 and 44, so the lower corners stay out
    /// of sight.
    /// </summary>
    static Control Dock(params Button[] buttons) => new Control().Named("Dock").Across(Anchor.Bottom, DockHeight).Add(
        Plate(Palette.Inset, it => Plates.Raised(it, 48)).Stretch(0, -8, 0, -60),
        Plate(Palette.Panel, it => Plates.Raised(it, 44)).Stretch(0, 0, 0, -60),
        Row(18, buttons));

    /// <summary>
    /// Stands at 204 + 60 = 264 from the bottom and is 174 high, so its top is at 438. The title
    /// starts at 432, which tucks its lowest 6 behind the button.
    /// </summary>
    static Node PlayButton(UIMenuViewController hub) => Button(
        "Play",
        hub.PlayGameButtonPressed,
        Palette.Go,
        60,
        Picture(Icons.Of(MaterialIcon.Play), 110).Pin(Anchor.Left, 72),
        Text("MainMenu/Play", TextStyles.Title.Embossed with { Size = 88 }, Color.White)
            .Named("Caption").Stretch(180, 0, 96, 0))
        .Sized(636, 174).Pin(Anchor.Bottom, 0, DockHeight + 60).Node;

    static Button Arrow(string name, Sprite icon, Action onClick) =>
        Button(name, onClick, Palette.Accent, Plates.Round, new Image { Sprite = icon }.Stretch(6))
            .Sized(120, 132).Hidden();

    /// <summary>
    /// The sign is made with Value, which shows the string as it is, where Text would take it for a
    /// key.
    /// </summary>
    static Node OfferBadge() => Plate(Palette.Danger, it => Plates.Face(it, Plates.Round)).Named("OfferBadge").Sized(76)
        .Pin(Anchor.TopRight, -16, 40).Turned(0, 0, -12).Hidden()
        .Add(Value("%", TextStyles.Heading.Embossed, Color.White).Stretch()).Node;

    /// <summary>The game's name in tiles, which rise from behind the play button.</summary>
    static Node Title()
    {
        const string name = "TESSERINE";
        Node[] tiles = [.. name.Select((letter, i) =>
        {
            // Counts from the middle letter, so the nine tiles run from -4 to 4. The first stands
            // at x -296, 17.6 lower than the middle and turned by 7.2; the last mirrors it.
            // Dividing by 2f keeps the half steps that a name of even length would need.
            float side = i - (name.Length - 1) / 2f;
            return new Image { Sprite = DominoPictures.Letter(letter) }.Sized(80, 157)
                .At(side * 74, -side * side * 1.1f).Turned(0, 0, -side * 1.8f).Node;
        })];
        var animator = new DominoInMainMenuAnimator
        {
            DominoesInMainMenu = tiles,
            OffcetToStartPos = 200,
            AnimationsTime = 0.11f,
            WaitingBeforeAnimation = 0.1f,
        };
        // The clip hides the tiles before they rise. A tile 157 high that starts 200 lower has its
        // top about 121 below the middle, past the clip's edge at 100. A smaller offset or a
        // taller title would let the tiles show too early.
        return animator.Named("Title").Sized(760, 200).Pin(Anchor.Bottom, 0, DockHeight + 228)
            .With(new Clip()).Add(tiles).Node;
    }

    /// <summary>Lies over the progress bar, which has nothing to measure on the plinth.</summary>
    static Node ComingSoon() => Inset(0, Plates.Round).Named("ComingSoon").Across(Anchor.Bottom, 68, 24, 18).Hidden()
        .Add(Text("MainMenu/ComingSoon", TextStyles.Caption).Stretch(Gap, 0, Gap, 0)).Node;
}
