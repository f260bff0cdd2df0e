using SkiaSharp;
using static Tesserine.Game.Art.Figures;
using static Tesserine.Game.Art.Painting;

namespace Tesserine.Game.Art;

/// <summary>The grain of natural materials. The same seed always paints the same surface.</summary>
public static class Surfaces
{
    const int NoiseSide = 256;

    static readonly Lazy<SKImage> noise = new(CreateNoise);

    extension(SKCanvas canvas)
    {
        /// <summary>Covers the clip with light and dark flecks of about that size.</summary>
        public void Mottle(float width, float height, float strength, float degrees = 0)
        {
            var placing = SKMatrix.CreateScale(width, height).PostConcat(SKMatrix.CreateRotationDegrees(degrees));
            var sampling = new SKSamplingOptions(SKFilterMode.Linear);
            using var shader = noise.Value.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, sampling, placing);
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
                float start = area.Top + area.Height * (1.5f * (i + random.NextSingle()) / count - 0.5f);
                float course = random.Between(105, 155), heading = course;
                List<SKPoint> points = [new(area.Left - stride, start)];
                while (points[^1].X < area.Right && points[^1].Y < area.Bottom)
                {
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

    static SKImage CreateNoise()
    {
        var random = new Random(1);
        byte[] pixels = new byte[NoiseSide * NoiseSide * 4];
        for (int i = 0; i < pixels.Length; i += 4)
        {
            // Premultiplied: a fleck is white or black, and more or less clear.
            pixels[i + 3] = (byte)random.Next(256);
            if (random.Next(5) < 2) pixels.AsSpan(i, 3).Fill((byte)(pixels[i + 3] * 0.8f));
        }

        return SKImage.FromPixelCopy(new SKImageInfo(NoiseSide, NoiseSide, SKColorType.Rgba8888, SKAlphaType.Premul), pixels);
    }
}
