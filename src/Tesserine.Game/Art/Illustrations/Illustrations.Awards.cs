/*
 * Draws the stars, trophy, crown, gift and place medals. The pictures are static fields, made once
 * and shared, and Medal only picks from the array that CreateMedal has filled. Shapes are painted
 * from back to front, so later ones hide the joins of earlier ones. GoldStar draws around the
 * origin, which lets other pictures place it at their own size, and the medals take their blank
 * disc from Medallion, as the coins do.
 */
using SkiaSharp;
using static Tesserine.Game.Art.Figures;
using static Tesserine.Game.Art.Painting;

namespace Tesserine.Game.Art;

public static partial class Illustrations
{
    /// <summary>
    /// The order matters: Medal finds place 1 at index 0. A place outside 1 to 3 throws an index
    /// error.
    /// </summary>
    static readonly Sprite[] medals =
    [
        CreateMedal(1, Finish.Gold, Finish.Red),
        CreateMedal(2, Finish.Silver, Finish.Blue),
        CreateMedal(3, Finish.Bronze, Finish.Teal),
    ];

    /// <summary>
    /// The star reaches 54 up but only about 44 down, so it is moved down by 3 to sit nearer the
    /// middle. EmptyStar uses the same radii, rounding and shift, and the two must change together
    /// to keep covering each other.
    /// </summary>
    public static readonly Sprite Star = Square(nameof(Star), canvas => canvas.Place(0, 3, 1, 0, GoldStar));

    /// <summary>The hollow in which a <see cref="Star"/> is missing.</summary>
    public static readonly Sprite EmptyStar = Square(nameof(EmptyStar), canvas =>
        canvas.Fill(Figures.Star(5, 54, 27, rounding: 8).Moved(0, 3), Color.Hex(0x9A8F85, 0.45f)));

    public static readonly Sprite Trophy = Square(nameof(Trophy), canvas =>
    {
        var gold = Finish.Gold;
        canvas.Shadow(Oval(0, 44, 30, 3), 0, 1.5f);
        var handles = Svg("M-25-32H-40C-42-10-32-2-16 1M25-32H40C42-10 32-2 16 1");
        // The wide dark stroke goes first and the gold one, 6 wide, on top, which leaves 2 units
        // of outline on each side. The bowl drawn afterwards hides the open ends of the handles.
        canvas.Stroke(handles, gold.Line, 10);
        canvas.Stroke(handles, Brush.Down(gold.Light, gold.Base, gold.Shade), 6);
        canvas.Solid(Svg("M-5 8H5Q4 22 15 28H-15Q-4 22-5 8Z"), gold, 2);
        canvas.Solid(Svg("M-28-39H28C29-8 18 11 0 12C-18 11-29-8-28-39Z"), gold, 4);
        canvas.Stroke(Svg("M-20-30Q-20-14-14-4"), White(0.7f), 3.5f);
        canvas.Solid(Box(-31, -45, 62, 8, 4), gold, 2);
        canvas.Hollow(Figures.Star(5, 15, 7.5f, 2).Moved(1, -16), gold, 1.5f);
        canvas.Solid(Box(-24, 28, 48, 16, 4), Finish.Wood, 2);
        canvas.Solid(Box(-12, 32.5f, 24, 7, 2), gold, 1, 0.6f);
        Twinkle(canvas, 27, -39, 10);
    });

    public static readonly Sprite Crown = Square(nameof(Crown), canvas =>
    {
        canvas.Solid(Svg("M-28 16Q-34-22 0-22Q34-22 28 16Z"), Finish.Red);
        canvas.Solid(Svg("M-33 26L-41-18Q-30-2-19 0Q-7-10 0-32Q7-10 19 0Q30-2 41-18L33 26Z"), Finish.Gold, 3);
        // The balls sit on the crown's three tips, at (-41, -18), (0, -32) and (41, -18), each
        // raised by 1 or 2 units.
        foreach (var (x, y) in new[] { (-41, -20), (0, -33), (41, -20) })
            canvas.Solid(Circle(x, y, 6), Finish.Gold, 1.6f);
        canvas.Solid(Box(-37, 23, 74, 13, 5), Finish.Gold);
        canvas.Solid(Svg("M0-5L8 6 0 17-8 6Z"), Finish.Red, 2, 1.2f);
        foreach (float x in new[] { -22, 22 }) canvas.Solid(Circle(x, 12, 4.2f), Finish.Teal, 1.4f, 1.2f);
        Twinkle(canvas, 22, -32, 8);
    });

    public static readonly Sprite Gift = Square(nameof(Gift), canvas =>
    {
        canvas.Shadow(Oval(0, 43, 40, 4), 0, 1.5f);
        var box = Box(-33, -6, 66, 49, 5);
        canvas.Solid(box, Finish.Red, 3);
        canvas.Solid(Box(-7, -6, 14, 49), Finish.Gold, 1.5f, 0.8f);
        // The shade that the lid casts on the box: the lid ends at y 0, where this strip begins.
        canvas.Fill(Box(-33, 0, 66, 7), Black(0.2f));
        canvas.Solid(Svg("M0-19C-8-48-34-47-30-30Q-27-18 0-19C27-18 27-24 30-30C34-47 8-48 0-19Z"), Finish.Gold);
        canvas.Fill(Svg("M-5-22Q-15-36-22-32Q-21-24-5-22M5-22Q15-36 22-32Q21-24 5-22"),
            Finish.Gold.Line.WithAlpha(0.55f));
        canvas.Solid(Box(-39, -18, 78, 18, 5), Finish.Red, 3);
        canvas.Solid(Box(-8, -18, 16, 18), Finish.Gold, 1.5f, 0.8f);
        canvas.Solid(Box(-7, -27, 14, 11, 5), Finish.Gold, 1.8f, 1.5f);
        Twinkle(canvas, 40, -34, 8);
    });

    /// <summary>The medal for first, second or third place.</summary>
    public static Sprite Medal(int place) => medals[place - 1];

    static Sprite CreateMedal(int place, Finish metal, Finish ribbon) => Square($"Medal {place}", canvas =>
    {
        // The two ribbon tails hang from one point, turned 27 degrees to either side. They come
        // before the disc, which covers their upper ends.
        foreach (int side in new[] { -1, 1 })
            canvas.Place(0, -8, 1, side * 27, tail =>
            {
                tail.Solid(Svg("M-11 0H11V55L0 47-11 55Z"), ribbon, 2, 1.6f);
                tail.Fill(Box(-2, 0, 4, 46), White(0.6f));
            });
        canvas.Place(0, -10, 0.78f, 0, disc =>
        {
            Medallion(disc, metal);
            var number = Text($"{place}", 60, 0, -3);
            disc.Stroke(number.Moved(0, 1), metal.Line, 6);
            disc.Fill(number, Brush.Down(Color.White, metal.Light));
        });
    });

    static void GoldStar(SKCanvas canvas)
    {
        var star = Figures.Star(5, 54, 27, rounding: 8);
        canvas.Solid(star, Finish.Gold, 3, 2.4f);
        canvas.Inside(star, () =>
        {
            // The points are 72 degrees apart, so a 36 degree wedge from each covers one half of
            // it and gives the star its folded look. The wedges are as long as the star's outer
            // radius and would fill the gaps between the points, hence the clip to the star.
            for (int i = 0; i < 5; i++) canvas.Fill(Wedge(54, 72 * i, 36), Finish.Gold.Shade.WithAlpha(0.4f));
        });
    }
}
