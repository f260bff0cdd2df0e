/*
 * Draws a sad domino with a face, arms and a tear. The tile itself comes from DominoPainter in the
 * ivory skin, and the features are added over its upper half, in tile units that Place shrinks to
 * 0.42.
 */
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
            // The arms come before the slab, which hides where they join it.
            tile.Stroke(Svg("M-50 10Q-72 30-68 62M50 10Q70 28 72 56"), Finish.Wood.Light, 8);
            DominoPainter.Slab(tile, DominoSkins.Ivory, false,
                face => DominoPainter.Face(face, DominoSkins.Ivory, 0, 3));
            foreach (float x in new[] { -21, 21 })
            {
                tile.Fill(Oval(x * 1.4f, -36, 10, 6), Finish.Red.Light.WithAlpha(0.45f));
                tile.Fill(Oval(x, -54, 10, 12), ink);
                // Both highlights are shifted left, to -24 and 18 for eyes at -21 and 21, so the
                // light seems to come from one side.
                tile.Fill(Circle(x - 3, -58, 4), Color.White);
            }

            tile.Stroke(Svg("M-33-71Q-20-72-12-80M33-71Q20-72 12-80M-12-20Q0-33 12-20"), ink, 4.5f);
            tile.Solid(Svg("M30-43Q42-26 38-20A8.5 8.5 0 0 1 23-22Q21-28 30-43Z"), Finish.Blue, 2.5f, 1);
        });
    });
}
