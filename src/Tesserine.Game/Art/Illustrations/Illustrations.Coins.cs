/*
 * Draws coins singly, in a pile, in a bag and in a chest. CoinFace is the upright coin, drawn
 * around the origin at full size and placed smaller and tilted within the other pictures, while
 * CoinStack builds columns of coins lying flat. Medallion supplies the bare disc for both the coin
 * and the medals, so a change to it shows in each of them. Within a picture the things farther
 * back are painted first.
 */
using SkiaSharp;
using static Tesserine.Game.Art.Figures;
using static Tesserine.Game.Art.Painting;

namespace Tesserine.Game.Art;

public static partial class Illustrations
{
    public static readonly Sprite Coin = Square(nameof(Coin), CoinFace);

    public static readonly Sprite CoinPile = Square(nameof(CoinPile), canvas =>
    {
        canvas.Shadow(Oval(0, 36, 42, 7), 0, 2);
        // The tall stack stands at the back, and the two lower ones and the leaning coin then
        // overlap it.
        CoinStack(canvas, 0, 14, 7);
        CoinStack(canvas, -26, 30, 5);
        CoinStack(canvas, 27, 26, 3);
        canvas.Place(8, 23, 0.46f, 10, CoinFace);
        Twinkle(canvas, 32, -22, 10);
    });

    public static readonly Sprite CoinBag = Square(nameof(CoinBag), canvas =>
    {
        canvas.Shadow(Oval(0, 40, 40, 5), 0, 2);
        canvas.Solid(Svg("M-13-20L-24-39Q-17-47-9-41Q0-49 9-41Q17-47 24-39L13-20Z"), Finish.Red);
        canvas.Solid(Svg("M-13-22C-32-10-42 10-38 27Q-35 42-14 42H14Q35 42 38 27C42 10 32-10 13-22Z"), Finish.Red, 4);
        canvas.Stroke(Svg("M-8-27L-11-35M7-27L10-35M-11-15L-17-7M11-15L17-7"), Finish.Red.Line.WithAlpha(0.4f), 2);
        canvas.Solid(Box(-17, -25, 34, 7, 3.5f), Finish.Gold, 1.5f, 1.5f);
        canvas.Place(0, 14, 0.42f, 0, CoinFace);
        CoinStack(canvas, 29, 36, 2);
        canvas.Place(-33, 33, 0.28f, -15, CoinFace);
        Twinkle(canvas, 37, -20, 9);
    });

    public static readonly Sprite CoinChest = Square(nameof(CoinChest), canvas =>
    {
        canvas.Shadow(Oval(0, 41, 44, 4), 0, 2);
        canvas.Solid(Svg("M-37 0L-41-28Q-41-42-27-42H27Q41-42 41-28L37 0Z"), Finish.Gold);
        canvas.Fill(Svg("M-31 0L-35-27Q-35-36-26-36H26Q35-36 35-27L31 0Z"),
            Brush.Down(Finish.Wood.Line, Finish.Wood.Base));
        // The tilt follows from the position, 6 degrees at x 2 and -81 at x -27, so that the coins
        // don't look alike. The front of the chest is painted later and covers the lower edges of
        // the nearest ones.
        foreach (var (x, y) in new[] { (2, -20), (-13, -14), (16, -12), (-27, -3), (28, -2), (-10, -1), (8, -3) })
            canvas.Place(x, y, 0.25f, 3 * x, CoinFace);
        canvas.Solid(Box(-39, 5, 78, 36, 5), Finish.Wood);
        canvas.Stroke(Svg("M-38 20H38M-38 30H38"), Finish.Wood.Line.WithAlpha(0.5f), 1.3f);
        // Each x is a left edge: with a width of 9 the bands span -33 to -24 and 24 to 33, which
        // mirror each other.
        foreach (float x in new[] { -33, 24 }) canvas.Solid(Box(x, 6, 9, 35, 1.5f), Finish.Gold, 1.5f, 1.2f);
        canvas.Solid(Box(-42, 2, 84, 9, 3), Finish.Gold, 1.8f, 1.6f);
        canvas.Solid(Svg("M-9 5H9V20Q9 27 0 30Q-9 27-9 20Z"), Finish.Gold, 1.8f, 1.5f);
        canvas.Fill(Circle(0, 15, 3.2f), Finish.Wood.Line);
        canvas.Stroke(Svg("M0 16V22"), Finish.Wood.Line, 2.8f);
        Twinkle(canvas, 22, -24, 10);
        Twinkle(canvas, -25, -20, 6);
    });

    static void CoinFace(SKCanvas canvas)
    {
        Medallion(canvas, Finish.Gold);
        var star = Figures.Star(5, 28, 14, rounding: 4).Moved(0, -1);
        canvas.Fill(star.Moved(0.8f, 2.6f), Finish.Gold.Line.WithAlpha(0.55f));
        canvas.Fill(star, Brush.Slant(Color.Hex(0xFFFBDC), Finish.Gold.Light, Finish.Gold.Base));
    }

    /// <summary>A thick blank disc with a raised rim, its face centred just above the origin.</summary>
    static void Medallion(SKCanvas canvas, Finish metal)
    {
        // The same circle twice, 5.5 units apart, gives the disc its thickness. With half of the 5
        // unit outline the lower one reaches 49.5, just inside the square. Both outlines go down
        // before the fills, so that none of the edge's outline crosses the face.
        SKPath edge = Circle(0, 3, 44), face = Circle(0, -2.5f, 44);
        canvas.Stroke(edge, metal.Line, 5);
        canvas.Stroke(face, metal.Line, 5);
        canvas.Fill(edge, Color.Lerp(metal.Shade, metal.Line, 0.3f));
        canvas.Solid(face, metal, 2.5f, 0);
        canvas.Hollow(Circle(0, -2.5f, 33), metal, 2.5f);
        // A gleam along the upper left of the rim. Its radius of 38.5 is midway between the
        // hollow's 33 and the disc's 44.
        canvas.Stroke(Svg("M-35-18A38.5 38.5 0 0 1-16-37.5"), White(0.85f), 3.5f);
    }

    /// <summary>
    /// Stacks coins upwards from the given bottom, each 7 above the last and painted over it. The
    /// sideways shift runs -1, 0, 1 and repeats, as i * 7 % 3 gives 0, 1, 2, so the column looks a
    /// little uneven but comes out the same each time.
    /// </summary>
    static void CoinStack(SKCanvas canvas, float x, float bottom, int count)
    {
        var gold = Finish.Gold;
        for (int i = 0; i < count; i++)
            canvas.Place(x + i * 7 % 3 - 1, bottom - 7 * i, 1, 0, coin =>
            {
                var edge = Svg("M-17-3A17 7.5 0 0 1 17-3V3A17 7.5 0 0 1-17 3Z");
                coin.Stroke(edge, gold.Line, 2.6f);
                coin.Fill(edge, Brush.Across(gold.Shade, gold.Light, gold.Base, gold.Shade, gold.Shade.Darker(0.15f)));
                coin.Fill(Oval(0, -3, 17, 7.5f), Brush.Slant(gold.Light, gold.Base));
                coin.Fill(Oval(0, -3, 12, 4.8f), Brush.Down(gold.Shade, gold.Base));
            });
    }
}
