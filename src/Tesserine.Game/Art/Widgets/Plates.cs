using System.Collections.Concurrent;
using SkiaSharp;

namespace Tesserine.Game.Art;

/// <summary>The rounded shapes that widgets are made of. A radius too large for the shape gives a pill or a disc.</summary>
public static class Plates
{
    public const float Corner = 36, Round = 999;

    /// <summary>How far a button's face stands above its base.</summary>
    public const float Lip = 12;

    static readonly ConcurrentDictionary<(string, Color, float), Sprite> cache = [];

    /// <summary>Plain white, to be tinted.</summary>
    public static Sprite Flat(float radius = Corner) => Cached("Flat", Color.White, radius, 0, static (canvas, box, color, radius) =>
        Fill(canvas, box, radius, color, color));

    /// <summary>A white outline, to be tinted.</summary>
    public static Sprite Ring(float radius = Corner) => Cached("Ring", Color.White, radius, 0, static (canvas, box, color, radius) =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color, IsStroke = true, StrokeWidth = 7 };
        canvas.DrawRoundRect(Rounded(SKRect.Inflate(box, -3.5f, -3.5f), radius - 3.5f), paint);
    });

    /// <summary>A window's body, floating on a wide soft shadow.</summary>
    public static Sprite Window(Color color) => Cached("Window", color, 48, 72, static (canvas, box, color, radius) =>
    {
        Shadow(canvas, box, radius, drop: 18, blur: 18, opacity: 0.45f);
        Fill(canvas, box, radius, color.Darker(0.22f), color.Darker(0.22f));
        Fill(canvas, box with { Bottom = box.Bottom - Lip }, radius, color, color);
    });

    /// <summary>A card or panel that lies on something.</summary>
    public static Sprite Raised(Color color, float radius = Corner) => Cached("Raised", color, radius, 24, static (canvas, box, color, radius) =>
    {
        Shadow(canvas, box, radius, drop: 5, blur: 5, opacity: 0.22f);
        Fill(canvas, box, radius, color.Darker(0.14f), color.Darker(0.14f));
        Fill(canvas, box with { Bottom = box.Bottom - 5 }, radius, color.Lighter(0.04f), color);
    });

    /// <summary>A well that is let into a panel.</summary>
    public static Sprite Sunken(Color color, float radius = Corner) => Cached("Sunken", color, radius, 0, static (canvas, box, color, radius) =>
    {
        Fill(canvas, box, radius, color.Darker(0.13f), color);
        Fill(canvas, box with { Top = box.Top + 5 }, radius, color, color);
    });

    /// <summary>The darker base of a button, which shows as its lower lip.</summary>
    public static Sprite Base(Color color, float radius = Corner) => Cached("Base", color, radius, 24, static (canvas, box, color, radius) =>
    {
        Shadow(canvas, box, radius, drop: 6, blur: 5, opacity: 0.3f);
        Fill(canvas, box, radius, color.Darker(0.3f), color.Darker(0.36f));
    });

    /// <summary>A glossy coloured face: a button's top, a header, a bar's fill.</summary>
    public static Sprite Face(Color color, float radius = Corner) => Cached("Face", color, radius, 0, static (canvas, box, color, radius) =>
    {
        Fill(canvas, box, radius, color.Lighter(0.45f), color.Darker(0.1f));
        var inner = new SKRect(box.Left + 2, box.Top + 4, box.Right - 2, box.Bottom - 1);
        Fill(canvas, inner, radius - 2, color.Lighter(0.14f), color.Darker(0.08f));
    });

    static Sprite Cached(string kind, Color color, float radius, float bleed, Action<SKCanvas, SKRect, Color, float> paint) =>
        cache.GetOrAdd((kind, color, radius), _ =>
            new Sprite(kind, (canvas, size) => paint(canvas, SKRect.Create(size), color, radius)) { Bleed = bleed });

    static SKRoundRect Rounded(SKRect box, float radius) => new(box, Math.Min(radius, Math.Min(box.Width, box.Height) / 2));

    static void Fill(SKCanvas canvas, SKRect box, float radius, Color top, Color bottom)
    {
        using var gradient = top == bottom
            ? null
            : SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), [top, (SKColor)bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Color = top, Shader = gradient };
        canvas.DrawRoundRect(Rounded(box, radius), paint);
    }

    static void Shadow(SKCanvas canvas, SKRect box, float radius, float drop, float blur, float opacity)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink.WithAlpha(opacity), MaskFilter = filter };
        box.Offset(0, drop);
        canvas.DrawRoundRect(Rounded(box, radius), paint);
    }
}
