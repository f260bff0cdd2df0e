using SkiaSharp;
using static Tesserine.Game.Art.Figures;
using static Tesserine.Game.Art.Painting;

namespace Tesserine.Game.Art;

public static partial class Illustrations
{
    /// <summary>For a lost match and an empty list.</summary>
    public static readonly Sprite SadDomino = Square(nameof(SadDomino), canvas =>
    {
        canvas.Shadow(Oval(0, 44, 28, 3), 0, 1.5f, 0.25f);
        canvas.Place(0, -3, 0.42f, 8, tile =>
        {
            var ink = DominoSkins.Ivory.Pips(0);
            tile.Stroke(Svg("M-50 10Q-72 30-68 62M50 10Q70 28 72 56"), Finish.Wood.Light, 8);
            DominoPainter.Slab(tile, DominoSkins.Ivory, false,
                face => DominoPainter.Face(face, DominoSkins.Ivory, 0, 3));
            foreach (float x in new[] { -21, 21 })
            {
                tile.Fill(Oval(x * 1.4f, -36, 10, 6), Finish.Red.Light.WithAlpha(0.45f));
                tile.Fill(Oval(x, -54, 10, 12), ink);
                tile.Fill(Circle(x - 3, -58, 4), Color.White);
            }

            tile.Stroke(Svg("M-33-71Q-20-72-12-80M33-71Q20-72 12-80M-12-20Q0-33 12-20"), ink, 4.5f);
            tile.Solid(Svg("M30-43Q42-26 38-20A8.5 8.5 0 0 1 23-22Q21-28 30-43Z"), Finish.Blue, 2.5f, 1);
        });
    });

    /// <summary>The computer's avatar: a friendly robot.</summary>
    public static readonly Sprite Opponent = Badges.Disc(nameof(Opponent), Finish.Orange, canvas =>
    {
        canvas.Solid(Box(-22, 24, 44, 30, 12), Finish.Teal, 2, 1.5f);
        canvas.Stroke(Svg("M0-20V-30"), Finish.Silver.Line, 3);
        canvas.Solid(Circle(0, -32, 4.5f), Finish.Red, 1.2f, 1.2f);
        canvas.Solid(Box(-34, -6, 68, 17, 5), Finish.Teal, 1.5f, 1.5f);
        canvas.Solid(Box(-28, -22, 56, 47, 16), Finish.Silver, 2.5f, 1.6f);
        canvas.Fill(Box(-22, -14, 44, 32, 11), Brush.Down(Finish.Slate.Line, Finish.Slate.Shade));
        canvas.Stroke(Svg("M-10-4V0M10-4V0"), Finish.Teal.Light, 6.5f);
        canvas.Stroke(Svg("M-7 8Q0 14 7 8"), Finish.Teal.Light, 2.8f);
    });
}
