/*
 * Draws the wheel as two sprites around a common centre, so that the disc can turn beneath a still
 * frame. Sectors lays out the disc: its widths add up to 360 and each sector ends where the next
 * begins, so changing one means moving its neighbours. The pointer stands at the top, so turning
 * the disc clockwise by a sector's Middle brings that sector under it.
 */
using static Tesserine.Game.Art.Figures;
using static Tesserine.Game.Art.Painting;

namespace Tesserine.Game.Art;

/// <summary>The fortune wheel: a disc that turns, and a frame with the pointer that stands over it.</summary>
public static class WheelPictures
{
    /// <summary>The jackpot is the narrow gold one. Middles are degrees anticlockwise from the top.</summary>
    public static IReadOnlyList<(float Middle, float Width, Finish Finish, Sprite Prize)> Sectors { get; } =
    [
        (220.5f, 80, Finish.Teal, Illustrations.Coin),
        (140, 81, Finish.Red, Illustrations.CoinPile),
        (62, 75, Finish.Blue, Illustrations.CoinBag),
        (298, 75, Finish.Purple, Illustrations.CoinPile),
        (0, 49, Finish.Orange, Illustrations.CoinChest),
    ];

    public static readonly Sprite Disc = Illustrations.Square(nameof(Disc), canvas =>
    {
        const float radius = 43;
        foreach (var (middle, width, finish, _) in Sectors)
        {
            var shading = Brush.Radial(finish.Shade, finish.Base, Color.Lerp(finish.Base, finish.Light, 0.45f));
            canvas.Inside(Wedge(radius, -middle - width / 2, width), () => canvas.Fill(Circle(0, 0, radius), shading));
        }

        // Spokes wait for a second pass, since a wedge filled later would cover half of a spoke on
        // its edge.
        foreach (var (middle, width, _, _) in Sectors)
        {
            // One edge per sector is enough, as the neighbour supplies the other. Middle 0 and
            // width 49 give 24.5 degrees clockwise, just where the purple sector starts.
            var spoke = Line(default, Polar(radius, width / 2 - middle));
            canvas.Stroke(spoke, Black(0.3f), 2, blur: 0.5f);
            canvas.Stroke(spoke, Finish.Ivory.Base, 0.9f);
        }
    });

    public static readonly Sprite Frame = Illustrations.Square(nameof(Frame), canvas =>
    {
        const int bulbs = 20;
        var hole = Circle(0, 0, 41);
        canvas.Fill(hole, Brush.Ball(White(0.14f), White(0), Black(0.1f)));
        canvas.Inside(hole, () => canvas.Stroke(hole.Moved(0, 0.8f), Black(0.45f), 2.5f, blur: 1));

        // The ring begins at 41, inside the disc's radius of 43, and so hides the disc's rim.
        canvas.Solid(Circle(0, 0, 47.5f).Op(hole, SkiaSharp.SKPathOp.Difference), Finish.Gold, 0.8f, 0.5f);
        canvas.Stroke(Circle(0, 0, 44.2f), Brush.Slant(Finish.Red.Shade, Finish.Red.Line), 3.4f);
        for (int i = 0; i < bulbs; i++)
        {
            var bulb = Polar(44.2f, 360f * i / bulbs);
            canvas.Fill(Circle(bulb.X, bulb.Y, 2), Finish.Gold.Light.WithAlpha(0.7f), blur: 0.8f);
            canvas.Fill(Circle(bulb.X, bulb.Y, 1.25f), Brush.Ball(Color.White, Color.White, Finish.Gold.Light));
        }

        canvas.Shadow(Circle(0, 0, 8.5f), 1, 1);
        canvas.Solid(Circle(0, 0, 8), Finish.Gold, 1, 0.5f);
        canvas.Solid(Star(5, 5.6f, 2.7f, 0.6f), Finish.Red, 0.5f, 0.3f);

        // The tip lies 35.5 from the centre, reaching past the ring over the sectors. Drawn last,
        // the pointer covers the topmost bulb.
        var pointer = Svg("M0-35.5L-4.4-43.6A4.7 4.2 0 1 1 4.4-43.6Z");
        canvas.Shadow(pointer, 1, 0.7f, 0.5f);
        canvas.Solid(pointer, Finish.Green, 0.8f, 0.5f);
        canvas.Solid(Circle(0, -45, 1.6f), Finish.Gold, 0.4f, 0.3f);
    });
}
