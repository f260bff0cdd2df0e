using SkiaSharp;

namespace Tesserine.Game.Art;

/// <summary>A colour, or a gradient that is laid over the box of whatever it paints.</summary>
public sealed class Brush
{
    readonly Func<SKRect, SKPaint> create;

    Brush(Func<SKRect, SKPaint> create) => this.create = create;

    public static implicit operator Brush(Color color) => new(_ => new SKPaint { Color = color });

    public static Brush Down(params Color[] colors) => Linear(new(0, 0), new(0, 1), colors);

    public static Brush Across(params Color[] colors) => Linear(new(0, 0), new(1, 0), colors);

    /// <summary>From the upper left, where the light is, to the lower right.</summary>
    public static Brush Slant(params Color[] colors) => Linear(new(0.15f, 0), new(0.85f, 1), colors);

    /// <summary>From the middle of the box to the oval that touches its sides.</summary>
    public static Brush Radial(params Color[] colors) => Round(new(0.5f, 0.5f), 0.5f, colors);

    /// <summary>Outward from the spot where light would strike a ball.</summary>
    public static Brush Ball(params Color[] colors) => Round(new(0.36f, 0.28f), 0.8f, colors);

    public SKPaint PaintFor(SKRect box)
    {
        var paint = create(box);
        paint.IsAntialias = true;
        return paint;
    }

    static Brush Linear(SKPoint from, SKPoint to, Color[] colors) => Gradient(colors, (stops, toBox) =>
        SKShader.CreateLinearGradient(from, to, stops, null, SKShaderTileMode.Clamp, toBox));

    static Brush Round(SKPoint centre, float radius, Color[] colors) => Gradient(colors, (stops, toBox) =>
        SKShader.CreateRadialGradient(centre, radius, stops, null, SKShaderTileMode.Clamp, toBox));

    static Brush Gradient(Color[] colors, Func<SKColor[], SKMatrix, SKShader> shade) => new(box =>
    {
        var toBox = SKMatrix.CreateScaleTranslation(Math.Max(box.Width, 1), Math.Max(box.Height, 1), box.Left, box.Top);
        using var shader = shade([.. colors.Select(color => (SKColor)color)], toBox);
        return new SKPaint { Shader = shader };
    });
}
