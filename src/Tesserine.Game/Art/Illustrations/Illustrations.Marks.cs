/*
 * Draws two round badges, which share BadgeDisc as their ground, and a sun and a moon. The sign of
 * a badge has to come after BadgeDisc, which would otherwise cover it.
 */
using SkiaSharp;
using static Tesserine.Game.Art.Figures;

namespace Tesserine.Game.Art;

public static partial class Illustrations
{
    /// <summary>A badge for something that waits for the player.</summary>
    public static readonly Sprite Attention = Square(nameof(Attention), canvas =>
    {
        BadgeDisc(canvas, Finish.Red);
        canvas.Fill(Text("!", 72), Color.White);
    });

    /// <summary>A badge for something that is done.</summary>
    public static readonly Sprite Done = Square(nameof(Done), canvas =>
    {
        BadgeDisc(canvas, Finish.Green);
        canvas.Stroke(Svg("M-20 1L-6 15 20-14"), Color.White, 12);
    });

    public static readonly Sprite Sun = Square(nameof(Sun), canvas =>
    {
        canvas.Solid(Figures.Star(10, 48, 31, 3), Finish.Orange, 2, 1.6f);
        canvas.Solid(Circle(0, 0, 27), Finish.Gold, 3, 1.6f);
    });

    public static readonly Sprite Moon = Square(nameof(Moon), canvas =>
    {
        // Cutting a smaller circle, shifted up and to the right, out of the full one leaves the
        // crescent. The twinkle then sits in the hollow without touching it.
        canvas.Solid(Circle(0, 0, 40).Op(Circle(20, -16, 32), SKPathOp.Difference), Finish.Gold, 3, 1.6f);
        Twinkle(canvas, 22, -18, 17);
    });

    static void BadgeDisc(SKCanvas canvas, Finish finish)
    {
        canvas.Shadow(Circle(0, 0, 45), 3, 1);
        // The white disc is 7 units larger than the coloured one and shows as a rim around it.
        canvas.Fill(Circle(0, 0, 46), Color.White);
        canvas.Solid(Circle(0, 0, 39), finish, 3, 0);
    }
}
