using SkiaSharp;
using static Tesserine.Game.Art.Figures;
using static Tesserine.Game.Art.Painting;

namespace Tesserine.Game.Art;

/// <summary>Paints an upright domino, 100 by 200 about the origin, for textures and illustrations alike.</summary>
internal static class DominoPainter
{
    public const float Corner = 100 * DominoMeshes.CornerRadius / DominoMeshes.Width;

    const float PipRadius = 10.5f, PipPitch = 25, TexelsPerUnit = 1.6f;

    public static readonly SKRect Area = new(-50, -100, 50, 100);

    public static SKPath Outline(float inset = 0) =>
        Box(inset - 50, inset - 100, 100 - 2 * inset, 200 - 2 * inset, Math.Max(Corner - inset, 5));

    public static Texture Texture(string name, Action<SKCanvas> paint)
    {
        int width = (int)(Area.Width * TexelsPerUnit), height = 2 * width;
        return new Texture(name, width, height, canvas =>
        {
            canvas.ClipRect(SKRect.Create(width, height));
            canvas.Place(width / 2f, height / 2f, TexelsPerUnit, 0, paint);
        });
    }

    /// <summary>A whole domino with its thickness and shadow, as seen from a little below.</summary>
    public static void Tile(SKCanvas canvas, DominoSkin skin, int first, int second, bool horizontal = false) =>
        Slab(canvas, skin, horizontal, face => Face(face, skin, first, second));

    /// <summary>As <see cref="Tile"/>, with anything on its face.</summary>
    public static void Slab(SKCanvas canvas, DominoSkin skin, bool horizontal, Action<SKCanvas> face)
    {
        const float thickness = 8;
        float turn = horizontal ? -90 : 0;
        var color = skin.Material.Color;
        canvas.Place(0, thickness + 3, 1, turn, below => below.Shadow(Outline(), 0, 3));
        foreach (float drop in new[] { thickness, 0 })
            canvas.Place(0, drop, 1, turn, edge => edge.Stroke(Outline(), color * Color.Hex(0x70563E), 3));
        canvas.Place(0, thickness, 1, turn, side => side.Fill(Outline(), color * Color.Hex(0xC9B294)));
        canvas.Place(0, 0, 1, turn, top => top.Inside(Outline(), () => face(top)));
    }

    public static void Face(SKCanvas canvas, DominoSkin skin, int first, int second)
    {
        Blank(canvas, skin, seed: 7 * first + second);
        var groove = Box(-37, -2, 74, 4, 2);
        canvas.Fill(groove.Moved(0, 1.4f), White(0.45f));
        canvas.Fill(groove, Color.Lerp(skin.Material.Color, skin.Pips(0), 0.75f));
        canvas.Rim(groove, Black(0.35f), 1.2f);
        canvas.Fill(Circle(0, 0.6f, 6.2f), Finish.Gold.Line);
        canvas.Fill(Circle(0, 0, 5.2f), Brush.Ball(Color.White, Finish.Gold.Base, Finish.Gold.Shade, Finish.Gold.Line));
        Pips(canvas, skin, first, -49);
        Pips(canvas, skin, second, 49);
    }

    /// <summary>The polished surface, with nothing cut into it.</summary>
    public static void Blank(SKCanvas canvas, DominoSkin skin, int seed = 0)
    {
        var color = skin.Material.Color;
        using var body = Brush.Slant(color.Lighter(0.13f), color, color * Color.Hex(0xEFE9E0)).PaintFor(Area);
        canvas.DrawPaint(body);
        skin.Grain?.Invoke(canvas, seed);
        canvas.Fill(Svg("M-50-100H50V-72Q-8-62-50-18Z"), Brush.Down(White(0.16f), White(0.02f)));
        // A dark edge parts neighbours in a line; the light one within it lifts dark skins off dark tables.
        canvas.Stroke(Outline(), Black(0.16f), 4);
        canvas.Stroke(Outline(4), Brush.Slant(White(0.6f), White(0.3f), White(0.16f)), 2.2f);
    }

    /// <summary>
    /// Dulls what is painted, and keeps enough contrast to read it. A veil of middle grey, rather than a dark one,
    /// shows on a black skin as plainly as on a white one.
    /// </summary>
    public static void Grey(SKCanvas canvas)
    {
        canvas.DrawColor(Color.Hex(0x808080, 0.6f), SKBlendMode.Saturation);
        canvas.DrawColor(Color.Hex(0x86878D, 0.55f), SKBlendMode.SrcOver);
    }

    /// <summary>An engraving in greys, which the body's colour tints.</summary>
    public static void Back(SKCanvas canvas)
    {
        var cut = Color.Hex(0x3A2408, 0.34f);
        canvas.DrawColor(DominoSkins.FaceMaterial.Color);
        var panel = Outline(13);
        canvas.Fill(panel, cut.WithAlpha(0.1f));
        canvas.Inside(panel, () =>
        {
            for (float x = -180; x < 60; x += 20)
            {
                canvas.Stroke(Line(new(x, -100), new(x + 140, 100)), cut.WithAlpha(0.13f), 1.4f);
                canvas.Stroke(Line(new(-x, -100), new(-x - 140, 100)), cut.WithAlpha(0.13f), 1.4f);
            }
        });
        canvas.Stroke(panel, cut, 2.6f);
        var lozenge = Svg("M0-42L29 0 0 42-29 0Z");
        canvas.Fill(lozenge, DominoSkins.FaceMaterial.Color);
        canvas.Stroke(lozenge, cut, 2.6f);
        canvas.Fill(Svg("M0-24Q4-5 17 0Q4 5 0 24Q-4 5-17 0Q-4-5 0-24Z"), cut.WithAlpha(0.45f));
    }

    static void Pips(SKCanvas canvas, DominoSkin skin, int count, float middle)
    {
        var color = skin.Pips(count);
        var hollow = Brush.Slant(color.Darker(0.38f), color, color.Lighter(0.16f));
        if (count % 2 == 1) Pip(0, 0);
        foreach (int side in new[] { -1, 1 })
        {
            if (count >= 2) Pip(side, -side);
            if (count >= 4) Pip(side, side);
            if (count == 6) Pip(side, 0);
        }

        void Pip(int column, int row)
        {
            float x = column * (PipPitch - 1.5f), y = middle + row * PipPitch;
            canvas.Fill(Circle(x, y, PipRadius + 1.3f), Brush.Slant(Black(0.35f), Black(0.08f), White(0.65f)));
            canvas.Fill(Circle(x, y, PipRadius), hollow);
            canvas.Fill(Circle(x + 3, y + 4, 3.6f), Brush.Radial(White(0.3f), White(0)));
        }
    }
}
