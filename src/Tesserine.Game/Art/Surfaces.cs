/*
 * Paints flecks, wood grain and marble veins straight onto a Skia canvas. Mottle repeats one of
 * two noise tiles, which CreateNoise builds on first use and later calls share. WoodGrain and
 * Veins draw lines from a Random made from the caller's seed, so adding or reordering a draw
 * changes the picture for existing seeds. Their lines overrun the area and no clip is set here.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using static Tesserine.Game.Art.Figures;
using static Tesserine.Game.Art.Painting;

namespace Tesserine.Game.Art;

/// <summary>The grain of natural materials. The same seed always paints the same surface.</summary>
public static class Surfaces
{
    const int SoftFleck = 16;

    // Filtering a tile as it is drawn is several times slower than keeping a second one that is already smooth.
    static readonly Lazy<SKImage> sharpNoise = new(() => CreateNoise(flecks: 160, fleckSize: 1));
    static readonly Lazy<SKImage> softNoise = new(() => CreateNoise(flecks: 16, SoftFleck));

    extension(SKCanvas canvas)
    {
        /// <summary>Covers the clip with light and dark flecks of about that size.</summary>
        public void Mottle(float width, float height, float strength, float degrees = 0)
        {
            var (noise, fleck) = Math.Min(width, height) < 4 ? (sharpNoise, 1) : (softNoise, SoftFleck);
            // Dividing by the tile's pixels per fleck makes one fleck cover width by height: at
            // width 8, a 16-pixel fleck is scaled by 0.5. Scaling comes before turning, so flecks
            // stretch along the turned axes.
            var placing = SKMatrix.CreateScale(width / fleck, height / fleck)
                .PostConcat(SKMatrix.CreateRotationDegrees(degrees));
            using var shader = noise.Value.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, placing);
            using var paint = new SKPaint { Shader = shader, Color = White(strength) };
            canvas.DrawPaint(paint);
        }

        /// <summary>Growth lines that run down an area and swerve around a knot.</summary>
        public void WoodGrain(SKRect area, Color color, int seed)
        {
            var random = new Random(seed);
            var knot = new SKPoint(random.Between(area.Left, area.Right), random.Between(area.Top, area.Bottom));
            float phase = random.Between(0, 6);
            for (float x = area.Left - 8; x < area.Right + 8; x += random.Between(3, 9))
            {
                List<SKPoint> points = [];
                for (float y = area.Top; y < area.Bottom + 16; y += 16)
                {
                    float across = (x - knot.X) / 42, along = (y - knot.Y) / 85;
                    // Pushes the line away from the knot, towards the side it is already on. Level
                    // with the knot and 42 units aside, the push has faded from 15 to 15 / e,
                    // about 5.5.
                    float swerve = MathF.CopySign(15, across) * MathF.Exp(-across * across - along * along);
                    points.Add(new SKPoint(x + swerve + 4 * MathF.Sin(y / 90 + x / 45 + phase), y));
                }

                canvas.Stroke(Line(points), color.WithAlpha(color.A * random.Between(0.25f, 1)), 1);
            }
        }

        /// <summary>Veins that wander across an area, as in marble.</summary>
        public void Veins(SKRect area, Color color, int count, int seed)
        {
            var random = new Random(seed);
            float stride = area.Width / 60;
            for (int i = 0; i < count; i++)
            {
                // Starts reach half a height above the area, because veins sink as they cross and
                // would leave the upper right bare. Of 3 veins, the first starts between -0.5 and
                // 0 heights, the last between 0.5 and 1.
                float start = area.Top + area.Height * (1.5f * (i + random.NextSingle()) / count - 0.5f);
                float course = random.Between(105, 155), heading = course;
                List<SKPoint> points = [new(area.Left - stride, start)];
                while (points[^1].X < area.Right && points[^1].Y < area.Bottom)
                {
                    // Going 15% of the way back to the course keeps random turns from piling up:
                    // 40 degrees off becomes 34 before the next turn.
                    heading = float.Lerp(heading, course, 0.15f) + random.Between(-30, 30);
                    points.Add(points[^1] + Polar(stride, heading));
                }

                float weight = random.Between(0.25f, 1);
                var vein = Line(points);
                canvas.Stroke(vein, color.WithAlpha(color.A * 0.12f), stride * 1.1f * weight);
                canvas.Stroke(vein, color.WithAlpha(color.A * weight), 1);
            }
        }
    }

    /// <summary>A seamless tile of white and black flecks, each that many pixels wide, which blend together.</summary>
    static SKImage CreateNoise(int flecks, int fleckSize)
    {
        var random = new Random(1);
        float[] values = [.. Enumerable.Range(0, flecks * flecks).Select(_ => random.Between(-1, 0.7f))];
        int side = flecks * fleckSize;
        uint[] pixels = new uint[side * side];
        for (int i = 0; i < pixels.Length; i++)
        {
            var (row, down) = Math.DivRem(i / side, fleckSize);
            var (column, across) = Math.DivRem(i % side, fleckSize);
            float value = float.Lerp(Along(row, column, across), Along(row + 1, column, across), Eased(down));
            // Premultiplied white needs its opacity in all four bytes, black in the alpha byte
            // alone: 0.5 gives 0x7F7F7F7F and -0.5 gives 0x7F000000.
            pixels[i] = (uint)(255 * Math.Abs(value)) * (value > 0 ? 0x01010101u : 0x01000000u);
        }

        var format = new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels.AsSpan()));

        float Along(int row, int column, int step) => float.Lerp(At(row, column), At(row, column + 1), Eased(step));
        // The remainders wrap past the last row and column to the first, so the tile repeats
        // without a seam.
        float At(int row, int column) => values[row % flecks * flecks + column % flecks];
        // Of 16 pixels, step 4 gives 0.16 and step 8 gives 0.5. With one pixel per fleck the step
        // is always 0, so nothing blends.
        float Eased(int step) => step * step * (3f * fleckSize - 2 * step) / (fleckSize * fleckSize * fleckSize);
    }
}
