/*
 * Draws a lighthouse, a garden terrace and a fan of dominoes in a given skin. The two places are
 * fields made once, while FanOf builds its picture on each call and names it after the skin. The
 * order of painting gives the depth: light and plants first, then what stands before them.
 */
using static Tesserine.Game.Art.Figures;
using static Tesserine.Game.Art.Painting;

namespace Tesserine.Game.Art;

// Posters of the locations that are still to come.
public static partial class Illustrations
{
    public static readonly Sprite Lighthouse = Square(nameof(Lighthouse), canvas =>
    {
        // The clear end keeps the beam's own hue, so the light fades without turning grey. The two
        // gradients run in opposite directions, both brightest at the lamp.
        Color beam = Color.Hex(0xFFF3B0, 0.85f), dark = beam.WithAlpha(0);
        canvas.Fill(Svg("M0-28L-50-42V-16Z"), Brush.Across(dark, beam));
        canvas.Fill(Svg("M0-28L50-42V-16Z"), Brush.Across(beam, dark));
        canvas.Solid(Oval(0, 39, 44, 9), Finish.Blue, 1.2f, 0.8f);
        canvas.Solid(Svg("M-31 40L-26 30L-15 26H16L27 30L32 40Q0 47-31 40Z"), Finish.Slate, 1.2f, 0.8f);

        var tower = Svg("M-8-19H8L14 31Q0 35-14 31Z");
        canvas.Solid(tower, Finish.Ivory, 1.2f, 0.8f);
        // The bands and the shading are wider than the tower, and the clip trims them to its
        // slanting sides. The tower's shape must therefore stay the one painted just before.
        canvas.Inside(tower, () =>
        {
            foreach (float y in new[] { -12, 6 })
                canvas.Solid(Svg("M-16 0Q0 4 16 0V9Q0 13-16 9Z").Moved(0, y), Finish.Red, 0.8f, 0);
            canvas.Fill(Box(-14, -20, 28, 56), Brush.Across(White(0.25f), White(0), Black(0.22f)));
        });
        canvas.Solid(Svg("M-3.5 33V26A3.5 3.5 0 0 1 3.5 26V33Z"), Finish.Wood, 0.6f, 0.5f);
        canvas.Solid(Circle(0, 3.4f, 2), Finish.Blue, 0.5f, 0.5f);
        canvas.Solid(Box(-6.5f, -34, 13, 12, 1), Finish.Gold, 1, 0.8f);
        // The blurred lamp lies over the gold housing, and the gallery painted next covers the
        // housing's foot.
        canvas.Fill(Circle(0, -28, 4), Color.White, blur: 1.2f);
        canvas.Solid(Box(-12, -23, 24, 4.5f, 2), Finish.Slate, 0.8f, 0.7f);
        canvas.Solid(Circle(0, -45, 2), Finish.Gold, 0.6f, 0.6f);
        canvas.Solid(Svg("M-10-33Q-8-42 0-44Q8-42 10-33Z"), Finish.Red, 1.2f, 0.8f);
        foreach (var (x, y) in new[] { (-36, 2), (28, -4), (35, 8) })
            canvas.Stroke(Svg("M-4 0Q-2-3 0 0Q2-3 4 0").Moved(x, y), Color.White, 0.9f);
    });

    public static readonly Sprite Garden = Square(nameof(Garden), canvas =>
    {
        // Trunk, parasol pole and bushes all end behind the ledge that is painted near the end,
        // from y 14 to 21, so their lower ends need no finish.
        canvas.Solid(Box(-23.5f, -12, 5, 30, 1), Finish.Wood, 0.8f, 0.7f);
        foreach (var (x, y, radius) in new[] { (-21, -31, 13), (-32, -18, 11), (-10, -19, 11), (-21, -17, 11) })
            canvas.Solid(Circle(x, y, radius), Finish.Green, 1.6f, 0.8f);
        foreach (var (x, y) in new[] { (-25, -35), (-15, -29), (-34, -19), (-22, -16), (-8, -17) })
            canvas.Solid(Circle(x, y, 2.2f), Finish.Orange, 0.6f, 0.4f);

        canvas.Solid(Box(20, -14, 2, 32, 1), Finish.Ivory, 0.4f, 0.6f);
        canvas.Solid(Svg("M1-11Q5-27 21-28Q37-27 41-11Q36-15 31-11Q21-16 11-11Q6-15 1-11Z"), Finish.Pink, 1.2f, 0.8f);
        // The middle panel shares the corners (11, -11) and (31, -11) and the scallop between them
        // with the pink canopy, so both have to be changed together.
        canvas.Solid(Svg("M11-11Q13-24 21-28Q29-24 31-11Q21-16 11-11Z"), Finish.Ivory, 0.8f, 0.5f);
        canvas.Solid(Box(11, 1, 20, 3, 1.5f), Finish.Wood, 0.6f, 0.6f);
        foreach (float x in new[] { -34, -8, 1, 35 })
        {
            canvas.Solid(Circle(x, 12, 5.5f), Finish.Green, 1, 0.7f);
            // The turn depends on x, 9 degrees at 1 and 315 at 35, so the flowers differ. The
            // outer two are gold and the inner two pink.
            canvas.Place(x, 8, 1, x * 9, flower =>
                flower.Solid(Star(5, 4, 2.2f, 1), x < -10 || x > 10 ? Finish.Gold : Finish.Pink, 0.5f, 0.4f));
        }

        canvas.Solid(Box(-38, 18, 76, 28, 2), Finish.Orange, 1.2f, 0.8f);
        canvas.Solid(Box(-42, 14, 84, 7, 2), Finish.Ivory, 1, 0.8f);
        foreach (float x in new[] { -26, -9, 9, 26 })
            canvas.Solid(Svg("M-4.5 41V31A4.5 4.5 0 0 1 4.5 31V41Z").Moved(x, 0), Finish.Blue, 0.8f, 0.7f);
    });

    /// <summary>Three dominoes of one skin, fanned out.</summary>
    public static Sprite FanOf(DominoSkin skin) => Square($"{skin.Name}Fan", canvas =>
    {
        // The outer tiles go first, so the larger middle one overlaps both.
        Domino(canvas, skin, 4, 2, -22, 5, 0.3f, -22);
        Domino(canvas, skin, 3, 6, 22, 5, 0.3f, 22);
        Domino(canvas, skin, 5, 5, 0, -2, 0.36f, 0);
        Twinkle(canvas, 33, -36, 8);
        Twinkle(canvas, -40, 36, 5);
    });
}
