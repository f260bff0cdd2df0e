using SkiaSharp;

namespace Tesserine.Engine.Graphics;

/// <summary>
/// A picture that is painted by code at the size and sharpness it is shown with. The renderer caches the pixels
/// by identity, so a sprite must always paint the same, and should be kept rather than made again.
/// </summary>
/// <param name="paint">Paints into (0, 0) to the given size, in canvas units, y downward.</param>
public class Sprite(string name, Action<SKCanvas, SKSize> paint)
{
    public string Name => name;

    /// <summary>Canvas units by which the picture may reach past its rectangle, for shadows and glows.</summary>
    public float Bleed { get; init; }

    /// <summary>A drawing in its own coordinates, scaled to fit its rectangle and centred in it.</summary>
    public static Sprite Drawing(string name, float width, float height, Action<SKCanvas> draw) =>
        new(name, (canvas, size) =>
        {
            float scale = Math.Min(size.Width / width, size.Height / height);
            canvas.Translate((size.Width - width * scale) / 2, (size.Height - height * scale) / 2);
            canvas.Scale(scale);
            draw(canvas);
        });

    /// <summary>Paints this picture as a part of another.</summary>
    public void Paint(SKCanvas canvas, SKRect area)
    {
        int saved = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        paint(canvas, area.Size);
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Premultiplied RGBA pixels, top row first, of a rectangle of that size together with its bleed.
    /// </summary>
    public SKBitmap Rasterize(Vector2 size, int pixelWidth, int pixelHeight)
    {
        var bitmap = new SKBitmap(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(pixelWidth / (size.X + 2 * Bleed), pixelHeight / (size.Y + 2 * Bleed));
        Paint(canvas, SKRect.Create(Bleed, Bleed, size.X, size.Y));
        return bitmap;
    }

    public override string ToString() => name;
}
