/*
 * Paints figures on a Skia canvas as stacked layers of fills, strokes and clipped edge bands. Fill
 * and Stroke take their paint from Soft, which fits the brush to the figure and adds any blur;
 * Shadow, Rim, Solid and Hollow build on them. Later layers cover earlier ones, so the order of
 * calls within Solid and Hollow shapes the result. Inside and Place restore the canvas on leaving,
 * so their clip or transform does not reach later drawing.
 */
using SkiaSharp;

namespace Tesserine.Game.Art;

/// <summary>The strokes that all the artwork is made with. Light comes from the upper left.</summary>
public static class Painting
{
    static readonly Color shadow = Color.Hex(0x1C0F08);

    extension(SKCanvas canvas)
    {
        public void Fill(SKPath figure, Brush brush, float blur = 0)
        {
            using var paint = Soft(brush, figure, blur);
            canvas.DrawPath(figure, paint);
        }

        public void Stroke(SKPath figure, Brush brush, float width, float blur = 0)
        {
            using var paint = Soft(brush, figure, blur);
            (paint.IsStroke, paint.StrokeWidth) = (true, width);
            (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
            canvas.DrawPath(figure, paint);
        }

        public void Shadow(SKPath figure, float drop, float blur, float opacity = 0.35f) =>
            canvas.Fill(figure.Moved(0, drop), shadow.WithAlpha(opacity), blur);

        /// <summary>Colours the inside of a figure's upper edge, or of its lower one for a negative depth.</summary>
        public void Rim(SKPath figure, Color color, float depth, float blur = 0) => canvas.Inside(figure, () =>
        {
            // The rectangle must enclose the shifted figure and keep its own blurred edge outside
            // the clip. A depth of -5 without blur grows it by 10 on each side, while the figure
            // moves 5 up and 2 left.
            float reach = 2 * Math.Abs(depth) + 3 * blur;
            canvas.Fill(Figures.Build(surround =>
            {
                surround.AddPath(figure, depth * 0.4f, depth);
                surround.AddRect(SKRect.Inflate(figure.Bounds, reach, reach));
                // Even-odd makes the shifted figure a hole in the rectangle, so only the strip
                // that the shift uncovers is painted inside the clip.
                surround.FillType = SKPathFillType.EvenOdd;
            }), color, blur);
        });

        /// <summary>A raised thing: outlined, shaded from top to bottom and bevelled.</summary>
        public void Solid(SKPath figure, Finish finish, float bevel = 2.5f, float outline = 2)
        {
            // The stroke straddles the edge and the fill then hides its inner half, hence the
            // doubled width: an outline of 2 strokes 4 and shows 2.
            if (outline > 0) canvas.Stroke(figure, finish.Line, 2 * outline);
            canvas.Fill(figure, Brush.Slant(Color.Lerp(finish.Light, finish.Base, 0.3f), finish.Base, finish.Shade));
            canvas.Rim(figure, Color.Lerp(finish.Shade, finish.Line, 0.4f).WithAlpha(0.6f), -bevel);
            canvas.Rim(figure, finish.Light.Lighter(0.4f).WithAlpha(0.8f), bevel * 0.7f);
        }

        /// <summary>A hollow in a surface of that finish.</summary>
        public void Hollow(SKPath figure, Finish finish, float depth = 2)
        {
            // Goes first, so that the next fill leaves only a light sliver at the lower right, 0.5
            // across and 1.4 down for a depth of 2.
            canvas.Fill(figure.Moved(depth * 0.25f, depth * 0.7f), finish.Light);
            canvas.Fill(figure, Brush.Slant(finish.Shade, Color.Lerp(finish.Shade, finish.Base, 0.6f)));
            canvas.Rim(figure, finish.Line.WithAlpha(0.45f), depth);
        }

        public void Inside(SKPath figure, Action draw)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipPath(figure, antialias: true);
            draw();
        }

        /// <summary>Draws with the origin moved to a point, then scaled and turned clockwise.</summary>
        public void Place(float x, float y, float scale, float degrees, Action<SKCanvas> draw)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // Points pass through these in reverse, scaled, then turned, then moved, so neither
            // scale nor angle affects x and y.
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale);
            draw(canvas);
        }
    }

    public static Color White(float opacity) => Color.White.WithAlpha(opacity);

    public static Color Black(float opacity) => Color.Black.WithAlpha(opacity);

    static SKPaint Soft(Brush brush, SKPath figure, float blur)
    {
        // The bounds leave out stroke width and blur. The caller must dispose the paint.
        var paint = brush.PaintFor(figure.TightBounds);
        // The native paint keeps its own reference to the filter, so this one can be released on
        // return.
        using var filter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        paint.MaskFilter = filter;
        return paint;
    }
}
