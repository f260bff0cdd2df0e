using SkiaSharp;

namespace Tesserine.Game.Art;

/// <summary>Outlines to paint. Angles are degrees, clockwise.</summary>
public static class Figures
{
    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data);

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static SKPath Box(float left, float top, float width, float height, float corner = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(left, top, width, height), corner, corner));

    public static SKPath Line(params IEnumerable<SKPoint> points) => Build(path => path.AddPoly([.. points], false));

    /// <summary>A star about the origin with one point upward, its corners rounded by so much.</summary>
    public static SKPath Star(int points, float outer, float inner, float rounding = 0)
    {
        var corners = Enumerable.Range(0, 2 * points).Select(i => Polar(i % 2 == 0 ? outer : inner, 180f * i / points));
        var star = Build(path => path.AddPoly([.. corners], true));
        if (rounding == 0) return star;
        using var effect = SKPathEffect.CreateCorner(rounding);
        using var paint = new SKPaint { PathEffect = effect };
        return paint.GetFillPath(star);
    }

    /// <summary>A slice of a disc about the origin, with angles counted from straight up.</summary>
    public static SKPath Wedge(float radius, float from, float sweep) => Build(path =>
    {
        path.MoveTo(0, 0);
        path.ArcTo(new SKRect(-radius, -radius, radius, radius), from - 90, sweep, false);
        path.Close();
    });

    /// <summary>Extra-bold lettering whose ink is centred on a point.</summary>
    public static SKPath Text(string text, float size, float x = 0, float y = 0)
    {
        using var font = Fonts.Create(FontWeight.ExtraBold, size);
        using var letters = font.GetTextPath(text, SKPoint.Empty);
        var ink = letters.TightBounds;
        return letters.Moved(x - ink.MidX, y - ink.MidY);
    }

    public static SKPath Moved(this SKPath figure, float x, float y) => Build(path => path.AddPath(figure, x, y));

    /// <summary>The point at that distance from the origin, with the angle counted from straight up.</summary>
    public static SKPoint Polar(float distance, float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new SKPoint(distance * sin, -distance * cos);
    }

    public static SKPath Build(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return builder.Detach();
    }
}
