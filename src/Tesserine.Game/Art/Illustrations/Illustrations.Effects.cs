/*
 * Draws soft lights and particles, mostly in white with varying opacity. Haze is the round glow
 * that Glow consists of and that Spark and Sunburst lay under or over their own shapes. Its
 * opacity falls to zero at the rim, so no edge shows.
 */
using SkiaSharp;
using static Tesserine.Game.Art.Figures;
using static Tesserine.Game.Art.Painting;

namespace Tesserine.Game.Art;

// White shapes for particles and lights, to be tinted.
public static partial class Illustrations
{
    public static readonly Sprite Glow = Square(nameof(Glow), canvas => Haze(canvas, 50, 1));

    public static readonly Sprite Spark = Square(nameof(Spark), canvas =>
    {
        Haze(canvas, 36, 0.8f);
        canvas.Fill(Glint(), Color.White);
    });

    public static readonly Sprite Confetti = Square(nameof(Confetti), canvas => canvas.Fill(
        Svg("M-42-14Q-20-32 2-20T42-22V14Q22 28 2 16T-42 22Z"),
        Brush.Across(Color.White, Color.Hex(0xD0D0D0), Color.White)));

    public static readonly Sprite Smoke = Square(nameof(Smoke), canvas =>
    {
        var puff = Brush.Radial(White(0.8f), White(0.7f), White(0.4f), White(0));
        // Six puffs, 60 degrees apart, overlap into a cloud. Their radii run 26, 28, 30 twice, and
        // the largest reaches 19 + 30 = 49, within the square.
        for (int i = 0; i < 6; i++) canvas.Place(0, 0, 1, 60 * i, it => it.Fill(Circle(19, 0, 26 + i % 3 * 2), puff));
    });

    public static readonly Sprite Sunburst = Square(nameof(Sunburst), canvas =>
    {
        const int rays = 14;
        // One paint, made for the whole square, serves all rays, so they fade outwards from a
        // common centre.
        using var light = Brush.Radial(White(0.9f), White(0.55f), White(0.2f), White(0))
            .PaintFor(new(-50, -50, 50, 50));
        // Each ray takes half of its share of the circle, about 12.9 of 25.7 degrees, so the gaps
        // are as wide as the rays.
        for (int i = 0; i < rays; i++) canvas.DrawPath(Wedge(50, 360f * i / rays, 180f / rays), light);
        Haze(canvas, 32, 0.8f);
    });

    static void Haze(SKCanvas canvas, float radius, float opacity) => canvas.Fill(Circle(0, 0, radius),
        Brush.Radial([.. new[] { 1, 0.8f, 0.48f, 0.22f, 0.07f, 0 }.Select(share => White(share * opacity))]));
}
