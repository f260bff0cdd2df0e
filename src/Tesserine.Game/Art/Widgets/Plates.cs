using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tesserine.Game.Art;

/// <summary>
/// The rounded shapes that widgets are made of. A radius too large for the shape gives a pill or a disc.
/// </summary>
public static class Plates
{
    public const float Corner = 36, Round = 999;

    /// <summary>How far a button's face stands above its base.</summary>
    public const float Lip = 12;

    const float WindowCorner = 48;

    static readonly ConcurrentDictionary<(string, Color, float), Sprite> cache = [];

    /// <summary>Plain white, to be tinted.</summary>
    public static Sprite Flat(float radius = Corner) =>
        Cached(Color.White, radius, bleed: 0, (canvas, box) => canvas.Fill(Rounded(box, radius), Color.White));

    /// <summary>A white outline, to be tinted.</summary>
    public static Sprite Ring(float radius = Corner) => Cached(Color.White, radius, bleed: 0, (canvas, box) =>
        canvas.Stroke(Rounded(SKRect.Inflate(box, -3.5f, -3.5f), radius - 3.5f), Color.White, width: 7));

    /// <summary>A window's body, floating on a wide soft shadow.</summary>
    public static Sprite Window(Color color) => Cached(color, WindowCorner, bleed: 72, (canvas, box) =>
    {
        canvas.Fill(Rounded(box, WindowCorner, drop: 18), Palette.Ink.WithAlpha(0.45f), blur: 18);
        canvas.Fill(Rounded(box, WindowCorner), color.Darker(0.22f));
        canvas.Fill(Rounded(box with { Bottom = box.Bottom - Lip }, WindowCorner), color);
    });

    /// <summary>A card or panel that lies on something.</summary>
    public static Sprite Raised(Color color, float radius = Corner) => Cached(color, radius, bleed: 24, (canvas, box) =>
    {
        canvas.Fill(Rounded(box, radius, drop: 5), Palette.Ink.WithAlpha(0.22f), blur: 5);
        canvas.Fill(Rounded(box, radius), color.Darker(0.14f));
        canvas.Fill(Rounded(box with { Bottom = box.Bottom - 5 }, radius), Brush.Down(color.Lighter(0.04f), color));
    });

    /// <summary>A well that is let into a panel.</summary>
    public static Sprite Sunken(Color color, float radius = Corner) => Cached(color, radius, bleed: 0, (canvas, box) =>
    {
        canvas.Fill(Rounded(box, radius), Brush.Down(color.Darker(0.13f), color));
        canvas.Fill(Rounded(box with { Top = box.Top + 5 }, radius), color);
    });

    /// <summary>The darker base of a button, which shows as its lower lip.</summary>
    public static Sprite Base(Color color, float radius = Corner) => Cached(color, radius, bleed: 24, (canvas, box) =>
    {
        canvas.Fill(Rounded(box, radius, drop: 6), Palette.Ink.WithAlpha(0.3f), blur: 5);
        canvas.Fill(Rounded(box, radius), Brush.Down(color.Darker(0.3f), color.Darker(0.36f)));
    });

    /// <summary>A glossy coloured face: a button's top, a header, a bar's fill.</summary>
    public static Sprite Face(Color color, float radius = Corner) => Cached(color, radius, bleed: 0, (canvas, box) =>
    {
        canvas.Fill(Rounded(box, radius), Brush.Down(color.Lighter(0.45f), color.Darker(0.1f)));
        var inner = new SKRect(box.Left + 2, box.Top + 4, box.Right - 2, box.Bottom - 1);
        canvas.Fill(Rounded(inner, radius - 2), Brush.Down(color.Lighter(0.14f), color.Darker(0.08f)));
    });

    static Sprite Cached(
        Color color, float radius, float bleed, Action<SKCanvas, SKRect> paint, [CallerMemberName] string kind = "") =>
        cache.GetOrAdd((kind, color, radius), _ =>
            new Sprite(kind, (canvas, size) => paint(canvas, SKRect.Create(size))) { Bleed = bleed });

    static SKPath Rounded(SKRect box, float radius, float drop = 0) => Figures.Box(
        box.Left, box.Top + drop, box.Width, box.Height, Math.Min(radius, Math.Min(box.Width, box.Height) / 2));
}
