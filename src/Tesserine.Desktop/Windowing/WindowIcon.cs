/*
 * Paints the window's icon in code, as a bitmap that the caller owns and must dispose.
 */
using SkiaSharp;

namespace Tesserine.Desktop.Windowing;

/// <summary>A tilted ivory domino on a teal tile, plain enough to be read in a task bar.</summary>
internal static class WindowIcon
{
    const int Side = 128;

    /// <summary>
    /// Offsets from the domino's centre, with y downward: one pip above the bar, two below.
    /// </summary>
    static readonly SKPoint[] pips = [new(0, -23), new(-9, 14), new(9, 32)];

    public static SKBitmap Paint()
    {
        // Window systems take straight alpha.
        using var premultiplied = Sprite.Drawing("Icon", Side, Side, Draw).Rasterize(new Vector2(Side), Side, Side);
        var icon = new SKBitmap(premultiplied.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var pixels = premultiplied.PeekPixels();
        // Converts to the target's alpha type while copying, which a plain copy of the bytes would
        // not.
        pixels.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes);
        return icon;
    }

    static void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        Plate(SKRect.Create(4, 4, 120, 120), 28, 0x1F8A80);
        canvas.Translate(Side / 2, Side / 2 - 2);
        canvas.RotateDegrees(24);
        // Drawn first, so the ivory plate covers all but 2 units at the right and 5 at the bottom.
        Plate(SKRect.Create(-23, -42, 50, 93), 11, 0x14615A);
        Plate(SKRect.Create(-25, -46, 50, 92), 11, 0xFFF7EA);
        Plate(SKRect.Create(-18, -1.5f, 36, 3), 1.5f, 0x3D2B1F);
        // Uses the colour that the bar's Plate call left in the shared paint.
        foreach (var pip in pips) canvas.DrawCircle(pip, 7, paint);

        void Plate(SKRect area, float corner, uint color)
        {
            paint.Color = Color.Hex(color);
            canvas.DrawRoundRect(area, corner, corner, paint);
        }
    }
}
