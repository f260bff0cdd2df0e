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
        canvas.Place(450, 222, 1.5f, 0, DominoFan);
        var word = Text("TESSERINE", 150, 450, 478);
        canvas.Stroke(word.Moved(0, 20), Black(0.35f), 30, blur: 7);
        canvas.Stroke(word.Moved(0, 11), Color.Hex(0x06282C), 32);
        canvas.Stroke(word, Color.Hex(0x0B4046), 32);
        foreach (float drop in new[] { 8, 4 }) canvas.Stroke(word.Moved(0, drop), Color.Hex(0xB5620A), 7);
        canvas.Stroke(word, Brush.Down(Color.White, Finish.Gold.Shade), 7);
        canvas.Stroke(word, Brush.Down(Color.Hex(0xFFFBE6), Finish.Gold.Light, Finish.Gold.Base), 2);
        canvas.Fill(word, Brush.Down(Color.Hex(0xFFFBE6), Finish.Gold.Light, Finish.Gold.Base));

        foreach (int side in new[] { -1, 1 })
        {
            var rule = Line(new(450 + side * 84, 592), new(450 + side * 290, 592));
            canvas.Stroke(rule, Finish.Gold.Base.WithAlpha(0.7f), 4);
            canvas.Solid(Circle(450 + side * 46, 592, 8), Finish.Gold, 2, 0);
        }

        canvas.Solid(Circle(450, 592, 13), Finish.Gold, 3, 0);
        Twinkle(canvas, 690, 84, 34);
        Twinkle(canvas, 742, 150, 17);
        Twinkle(canvas, 176, 230, 24);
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
        Domino(canvas, DominoSkins.All[4], 4, 2, -84, 22, 0.96f, -24);
        Domino(canvas, DominoSkins.All[1], 3, 6, 84, 22, 0.96f, 24);
        Domino(canvas, DominoSkins.Ivory, 5, 5, 0, -10, 1.1f, 0);
    }

    static void Domino(SKCanvas canvas, DominoSkin skin, int first, int second, float x, float y, float scale, float turn) =>
        canvas.Place(x, y, scale, turn, tile => DominoPainter.Tile(tile, skin, first, second));

    static void Twinkle(SKCanvas canvas, float x, float y, float radius) => canvas.Place(x, y, radius / 50, 0, glint =>
        glint.Fill(Glint(), Brush.Radial(Color.White, Color.Hex(0xFFF6C8), Finish.Gold.Base)));

    static SKPath Glint() => Svg("M0-50Q6-6 50 0Q6 6 0 50Q-6 6-50 0Q-6-6 0-50Z");
}
