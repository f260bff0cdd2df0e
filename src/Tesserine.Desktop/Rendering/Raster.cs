namespace Tesserine.Desktop.Rendering;

/// <summary>A sprite painted for a rectangle of some size, into so many pixels.</summary>
internal readonly record struct Raster(Sprite Sprite, Vector2 Size, int Width, int Height)
{
    const float LongestSide = 4096;

    /// <summary>
    /// Steps to a canvas unit. A moving rectangle's size wavers in its last digits; that is no new picture.
    /// </summary>
    const float SizeSteps = 8;

    public static Raster Of(Texture texture) =>
        new(texture, new Vector2(texture.Width, texture.Height), texture.Width, texture.Height);

    /// <param name="density">Pixels to one unit of the rectangle.</param>
    public static Raster Of(Sprite sprite, Vector2 size, float density)
    {
        size = Vector2.Max(Vector2.Round(size * SizeSteps), Vector2.One) / SizeSteps;
        var pixels = Vector2.Round((size + new Vector2(2 * sprite.Bleed)) * density);
        pixels = Vector2.Clamp(pixels, Vector2.One, new Vector2(LongestSide));
        return new Raster(sprite, size, (int)pixels.X, (int)pixels.Y);
    }
}
