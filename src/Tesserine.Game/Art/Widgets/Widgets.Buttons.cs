namespace Tesserine.Game.Art;

public static partial class Widgets
{
    public const float IconButtonSide = 120;

    /// <summary>A button with a caption, named after its term; the accent colour unless told otherwise.</summary>
    public static Button Button(string term, Action? onClick, ThemeColor? color = null, Sprite? icon = null)
    {
        const float iconSide = 68, padding = 30;
        var caption = Text(term, TextStyles.Heading.Embossed, Color.White)
            .Stretch(icon is null ? padding : padding + iconSide + 12, 0, padding, 0);
        var glyph = icon is null ? null : Picture(icon, iconSide).Pin(Anchor.Left, padding);
        return Button(NameOf(term), onClick, color ?? Palette.Accent, Plates.Corner, caption, glyph)
            .Sized(660, ControlHeight);
    }

    /// <summary>A square button that shows one icon, and is named after it.</summary>
    public static Button IconButton(Sprite icon, Action? onClick, ThemeColor? color = null) =>
        Button(icon.Name, onClick, color ?? Palette.Accent, Plates.Corner,
            new Image { Sprite = icon }.Named("Icon").Stretch(21)).Sized(IconButtonSide);

    /// <summary>A chunky button with anything on its face.</summary>
    public static Button Button(
        string name, Action? onClick, ThemeColor color, float radius, params IHasNode?[] content)
    {
        var button = Pressable(name, onClick);
        var usable = Slab(color, radius, out var face).Stretch();
        var greyed = Slab(Palette.Disabled, radius, out _).Stretch().Hidden();
        var shine = new Image { Sprite = Plates.Flat(radius) }.Stretch();
        var top = new FadeGroup().Named("Content").Stretch(0, 0, 0, Plates.Lip).Add(content);
        return button.Add(usable, greyed, top).With(new ButtonLook
        {
            Button = button,
            Usable = usable,
            Greyed = greyed,
            Face = face.Add(shine),
            Shine = shine,
            Content = top,
        });
    }

    /// <summary>A coloured face on its darker base, as under a button or a header.</summary>
    public static Node Slab(ThemeColor color, float radius, out Node face) => new Node("Slab").Add(
        Plate(color, it => Plates.Base(it, radius)).Stretch(0, Plates.Lip, 0, 0),
        face = Plate(color, it => Plates.Face(it, radius)).Stretch(0, 0, 0, Plates.Lip).Node);

    /// <summary>Makes anything a button that swells under the pointer: a card, an illustration.</summary>
    public static Button PictureButton(string name, Action? onClick, params IHasNode?[] content)
    {
        var button = Pressable(name, onClick);
        var group = new FadeGroup().Named("Content").Stretch().Add(content);
        return button.Add(group).With(new PictureButtonLook { Button = button, Content = group });
    }

    /// <summary>A button with no look of its own.</summary>
    public static Button Pressable(string name, Action? onClick)
    {
        var button = new Button().Named(name);
        button.Clicked += onClick;
        return button;
    }

    public static Tab Tab(string term, Action? onClick)
    {
        var tab = new Tab
        {
            Selected = Plate(Palette.Accent, it => Plates.Face(it, 28)).Stretch()
                .Add(Text(term, TextStyles.Strong.Embossed, Color.White).Stretch(12)).Node.Hidden(),
            Unselected = Text(term, TextStyles.Strong, Palette.Muted).Stretch(12).Node,
        };
        tab.Clicked += onClick;
        return tab.Named(NameOf(term)).Add(tab.Unselected, tab.Selected);
    }

    /// <summary>A bar that the tabs share equally.</summary>
    public static Node Tabs(params Tab[] tabs)
    {
        for (int i = 0; i < tabs.Length; i++)
        {
            tabs[i].Stretch(8);
            tabs[i].Node.AnchorMin = new Vector2((float)i / tabs.Length, 0);
            tabs[i].Node.AnchorMax = new Vector2((i + 1f) / tabs.Length, 1);
        }

        return Inset(126).Named("Tabs").Add(tabs).Node;
    }
}
