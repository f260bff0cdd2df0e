/*
 * Draws a radial gradient between two colours, then a tilted grid of domino outlines over it. The
 * three sprites share one drawing callback, which takes its measures from the size it is given,
 * and differ only in name and colours.
 */
using SkiaSharp;

namespace Tesserine.Game.Art;

/// <summary>Grounds strewn with faint dominoes: the splash, and the window around the screen in each theme.</summary>
public static class Backdrops
{
    public static readonly Sprite Splash = Ground("Splash", Color.Hex(0x1B7F76), Color.Hex(0x0A3439));
    public static readonly Sprite Light = Ground("LightBackdrop", Color.Hex(0x8A6544), Color.Hex(0x4A3322));
    public static readonly Sprite Dark = Ground("DarkBackdrop", Color.Hex(0x262B3D), Color.Hex(0x10121C));

    static Sprite Ground(string name, Color centre, Color edge) => new(name, (canvas, size) =>
    {
        const float pitch = 240;
        // Half the diagonal, so the gradient ends at the corners and the grid still covers them
        // once it is turned. At 720 by 1280 this is about 734, which makes count 4 and the rows
        // run from -4 to 4.
        float reach = MathF.Sqrt(size.Width * size.Width + size.Height * size.Height) / 2;
        canvas.ClipRect(SKRect.Create(size));
        canvas.Translate(size.Width / 2, size.Height / 2);
        using var light =
            SKShader.CreateRadialGradient(default, reach, [centre, (SKColor)edge], SKShaderTileMode.Clamp);
        using var ground = new SKPaint { Shader = light, IsDither = true };
        canvas.DrawPaint(ground);

        var faint = Painting.White(0.045f);
        using var line = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 5, Color = faint };
        canvas.RotateDegrees(30);
        int count = (int)(reach / pitch) + 1;
        for (int row = -count; row <= count; row++)
            for (int column = -count; column <= count; column++)
            {
                canvas.Save();
                canvas.Translate(column * pitch, row * pitch);
                // Neighbours alternate as on a chessboard. An odd negative sum leaves -1, a turn
                // of -90 degrees, which puts the pips at the other end.
                canvas.RotateDegrees((row + column) % 2 * 90);
                canvas.DrawRoundRect(-80, -40, 160, 80, 16, 16, line);
                canvas.DrawLine(0, -26, 0, 26, line);
                foreach (var (x, y) in new[] { (-40, 0), (24, -16), (56, 16) }) canvas.DrawCircle(x, y, 5, line);
                canvas.Restore();
            }
    });
}
