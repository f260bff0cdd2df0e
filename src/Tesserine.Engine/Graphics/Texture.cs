using SkiaSharp;

namespace Tesserine.Engine.Graphics;

/// <summary>A picture with a fixed number of pixels, for materials. It is painted when it is first drawn.</summary>
/// <param name="paint">Paints into (0, 0) to (width, height).</param>
public sealed class Texture(string name, int width, int height, Action<SKCanvas> paint) : Sprite(name, (canvas, size) =>
{
    canvas.Scale(size.Width / width, size.Height / height);
    paint(canvas);
})
{
    public int Width { get; } = width;
    public int Height { get; } = height;
}
