/*
 * Holds colours as unclamped floats, so parts may leave 0 to 1 until the conversion to Skia's
 * bytes limits them.
 */
using SkiaSharp;

namespace Tesserine.Engine.Graphics;

/// <summary>An sRGB colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Takes red from the highest of three bytes and ignores bits above them: 0x1F8A80 gives 31,
    /// 138 and 128, each over 255.
    /// </summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t),
        float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so the mix leaves opacity alone.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// Clamps before the cast, so 1.2 gives 255; 0.5 gives 127.5, rounded to 128.
    /// </summary>
    static byte ToByte(float part) => (byte)MathF.Round(Math.Clamp(part, 0, 1) * 255);
}
