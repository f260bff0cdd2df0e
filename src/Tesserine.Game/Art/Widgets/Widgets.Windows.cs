namespace Tesserine.Game.Art;

public static partial class Widgets
{
    const float HeaderHeight = 156;

    /// <summary>
    /// A hidden window over its own dimmer, named after its title's area: "Settings/Title" gives "SettingsWindow".
    /// </summary>
    public static Node Window(string titleTerm, Action? onClose, params IHasNode[] content) =>
        Dimmer().Named(titleTerm.Split('/')[0] + "Window").Hidden().Add(WindowPanel(titleTerm, onClose, content));

    /// <summary>
    /// A window without a dimmer: a header, a "Close" button if there is an action, and a column of content.
    /// </summary>
    public static Node WindowPanel(string titleTerm, Action? onClose, params IHasNode[] content)
    {
        var header = Slab(Palette.Accent, Plates.Corner, out var face)
            .Named("Header").Sized(WindowWidth - 2 * Gap, HeaderHeight);
        var close = onClose is null ? null : IconButton(Icons.Close, onClose, Palette.Danger).Named("Close").Sized(110);
        float side = close is null ? Margin : 140;
        var title = Text(titleTerm, TextStyles.Title.Embossed, Color.White).Stretch(side, 0, side, 0);
        face.Add(title, close?.Pin(Anchor.Right, -16));
        var padding = new Padding(Margin, Gap, Margin, Margin + Plates.Lip);
        var layout = new StackLayout { Spacing = 36, Padding = padding, FitsContent = true };
        return Plate(Palette.Panel, Plates.Window).Named("Panel").Sized(WindowWidth, 0)
            .With(layout, new Control(), new PopIn()).Add(header).Add(content).Node;
    }

    /// <summary>Darkens the screen and keeps the pointer from it.</summary>
    public static Node Dimmer() =>
        new Image { Color = Palette.Ink.WithAlpha(0.66f) }.Named("Dimmer").Stretch().With(new Control()).Node;

    /// <summary>A well in a window, for lists and groups.</summary>
    public static Image Inset(float height, float radius = Plates.Corner) =>
        Plate(Palette.Inset, it => Plates.Sunken(it, radius)).Named("Inset").Sized(ContentWidth, height);

    /// <summary>A card on an inset, such as the row of a list.</summary>
    public static Image ListRow(float height, ThemeColor? color = null) =>
        Plate(color ?? Palette.Card, it => Plates.Raised(it, 28)).Named("ListRow").Sized(ContentWidth - 2 * 18, height);

    /// <summary>A panel that floats straight on the scene.</summary>
    public static Image Panel(float width, float height, float radius = Plates.Corner) =>
        Plate(Palette.Panel, it => Plates.Raised(it, radius)).Named("Panel").Sized(width, height);

    /// <summary>
    /// An inset in which content scrolls: a column or a grid that fits its height, or a recycling list's rows.
    /// </summary>
    public static Node Scroll(Node content, float height, out ScrollView view)
    {
        content.Get<Layout>()?.Padding = new Padding(18);
        view = ScrollView.Around(content).Stretch(0, 6, 0, 6);
        var thumb = Picture(Plates.Flat(Plates.Round), 8, Palette.Muted).Named("Thumb").Pin(Anchor.TopRight);
        var track = new ScrollIndicator { View = view, Thumb = thumb.Node }.Stretch(0, Gap, 5, Gap).Add(thumb);
        return Inset(height).Add(view, track).Node;
    }
}
