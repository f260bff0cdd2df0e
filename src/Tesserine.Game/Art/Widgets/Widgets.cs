namespace Tesserine.Game.Art;

/// <summary>
/// The kit that every screen is made of. Sizes are canvas units, and any default can be changed with Sized.
/// </summary>
public static partial class Widgets
{
    public const float Margin = 48, Gap = 24, ControlHeight = 132;
    public const float WindowWidth = Screen.Width - 2 * Margin;

    /// <summary>The width that a window leaves for what is in it.</summary>
    public const float ContentWidth = WindowWidth - 2 * Margin;

    /// <summary>Colours a label or an image by the theme.</summary>
    public static T Themed<T>(this T graphic, ThemeColor color) where T : Graphic
    {
        graphic.Color = color.Light;
        if (color.Light == color.Dark) return graphic;
        return graphic.With(new ThemeElementChanger
        {
            Target = graphic,
            WhiteThemeColor = color.Light,
            DarkThemeColor = color.Dark,
        });
    }

    /// <summary>An image of one of the <see cref="Plates"/>, painted in the theme's colour.</summary>
    public static Image Plate(ThemeColor color, Func<Color, Sprite> plate)
    {
        var image = new Image { Sprite = plate(color.Light) };
        if (color.Light == color.Dark) return image;
        return image.With(new ThemeElementChanger
        {
            Target = image,
            WhiteThemeSprite = image.Sprite,
            DarkThemeSprite = plate(color.Dark),
        });
    }

    /// <summary>A line of translated text, as wide as a window's content.</summary>
    public static Label Text(string term, TextStyle? style = null, ThemeColor? color = null)
    {
        var label = Value("", style, color).Named(NameOf(term));
        label.Term = term;
        return label;
    }

    /// <summary>A line of text that code fills in: a number, a name.</summary>
    public static Label Value(string text = "", TextStyle? style = null, ThemeColor? color = null)
    {
        style ??= TextStyles.Strong;
        return new Label { Text = text, Style = style }
            .Themed(color ?? Palette.Text).Sized(ContentWidth, style.Size * 1.5f);
    }

    /// <summary>Translated text that wraps and takes the height it needs.</summary>
    public static Label Paragraph(string term, TextStyle? style = null, ThemeColor? color = null)
    {
        var label = Text(term, (style ?? TextStyles.Body) with { Wraps = true }, color);
        label.FitsHeight = true;
        return label;
    }

    /// <summary>An illustration, or with a colour a tinted icon, in a square.</summary>
    public static Image Picture(Sprite? sprite, float side, ThemeColor? tint = null) =>
        new Image { Sprite = sprite }.Themed(tint ?? Color.White).Named(sprite?.Name ?? "Picture").Sized(side);

    /// <summary>Children side by side. The row is as wide as they are and as tall as the tallest.</summary>
    public static Node Row(params IHasNode[] children) => Row(Gap, children);

    public static Node Row(float gap, params IHasNode[] children) =>
        new Node("Row").With(new StackLayout { IsRow = true, Spacing = gap, FitsContent = true })
            .Sized(0, children.Max(child => (float?)child.Node.Height) ?? 0).Add(children);

    /// <summary>Children one under another. The column is as tall as they are.</summary>
    public static Node Column(params IHasNode[] children) => Column(Gap, children);

    public static Node Column(float gap, params IHasNode[] children) =>
        new Node("Column").With(new StackLayout { Spacing = gap, FitsContent = true })
            .Sized(children.Max(child => (float?)child.Node.Width) ?? ContentWidth, 0).Add(children);

    /// <summary>The last word of a term, by which the driver and the logs know a widget.</summary>
    static string NameOf(string term) => term[(term.LastIndexOf('/') + 1)..];
}
