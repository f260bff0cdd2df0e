/*
 * Draws the larger pictures for quests, wheel, store, skins, team, leaders, building and the
 * removal of advertisements. Each is composed around the origin from figures in the shared
 * finishes, painted from back to front. Some reuse drawing methods rather than finished sprites:
 * CoinFace for the store's sign, GoldStar for the podium, Domino for the tiles and Person for the
 * team.
 */
using SkiaSharp;
using static Tesserine.Game.Art.Figures;
using static Tesserine.Game.Art.Painting;

namespace Tesserine.Game.Art;

public static partial class Illustrations
{
    public static readonly Sprite Quests = Square(nameof(Quests), canvas => canvas.Place(0, 1, 0.96f, -6, board =>
    {
        board.Solid(Box(-35, -40, 70, 84, 8), Finish.Wood);
        board.Solid(Box(-28, -32, 56, 69, 3), Finish.Ivory, 1.5f, 0.8f);
        board.Solid(Svg("M-16-28V-36Q-16-40-12-40H-7A7 7 0 0 1 7-40H12Q16-40 16-36V-28Z"), Finish.Gold, 2, 1.6f);
        for (int row = 0; row < 3; row++)
        {
            // The rows lie at y -13, 5 and 23, and the box, line and tick are all set out from
            // that height. The middle line is 7 shorter, and the last row gets no tick.
            float y = 18 * row - 13;
            board.Hollow(Box(-22, y - 6, 12, 12, 3), Finish.Ivory, 1);
            board.Stroke(Line(new(-2, y), new(21 - row % 2 * 7, y)), Finish.Wood.Light, 4.5f);
            if (row < 2) board.Stroke(Svg("M-21-1L-16 4-8-7").Moved(0, y), Finish.Green.Shade, 4.2f);
        }
    }));

    public static readonly Sprite Wheel = Square(nameof(Wheel), canvas =>
    {
        // The shift stays in force for the rest of the drawing, so everything below is centred on
        // the hub.
        canvas.Translate(0, 3);
        canvas.Solid(Circle(0, 0, 44), Finish.Gold);
        Finish[] colors = [Finish.Red, Finish.Teal, Finish.Purple, Finish.Blue];
        for (int i = 0; i < 2 * colors.Length; i++)
        {
            // Even sectors take the four colours in turn, as i / 2 runs from 0 to 3, and odd ones
            // are ivory. Starting half a sector early puts the middle of the first one under the
            // pointer at the top.
            canvas.Fill(Wedge(35, 45 * i - 22.5f, 45), (i % 2 == 0 ? colors[i / 2] : Finish.Ivory).Base);
            // The bulbs stand at the borders between sectors, at 39.5, halfway between the wheel's
            // radius of 35 and the rim's 44.
            var bulb = Polar(39.5f, 45 * i + 22.5f);
            canvas.Solid(Circle(bulb.X, bulb.Y, 2.3f), Finish.Ivory, 0.5f, 0.5f);
        }

        // A single shade over all sectors rounds the wheel, so it has to follow the loop.
        canvas.Fill(Circle(0, 0, 35), Brush.Ball(White(0.3f), White(0), Black(0.22f)));
        canvas.Stroke(Circle(0, 0, 35), Finish.Gold.Line, 1.8f);
        canvas.Solid(Circle(0, 0, 8.5f), Finish.Gold, 2, 1.5f);
        canvas.Solid(Svg("M0-26L-8-41A8 7 0 1 1 8-41Z"), Finish.Green, 2, 1.6f);
    });

    public static readonly Sprite Store = Square(nameof(Store), canvas =>
    {
        canvas.Solid(Box(-36, -14, 72, 54, 3), Finish.Ivory);
        canvas.Solid(Box(10, 7, 19, 33, 3), Finish.Teal, 1.5f, 1.3f);
        canvas.Fill(Circle(14.5f, 25, 1.8f), Finish.Gold.Light);
        canvas.Solid(Box(-29, 7, 32, 23, 3), Finish.Blue, 1.5f, 1.3f);
        canvas.Stroke(Svg("M-23 23L-15 13M-15 24L-11 19"), White(0.7f), 2.4f);
        canvas.Solid(Box(-41, 38, 82, 7, 3), Finish.Wood, 1.5f);
        canvas.Fill(Box(-36, -8, 72, 12), Black(0.16f));
        for (int i = 0; i < 5; i++)
        {
            // The awning widens downwards: five stripes of 14 span -35 to 35 at the top, and five
            // of 18 span -45 to 45 at the hem. Both steps must change together with the widths in
            // the path to keep the stripes joined.
            float top = 14 * i - 35, hem = 18 * i - 45;
            // Path data needs the invariant number format, whatever the culture of the player.
            var stripe = Svg(FormattableString.Invariant($"M{top} -32h14L{hem + 18} -11v3a9 9 0 0 1-18 0v-3Z"));
            canvas.Solid(stripe, i % 2 == 0 ? Finish.Red : Finish.Ivory with { Line = Finish.Red.Line }, 2, 1.3f);
        }

        canvas.Solid(Box(-38, -37, 76, 7, 3), Finish.Wood, 1.5f, 1.6f);
        canvas.Place(0, -34, 0.3f, 0, CoinFace);
    });

    public static readonly Sprite Skins = Square(nameof(Skins), canvas =>
    {
        // The skins are chosen by position, so the list needs at least seven, and reordering it
        // changes this picture. The middle tile comes last to lie on top.
        Domino(canvas, DominoSkins.All[5], 3, 2, -21, 3, 0.31f, -22);
        Domino(canvas, DominoSkins.All[4], 2, 4, 21, 3, 0.31f, 22);
        Domino(canvas, DominoSkins.All[6], 3, 5, 0, -4, 0.37f, 0);
        Twinkle(canvas, 33, -38, 10);
    });

    public static readonly Sprite Team = Square(nameof(Team), canvas =>
    {
        canvas.Place(-26, -4, 0.76f, 0, it => Person(it, Finish.Orange));
        canvas.Place(26, -4, 0.76f, 0, it => Person(it, Finish.Purple));
        canvas.Place(0, 8, 1, 0, it => Person(it, Finish.Teal));
    });

    public static readonly Sprite Leaders = Square(nameof(Leaders), canvas =>
    {
        Step(-30, 10, 2, Finish.Blue);
        Step(30, 18, 3, Finish.Teal);
        Step(0, -4, 1, Finish.Red);
        canvas.Place(0, -26, 0.43f, 0, GoldStar);
        Twinkle(canvas, 32, -20, 8);
        Twinkle(canvas, -31, -30, 6);

        // A step stands on the common ground at y 44, so only its top sets the height: 48 for
        // first place, 34 for second and 26 for third. The number is centred on the front and
        // shrinks with the place, from 27 to 24 and 21.
        void Step(float x, float top, int place, Finish finish)
        {
            canvas.Solid(Box(x - 16, top, 32, 44 - top, 4), finish);
            var number = Text($"{place}", 30 - 3 * place, x, (top + 44) / 2);
            canvas.Fill(number.Moved(0, 1.5f), finish.Line);
            canvas.Fill(number, Finish.Ivory.Light);
        }
    });

    /// <summary>
    /// The hammer is drawn upright and turned as a whole by 38 degrees, which keeps its coordinates
    /// simple.
    /// </summary>
    public static readonly Sprite Hammer = Square(nameof(Hammer), canvas => canvas.Place(-1, 6, 1, 38, hammer =>
    {
        hammer.Solid(Box(-6, -44, 12, 92, 5), Finish.Wood, 2);
        hammer.Solid(Box(-7.5f, 16, 15, 34, 6), Finish.Red, 2);
        hammer.Solid(Svg("M-20-38H8Q28-38 35-14Q22-24 11-22V-17H-11V-21H-20Z"), Finish.Silver);
        hammer.Solid(Box(-31, -42, 13, 25, 4), Finish.Silver);
    }));

    public static readonly Sprite NoAds = Square(nameof(NoAds), canvas =>
    {
        canvas.Fill(Circle(0, 0, 40), Brush.Ball(Color.White, Finish.Ivory.Base, Finish.Ivory.Shade));
        canvas.Solid(Box(-26, -19, 52, 38, 8), Finish.Purple, 2.5f, 1.6f);
        canvas.Fill(Svg("M-9-13L15 0-9 13Z"), Color.White);
        var ring = Circle(0, 0, 46).Op(Circle(0, 0, 37), SKPathOp.Difference);
        // Ring and bar are merged before painting, so no outline shows where they meet. The bar's
        // corners lie about 42 from the centre, inside the ring's band of 37 to 46.
        canvas.Solid(ring.Op(Svg("M-32 27L27-32 32-27-27 32Z"), SKPathOp.Union), Finish.Red, 2, 1.6f);
    });

    static void Person(SKCanvas canvas, Finish shirt)
    {
        canvas.Solid(Svg("M-26 28Q-26 2 0 2Q26 2 26 28Q26 33 20 33H-20Q-26 33-26 28Z"), shirt, 3);
        canvas.Solid(Circle(0, -14, 17), Finish.Ivory with { Shade = Finish.Bronze.Light });
        // The hair follows the head's own radius of 17 but sits 2 units higher, so it covers the
        // crown.
        canvas.Solid(Svg("M-17-16A17 17 0 0 1 17-16Q8-18 3-24Q-5-17-17-16Z"), Finish.Wood, 1.5f, 1.2f);
        canvas.Stroke(Svg("M-6-13V-11M6-13V-11"), Finish.Wood.Line, 3.2f);
        canvas.Stroke(Svg("M-5-5Q0-1 5-5"), Finish.Wood.Line, 1.8f);
    }
}
