/*
 * Draws a dial with its needle and a chip for numbers. Needle is made once, while Token and Dial
 * depend on their arguments and are built on each call. The needle's hub lies on the origin, the
 * middle of its square, and covers the open base of the blade.
 */
using static Tesserine.Game.Art.Figures;
using static Tesserine.Game.Art.Painting;

namespace Tesserine.Game.Art;

public static partial class Illustrations
{
    /// <summary>Points up, and turns about the middle of its square.</summary>
    public static readonly Sprite Needle = Square(nameof(Needle), canvas =>
    {
        var needle = Svg("M0-48L8-2L-8-2Z");
        canvas.Shadow(needle, 1.5f, 1.5f, 0.5f);
        canvas.Solid(needle, Finish.Ivory, 1, 1.2f);
        canvas.Solid(Circle(0, 0, 12), Finish.Gold, 1.5f, 1.2f);
        canvas.Hollow(Circle(0, 0, 4), Finish.Gold, 0.8f);
    });

    /// <summary>A scalloped chip with room for a number.</summary>
    public static Sprite Token(Finish finish) => Square(nameof(Token), canvas =>
    {
        var edge = Figures.Star(14, 48, 41, rounding: 6);
        canvas.Shadow(edge, 2, 1.5f);
        canvas.Solid(edge, finish, 1.5f, 1.2f);
        canvas.Fill(Circle(0, 0, 35), Brush.Down(Color.Lerp(finish.Light, finish.Base, 0.3f), finish.Base));
        canvas.Stroke(Circle(0, 0, 35), finish.Shade, 1.5f);
    });

    /// <summary>A half disc of equal sectors, 200 by 100, which are the warmer the more they pay.</summary>
    public static Sprite Dial(IReadOnlyList<float> multipliers) => Sprite.Drawing(nameof(Dial), 200, 100, canvas =>
        canvas.Place(100, 98, 1, 0, dial =>
        {
            Finish[] finishes = [Finish.Teal, Finish.Purple, Finish.Orange];
            // Five multipliers give sectors of 36 degrees, from -90 on the left to 90 on the
            // right. An empty list leaves just the gold half disc and its inner shade.
            float sweep = 180f / multipliers.Count;
            dial.Solid(Wedge(97, -90, 180), Finish.Gold, 1.5f, 1);
            for (int i = 0; i < multipliers.Count; i++)
            {
                float from = -90 + i * sweep, multiplier = multipliers[i];
                // The rank counts the different values below this one, so equal multipliers share
                // a colour. For 2, 3, 5, 3, 2 the ranks are 0, 1, 2, 1, 0; anything above rank 2
                // stays orange.
                int rank = multipliers.Distinct().Count(other => other < multiplier);
                var finish = finishes[Math.Min(rank, finishes.Length - 1)];
                dial.Solid(Wedge(90, from, sweep), finish, 1.5f, 0.5f);

                // The caption sits on the sector's middle line, at 68, between the inner shade's
                // 44 and the outer 90.
                var centre = Polar(68, from + sweep / 2);
                var caption = Text($"×{multiplier}", 22, centre.X, centre.Y);
                dial.Stroke(caption.Moved(0, 0.8f), finish.Line, 3);
                dial.Fill(caption, White(1));
            }

            dial.Fill(Wedge(44, -90, 180), Black(0.25f));
        }));
}
