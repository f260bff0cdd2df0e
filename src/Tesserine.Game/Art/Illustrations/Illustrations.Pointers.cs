/*
 * Draws a pointing hand and an arrow for directing the player. The hand goes with Fingertip, a
 * pivot measured from the left and from the bottom, which has to be worked out again when the
 * hand's shape or transform changes.
 */
using SkiaSharp;
using static Tesserine.Game.Art.Figures;
using static Tesserine.Game.Art.Painting;

namespace Tesserine.Game.Art;

public static partial class Illustrations
{
    /// <summary>The pivot that puts the fingertip of <see cref="HandPointer"/> on its node's position.</summary>
    public static readonly Vector2 Fingertip = new(0.28f, 0.94f);

    /// <summary>A gloved hand that points up and a little to the left.</summary>
    public static readonly Sprite HandPointer = Square(nameof(HandPointer), hand =>
    {
        // Points are scaled first, then turned, then moved. The tip of the finger, at (-9.5,
        // -49.5), ends up near (-21, -43), which is about 0.29 from the left and 0.93 from the
        // bottom, close to Fingertip.
        hand.Translate(0, -1);
        hand.RotateDegrees(-16);
        hand.Scale(0.94f);
        var glove = Svg("M-17 7V-42A7.5 7.5 0 0 1-2-42V-16A6.5 6.5 0 0 1 11-13A6.3 6.3 0 0 1 23-9A6 6 0 0 1 34-4V12"
            + "Q34 25 25 33H-10Q-20 24-34 4C-39-4-30-11-24-3Z");
        hand.Shadow(glove, 4, 2.5f);
        hand.Solid(glove, Finish.Ivory with { Base = Color.White, Line = Finish.Wood.Line }, 3.5f);
        hand.Stroke(Svg("M-2-16V-5M11-13V-4M23-9V-2"), Finish.Wood.Line, 1.8f);
        hand.Stroke(Svg("M0 10L1 21M9 10V21M18 10L17 21"), Finish.Ivory.Shade, 2);
        // The cuff covers the lower edge of the glove, so it comes after it.
        hand.Solid(Box(-14, 31, 43, 13, 5), Finish.Teal);
        hand.Solid(Circle(20, 37.5f, 2.6f), Finish.Gold, 0.8f, 0.6f);
    });

    /// <summary>Points down.</summary>
    public static readonly Sprite Arrow = Square(nameof(Arrow), canvas =>
    {
        var arrow = Svg("M-11-44H11Q17-44 17-38V-5H34Q42-5 37 2L5 39Q0 44-5 39L-37 2Q-42-5-34-5H-17V-38Q-17-44-11-44Z");
        canvas.Shadow(arrow, 4, 1.5f);
        canvas.Solid(arrow, Finish.Gold, 4, 2.5f);
        canvas.Stroke(Svg("M-9-35V-12"), White(0.65f), 3.5f);
    });
}
