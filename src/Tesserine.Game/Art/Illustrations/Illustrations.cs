/*
 * Draws the logo and the emblem and holds the helpers that the other illustrations build on.
 * Square moves the origin to the middle of a 100 by 100 sprite, so drawings can use coordinates
 * from -50 to 50, and Domino and Twinkle place ready shapes within them. The order in which static
 * fields of a partial class are set is not fixed between its parts, so pictures share drawing
 * methods and don't read one another's fields.
 */
using SkiaSharp;
using static Tesserine.Game.Art.Figures;
using static Tesserine.Game.Art.Painting;

namespace Tesserine.Game.Art;

/// <summary>The game's drawn pictures. Each keeps its proportions, and is square unless it says otherwise.</summary>
public static partial class Illustrations
{
    /// <summary>900 by 620, for a dark ground.</summary>
    public static readonly Sprite Logo = Sprite.Drawing(nameof(Logo), 900, 620, canvas =>
    {
        // The fan comes first, so the plaque can cover its foot.
        canvas.Place(450, 232, 1.65f, 0, DominoFan);
        var word = Text("TESSERINE", 146, 450, 476);
        var plaque = Box(14, 392, 872, 176, 44);
        canvas.Shadow(plaque, 10, 4);
        canvas.Solid(plaque, Finish.Gold, 3, 2);
        var field = Box(24, 402, 852, 156, 35);
        canvas.Fill(field, Brush.Down(Color.Hex(0x082F35), Color.Hex(0x12585C)));
        canvas.Stroke(field, Finish.Gold.Line, 3);
        // The word is layered from the bottom up: a broad shadow, two dropped copies that give it
        // depth, a dark-edged outline, a thin bright one and the fill. Another order would bury
        // the brighter layers.
        canvas.Stroke(word.Moved(0, 11), Black(0.4f), 11);
        foreach (float drop in new[] { 8, 4 }) canvas.Stroke(word.Moved(0, drop), Color.Hex(0xB5620A), 7);
        canvas.Stroke(word, Brush.Down(Color.White, Finish.Gold.Shade), 7);
        canvas.Stroke(word, Brush.Down(Color.Hex(0xFFFBE6), Finish.Gold.Light, Finish.Gold.Base), 2);
        canvas.Fill(word, Brush.Down(Color.Hex(0xFFFBE6), Finish.Gold.Light, Finish.Gold.Base));

        foreach (int side in new[] { -1, 1 })
        {
            // The ornament is mirrored about x 450: on the right the rule runs from 534 to 740, on
            // the left from 366 to 160.
            var rule = Line(new(450 + side * 84, 602), new(450 + side * 290, 602));
            canvas.Stroke(rule, Finish.Gold.Base.WithAlpha(0.7f), 4);
            canvas.Solid(Circle(450 + side * 46, 602, 8), Finish.Gold, 2, 0);
        }

        canvas.Solid(Circle(450, 602, 13), Finish.Gold, 3, 0);
        Twinkle(canvas, 716, 76, 34);
        Twinkle(canvas, 770, 142, 17);
        Twinkle(canvas, 146, 230, 24);
    });

    /// <summary>The window's icon.</summary>
    public static readonly Sprite Emblem = Square(nameof(Emblem), canvas =>
    {
        canvas.Solid(Box(-47, -47, 94, 94, 22), Finish.Teal, 3, 1.5f);
        Domino(canvas, DominoSkins.All[1], 2, 3, 15, 1, 0.32f, 16);
        Domino(canvas, DominoSkins.Ivory, 5, 3, -13, -1, 0.35f, -12);
    });

    /// <summary>A drawing that reaches 50 each way from the origin.</summary>
    internal static Sprite Square(string name, Action<SKCanvas> draw) =>
        Sprite.Drawing(name, 100, 100, canvas => canvas.Place(50, 50, 1, 0, draw));

    static void DominoFan(SKCanvas canvas)
    {
        // The ivory tile is last and largest, so it lies over the inner edges of the other two.
        Domino(canvas, DominoSkins.All[4], 4, 2, -84, 22, 0.96f, -24);
        Domino(canvas, DominoSkins.All[1], 3, 6, 84, 22, 0.96f, 24);
        Domino(canvas, DominoSkins.Ivory, 5, 5, 0, -10, 1.1f, 0);
    }

    static void Domino(
        SKCanvas canvas, DominoSkin skin, int first, int second, float x, float y, float scale, float turn) =>
        canvas.Place(x, y, scale, turn, tile => DominoPainter.Tile(tile, skin, first, second));

    /// <summary>
    /// Glint reaches 50 from its centre, so dividing by 50 makes the radius the true reach: 34
    /// becomes a scale of 0.68.
    /// </summary>
    static void Twinkle(SKCanvas canvas, float x, float y, float radius) => canvas.Place(x, y, radius / 50, 0, glint =>
        glint.Fill(Glint(), Brush.Radial(Color.White, Color.Hex(0xFFF6C8), Finish.Gold.Base)));

    /// <summary>
    /// A star with four points and sides curved inwards, so that it is only about 15.5 wide each
    /// way on the diagonals. Spark fills the same shape in white.
    /// </summary>
    static SKPath Glint() => Svg("M0-50Q6-6 50 0Q6 6 0 50Q-6 6-50 0Q-6-6 0-50Z");
}
