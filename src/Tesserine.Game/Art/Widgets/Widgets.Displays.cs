using SkiaSharp;

namespace Tesserine.Game.Art;

public static partial class Widgets
{
    static readonly Sprite spinner = Sprite.Drawing("Spinner", 100, 100, canvas =>
    {
        using var sweep = SKShader.CreateSweepGradient(new(50, 50), [SKColors.White.WithAlpha(0), SKColors.White]);
        using var paint = new SKPaint { IsAntialias = true, Shader = sweep };
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap) = (true, 13, SKStrokeCap.Round);
        canvas.DrawArc(new SKRect(8, 8, 92, 92), 15, 330, false, paint);
    });

    /// <summary>A counter in a pill, with a picture over its left end.</summary>
    public static Node Pill(Sprite picture, out Label value, float width = 280) =>
        Panel(width, 84, Plates.Round).Named("Pill").Add(
            value = Value("0", TextStyles.Heading with { Size = 44 }).Named("Value").Stretch(90, 0, 24, 4),
            Picture(picture, 100).Pin(Anchor.Left, -12, 2)).Node;

    public static Slider ProgressBar(float width, float height = 48, ThemeColor? color = null)
    {
        const float rim = 5;
        var fill = Plate(color ?? Palette.Go, it => Plates.Face(it, Plates.Round)).Named("Fill").Node;
        return Inset(height, Plates.Round).Named("ProgressBar").Sized(width, height)
            .Add(new Node("Track").Stretch(rim).Add(fill))
            .Node.Attach(new Slider { Fill = fill, SmallestFill = height - 2 * rim });
    }

    /// <summary>
    /// A field for one line, or with more height for a wrapped paragraph. It takes out what the server would refuse,
    /// so that what the player typed is what the boards show.
    /// </summary>
    public static TextField TextField(string placeholderTerm, int characterLimit, float height = 120)
    {
        bool wraps = height > 150;
        var style = TextStyles.Strong with { Wraps = wraps, Alignment = wraps ? Anchor.TopLeft : Anchor.Left };
        var caret = new Image().Themed(Palette.Accent).Named("Caret").Sized(5, 0).Node.Hidden();
        var field = new TextField
        {
            Label = Value("", style).Stretch(30).Add(caret),
            Placeholder = Text(placeholderTerm, style with { Weight = FontWeight.SemiBold }, Palette.Muted)
                .Named("Placeholder").Stretch(30).Node,
            Caret = caret,
            SelectionMark = () => new Image { Color = Palette.Accent.Dark.WithAlpha(0.35f) }.Node,
            CharacterLimit = characterLimit,
            Filter = TextRule.WithoutRefused,
        };
        return Inset(height, 28).Named(NameOf(placeholderTerm)).Add(field.Placeholder, field.Label).Node.Attach(field);
    }

    /// <summary>A red mark on its parent's top right corner, for something that waits for the player.</summary>
    public static Node BadgeDot() => Plate(Color.White, it => Plates.Raised(it, Plates.Round))
        .Named("BadgeDot").Sized(52).Pin(Anchor.TopRight, 10, 10).Add(
            Plate(Palette.Danger, it => Plates.Face(it, Plates.Round)).Stretch(5),
            Value("!", TextStyles.Caption with { Weight = FontWeight.ExtraBold }, Color.White).Stretch()).Node;

    /// <summary>The look of something that is loading.</summary>
    public static Node Spinner(float side = 120, ThemeColor? color = null) =>
        Picture(spinner, side, color ?? Palette.Accent).With(new LoadingAnimation { RotationSpeed = 320 }).Node;

    /// <summary>The look of a list with nothing in it.</summary>
    public static Node EmptyState(Sprite picture, string term) =>
        Column(Picture(picture, 240), Text(term, TextStyles.Body, Palette.Muted).Sized(ContentWidth - 4 * Gap, 160))
            .Named("Empty");
}
